namespace Swarmfall.Game;

/// <summary>The ship's homing missile. It flies along its right axis, after the first target that comes near.</summary>
public sealed class Missile : PlayerProjectile
{
    private const float rotatingSpeed = 600;

    /// <summary>Where it heads while it has no target.</summary>
    private static readonly Vector2 Lookout = new(0, 5);

    private Node? target;

    public float speed { get; init; } = 5;

    public bool NoEnemyInRange => target is null;

    /// <summary>Spends the missile, once its target has taken the damage.</summary>
    public void TriggerEnemy() => Explode();

    protected override void OnEnabled()
    {
        Arm();
        target = null;
        Run(LifeTime(Wait.Seconds(5)));
    }

    protected override void OnFrame()
    {
        if (target is { IsDestroyed: true })
        {
            target = null;
        }
        else
        {
            var point2Target = (Position - (target?.Position ?? Lookout)).Unit();
            var valueangle = point2Target.Cross(Node.Right);
            Body.AngularVelocity = valueangle * rotatingSpeed;
        }
        Body.Velocity = Node.Right * speed;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (firsttrigger && NoEnemyInRange && (Firepower.Strikes(other.Tag) || other.Tag == Tags.asteriod))
            target = other.Node;
    }
}
