namespace Swarmfall.Game;

/// <summary>One day of the daily bonus's window.</summary>
public sealed class GiftItem : Component
{
    public const int Waiting = 0, Claimable = 1, Collected = 2;

    public DailyBonus controller { get; private set; } = null!;

    public required Node AlreadyCollectedItem { get; init; }

    /// <summary>The window that the cell closes when its day can't be claimed now.</summary>
    public required Node DailyWindow { get; init; }

    public required Label titleDay { get; init; }

    public required Label reward { get; init; }

    /// <summary>What marks the cell of the day that can be claimed.</summary>
    public Node? Highlight { get; init; }

    public int gold { get; private set; }

    /// <summary>This layout is the first, which may close the window.</summary>
    public bool bFirstStart { get; private set; }

    public int Status { get; private set; }

    public void SetInfo(DailyBonus controller, int goldInfo, int status, int day, bool firstStart)
    {
        (this.controller, gold, bFirstStart, Status) = (controller, goldInfo, firstStart, status);
        titleDay.Text = $"DAY {day}";
        reward.Text = $"{goldInfo}";
        AlreadyCollectedItem.SetOn(status == Collected);
        Highlight?.SetOn(status == Claimable);
        if (status == Claimable)
        {
            controller.SetReward(gold);
            return;
        }
        if (bFirstStart)
            DailyWindow.Hide();
        controller.InactiveEffect();
    }

    public void Closewindow() => DailyWindow.Hide();
}
