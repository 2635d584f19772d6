namespace Swarmfall.Game;

/// <summary>A bullet with a speed of its own, which may slow down and then burst into a star of smaller ones.</summary>
public sealed class BulletEnemySpecial : EnemyShot
{
    private static readonly float[] ThreeRays = [-15, 0, 15];
    private static readonly float[] FourRays = [45, 135, -45, -135];
    private static readonly float[] SixRays = [30, 90, 150, -30, -90, -150];
    private static readonly float[] TwelveRays = [30, 40, 90, 100, 150, 160, -30, -20, -90, -80, -150, -140];

    public BulletEnemySpecial() => Damage = 10;

    public float Speed { get; private set; }

    /// <summary>What it bursts into.</summary>
    public Template? miniBullet { get; init; }

    /// <summary>It slows down and flies on.</summary>
    public bool BulletNomalSlow { get; init; }

    public bool BulletSlow3Ray { get; init; }
    public bool BulletSlow4Ray { get; init; }
    public bool BulletSlow6Ray { get; init; }

    /// <summary>It bursts into twelve.</summary>
    public bool BulletMediumBug { get; init; }

    public required float maxSpeed { get; init; }

    /// <summary>The slowing ends below this speed.</summary>
    public float minSpeed { get; init; }

    /// <summary>The speed lost in each frame of the slowing.</summary>
    public float deltaSpeed { get; init; }

    /// <summary>The rotations of the fragments in the world, whichever way the bullet itself flew.</summary>
    private float[] Rays =>
        BulletSlow3Ray ? ThreeRays
        : BulletSlow4Ray ? FourRays
        : BulletSlow6Ray ? SixRays
        : BulletMediumBug ? TwelveRays
        : [];

    protected override void Launch()
    {
        Speed = maxSpeed;
        Run(waitendFirstFrame());
    }

    private IEnumerator<Wait> waitendFirstFrame()
    {
        yield return Wait.EndOfFrame;
        StartMovingBullet();
    }

    private void StartMovingBullet()
    {
        _rigibody.Velocity = -Node.Up * Speed;
        if (BulletNomalSlow || Rays.Length > 0)
            Run(SlowDownSpeed());
    }

    private IEnumerator<Wait> SlowDownSpeed()
    {
        while (true)
        {
            Speed -= deltaSpeed;
            _rigibody.Velocity = -Node.Up * Speed;
            if (Speed < minSpeed)
                break;
            yield return Wait.Frame;
        }

        foreach (var angle in Rays)
            Pool.Spawn(miniBullet!, Position, angle);
        if (Rays.Length > 0)
            Pool.Despawn(Node);
    }
}
