namespace Swarmfall.Game;

/// <summary>Boss 5: a body with a gun of its own, behind two launchers and then two lasers.</summary>
public sealed class BOSS_5_Controller : DriftingBoss
{
    public BOSS_5_Controller() => Health = 3000;

    public required Template Bullet { get; init; }

    /// <summary>The muzzles of the body's gun.</summary>
    public required IReadOnlyList<Node> fire_points { get; init; }

    /// <summary>The launchers, and the lasers, which start switched off.</summary>
    public required IReadOnlyList<Node> all_guns { get; init; }

    protected override IReadOnlyList<Node> Parts => all_guns;

    protected override int Range => 1;

    protected override void OnStarted()
    {
        base.OnStarted();
        Run(threadShoot());
    }

    /// <summary>Calls up the lasers, as the loss of a launcher does.</summary>
    public void AllGunManager() => CallReserves();

    protected override void CallReserves()
    {
        if (AreGone(0, 1))
            Deploy(2, 3);
    }

    private IEnumerator<Wait> threadShoot()
    {
        while (true)
        {
            for (var volley = 0; volley < 6; volley++)
            {
                Shoot();
                yield return Wait.Seconds(0.75f);
            }
            yield return Wait.Seconds(3.5f);
        }
    }

    private void Shoot()
    {
        foreach (var muzzle in fire_points)
            Pool.Spawn(Bullet, muzzle.Position, muzzle.Rotation);
    }
}
