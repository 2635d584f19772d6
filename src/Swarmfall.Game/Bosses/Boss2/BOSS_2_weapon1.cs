namespace Swarmfall.Game;

/// <summary>Boss 2's laser, which charges and then holds a beam straight down.</summary>
public sealed class BOSS_2_weapon1 : BossPart
{
    public required Particles particle_laser { get; init; }

    public required Particles particle_accumulate { get; init; }

    /// <summary>The beam and its hit area.</summary>
    public required Node _damage { get; init; }

    /// <summary>Shows where the beam will be while the laser charges.</summary>
    public required Node AimLine { get; init; }

    protected override void OnStarted() => Run(threadShoot_Laser());

    protected override void Die()
    {
        SoundManager.Stop(Tags.audio_power_charge);
        base.Die();
    }

    private IEnumerator<Wait> threadShoot_Laser()
    {
        while (true)
        {
            particle_accumulate.Play();
            AimLine.Show();
            SoundManager.Play(Tags.audio_power_charge);
            yield return Wait.Seconds(2.5f);

            SoundManager.Stop(Tags.audio_power_charge);
            SoundManager.Play(Tags.audio_impact_laser);
            AimLine.Hide();
            _damage.Show();
            particle_laser.Play();
            yield return Wait.Seconds(2);

            _damage.Hide();
            particle_accumulate.Stop();
            particle_laser.Stop();
            yield return Wait.Seconds(3);
        }
    }
}
