/*
 * Lays out level 18 as four waves without a boss, so the end of "Twin nests" wins the level.
 * Circuits and formations share each of the first three waves with single spots that come in from
 * the top. What the flyers are, and what comes out of them, isn't decided here; the plan only
 * gives the paths.
 */
namespace Swarmfall.Content;

/// <summary>The hatchery: eggs ride every path, and some of them hatch black holes full of swarm.</summary>
public static class Level18
{
    /// <summary>
    /// In "Nest" the spot and the ring both start from (0, 2.2), but the spot then moves in an
    /// eight while the ring wheels without drift, so the middle flyer wanders inside a ring that
    /// stays put. The waves hold 4, 3, 5 and 5 flights; each BothSides spread counts as two of
    /// them.
    /// </summary>
    public static readonly LevelPlan Plan = new(18)
    {
        Waves =
        [
            new("Clutch",
            [
                /* 0 */ Formation.Arc(7, 2.2f).At(0, 3.7f).From(Approach.Weave).Then(Move.Sway(0.3f)),
                /* 1, 2 */ .. Flight.Circuit(Track.Loop(2.2f, 1.1f)).BothSides(),
                /* 3 */ Formation.Spot(0, 3.7f).From(Approach.Top),
            ]),
            new("Nest",
            [
                /* 0 */ Formation.Spot(0, 2.2f).From(Approach.Top).Then(Move.Eight(0.8f, 0.2f, 8)),
                /* 1 */ Formation.Ring(8, 1.55f).At(0, 2.2f).From(Approach.Loop, speed: 5).ThenWheel(50),
                /* 2 */ Formation.Spot(-1.6f, 3.9f).From(Approach.Top, speed: 3),
            ]),
            new("Brood streams",
            [
                /* 0, 1 */ .. Flight.Circuit(Track.Across(-0.6f, sag: 3.2f)).BothSides(),
                /* 2 */ Flight.Circuit(Track.Hairpin(0.4f)),
                /* 3 */ Formation.Zigzag(8, 0.62f).At(0, 2.7f).From(Approach.Swoop, speed: 5).ThenHop(),
                /* 4 */ Formation.Spot(0, 1.8f).From(Approach.Top),
            ]),
            new("Twin nests",
            [
                /* 0, 1 */ .. Formation.Spot(-1.4f, 2.1f).From(Approach.Side).Then(Move.Bob(0.4f)).BothSides(),
                /* 2 */ Formation.Row(2, 2.8f).At(0, 3.4f).From(Approach.Top, speed: 3),
                /* 3 */ Formation.Grid(5, 2).At(0, 2.7f).From(Approach.Cross, speed: 5).Then(Move.March(0.4f, 0.8f)),
                /* 4 */ Formation.Spot(0, 1.3f).From(Approach.Top),
            ]),
        ],
    };
}
