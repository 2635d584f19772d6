/*
 * Lists a row of shots per weapon level for PatternGun; angles stay 0, so the rows grow by extra
 * shots side by side and by higher template indexes.
 */
using static Swarmfall.Game.PatternShot;

namespace Swarmfall.Game;

/// <summary>A gun that fires straight ahead, in ranks as wide as the ship.</summary>
public sealed class GreenWeapon() : PatternGun(Patterns)
{
    private static readonly PatternShot[][] Patterns =
    [
        [Mid(0)],
        Pair(0, 0.15f, 0, 0),
        Four(middle: 0, inner: 0),
        Four(middle: 0, inner: 1),
        Four(middle: 1, inner: 1),
        Six(middle: 1, inner: 1, outer: 0),
        Six(middle: 1, inner: 1, outer: 1),
        Six(middle: 1, inner: 2, outer: 1),
        Six(middle: 2, inner: 2, outer: 1),
        Six(middle: 2, inner: 2, outer: 2),
        Six(middle: 2, inner: 2, outer: 2),
    ];

    /// <summary>
    /// The pair called middle sits at x 0.4, outside the inner one at 0.2, which starts 0.1 ahead.
    /// </summary>
    private static PatternShot[] Four(int middle, int inner) =>
        [.. Pair(middle, 0.4f, 0, 0), .. Pair(inner, 0.2f, 0.1f, 0)];

    private static PatternShot[] Six(int middle, int inner, int outer) =>
        [.. Four(middle, inner), .. Pair(outer, 0.5f, -0.1f, 0)];
}
