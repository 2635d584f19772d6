namespace Swarmfall.Game;

/// <summary>Boss 1: a body behind straight guns and a turret.</summary>
public sealed class BOSS_1_Controller : ArmouredBoss
{
    public required IReadOnlyList<Node> fire_points { get; init; }

    protected override IReadOnlyList<Node> Parts => fire_points;

    protected override BossSway Sway => new(Amplitude: 1.3f, Height: 2.5f, Speed: 0.5f);

    protected override BossReward Reward => new(Score: 1000, Coins: 60, WinDelay: 5);
}
