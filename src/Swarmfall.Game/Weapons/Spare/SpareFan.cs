using static Swarmfall.Game.PatternShot;

namespace Swarmfall.Game;

/// <summary>The ten patterns that three spare guns share. They differ only in how far their pairs lean.</summary>
internal static class SpareFan
{
    /// <param name="early">The inner pair's angle at levels 2 and 3.</param>
    /// <param name="fourth">At level 4. The outer pair always leans twice as far.</param>
    /// <param name="late">From level 5 on.</param>
    public static PatternShot[][] Leaning(float early, float fourth, float late) =>
    [
        [Mid(0)],
        Pair(0, 0.15f, 0, 0),
        [Mid(0), .. Pair(0, 0.2f, 0, early)],
        [Mid(1), .. Pair(0, 0.2f, 0, early)],
        Five(1, 0, 0, fourth),
        Five(1, 1, 0, late),
        Five(1, 1, 1, late),
        Five(2, 1, 1, late),
        Five(2, 2, 1, late),
        Five(2, 2, 2, late),
    ];

    private static PatternShot[] Five(int middle, int inner, int outer, float angle) =>
        [Mid(middle), .. Pair(inner, 0.2f, 0, angle), .. Pair(outer, 0.4f, 0, 2 * angle)];
}
