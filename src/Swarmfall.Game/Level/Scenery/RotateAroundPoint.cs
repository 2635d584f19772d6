namespace Swarmfall.Game;

/// <summary>Swings a part round its parent.</summary>
public sealed class RotateAroundPoint : Component
{
    /// <summary>Degrees a frame.</summary>
    public required float speedRotate { get; init; }

    protected override void OnFrame() => Node.RotateAround(Node.Parent!.Position, speedRotate);
}
