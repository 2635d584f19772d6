namespace Swarmfall.Game;

/// <summary>An edge of the play field, which takes back the projectiles, loot and asteroids that reach it.</summary>
public sealed class BoundaryController : Component
{
    /// <summary>Loot passes the top edge: coins leap up and fall back.</summary>
    public bool topBoundary { get; init; }

    protected override void OnContactEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.bullet_player or Tags.rocket_player or Tags.bullet_sin_player or Tags.bullet_ice_player:
            case Tags.rocket_enemy or Tags.bulletenemy or Tags.bulletenemy2 or Tags.bullet_torque_enemy:
            case Tags.item or Tags.coin when !topBoundary:
                Pool.Despawn(other.Node);
                break;
            case Tags.asteriod:
                Pool.Despawn(other.Node.Parent!);
                break;
        }
    }
}
