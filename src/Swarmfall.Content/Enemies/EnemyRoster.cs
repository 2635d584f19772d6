/*
 * Maps the enemy numbers used in level files to templates, gathering the common and special kinds
 * into one list.
 */
namespace Swarmfall.Content;

/// <summary>Every enemy that a level file can name.</summary>
public static class EnemyRoster
{
    /// <summary>
    /// A template's index is its number, so inserting or removing one shifts all that follow. The
    /// ranges fill 18 to 22 and 24 to 26 and pass Medium the same numbers, which must stay equal to
    /// their places.
    /// </summary>
    public static readonly IReadOnlyList<Template> ByNumber =
    [
        /*  0 */ CommonEnemies.Beetle,
        /*  1 */ CommonEnemies.Gnat,
        /*  2 */ CommonEnemies.Wasp,
        /*  3 */ CommonEnemies.Moth,
        /*  4 */ CommonEnemies.Spider,
        /*  5 */ CommonEnemies.Dragonfly,
        /*  6 */ CommonEnemies.Stag,
        /*  7 */ CommonEnemies.Firefly,
        /*  8 */ CommonEnemies.Mantis,
        /*  9 */ CommonEnemies.Scorpion,
        /* 10 */ CommonEnemies.Drone,
        /* 11 */ CommonEnemies.Jelly,
        /* 12 */ CommonEnemies.Meteor,
        /* 13 */ CommonEnemies.Bulwark,
        /* 14 */ CommonEnemies.Pillbug,
        /* 15 */ CommonEnemies.Urchin,
        /* 16 */ SpecialEnemies.BlackHole,
        /* 17 */ CommonEnemies.Egg,
        /* 18 */ .. Enumerable.Range(18, 5).Select(SpecialEnemies.Medium),
        /* 23 */ CommonEnemies.Centipede,
        /* 24 */ .. Enumerable.Range(24, 3).Select(SpecialEnemies.Medium),
    ];
}
