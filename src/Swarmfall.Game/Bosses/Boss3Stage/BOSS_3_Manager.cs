namespace Swarmfall.Game;

/// <summary>The three-stage boss: rings and machine guns, then its tail too, then a twin laser as well.</summary>
public sealed partial class BOSS_3_Manager : StagedBoss
{
    public required Animator TailAnimator { get; init; }

    /// <summary>Switched on at stage 2.</summary>
    public required Node electricEffect { get; init; }

    public required Template RingBullet { get; init; }

    public required Node firepoint_around { get; init; }

    /// <summary>The charge before the rings.</summary>
    public required Node par_around { get; init; }

    protected override ReadOnlySpan<int> Thresholds => [24999, 17999];

    protected override BossSway Sway => new(Amplitude: 1.5f, Height: 2.5f, Speed: 0.8f);

    protected override IReadOnlyList<string> LoopingSounds =>
        [Tags.audio_machinegun, Tags.audio_weap_apear, Tags.audio_power_charge];

    protected override IEnumerator<Wait> beginBoss()
    {
        yield return Run(base.beginBoss());
        Run(ShootManager());
    }

    protected override void BeginStage()
    {
        electricEffect.SetOn(StateBoss == 2);
        base.BeginStage();
    }

    private IEnumerator<Wait> ShootManager()
    {
        while (true)
        {
            yield return Run(threadShootAround());
            if (StateBoss >= 1)
            {
                yield return Wait.Seconds(1);
                yield return Run(TailShoot());
            }
            if (StateBoss == 2)
            {
                yield return Wait.Seconds(1);
                yield return Run(threadShootLaser());
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> threadShootAround()
    {
        par_around.Show();
        yield return Wait.Seconds(1);
        par_around.Hide();
        for (var triple = 0; triple < 3; triple++)
        {
            ShootAround(0);
            yield return Wait.Seconds(0.25f);
            ShootAround(5);
            yield return Wait.Seconds(0.25f);
            ShootAround(10);
            yield return Wait.Seconds(1);
        }
        yield return Run(threadShootMachine());
    }

    private void ShootAround(int angles) => BossAim.Ring(RingBullet, firepoint_around.Position, angles);

    private IEnumerator<Wait> TailShoot()
    {
        for (var strike = 0; strike < 3; strike++)
        {
            if (strike > 0)
                yield return Wait.Seconds(2);
            TailAnimator.Play("TailFire");
        }
    }
}
