/*
 * Sets five waves, no boss and three rock showers joined with +, for waves 1, 3 and 5. The numbers
 * count from 1, so the last shower belongs to "The storm front", and they must follow when waves
 * are added or moved. Many squads fall along tracks of their own, so the ship has rocks and
 * enemies coming down at once.
 */
namespace Swarmfall.Content;

/// <summary>Meteor run: the swarm hides in a field of falling rock, and the ship weaves through the gaps.</summary>
public static class Level11
{
    /// <summary>
    /// The showers grow denser and longer: the last rocks come at 4 + 5 * 1.4 = 11, 2 + 9 * 1.1 =
    /// 11.9 and 1 + 15 * 0.8 = 13. The second number of Track.Fall is a sideways drift from the
    /// first: in "Slalom" -2.3 + 4.6 = 2.3, so the two mirrored streams swap sides and cross on the
    /// way. In "The storm front" the single fall runs from 2.4 to -2.4, while the mirrored pair
    /// drifts outwards, from -1.2 to -2.2 on the left.
    /// </summary>
    public static readonly LevelPlan Plan = new(11)
    {
        Hazards = Asteroids.Shower(wave: 1, count: 6, start: 4, gap: 1.4f)
            + Asteroids.Shower(wave: 3, count: 10, start: 2, gap: 1.1f)
            + Asteroids.Shower(wave: 5, count: 16, start: 1, gap: 0.8f),
        Waves =
        [
            new("First rocks",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Fall(-1.7f, 0.5f)).BothSides(),
                /* 2 */ Flight.Pass(Track.Fall(0)),
                /* 3 */ Formation.Row(5).At(0, 3.2f).From(Approach.Side).Then(Move.Sway(0.5f)),
            ]),
            new("Slalom",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Fall(-2.3f, 4.6f)).BothSides(),
                /* 2, 3 */ .. Flight.Pass(Track.Snake(-1.4f, 0.9f)).BothSides(),
                /* 4 */ Formation.Vee(7, rise: 0.35f).At(0, 2.5f).From(Approach.Top).Then(Move.Bob(0.5f)),
                /* 5 */ Flight.Pass(Track.Fall(0, 0.2f)),
            ]),
            new("Ice shelf",
            [
                /* 0 */ Formation.Grid(5, 2).At(0, 3.15f).From(Approach.Swoop).Then(Move.Sway(0.45f)),
                /* 1, 2 */ .. Flight.Pass(Track.Fall(-2.4f, 0.3f)).BothSides(),
                /* 3 */ Flight.Rain(-1),
                /* 4 */ Flight.Rain(1),
                /* 5 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
            new("Avalanche",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Fall(-2, 0.4f)).BothSides(),
                /* 2, 3 */ .. Flight.Pass(Track.Fall(-0.7f, 0.2f)).BothSides(),
                /* 4 */ Flight.Pass(Track.Ripple(3.2f, 0.5f)),
                /* 5 */ Formation.Arc(6, 1.8f).At(0, 3.6f).From(Approach.Cross).Then(Move.Dive(3), Move.Sway(0.3f)),
                /* 6 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
            new("The storm front",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Fall(-1.2f, -1)).BothSides(),
                /* 2 */ Flight.Pass(Track.Fall(2.4f, -4.8f)),
                /* 3 */ Formation.Zigzag(8).At(0, 2.85f).From(Approach.Weave).Then(Move.Sway(0.3f)),
                /* 4 */ Flight.Circuit(Track.Hairpin(-0.5f, 2)),
                /* 5 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
        ],
    };
}
