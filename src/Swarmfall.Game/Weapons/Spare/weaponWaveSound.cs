namespace Swarmfall.Game;

/// <summary>A spare gun that fires one sound wave.</summary>
public sealed class weaponWaveSound() : PatternWeapon([[new(0)]]);
