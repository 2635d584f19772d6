namespace Swarmfall.Game;

/// <summary>Boss 3: a body behind five parts, two of which wait until the spinner and launcher are gone.</summary>
public sealed class BOSS_3_Controller : ArmouredBoss
{
    public BOSS_3_Controller() => (Health, moveSpeed) = (2000, 1);

    /// <summary>A turret, the spinner, the launcher, and two more turrets that start switched off.</summary>
    public required IReadOnlyList<Node> fire_points { get; init; }

    protected override IReadOnlyList<Node> Parts => fire_points;

    protected override BossSway Sway => new(Amplitude: 1, Height: 2, Speed: 0.5f);

    protected override BossReward Reward => new(Score: 1000, Coins: 60, WinDelay: 3.5f);

    protected override IEnumerator<Wait> threadAppear()
    {
        BeginEntry();
        for (var left = 2f; left > 0; left -= DeltaTime)
            yield return Approach();
    }

    /// <summary>Calls up the held-back turrets, as the loss of a part does.</summary>
    public void ChangeGunMachine() => CallReserves();

    protected override void CallReserves()
    {
        if (AreGone(1, 2))
            Deploy(3, 4);
    }
}
