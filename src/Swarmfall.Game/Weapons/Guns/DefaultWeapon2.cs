/*
 * Gives PatternGun a row of shots per weapon level, where a larger y starts a shot further ahead;
 * Wedge builds the upper rows, and the last borrows DefaultWeapon's flat fan.
 */
using static Swarmfall.Game.PatternShot;

namespace Swarmfall.Game;

/// <summary>The other starting gun: a wedge, with its inner shots ahead and its outer ones flung wide.</summary>
public sealed class DefaultWeapon2() : PatternGun(Patterns)
{
    private static readonly PatternShot[][] Patterns =
    [
        [Mid(0)],
        Pair(0, 0.15f, 0, 0),
        [Mid(0), .. Pair(0, 0.1f, 0, 3)],
        [.. Pair(0, 0.05f, 0.2f, 1), .. Pair(0, 0.15f, 0, 3)],
        [Mid(0, 0.4f), .. Pair(0, 0.1f, 0.2f, 3), .. Pair(0, 0.2f, 0, 6)],
        [.. Pair(0, 0.05f, 0.4f, 1.5f), .. Pair(0, 0.15f, 0.2f, 4.5f), .. Pair(0, 0.25f, 0, 7.5f)],
        Wedge(even: 0, odd: 0),
        Wedge(even: 1, odd: 1),
        Wedge(even: 2, odd: 1),
        [.. Wedge(even: 2, odd: 2), .. Pair(2, 0.6f, 0, 18)],
        DefaultWeapon.Fan(inner: 2, outer: 2),
    ];

    /// <summary>
    /// Counting outward from 0 at the middle, even sets the template of places 0 and 2, odd that of
    /// 1 and 3. The last pair jumps from 6 to 18 degrees.
    /// </summary>
    private static PatternShot[] Wedge(int even, int odd) =>
        [Mid(even, 0.6f), .. Pair(odd, 0.1f, 0.4f, 3), .. Pair(even, 0.2f, 0.2f, 6), .. Pair(odd, 0.3f, 0, 18)];
}
