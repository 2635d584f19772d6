/*
 * Sets Boss2, as level 3 does, but with BossToughness 6, and five waves. From the third wave on,
 * single spots that enter at speed 2 are the centrepieces, and the other squads are placed to
 * leave them room. Check those distances before moving a spot or widening a squad.
 */
namespace Swarmfall.Content;

/// <summary>Heavy company: the busy drone, and the first of the big ones, a giant stag that sinks its blades.</summary>
public static class Level07
{
    /// <summary>
    /// In "Drone patrol" the row pauses before it wanders, so it is first seen as a row. In "The
    /// giant stag" the arcs span 100 to 260 degrees with radius 1 around -1.3 and 1.3, so they come
    /// no nearer to the centre line than about 1.47. The ring of "Stag and swarm" tops out at 1.3 +
    /// 1.2 = 2.5, under the two spots at 3.2.
    /// </summary>
    public static readonly LevelPlan Plan = new(7)
    {
        Boss = Bosses.Boss2,
        BossToughness = 6f,
        Waves =
        [
            new("Drone patrol",
            [
                /* 0 */ Formation.Row(5, 1).At(0, 3.2f).From(Approach.Top).Then(Move.Pause(3)).ThenWander(),
                /* 1 */ Formation.Vee(5, rise: 0.3f).At(0, 1.9f).From(Approach.Cross).Then(Move.Sway(0.4f)),
            ]),
            new("Drone stream",
            [
                /* 0, 1 */ .. Flight.Circuit(Track.Ripple(3.3f, height: 0.4f)).BothSides(),
                /* 2 */ Formation.Zigzag(7, gap: 0.72f, height: 0.55f).At(0, 2).From(Approach.Weave)
                    .Then(Move.Eight(0.5f, 0.25f)),
            ]),
            new("The giant stag",
            [
                /* 0 */ Formation.Spot(0, 2.9f).From(Approach.Top, speed: 2),
                /* 1, 2 */ .. Formation.Arc(3, 1, from: 100, to: 260).At(-1.3f, 2.8f).From(Approach.Side)
                    .Then(Move.Bob(0.4f)).BothSides(),
            ]),
            new("Stag and swarm",
            [
                /* 0, 1 */ .. Formation.Spot(-1.4f, 3.2f).From(Approach.Side, speed: 2).BothSides(),
                /* 2 */ Formation.Ring(8, 1.2f).At(0, 1.3f).From(Approach.Swoop, speed: 5)
                    .ThenWheel(-40, turning: true),
                /* 3, 4 */ .. Flight.Pass(Track.Hairpin(lowest: -1, radius: 2.1f)).BothSides(),
            ]),
            new("Herd",
            [
                /* 0 */ Formation.Spot(0, 3.35f).From(Approach.Top, speed: 2),
                /* 1 */ Formation.Grid(5, 2, gap: 0.8f).At(0, 1.85f).From(Approach.Side).Then(Move.March(0.3f, 0.6f)),
                /* 2 */ Flight.Rain(-2),
                /* 3 */ Flight.Rain(2),
            ]),
        ],
    };
}
