namespace Swarmfall.Game;

/// <summary>A ship's six guns, in the order of the gun types 1 to 6.</summary>
/// <param name="Lightning">A template: its instance's first child is the gun.</param>
public sealed record AllWeapons(Node Default, Node Ice, Node Laser, Node Green, Node Cyan, Template Lightning);
