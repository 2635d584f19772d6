using System.Globalization;

namespace Swarmfall.Game;

/// <summary>One gift that falls due a number of hours after the gift clock starts.</summary>
public sealed class RETENTION_GIFT(float hours, string notificatonMessage)
{
    public float hours { get; } = hours;

    public int takenStatus { get; set; }

    public int availableStatus { get; set; }

    public string notificatonMessage { get; } = notificatonMessage;
}

/// <summary>
/// Gifts for coming back. The gift clock starts when the game is first played and again each time a gift is taken.
/// The second gift of the list is the coin gift: it pays once per start of the clock, through the hangar.
/// </summary>
public sealed class Gift_Manager : Component
{
    public const string AppInstallTimeKey = "appInstallTime", LastGiftTimeKey = "lastGiftTime";

    /// <summary>The clock start for which the coin gift was last paid.</summary>
    public const string PaidClockKey = "giftpaidclock";

    /// <summary>When a gift was taken whose clock has not yet started again.</summary>
    public const string TakenKey = "gifttaken";

    private const int CoinGift = 1;
    private const float TakeTime = 2;

    private static readonly PerRun<Gift_Manager?> Live = new();
    private static readonly PerRun<int> Current = new();

    /// <summary>The gift manager of the running scene.</summary>
    public static Gift_Manager? instance => Live.Value;

    /// <summary>The gift that was found due last.</summary>
    public static ref int currentGiftIndex => ref Current.Value;

    /// <summary>When the gift clock started.</summary>
    public DateTime appInstallTime { get; private set; }

    public DateTime lastGiftTime { get; private set; }

    public required Node gift_Button { get; init; }

    /// <summary>Where a taken gift's notice is shown, if anywhere.</summary>
    public Label? notice { get; init; }

    public required IReadOnlyList<RETENTION_GIFT> retention_gift { get; init; }

    public void ReadData()
    {
        if (Settings.Has(TakenKey))
            StartClockAgain(ReadTime(TakenKey));
        appInstallTime = ReadTime(AppInstallTimeKey);
        lastGiftTime = ReadTime(LastGiftTimeKey);
    }

    public void WriteData()
    {
        WriteTime(AppInstallTimeKey, appInstallTime);
        WriteTime(LastGiftTimeKey, lastGiftTime);
    }

    /// <summary>Shows the gift button if a gift is due, and pays the coin gift if it is the one.</summary>
    public void CheckForGift()
    {
        WriteData();
        var now = Dates.Now;
        for (var i = 0; i < retention_gift.Count; i++)
        {
            var gift = retention_gift[i];
            if (now < appInstallTime.AddHours(gift.hours))
                continue;
            var clock = Settings.GetString(AppInstallTimeKey);
            if (i == CoinGift && Settings.GetString(PaidClockKey) != clock)
            {
                Settings.SetString(PaidClockKey, clock);
                if (ShipUpgradeManager.instance is { Node.IsDestroyed: false } hangar)
                    hangar.GiftCoins();
                else
                    Settings.SetInt(ShipUpgradeManager.GiftFlag, 1);
            }
            gift.availableStatus = 1;
            gift_Button.Show();
            currentGiftIndex = i;
            return;
        }
    }

    public void ResetData()
    {
        Settings.Delete(AppInstallTimeKey);
        Settings.Delete(LastGiftTimeKey);
        Settings.Delete("takenstatus");
    }

    /// <summary>Takes the gift that is due, which starts the gift clock again.</summary>
    public void GiftClick() => Run(Gift_Money());

    // Handlers that a gift screen may bind. They do nothing.
    public void Collect_1000_Coins_Ads() { }

    public void GiftClickDouble() { }

    public void PrepareNotifcations() { }

    protected override void OnCreated()
    {
        Live.Value = this;
        appInstallTime = lastGiftTime = Dates.Now;
        gift_Button.Hide();
    }

    protected override void OnStarted()
    {
        ReadData();
        CheckForGift();
    }

    protected override void OnDestroyed()
    {
        if (Live.Value == this)
            Live.Value = null;
    }

    /// <summary>A time that is absent, or that can't be read, is now. One that can't be read is set aside.</summary>
    private static DateTime ReadTime(string key)
    {
        if (long.TryParse(Settings.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var data)
            && FromBinary(data) is { } time)
            return time;
        Settings.SetAside(key, "is not a time");
        return Dates.Now;
    }

    private static DateTime? FromBinary(long data)
    {
        try
        {
            return DateTime.FromBinary(data).ToLocalTime();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static void WriteTime(string key, DateTime time) =>
        Settings.SetString(key, time.ToBinary().ToString(CultureInfo.InvariantCulture));

    private IEnumerator<Wait> Gift_Money()
    {
        SoundManager.Play(Tags.audio_click);
        lastGiftTime = Dates.Now;
        var gift = retention_gift[currentGiftIndex];
        gift.takenStatus = 1;
        if (notice is not null)
            notice.Text = gift.notificatonMessage;
        // The clock starts again a moment after the press. A player may leave the menu or quit before that moment,
        // and has taken the gift all the same: the next start of the menu starts the clock from the press.
        WriteTime(TakenKey, lastGiftTime);
        yield return Wait.Seconds(TakeTime);
        StartClockAgain(Dates.Now);
        yield return Wait.Frame;
    }

    private void StartClockAgain(DateTime start)
    {
        ResetData();
        Settings.Delete(TakenKey);
        WriteTime(AppInstallTimeKey, start);
    }
}
