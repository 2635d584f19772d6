namespace Swarmfall.Game;

/// <summary>A spare gun that fires one burst shell.</summary>
public sealed class weaponBurst() : PatternWeapon([[new(0, Angle: 90)]]);
