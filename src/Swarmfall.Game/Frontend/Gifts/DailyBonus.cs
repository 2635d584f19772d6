using System.Globalization;

namespace Swarmfall.Game;

/// <summary>
/// The daily login bonus: one claim a calendar day, fifteen days in all, each with its own reward. Skipped days
/// lose nothing, and the series never starts again.
/// </summary>
public sealed class DailyBonus : Component
{
    public const string LASTGIFTDATETIME = "LastGiftDateTime";
    public const string DAYSCOURT = "DaysCount";

    /// <summary>How long after the start the window first lays itself out, and the collect button wakes.</summary>
    private const float Settle = 0.5f;

    private const float NarrowAspect = 0.5f, NarrowScale = 0.85f;

    // The days on which a claim is worth telling the analytics about.
    private static readonly int[] Milestones = [0, 4, 7, 9, 14];

    private static readonly PerRun<bool> FirstPlay = new();

    // The date by which this window judges a claim, and the device's time when it was read. A claim is dated by
    // the same clock, moved on by the time since, so a window left open over midnight dates it by the new day.
    private DateTime today, readAt;
    private bool hasReadState;

    /// <summary>This is the run in which the game was first played, so the window does not open by itself.</summary>
    public static ref bool first_play => ref FirstPlay.Value;

    /// <summary>The window, which the first layout opens when a claim is due and closes otherwise.</summary>
    public required Node dailyBonusView { get; init; }

    /// <summary>The part of the window that is made smaller on a narrow screen.</summary>
    public Node? Panel { get; init; }

    /// <summary>The day cells, day 1 first.</summary>
    public List<GiftItem> Items { get; } = [];

    /// <summary>The local date of the last claim; the smallest date if there was none.</summary>
    public DateTime LastGiftDateTime { get; private set; } = DateTime.MinValue;

    public bool CanUserGetGift { get; private set; }

    /// <summary>How many days have been claimed, from 0 to <see cref="MaxDayCount"/>.</summary>
    public int DaysCount { get; private set; }

    public int MaxDayCount => golds.Length;

    /// <summary>Told of each claim, with the number of days claimed before it.</summary>
    public Action<int>? OnUserWantGift { get; set; }

    /// <summary>Whether the date comes from the web time service; on when its address is configured.</summary>
    public bool UseOnlineTime { get; set; }

    public string OnlineTimeUrl { get; set; } = "";

    /// <summary>The panel that says there is no connection, when the service's answer is not a date.</summary>
    public Node? NoInternetMessage { get; init; }

    /// <summary>The coins of each day.</summary>
    public int[] golds { get; init; } = [200, 300, 400, 500, 800, 800, 800, 1000, 1000, 1000, 1500, 1500, 2000, 2500, 3000];

    /// <summary>The reward of the day that can be claimed.</summary>
    public int ReWard { get; private set; }

    /// <summary>The burst on the cell that was just claimed.</summary>
    public required Node GetCoinEffect { get; init; }

    /// <summary>The glow on the cell that can be claimed.</summary>
    public required Node GetGiftEffect { get; init; }

    public required Button btnCollect { get; init; }

    /// <summary>A larger area that collects too, such as the claimable cell.</summary>
    public Node? touchCollect { get; init; }

    public required Label txtTotalCoin { get; init; }

    /// <summary>The state has been read and the cells laid out, so the collect button counts.</summary>
    public bool HasReadState => hasReadState;

    /// <summary>The index of the claimable cell.</summary>
    public int locationDayGift { get; private set; } = -1;

    /// <summary>Reads the state, finds whether a claim is allowed, and lays the cells out.</summary>
    public void GetInfoDailyGift(Action<int>? onUserWantGift)
    {
        if (onUserWantGift is not null)
            OnUserWantGift = onUserWantGift;
        Run(ReadState());
    }

    /// <summary>Claims the day's reward, when that is allowed.</summary>
    public void GetGift()
    {
        SoundManager.Play(Tags.audio_click);
        if (!hasReadState)
            return;
        if (CanUserGetGift)
        {
            Wallet.Earn(ReWard);
            SoundManager.Play(Tags.audio_buycoin);
            foreach (var day in Milestones.Where(day => golds[day] == ReWard))
                FireBaseLogEvent.LogEventFloatParameter("ClaimDailyReward", "day", day + 1);
            DefineFunctions.SetTextFormat(Wallet.Spendable, txtTotalCoin);
            OnUserWantGift?.Invoke(DaysCount);
            DaysCount++;
            LastGiftDateTime = today + (Dates.Now - readAt);
            CanUserGetGift = false;
        }
        Settings.SetInt(DAYSCOURT, DaysCount);
        Settings.SetString(LASTGIFTDATETIME, LastGiftDateTime.ToString("D", CultureInfo.InvariantCulture));
        SetInfo(bClose: false);
    }

