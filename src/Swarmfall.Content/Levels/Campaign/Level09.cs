/*
 * Sets five waves and no boss. Each wave has one or two single spots that come in at speed 2 and
 * take the upper middle or both upper sides, and the rest of the wave is arranged around them.
 * Pairs of spots come from one entry with BothSides, so they stay level with each other.
 */
namespace Swarmfall.Content;

/// <summary>Gates of the dark: a black hole lets a swarm out and swallows it again; the longhorn aims.</summary>
public static class Level09
{
    /// <summary>
    /// In "Longhorn" the arcs wait, then dive 5.2 from a centre at 2.6, to about -2.6, far deeper
    /// than the 2.6 or so of earlier levels. The ring of "Horns and wheels" reaches up to 1.6 +
    /// 1.35 = 2.95, just under the spots at 3.3, so a larger radius would run into them. In "Into
    /// the dark" the second spot arrives at 2.2 and then shifts up by 0.4, towards the first at
    /// 3.1.
    /// </summary>
    public static readonly LevelPlan Plan = new(9)
    {
        Waves =
        [
            new("The gate",
            [
                /* 0 */ Formation.Spot(0, 2.8f).From(Approach.Top, speed: 2),
                /* 1 */ Formation.Vee(5, rise: -0.3f).At(0, 3.6f).From(Approach.Side).Then(Move.Sway(0.5f)),
            ]),
            new("Longhorn",
            [
                /* 0 */ Formation.Spot(0, 2.9f).From(Approach.Top, speed: 2),
                /* 1, 2 */ .. Formation.Arc(4, 1.3f, from: 125, to: 235).At(-1.15f, 2.6f).From(Approach.Side)
                    .Then(Move.Pause(2), Move.Dive(depth: 5.2f, width: 1.2f), Move.Bob(0.3f)).BothSides(),
                /* 3 */ Flight.Circuit(Track.Ripple(-2.7f, height: 0.8f)),
            ]),
            new("Twin gates",
            [
                /* 0, 1 */ .. Formation.Spot(-1.5f, 3).From(Approach.Side, speed: 2).BothSides(),
                /* 2 */ Formation.Row(5, 1).At(0, 1.7f).From(Approach.Cross).Then(Move.Bob(0.4f)),
                /* 3 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
            new("Horns and wheels",
            [
                /* 0, 1 */ .. Formation.Spot(-1.4f, 3.3f).From(Approach.Side, speed: 2).BothSides(),
                /* 2 */ Formation.Ring(9, 1.35f).At(0, 1.6f).From(Approach.Loop, speed: 5)
                    .ThenWheel(45, drift: Move.Eight(0.5f, 0.2f)),
                /* 3, 4 */ .. Flight.Pass(Track.Loop(2.6f, radius: 1.1f)).BothSides(),
            ]),
            new("Into the dark",
            [
                /* 0 */ Formation.Spot(0, 3.1f).From(Approach.Top, speed: 2),
                /* 1 */ Formation.Spot(0, 2.2f).From(Approach.Swoop, speed: 2.5f).Then(Move.Shift(0, 0.4f, 3)),
                /* 2 */ Formation.Grid(6, 2, gap: 0.82f).At(0, 3.25f).From(Approach.Weave).Then(Move.Sway(0.3f)),
                /* 3 */ Flight.Rain(-1.8f),
                /* 4 */ Flight.Rain(1.8f),
            ]),
        ],
    };
}
