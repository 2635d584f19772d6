namespace Swarmfall.Game;

/// <summary>A joint of an antenna, the local angles between which it sways, and the seconds that one sway takes.</summary>
public sealed record Bone(Node Joint, float minAngle, float maxAngle, float timeRotate);