    /// <summary>Opens the window, which ends the hand's tutorial; not in the run in which the game was first played.</summary>
    public void ShowDailyBonusView()
    {
        if (first_play)
            return;
        Tutorial2.RunTutorialByStep(Tutorial2.Finish, 0);
        dailyBonusView.Show();
    }

    public void CloseView() => dailyBonusView.Hide();

    /// <summary>Opens the window on the claimable day.</summary>
    public void SetReward(int reward)
    {
        ShowDailyBonusView();
        ReWard = reward;
        GetGiftEffect.Position = Items[locationDayGift].Node.Position;
        CancelDelayed(ActiveGetgiftEffect);
        After(Settle, ActiveGetgiftEffect);
    }

    /// <summary>Puts the collect controls to sleep. The cells after the claimable one call it too, before the
    /// controls wake.</summary>
    public void InactiveEffect()
    {
        GetGiftEffect.Hide();
        btnCollect.Interactable = false;
        touchCollect?.Hide();
    }

    protected override void OnCreated()
    {
        if (WebTime.Address(App.Current.Host.Setting(WebTime.Server)) is { } address)
            (UseOnlineTime, OnlineTimeUrl) = (true, address);
        GetCoinEffect.Hide();
        InactiveEffect();
    }

    protected override void OnStarted() => Run(Open());

    /// <summary>A stored date that can't be read counts as no claim at all, and is set aside.</summary>
    private static DateTime ReadDate()
    {
        var text = Settings.GetString(LASTGIFTDATETIME);
        var styles = DateTimeStyles.AllowWhiteSpaces;
        var isRead = DateTime.TryParseExact(text, "D", CultureInfo.InvariantCulture, styles, out var date)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, styles, out date)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, styles, out date);
        if (!isRead)
            Settings.SetAside(LASTGIFTDATETIME, "is not a date");
        return isRead ? date : DateTime.MinValue;
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(Settle);
        if (Panel is not null && View.Aspect <= NarrowAspect)
            Panel.LocalScale = new Vector2(NarrowScale);
        GetInfoDailyGift(static _ => { });
    }

    private IEnumerator<Wait> ReadState()
    {
        hasReadState = false;
        DaysCount = Math.Clamp(Settings.GetInt(DAYSCOURT), 0, MaxDayCount);
        LastGiftDateTime = Settings.Has(LASTGIFTDATETIME) ? ReadDate() : DateTime.MinValue;
        DefineFunctions.SetTextFormat(Wallet.Spendable, txtTotalCoin);
        today = readAt = Dates.Now;
        if (UseOnlineTime)
        {
            // The request gives up by itself, so this wait is bounded.
            var asking = WebTime.AskAsync(OnlineTimeUrl, WebTime.PatienceFrom(App.Current.Host.Setting(WebTime.PatienceSetting)));
            while (!asking.IsCompleted)
                yield return Wait.Frame;
            var answer = asking.Result;
            if (answer is { Arrived: true, Utc: null })
            {
                NoInternetMessage?.Show();
                (CanUserGetGift, hasReadState) = (false, true);
                SetInfo(bClose: true);
                yield break;
            }
            if (answer.Utc is { } utc)
            {
                NoInternetMessage?.Hide();
                (today, readAt) = (TimeZoneInfo.ConvertTimeFromUtc(utc, App.Current.Host.Time.LocalTimeZone), Dates.Now);
            }
        }
        CanUserGetGift = LastGiftDateTime.Date < today.Date && DaysCount < MaxDayCount;
        hasReadState = true;
        SetInfo(bClose: true);
    }

    private void SetInfo(bool bClose)
    {
        locationDayGift = -1;
        for (var i = 0; i < Items.Count; i++)
        {
            var status = i == DaysCount && CanUserGetGift ? GiftItem.Claimable
                : i < DaysCount ? GiftItem.Collected : GiftItem.Waiting;
            if (status == GiftItem.Claimable)
                locationDayGift = i;
            var firstStart = bClose && (i == DaysCount || DaysCount == MaxDayCount);
            Items[i].SetInfo(this, golds[i], status, i + 1, firstStart);
        }

        // The burst marks the last claimed cell, the fifteenth too.
        if (!bClose && DaysCount >= 1 && DaysCount <= Items.Count)
        {
            GetCoinEffect.Position = Items[DaysCount - 1].Node.Position;
            GetCoinEffect.Hide();
            GetCoinEffect.Show();
        }
    }

    private void ActiveGetgiftEffect()
    {
        GetGiftEffect.Show();
        btnCollect.Interactable = true;
        touchCollect?.Show();
    }
}
