/*
 * Holds one row of shots per weapon level for PatternGun to fire, from a single shot up to Fan's
 * seven, with later rows moving to higher template indexes.
 */
using static Swarmfall.Game.PatternShot;

namespace Swarmfall.Game;

/// <summary>The starting gun: a flat fan that widens with the level.</summary>
public sealed class DefaultWeapon() : PatternGun(Patterns)
{
    private static readonly PatternShot[][] Patterns =
    [
        [Mid(0)],
        Pair(0, 0.15f, 0, 0),
        [Mid(0), .. Pair(0, 0.1f, 0, 3)],
        [.. Pair(0, 0.05f, 0, 1), .. Pair(0, 0.15f, 0, 3)],
        [Mid(0), .. Pair(0, 0.1f, 0, 3), .. Pair(0, 0.2f, 0, 6)],
        [.. Pair(0, 0.05f, 0, 1.5f), .. Pair(0, 0.15f, 0, 4.5f), .. Pair(0, 0.25f, 0, 7.5f)],
        Fan(inner: 0, outer: 0),
        Fan(inner: 1, outer: 1),
        Fan(inner: 2, outer: 1),
        Fan(inner: 2, outer: 2),
        Fan(inner: 2, outer: 2),
    ];

    /// <summary>
    /// Seven shots, 3 degrees apart from 9 to -9. DefaultWeapon2 uses this for its row 10, so a
    /// change here alters both guns.
    /// </summary>
    internal static PatternShot[] Fan(int inner, int outer) =>
        [Mid(inner), .. Pair(inner, 0.1f, 0, 3), .. Pair(outer, 0.2f, 0, 6), .. Pair(outer, 0.3f, 0, 9)];
}
