namespace Swarmfall.Game;

/// <summary>A spare gun with a narrow fan.</summary>
public sealed class weapon1() : LevelledWeapon(SpareFan.Leaning(early: 3, fourth: 2, late: 2));
