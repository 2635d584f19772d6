namespace Swarmfall.Game;

/// <summary>A seeker that flies toward its own left, steers at the ship for a second and coasts for two more.</summary>
public sealed class homing_missile : EnemyShot
{
    private const float moveSpeed = -3;
    private const float rotateSpeed = 200;

    public homing_missile() => Damage = 10;

    protected override void Launch()
    {
        Run(Homing());
        if (LevelManager.SelectedLevel >= 25)
            Damage = 40;
    }

    protected override void Strike(Collider ship) => ship.Get<Player>().DecreaseDamage(Damage);

    private IEnumerator<Wait> Homing()
    {
        for (var timeHoming = 1f; timeHoming > 0; timeHoming -= DeltaTime)
        {
            var toShip = (Player.instance.Position - Position).Unit();
            _rigibody.AngularVelocity = rotateSpeed * toShip.Cross(Node.Right);
            _rigibody.Velocity = Node.Right * moveSpeed;
            yield return Wait.Frame;
        }

        _rigibody.AngularVelocity = 0;
        yield return Wait.Seconds(2);
        Pool.Despawn(Node);
    }
}
