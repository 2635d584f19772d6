/*
 * Supplies PatternGun with a table whose row index is the weapon level; row 9 also serves super
 * power, and two helpers build the mirrored rows.
 */
using static Swarmfall.Game.PatternShot;

namespace Swarmfall.Game;

/// <summary>A gun with a very wide fan.</summary>
public sealed class CyanWeapon2() : PatternGun(Patterns)
{
    private static readonly PatternShot[][] Patterns =
    [
        [Mid(0)],
        RightFirst(0, 0.2f, 8),
        [Mid(0), .. RightFirst(0, 0.2f, 16)],
        [.. RightFirst(0, 0.2f, 8), .. RightFirst(0, 0.4f, 24)],
        Fan(inner: 0, outer: 0),
        Fan(inner: 0, outer: 0),
        Fan(inner: 1, outer: 0),
        Fan(inner: 1, outer: 1),
        Fan(inner: 2, outer: 1),
        Fan(inner: 2, outer: 2),
        Stack(2, 2, 2, 2, 2, 2),
    ];

    private static PatternShot[] Fan(int inner, int outer) =>
        [Mid(inner), .. RightFirst(inner, 0.2f, 16), .. RightFirst(outer, 0.4f, 32)];

    /// <summary>
    /// Negating both x and angle makes Pair list the right shot first: 0.2 and 8 give x 0.2 at -8
    /// degrees, then x -0.2 at 8.
    /// </summary>
    private static PatternShot[] RightFirst(int template, float x, float angle) => Pair(template, -x, 0, -angle);
}
