namespace Swarmfall.Game;

/// <summary>
/// What a level scene holds for one wave: its path objects, and the board that sets its formations moving.
/// </summary>
public sealed record WaveOrbit(IReadOnlyList<Node> orbit, Node? Boardtrigger);
