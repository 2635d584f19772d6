namespace Swarmfall.Game;

/// <summary>The colours that a ship's glow comes in.</summary>
public sealed class ChangeColorShip : Component
{
    public required IReadOnlyList<Sprite> ListColors { get; init; }
}
