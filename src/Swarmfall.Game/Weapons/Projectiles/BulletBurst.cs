namespace Swarmfall.Game;

/// <summary>A harmless shell that bursts into eight fragments on a common enemy or after a while.</summary>
public sealed class BulletBurst : PlayerProjectile
{
    private const float timelife = 1.2f, Speed = 4;

    public required Template miniBullet { get; init; }

    protected override void OnEnabled()
    {
        Arm(20);
        Body.Velocity = Node.Right * Speed;
        Run(LifeTime());
    }

    protected override void OnContactEnter(Collider other)
    {
        if (firsttrigger && other.Tag == Tags.chicken)
            Burst();
    }

    private IEnumerator<Wait> LifeTime()
    {
        yield return Wait.Seconds(timelife);
        Burst();
    }

    private void Burst()
    {
        for (var angle = 0; angle < 360; angle += 45)
            Pool.Spawn(miniBullet, Position, angle);
        Explode();
    }
}
