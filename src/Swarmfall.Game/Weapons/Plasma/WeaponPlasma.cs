/*
 * Supplies the pattern table, templates and intervals that PatternGun fires with. Rows 0 to 9 use
 * ordinary balls and the last row the super ball, which SuperPlasma can also fire directly.
 */
using static Swarmfall.Game.PatternShot;

namespace Swarmfall.Game;

/// <summary>The plasma gun: a few slow balls, and in super power three great ones at a slower pace still.</summary>
public sealed class WeaponPlasma() : PatternGun(Patterns)
{
    /// <summary>
    /// Negative, so it cannot clash with an index from 0 up; TemplateAt catches it before the base
    /// lookup.
    /// </summary>
    private const int SuperBall = -1;

    private static readonly PatternShot[][] Patterns =
    [
        [Mid(0)],
        Sides(0),
        Sides(1),
        Sides(2),
        [Mid(0), .. Sides(0)],
        [Mid(1), .. Sides(0)],
        [Mid(0), .. Sides(1)],
        [Mid(1), .. Sides(1)],
        [Mid(1), .. Sides(2)],
        [Mid(2), .. Sides(2)],
        [Mid(SuperBall), .. Pair(SuperBall, 0.15f, 0, 11)],
    ];

    public required Template PlasmaBallSuper { get; init; }

    protected override float NormalInterval => base.NormalInterval + 0.1f;

    /// <summary>
    /// Index of the last row in Patterns, so it must change if rows are added or removed.
    /// </summary>
    protected override int SuperPattern => 10;

    protected override float SuperInterval => interval + 0.1f;

    public void SuperPlasma(Vector2 playerpostion) => Fire(SuperPattern, playerpostion);

    protected override Template? TemplateAt(int index) => index == SuperBall ? PlasmaBallSuper : base.TemplateAt(index);

    private static PatternShot[] Sides(int ball) => Pair(ball, 0.15f, 0, 9);
}
