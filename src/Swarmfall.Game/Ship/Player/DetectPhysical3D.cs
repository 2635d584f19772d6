namespace Swarmfall.Game;

/// <summary>The ship's feeler for the asteroids' solid bodies: touching one tagged "Asteroid" costs 20.</summary>
/// <remarks>
/// It sits on a child of the ship, apart from the ship's own collider, and meets nothing but those bodies. The ship's
/// own handler charges a rock's face as well, so whether a body carries the tag decides whether a touch is charged
/// once or twice.
/// </remarks>
public sealed class DetectPhysical3D : Component
{
    private const float Cost = 20;

    private Player _playerController = null!;

    protected override void OnStarted() => _playerController = Node.Parent!.Get<Player>();

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.asteriod)
            _playerController.DecreaseDamage(Cost);
    }
}
