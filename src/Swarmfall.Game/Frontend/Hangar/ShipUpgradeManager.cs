namespace Swarmfall.Game;

/// <summary>The hangar: sells, lends and upgrades the ships, pays the coins that are due, and starts a level.</summary>
public sealed partial class ShipUpgradeManager : Component
{
    /// <summary>The settings key that is 1 while a timed gift waits for the hangar, and 2 once it is paid.</summary>
    public const string GiftFlag = "giftcoins";

    private const int FirstCoins = 500, CoinsInGift = 5000;

    private static readonly PerRun<ShipUpgradeManager?> Live = new();

    private int shownBalance;

    /// <summary>The hangar of the running scene, once it has opened.</summary>
    public static ShipUpgradeManager? instance => Live.Value;

    public required Label txtTotalCoin { get; init; }
    public Label? txtTotalScore { get; set; }
    public required Node loadingobject { get; init; }

    /// <summary>What a watched video pays.</summary>
    public int RewardedCoins { get; init; }

    /// <summary>Why the ships can't be shown, if their files could not be read.</summary>
    public DataFileException? Failure { get; private set; }

    public void GiftCoins() => Receive(CoinsInGift);

    public void ClickGetRewardedCoinsBtn() => Adverts.ShowRewardedVideo(CheckCharacterReward);

    public void PrivacyPolicy() => WebPages.Open(WebPages.Privacy);

    public void TermOfUse() => WebPages.Open(WebPages.Terms);

    protected override void OnStarted()
    {
        Live.Value = this;
        PayWhatIsDue();
        ShowBalance();
        if (txtTotalScore is not null)
            DefineFunctions.SetTextFormat(Settings.GetInt(Tags.prefs_high_score), txtTotalScore);
        try
        {
            for (var ship = 0; ship < ShipCount; ship++)
                LoadShipDataFromFile(ship);
        }
        catch (DataFileException problem)
        {
            DataFailure.Report(Failure = problem);
            return;
        }
        LoadShipDataPref();
        ReloadShipData();
        OpenCarousel();
        pluginCallback = new AndroidPluginCallback2(this);
    }

    /// <summary>The shops and the daily bonus change the balance too.</summary>
    protected override void OnFrame()
    {
        if (shownBalance != Wallet.Spendable)
            ShowBalance();
    }

    protected override void OnDestroyed() => Live.Value = null;

    private static void Click() => SoundManager.Play(Tags.audio_click);

    private void PayWhatIsDue()
    {
        // A save from before this mark was kept may hold more than the first coins, and keeps it.
        if (Settings.GetInt("firstplay") == 0)
        {
            DailyBonus.first_play = true;
            Settings.SetInt("firstplay", 1);
            Wallet.Set(Math.Max(FirstCoins, Settings.GetInt(Tags.prefs_total_coin)));
        }
        if (Settings.GetInt(GiftFlag) == 1)
        {
            GiftCoins();
            Settings.SetInt(GiftFlag, 2);
        }
        var isDoubled = Settings.GetInt("WatchedDoubleCoinsAd") == 1;
        Wallet.Earn(isDoubled ? Math.Max(Settings.GetInt("goldCount"), 0) : 0);
        if (isDoubled)
            Settings.SetInt("WatchedDoubleCoinsAd", 0);
        Settings.SetInt("goldCount", 0);
    }

    private void ShowBalance()
    {
        DefineFunctions.SetTextFormat(shownBalance = Wallet.Spendable, txtTotalCoin);
        ShopManager.instance?.ReloadUiItem();
    }

    private void CheckCharacterReward(bool completed, string advertiser)
    {
        Log.Debug($"Closed rewarded from: {advertiser} -> Completed {completed}");
        if (completed)
            GetRewardedCoinsBtn();
    }

    private void GetRewardedCoinsBtn() => Receive(RewardedCoins);

    private void Receive(int coins)
    {
        Wallet.Earn(coins);
        ShopManager.instance?.ResetItem();
        ShowBalance();
        SoundManager.Play(Tags.audio_buycoin);
    }

    private void LoadSelectedScene(string namescene)
    {
        Log.Debug(namescene);
        Click();
        SceneChange.Through(loadingobject, namescene);
    }
}
