namespace Swarmfall.Game;

/// <summary>A part of a pet that swings out and back for as long as it exists.</summary>
public sealed class ChildPetRotation : Component
{
    private const float SwingSeconds = 1.2f;

    public required float deltaAngles { get; init; }

    protected override void OnStarted() => Swing(deltaAngles);

    private void Swing(float degrees) => Node.RotateBy(degrees, SwingSeconds).OnComplete(() => Swing(-degrees));
}
