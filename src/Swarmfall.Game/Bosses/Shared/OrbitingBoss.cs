namespace Swarmfall.Game;

/// <summary>One of the flights of an <see cref="OrbitingBoss"/>, in world units.</summary>
public sealed record BossOrbit(Vector2[] Waypoints, float Duration, Ease Ease);

/// <summary>A staged boss that flies orbits and a slow loop instead of swaying, and walks its legs as it goes.</summary>
/// <remarks>It starts on its first orbit. A stage explosion stops it where it is and sends it back to flight.</remarks>
public abstract class OrbitingBoss : StagedBoss
{
    private const float LoopSeconds = 10, RightingSeconds = 1;

    /// <summary>The turn at which it rests in the loop, facing the ship.</summary>
    private const float Upright = 0;

    /// <summary>The states of the limbs: calm, restless, and walking.</summary>
    protected static readonly int idle = Animator.Hash(nameof(idle)), idle2 = Animator.Hash(nameof(idle2));

    private static readonly int move = Animator.Hash(nameof(move));

    private readonly Action returnNormalMoving;

    protected OrbitingBoss() => returnNormalMoving = ReturnNormalMoving;

    /// <summary>The flights that the boss takes at its turns of the fight.</summary>
    public required IReadOnlyList<BossOrbit> listOrbit { get; init; }

    /// <summary>The two points of the endless loop.</summary>
    public Vector2[] MainWave { get; } = [new(-2, 3), new(2, 3)];

    /// <summary>In the order in which they settle after a flight.</summary>
    public required IReadOnlyList<Animator> _LegBossAnimator { get; init; }

    public required Animator _claw1 { get; init; }

    public required Animator _claw2 { get; init; }

    public required Animator _tail { get; init; }

    /// <summary>A second tail, for a boss that has one.</summary>
    public Animator? _tail2 { get; init; }

    /// <summary>How long after a stage explosion the boss flies on.</summary>
    protected abstract float ReturnDelay { get; }

    protected override void OnStarted() => MoveToOrbit(0);

    /// <summary>The end of an orbit, or of the pause after a stage explosion. A dead boss flies nowhere.</summary>
    protected abstract void OnFlightEnded();

    /// <summary>Flies an orbit from wherever the boss is, head first, then calls <see cref="OnFlightEnded"/>.</summary>
    protected void MoveToOrbit(int index)
    {
        Node.KillTweens();
        Boss_move();
        var orbit = listOrbit[index];
        var start = Position;
        Vector2[] points = [start, new(start.X, (start.Y + orbit.Waypoints[0].Y) / 2), .. orbit.Waypoints];
        Node.Follow(points, orbit.Duration, PathShape.Curve).Facing(-Vector2.UnitY)
            .Eased(orbit.Ease).OnComplete(returnNormalMoving);
    }

    /// <summary>Flies from where the boss is round the loop, for ever, and rights it.</summary>
    protected void StartLoop()
    {
        Node.KillTweens();
        Node.Follow(MainWave, LoopSeconds, PathShape.ClosedCurve).Eased(Easing.Linear).Looped();
        RotateDefault();
    }

    protected override void Halt() => Node.KillTweens();

    protected override void Resume() => After(ReturnDelay, returnNormalMoving);

    protected override void Die()
    {
        healthBar.Node.Hide();
        base.Die();
    }

    private void ReturnNormalMoving()
    {
        if (!isDead)
            OnFlightEnded();
    }

    private void RotateDefault()
    {
        Run(Threat_Boss_Idle());
        Node.RotateTo(Upright, RightingSeconds);
    }

    private void Boss_move()
    {
        _claw1.Play(idle, 0);
        _claw2.Play(idle, 0);
        _tail.Play(idle);
        _tail2?.Play(idle);
        foreach (var leg in _LegBossAnimator)
            leg.Play(move, 0);
    }

    /// <summary>Settles the claws and the tails, and then the legs one by one as each ends its stride.</summary>
    private IEnumerator<Wait> Threat_Boss_Idle()
    {
        _claw1.Play(idle2, 0);
        _claw2.Play(idle2, 0);
        _tail.Play(idle2);
        _tail2?.Play(idle2);
        foreach (var leg in _LegBossAnimator)
        {
            yield return Wait.Seconds(Chance.Rules.Whole(1, 4) / 15f);
            Run(waitToAnimationDone(leg, idle));
        }
    }

    private static IEnumerator<Wait> waitToAnimationDone(Animator animator, int nextAnimation)
    {
        while (AnimatorIsPlaying(animator))
            yield return Wait.Frame;
        animator.Play(nextAnimation, 0);
    }

    private static bool AnimatorIsPlaying(Animator animator) => animator.Progress < 1;
}
