namespace Swarmfall.Game;

/// <summary>A spare gun that fires straight ahead.</summary>
public sealed class weapon2() : LevelledWeapon(SpareFan.Leaning(early: 0, fourth: 0, late: 0));
