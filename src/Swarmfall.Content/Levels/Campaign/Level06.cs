/*
 * Sets five waves and no boss. Most waves put a wide, slow or curved squad low or at the sides and
 * a denser one above or between, so the heights and sideways places decide what is covered. Moving
 * one squad alone can open or close the way to another.
 */
namespace Swarmfall.Content;

/// <summary>Walls that walk: shield bearers guard the plain kinds, who must be shot around them.</summary>
public static class Level06
{
    /// <summary>
    /// In "The wall" the lower row sways 0.6 in 6 seconds and the upper one 0.3 in 3, so the gaps
    /// keep shifting against the targets behind. The arcs of "Urchin garden" run from 125 to 235
    /// degrees, centred on 180, so the left one bulges outwards to -1.15 - 1.3 = -2.45 and its
    /// mirror closes the other side of the ring. In "Shell fortress" the arc hangs below the grid,
    /// down to 3.4 - 2 = 1.4.
    /// </summary>
    public static readonly LevelPlan Plan = new(6)
    {
        Waves =
        [
            new("The wall",
            [
                /* 0 */ Formation.Row(4, 1.2f).At(0, 1.5f).From(Approach.Side, speed: 3).Then(Move.Sway(0.6f, 6)),
                /* 1 */ Formation.Row(6).At(0, 3.1f).From(Approach.Top).Then(Move.Sway(0.3f, 3)),
            ]),
            new("Pillbug parade",
            [
                /* 0 */ Formation.Vee(5, gap: 0.9f, rise: 0.35f).At(0, 1.7f).From(Approach.Swoop).Then(Move.Sway(0.5f)),
                /* 1 */ Flight.Circuit(Track.Across(3.6f, sag: 0.4f)),
                /* 2 */ Flight.Circuit(Track.Across(2.7f, sag: -0.3f)).Mirrored(),
            ]),
            new("Urchin garden",
            [
                /* 0 */ Formation.Ring(5, 0.95f).At(0, 2.6f).From(Approach.Loop, speed: 5).ThenWheel(60),
                /* 1, 2 */ .. Formation.Arc(4, 1.3f, from: 125, to: 235).At(-1.15f, 2.6f).From(Approach.Side)
                    .Then(Move.Bob(0.4f)).BothSides(),
                /* 3 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
            new("Moving walls",
            [
                /* 0, 1 */ .. Formation.Column(3, gap: 1).At(-2.05f, 1.65f).From(Approach.Side)
                    .Then(Move.Sway(0.5f, seconds: 5)).BothSides(),
                /* 2 */ Formation.Zigzag(6, gap: 0.62f, height: 0.4f).At(0, 3.3f).From(Approach.Top)
                    .Then(Move.Sway(0.6f)),
                /* 3 */ Formation.Grid(3, 2, gap: 0.72f).At(0, 1.7f).From(Approach.Weave).Then(Move.Bob(0.4f)),
            ]),
            new("Shell fortress",
            [
                /* 0 */ Formation.Arc(7, 2, from: 200, to: 340).At(0, 3.4f).From(Approach.Swoop, speed: 5)
                    .Then(Move.Sway(0.3f)),
                /* 1 */ Formation.Grid(4, 2).At(0, 3.25f).From(Approach.Top).Then(Move.Sway(0.3f)),
                /* 2 */ Formation.Diamond(2, 1.2f).At(0, 0.9f).From(Approach.Cross).ThenWheel(-50, turning: true),
                /* 3, 4 */ .. Flight.Pass(Track.Hairpin(lowest: -3.2f, radius: 1.9f)).BothSides(),
                /* 5 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
        ],
    };
}
