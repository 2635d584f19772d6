namespace Swarmfall.Game;

/// <summary>A short-lived sound wave that hurts the first common enemy it passes.</summary>
public sealed class WaveSound : PlayerProjectile
{
    public WaveSound() => Damage = 20;

    public float Speed { get; init; }

    protected override void OnEnabled()
    {
        Arm(Damage);
        Run(LifeTime(Wait.Seconds(0.8f)));
        Body.Velocity = Node.Up * Speed;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!firsttrigger || other.Tag != Tags.chicken)
            return;
        firsttrigger = false;
        Firepower.Hurt(other.Node, Damage);
        ShowHit(above: 0.3f);
    }
}
