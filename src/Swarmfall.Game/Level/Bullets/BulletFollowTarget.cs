namespace Swarmfall.Game;

/// <summary>Drives a bullet along its own up direction, so that whatever turns it turns its flight.</summary>
public sealed class BulletFollowTarget : Component
{
    private Body body = null!;

    protected override void OnStarted() => body = Get<Body>();

    protected override void OnFrame() => body.Velocity = Node.Up * 5;
}
