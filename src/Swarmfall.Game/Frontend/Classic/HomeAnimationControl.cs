namespace Swarmfall.Game;

/// <summary>
/// The older home scene: its three parts come in, a tap picks the button under it, and leaving for the map or the
/// shop zooms the picture away while the loading door closes.
/// </summary>
public sealed partial class HomeAnimationControl : Component
{
    // The ids of the home scene's buttons.
    public const int RateId = -1, LuckyBoxId = -2, DailyRewardId = -3, MapId = -4, ShopId = -5, SettingsId = -6;
    public const int CloseBoxId = -10, NothingId = -11, MainMenuId = -12;

    private const int FirstCoins = 500;
    private const string FirstCoinsGiven = "bonusgold", KeysMoved = "ChangePrefsShipUpgrade";
    private const string OldUpgradeKey = "ship0currentupgrade";
    private const int OpenedByUnlock = 15;

    private static readonly PerRun<bool> LeftForMap = new();

    /// <summary>The player left for the map from here; the map reads it, and clears it.</summary>
    public static bool HomeaToMap
    {
        get => LeftForMap.Value;
        set => LeftForMap.Value = value;
    }

    public required Node headUI { get; init; }
    public required Node bottomUI { get; init; }
    public required Node midUI { get; init; }
    public required Layer homemask { get; init; }

    /// <summary>The map, lucky box and shop buttons, in that order.</summary>
    public required Node[] homeButton { get; init; }

    public required Node Bg { get; init; }
    public required Node Ship { get; init; }
    public required Node LoadingGameobject { get; init; }
    public required Node MenuSetting { get; init; }
    public required Label Cointxt { get; init; }
    public required Label txtHighScore { get; init; }
    public required Node dailyReward { get; init; }
    public required Label coinDailyBonus { get; init; }

    /// <summary>The coin counter that a lucky box's reward flies into.</summary>
    public required Node CoinBar { get; init; }

    public Vector2 CoinBarPos { get; private set; }

    /// <summary>Opens levels 2 to <see cref="OpenedByUnlock"/>. No level that is open is ever shut by it.</summary>
    public void UnlockLevel()
    {
        for (var level = 2; level <= OpenedByUnlock; level++)
            Settings.SetInt($"unlock{level}", 1);
    }

    protected override void OnCreated() => DeviceResolution.Fit();

    protected override void OnStarted()
    {
        if (Settings.GetInt(Tags.prefs_total_coin) > 0)
            Settings.SetInt(FirstCoinsGiven, 1);
        if (Settings.GetInt(FirstCoinsGiven) == 0)
        {
            Settings.SetInt(FirstCoinsGiven, 1);
            Wallet.Set(FirstCoins);
        }
        CollectObjectPool.CollectGameobject();
        CoinBarPos = CoinBar.Position;
        ManagerGame.COIN = Settings.GetInt(Tags.prefs_total_coin);
        DefineFunctions.SetTextFormat(ManagerGame.COIN, Cointxt);
        DefineFunctions.SetTextFormat(Settings.GetInt(Tags.prefs_high_score), txtHighScore);
        ManagerGame.BUTTON_HOME_SELECTED = NothingId;
        Run(OpenHomeAnimate());
        MoveOldUpgradeKey();
    }

    protected override void OnFrame()
    {
        var isBusy = ManagerGame.UI_SHOWING || dailyReward.IsOn || LoadingGameobject.IsOn;
        if (Input.PointerReleased && !isBusy)
            SelectOption();
        if (Input.KeyPressed(Key.Escape) && !LuckyBox.IsOn && !dailyReward.IsOn)
            App.Current.Host.Quit();
    }

    /// <summary>Ship 0's upgrade level was once kept under another key. A paid level is never lost in the move.</summary>
    private static void MoveOldUpgradeKey()
    {
        if (Settings.GetInt(KeysMoved) != 0)
            return;
        Settings.SetInt(KeysMoved, 1);
        var newKey = Tags.prefs_currentupgrade_ship + 0;
        if (Settings.Has(OldUpgradeKey))
            Settings.SetInt(newKey, Math.Max(Settings.GetInt(newKey), Settings.GetInt(OldUpgradeKey)));
    }

    private IEnumerator<Wait> OpenHomeAnimate()
    {
        yield return Wait.Seconds(0.1f);
        headUI.Show();
        yield return Wait.Seconds(0.15f);
        bottomUI.Show();
        yield return Wait.Seconds(0.3f);
        midUI.Show();
    }

    private void SelectOption()
    {
        if (ButtonSelectedName.Under(Input.PointerPosition, homemask) is not { } button)
            return;
        ManagerGame.BUTTON_HOME_SELECTED = button.name;
        LeaveHomeAnimate();
    }

    private void LeaveHomeAnimate()
    {
        SoundManager.Play(Tags.audio_click);
        var id = ManagerGame.BUTTON_HOME_SELECTED;
        if (id >= ShopId && id is not (RateId or DailyRewardId))
        {
            headUI.Get<Animator>().Play("HeadHomeLeave", 0);
            bottomUI.Get<Animator>().Play("ShipflyDown", 0);
        }

        switch (id)
        {
            case CloseBoxId:
                CloseLuckyBox();
                break;
            case <= FirstBoxId and >= FirstBoxId - 2:
                OpenBoxAnimate1(FirstBoxId - id);
                StopRoutines();
                break;
            case SettingsId:
                MenuSetting.Show();
                break;
            case ShopId:
                FlyAway();
                ChangeScene(SceneNames.Shop);
                break;
            case MapId:
                FlyAway();
                HomeaToMap = true;
                ChangeScene(SceneNames.Map);
                break;
            case DailyRewardId:
                dailyReward.Show();
                DefineFunctions.SetTextFormat(ManagerGame.COIN, coinDailyBonus);
                break;
            case LuckyBoxId:
                OpenLuckyBox();
                break;
            case RateId:
                AppRate.rateApp();
                break;
            case MainMenuId:
                ChangeScene(SceneNames.MainMenu);
                break;
        }
    }

    private void FlyAway()
    {
        for (var button = 0; button < homeButton.Length; button++)
            homeButton[button].Get<Animator>().Play($"HomeButtonleave{button + 1}", 0);
        bottomUI.Get<Animator>().Play("ShipFlyInside", 0);
        Run(ShipFlyLoading());
    }

    private void ChangeScene(string sceneName)
    {
        SceneChange.Through(LoadingGameobject, sceneName);
        ManagerGame.BACK_SCENE_NAME = SceneNames.Home;
    }

    /// <summary>The picture grows and the ship shrinks into it; once the ship is small, the picture grows faster.</summary>
    private IEnumerator<Wait> ShipFlyLoading()
    {
        var (backgroundStep, shipStep) = (new Vector2(0.004f), new Vector2(0.005f));
        while (true)
        {
            Bg.LocalScale += backgroundStep;
            if (Ship.LocalScale.X > 0.1f)
                Ship.LocalScale -= shipStep;
            else
                backgroundStep = new Vector2(0.008f);
            yield return Wait.Frame;
        }
    }
}
