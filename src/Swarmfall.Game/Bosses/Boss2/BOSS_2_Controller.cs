namespace Swarmfall.Game;

/// <summary>Boss 2: a body behind a laser and two fan guns.</summary>
public sealed class BOSS_2_Controller : ArmouredBoss
{
    public BOSS_2_Controller() => moveSpeed = 1;

    /// <summary>Only the first three guard the body.</summary>
    public required IReadOnlyList<Node> fire_points { get; init; }

    protected override IReadOnlyList<Node> Parts => [fire_points[0], fire_points[1], fire_points[2]];

    protected override BossSway Sway => new(Amplitude: 1.6f, Height: 2.5f, Speed: 0.5f);

    protected override BossReward Reward => new(Score: 1000, Coins: 60, WinDelay: 5);
}
