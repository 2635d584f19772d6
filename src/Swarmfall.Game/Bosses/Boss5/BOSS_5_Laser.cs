namespace Swarmfall.Game;

/// <summary>Boss 5's laser, which aims once, charges, and fires where the ship was.</summary>
public sealed class BOSS_5_Laser : BossPart
{
    /// <summary>Seconds before the first charge.</summary>
    public float delay { get; init; } = 1;

    public required Particles particleLaser { get; init; }

    /// <summary>The charge, which lasts until this effect has ended by itself.</summary>
    public required Particles particle_accumulate { get; init; }

    /// <summary>The beam and its hit area.</summary>
    public required Node _laser { get; init; }

    public required Node _lineRenderer { get; init; }

    protected override void OnStarted() => Run(shootLaser());

    private IEnumerator<Wait> shootLaser()
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            yield return Run(acticveLaser());
            yield return Wait.Seconds(5);
        }
    }

    private IEnumerator<Wait> acticveLaser()
    {
        // The line, the beam and their effects are all below this object, and turn with it.
        Rotation = AimAtShip;
        _lineRenderer.Show();
        particle_accumulate.Play();
        while (particle_accumulate.IsPlaying)
            yield return Wait.Frame;

        _lineRenderer.Hide();
        _laser.Show();
        particle_accumulate.Play();
        particleLaser.Play();
        yield return Wait.Seconds(1);

        particle_accumulate.Stop();
        particleLaser.Stop();
        _laser.Hide();
    }
}
