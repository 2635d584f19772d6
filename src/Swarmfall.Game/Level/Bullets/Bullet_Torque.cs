namespace Swarmfall.Game;

/// <summary>A blade that darts to a random point high in the field, hangs there, and then sinks, spinning.</summary>
public sealed class Bullet_Torque : EnemyShot
{
    private const float moveSpeed = -1;
    private const float DartPerFrame = 0.1f;

    public Bullet_Torque() => Damage = 10;

    public Vector2 target_point { get; private set; }

    protected override void Launch()
    {
        _rigibody.Velocity = Vector2.UnitY * moveSpeed;
        Run(firstVelocity());
    }

    private IEnumerator<Wait> firstVelocity()
    {
        target_point = new Vector2(Chance.Rules.Whole(-30, 30), Chance.Rules.Whole(20, 49)) / 10;
        for (var left = 2f; left > 0; left -= DeltaTime)
        {
            Position = Position.Toward(target_point, DartPerFrame);
            yield return Wait.Frame;
        }
        _rigibody.AddTorque(360);
    }
}
