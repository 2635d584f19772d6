namespace Swarmfall.Game;

/// <summary>Boss 4c: a body behind two pairs of guns, and two launchers that wait until a pair is gone.</summary>
public sealed class BOSS_4_Controller : DriftingBoss
{
    public BOSS_4_Controller() => Health = 2000;

    /// <summary>One pair of guns, the other, and the launchers, which start switched off.</summary>
    public required IReadOnlyList<Node> fire_points { get; init; }

    protected override IReadOnlyList<Node> Parts => fire_points;

    protected override int Range => 2;

    /// <summary>
    /// Brings the launchers on when the first pair of guns is gone and one gun of the second with it: a stricter test
    /// than the one at a gun's loss.
    /// </summary>
    public void AllGunManager()
    {
        if (AreGone(0, 1) && (!Parts[2].IsOn || !Parts[3].IsOn))
            Deploy(4, 5);
    }

    /// <summary>This brings destroyed launchers back too: only a launcher's loss can open the body.</summary>
    protected override void CallReserves()
    {
        if (AreGone(0, 1) || AreGone(2, 3))
            Deploy(4, 5);
    }
}
