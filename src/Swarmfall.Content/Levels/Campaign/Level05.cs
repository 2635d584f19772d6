/*
 * Sets a boss with raised toughness and five waves, in two of which squads depend on each other's
 * position. Those squads repeat the same numbers in separate entries, and nothing in the plan ties
 * them together. Edit them as a set.
 */
namespace Swarmfall.Content;

/// <summary>Brood and bonds: eggs hatch what they hold when broken, and beams are strung between pairs.</summary>
public static class Level05
{
    /// <summary>
    /// In "Strung pairs" both rows have the same count, gap, approach and sway, so each member
    /// keeps its partner 3.3 - 1.7 = 1.6 away, straight above or below. In "Chain wheel" the ring
    /// and its hub share the centre (0, 2.25) and Move.Sway(0.5f, 6) for the same reason. The arc
    /// of "Brood hall" runs from 210 to 330 degrees, centred on 270, so it hangs downwards to 3.6 -
    /// 2.2 = 1.4 before its dive.
    /// </summary>
    public static readonly LevelPlan Plan = new(5)
    {
        Boss = Bosses.Boss3Stage,
        BossToughness = 5.5f,
        Waves =
        [
            new("Clutch",
            [
                /* 0 */ Formation.Row(5, 1).At(0, 3.4f).From(Approach.Top, speed: 3).Then(Move.Bob(0.3f)),
                /* 1 */ Formation.Vee(5, rise: 0.3f).At(0, 1.8f).From(Approach.Swoop).Then(Move.Sway(0.4f)),
                /* 2, 3 */ .. Flight.Circuit(Track.Across(-1, sag: 2)).BothSides(),
            ]),
            new("Strung pairs",
            [
                /* 0 */ Formation.Row(5, 1.05f).At(0, 3.3f).From(Approach.Side).Then(Move.Sway(0.5f, 5)),
                /* 1 */ Formation.Row(5, 1.05f).At(0, 1.7f).From(Approach.Side).Then(Move.Sway(0.5f, 5)),
            ]),
            new("Nursery rain",
            [
                /* 0 */ Flight.Rain(-1.4f),
                /* 1 */ Flight.Rain(1.4f),
                /* 2 */ Flight.Circuit(Track.Loop(2.6f, radius: 1.2f)),
            ]),
            new("Chain wheel",
            [
                /* 0 */ Formation.Ring(8, 1.5f).At(0, 2.25f).From(Approach.Loop, speed: 5)
                    .ThenWheel(35, drift: Move.Sway(0.5f, 6)),
                /* 1 */ Formation.Spot(0, 2.25f).From(Approach.Top).Then(Move.Sway(0.5f, 6)),
                /* 2, 3 */ .. Flight.Pass(Track.Diagonal(exitY: 0.5f)).BothSides(),
            ]),
            new("Brood hall",
            [
                /* 0 */ Formation.Spiral(12, gap: 1.05f).At(0, 2).From(Approach.Swoop, speed: 5).ThenWheel(-30),
                /* 1 */ Formation.Arc(5, 2.2f, from: 210, to: 330).At(0, 3.6f).From(Approach.Weave)
                    .Then(Move.Pause(2), Move.Dive(depth: 2.4f), Move.Bob(0.3f)),
                /* 2 */ Formation.Row(6).At(0, 3.55f).From(Approach.Side).Then(Move.Sway(0.3f)),
            ]),
        ],
    };
}
