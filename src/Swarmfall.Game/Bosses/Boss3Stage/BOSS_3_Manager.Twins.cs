namespace Swarmfall.Game;

// The weapons that come in pairs: the machine guns and the lasers.
public sealed partial class BOSS_3_Manager
{
    /// <summary>The sweep's degrees per second of physics steps.</summary>
    private const float SweepRate = 15;

    public required Template MachineBullet { get; init; }

    public required IReadOnlyList<MachineGun> MachineGuns { get; init; }

    /// <summary>Both point the same way, which is worked out for the first.</summary>
    public required IReadOnlyList<Laser> Lasers { get; init; }

    private IEnumerator<Wait> threadShootMachine()
    {
        ShowMachineCharge(true);
        SoundManager.Play(Tags.audio_weap_apear);
        yield return Wait.Seconds(2);

        SoundManager.Stop(Tags.audio_weap_apear);
        ShowMachineCharge(false);
        SoundManager.Play(Tags.audio_machinegun);
        for (var shot = 0; shot < 30; shot++)
        {
            for (var gun = 0; gun < MachineGuns.Count; gun++)
            {
                var muzzle = MachineGuns[gun].FirePointMachine;
                Pool.Spawn(MachineBullet, muzzle.Position, muzzle.Parent!.Rotation + Chance.Rules.Whole(-2, 1));
            }
            yield return Wait.Seconds(0.03f);
        }
        SoundManager.Stop(Tags.audio_machinegun);
    }

    private void ShowMachineCharge(bool on)
    {
        foreach (var gun in MachineGuns)
            gun.par_machine.SetOn(on);
    }

    /// <summary>Sweeps both beams from the view's lower left corner to its lower right.</summary>
    private IEnumerator<Wait> threadShootLaser()
    {
        var emitter = Lasers[0].pointLaser.Position;
        var from = BossAim.At(emitter, -View.HalfSize);
        var to = BossAim.At(emitter, View.HalfSize with { Y = -View.HalfHeight });
        // They turn before they charge, so that the aim lines tell where the sweep will begin.
        PointLasers(from);
        ShowLasers(charge: true, beam: false);
        SoundManager.Play(Tags.audio_power_charge);
        yield return Wait.Seconds(2);

        SoundManager.Stop(Tags.audio_power_charge);
        SoundManager.Play(Tags.audio_impact_laser);
        ShowLasers(charge: true, beam: true);
        while (Math.Abs(to - from) > 0.2f)
        {
            var most = SweepRate * Time.StepLength;
            PointLasers(from += Math.Clamp(to - from, -most, most));
            yield return Wait.Frame;
        }
        ShowLasers(charge: false, beam: false);
    }

    private void PointLasers(float angle)
    {
        for (var laser = 0; laser < Lasers.Count; laser++)
            Lasers[laser].pointLaser.Rotation = angle;
    }

    private void ShowLasers(bool charge, bool beam)
    {
        foreach (var laser in Lasers)
        {
            laser.parLaser.SetOn(charge);
            laser.laserCollider.SetOn(beam);
        }
    }

    /// <summary>A muzzle, which fires the way its parent points, and its charge effect.</summary>
    public sealed record MachineGun(Node FirePointMachine, Node par_machine);

    /// <summary>An emitter, its charge effect, and its beam with the hit area.</summary>
    public sealed record Laser(Node pointLaser, Node parLaser, Node laserCollider);
}
