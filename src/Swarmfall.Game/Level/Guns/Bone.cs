namespace Swarmfall.Game;

/// <summary>A joint of an antenna, the local angles between which it sways, and a sway's seconds.</summary>
public sealed record Bone(Node Joint, float minAngle, float maxAngle, float timeRotate);
