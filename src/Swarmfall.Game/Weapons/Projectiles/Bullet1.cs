/*
 * Sets its velocity once per enabling, after arming, along its up axis.
 */
namespace Swarmfall.Game;

/// <summary>The plain bullet.</summary>
public sealed class Bullet1 : SingleHitBullet
{
    public float Speed { get; init; }

    protected override void OnEnabled()
    {
        Arm();
        Body.Velocity = Node.Up * Speed;
    }
}
