namespace Swarmfall.Game;

// SHELL (level)
/// <summary>The paths of an enemy group, and how it flies when they are done.</summary>
public sealed class OrBit : Component
{
    public required ScenePath MainOrbit { get; init; }
    public ScenePath?[] AdditionOrBit { get; init; } = new ScenePath?[5];
    public bool[] LocalOrbit { get; init; } = new bool[5];
    public bool FlyRandom { get; init; }
    public bool autoDestroy { get; init; }
}
