namespace Swarmfall.Game;

/// <summary>A small, harmless bullet that moves with the ship as it flies.</summary>
public sealed class BulletController : PlayerProjectile
{
    public int speed { get; init; } = 6;

    /// <summary>Frames between two checks for the top of the view.</summary>
    public float interval { get; init; } = 5;

    protected override void OnEnabled()
    {
        Arm(Firepower.BasePower / 2);
        Node.SetParent(Scene.FindByTag(Tags.player));
        Body.Velocity = Node.Up * speed;
    }

    protected override void OnFrame()
    {
        if (Time.FrameCount % interval == 0 && Position.Y > View.HalfHeight)
            Pool.Despawn(Node);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag is Tags.Boss or Tags.chicken)
            Explode();
    }
}
