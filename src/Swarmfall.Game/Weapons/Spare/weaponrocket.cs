namespace Swarmfall.Game;

/// <summary>A spare gun that fires three rockets.</summary>
public sealed class weaponrocket() : PatternWeapon([[new(0, Angle: 90), new(0, Angle: 50), new(0, Angle: 130)]]);
