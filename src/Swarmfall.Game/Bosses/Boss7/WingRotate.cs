namespace Swarmfall.Game;

/// <summary>Spins its object by a number of degrees each frame.</summary>
public sealed class WingRotate : Component
{
    public float rotateSpeed { get; init; }

    protected override void OnFrame() => Node.LocalRotation += rotateSpeed;
}
