namespace Swarmfall.Game;

/// <summary>
/// Boss 4-3: fans and laser pairs; then homing missiles in place of the lasers; then dashes with rings in place of
/// the fans; and last, curling missiles after each dash in place of the homing ones.
/// </summary>
public sealed partial class BOSS_4_3_Manager : StagedBoss
{
    private const float DashSpeed = 3, DashEnd = 0.02f, DashHeight = 2.5f;

    private Routine? swayRoutine, fanRoutine, laserRoutine, homingRoutine;

    /// <summary>From the dash's start until it hands back to the sway.</summary>
    private bool dashing;

    /// <summary>Switched on at stage 2, and left on.</summary>
    public required Node electricEffect { get; init; }

    public required Template RingBullet { get; init; }

    /// <summary>The middle of the rings.</summary>
    public required Node firepoint_around { get; init; }

    protected override ReadOnlySpan<int> Thresholds => [41999, 29999, 19999];

    protected override BossSway Sway => new(Amplitude: 0.8f, Height: DashHeight, Speed: 0.5f);

    /// <summary>Both weapons begin at the end of the entry.</summary>
    protected override IEnumerator<Wait> beginBoss()
    {
        yield return Run(threadAppear());

        // A dash begun during the entry sways again when it is done; a sway now would keep it from its ends.
        if (!dashing)
            swayRoutine = Run(threadChangePosition());
        fanRoutine = Run(threadShootNormal());
        laserRoutine = Run(threadShootLaser());
    }

    protected override void BeginStage()
    {
        if (StateBoss == 2)
            electricEffect.Show();
        base.BeginStage();
        switch (StateBoss)
        {
            case 1:
                laserRoutine?.Stop();
                homingRoutine = Run(threadMissileHoming());
                break;
            case 2:
                fanRoutine?.Stop();
                Run(moveFastAndRadiateshoot());
                break;
            case 3:
                homingRoutine?.Stop();
                break;
        }
    }

    /// <summary>From side to side at speed, with two bursts of rings at each end, and then back to the sway.</summary>
    private IEnumerator<Wait> moveFastAndRadiateshoot()
    {
        while (true)
        {
            yield return Wait.Seconds(5);
            swayRoutine?.Stop();
            dashing = true;
            (target_point, moveSpeed) = (new Vector2(-1, DashHeight), DashSpeed);
            for (var end = 0; end < 2; end++)
            {
                if (end > 0)
                    target_point = new Vector2(1, DashHeight);
                while (Position.DistanceTo(target_point) > DashEnd)
                {
                    StepToTarget();
                    yield return Wait.Frame;
                }
                yield return Run(RingBursts(0));
                yield return Run(RingBursts(15));
                if (end == 0)
                    yield return Wait.Frame;
            }
            dashing = false;
            swayRoutine = Run(threadChangePosition());
            if (StateBoss >= 3)
            {
                yield return Wait.Seconds(2);
                Run(threadRandomMissile());
            }
        }
    }

    private IEnumerator<Wait> RingBursts(int amplitude)
    {
        for (var ring = 0; ring < 3; ring++)
        {
            ShootAround(amplitude + 5 * ring);
            yield return Wait.Seconds(ring < 2 ? 0.1f : 0.5f);
        }
    }

    private void ShootAround(int angles) => BossAim.Ring(RingBullet, firepoint_around.Position, angles);
}
