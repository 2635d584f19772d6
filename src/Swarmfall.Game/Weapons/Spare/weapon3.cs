namespace Swarmfall.Game;

/// <summary>A spare gun with a wider fan.</summary>
public sealed class weapon3() : LevelledWeapon(SpareFan.Leaning(early: 3, fourth: 2, late: 3));
