namespace Swarmfall.Game;

/// <summary>Boss 7's big cannon, which creeps after the ship and fires bursts from its machine gun or a beam.</summary>
public sealed class BOSS_7_BigGunController : DelagateClass
{
    private const float TurnStep = 0.6f;
    private const int Bursts = 3, ShotsInBurst = 10, Beams = 5;
    private const float BetweenShots = 0.1f, BetweenBursts = 0.5f, Charge = 0.5f, BeamSeconds = 0.5f;
    private const float BetweenBeams = 1.5f;

    private readonly Action hideBeam;
    private readonly Action<float> turned;
    private Routine? turning;

    public BOSS_7_BigGunController() => (hideBeam, turned) = (HideBeam, angle => angle2bullet = angle);

    /// <summary>The charge before each beam.</summary>
    public required Particles partEnergyLaser { get; init; }

    /// <summary>The beam, which goes out by itself.</summary>
    public required Node lineLaser { get; init; }

    /// <summary>The machine gun's flash, whose place is the muzzle.</summary>
    public required Particles partMachine { get; init; }

    public required Template bullet_1 { get; init; }

    /// <summary>Where the cannon points; it carries over from one programme to the next.</summary>
    public float angle2bullet { get; private set; }

    public void ActiveMachineHoming(CallBackMethod action)
    {
        StopFire();
        Run(threadActiveMachineHoming(action));
    }

    public void ActiveLaser(CallBackMethod action)
    {
        StopFire();
        Run(threadActiveLaser(action));
    }

    public void StopFire()
    {
        StopRoutines();
        partEnergyLaser.Stop();
    }

    /// <summary>Lasts 6 s; the cannon goes on turning after it.</summary>
    private IEnumerator<Wait> threadActiveMachineHoming(CallBackMethod action)
    {
        BeginTurning();
        yield return Wait.Seconds(2);
        for (var burst = 0; burst < Bursts; burst++)
        {
            if (burst > 0)
                yield return Wait.Seconds(BetweenBursts);
            for (var shot = 0; shot < ShotsInBurst; shot++)
            {
                partMachine.Play();
                SoundManager.instance.PlayEnemyShot3();
                Pool.Spawn(bullet_1, partMachine.Position, Rotation);
                yield return Wait.Seconds(BetweenShots);
            }
        }
        Complete(action);
    }

    /// <summary>Lasts 14 s: five beams, before each of which the cannon holds still and charges.</summary>
    private IEnumerator<Wait> threadActiveLaser(CallBackMethod action)
    {
        BeginTurning();
        yield return Wait.Seconds(3);
        for (var beam = 0; beam < Beams; beam++)
        {
            turning?.Stop();
            partEnergyLaser.Play();
            yield return Wait.Seconds(Charge);

            SoundManager.instance.PlayEnemyImpactLaser();
            lineLaser.Show();
            After(BeamSeconds, hideBeam);
            CameraController.Main.ShakeCameraImpactEffect(0.5f, 0.05f);
            yield return Wait.Seconds(BeamSeconds);

            partEnergyLaser.Stop();
            BeginTurning();
            if (beam < Beams - 1)
                yield return Wait.Seconds(BetweenBeams);
        }
        Complete(action);
    }

    private void BeginTurning() => turning = Run(BossAim.Creep(Node, angle2bullet, TurnStep, turned));

    private void HideBeam() => lineLaser.Hide();
}
