/*
 * Sets five waves and no boss, with a rock shower laid over one of the waves. The shower names its
 * wave by number, counted from 1, so 3 means "Falling stones". Inserting or moving a wave ahead of
 * that one leaves the rocks with the wrong squads unless the number changes too.
 */
namespace Swarmfall.Content;

/// <summary>Sparks at dusk: firefly darts come alone, then among the plain kinds, and the first rocks fall.</summary>
public static class Level02
{
    /// <summary>
    /// The shower's seven rocks start at 4 and follow 1.4 apart, which puts the last at 4 + 6 * 1.4
    /// = 12.4. In "Falling stones" the Vee pauses, dives 2.6 from its place at 2.2, to about -0.4,
    /// and only then sways. The two rains of "Glowing rain" are separate entries at -1.3 and 1.3,
    /// so edit them as a pair to keep the sides even.
    /// </summary>
    public static readonly LevelPlan Plan = new(2)
    {
        Hazards = Asteroids.Shower(wave: 3, count: 7, start: 4, gap: 1.4f),
        Waves =
        [
            new("First sparks",
            [
                /* 0 */ Formation.Arc(7, 2).At(0, 4.3f).From(Approach.Top, speed: 3.5f).Then(Move.Sway(0.35f)),
                /* 1 */ Formation.Row(6).At(0, 1.6f).From(Approach.Side).Then(Move.Bob(0.4f)),
            ]),
            new("Lantern loops",
            [
                /* 0 */ Flight.Circuit(Track.Loop(1.9f, radius: 1.1f)),
                /* 1 */ Flight.Circuit(Track.Across(-0.1f, sag: -0.5f)).Mirrored(),
                /* 2 */ Formation.Row(5).At(0, 3.5f).From(Approach.Top).Then(Move.Sway(0.5f)),
            ]),
            new("Falling stones",
            [
                /* 0 */ Formation.Zigzag(7, gap: 0.72f, height: 0.6f).At(0, 3).From(Approach.Weave)
                    .Then(Move.Sway(0.5f, seconds: 5)),
                /* 1, 2 */ .. Flight.Pass(Track.Snake(-1.4f, width: 0.9f)).BothSides(),
                /* 3 */ Formation.Vee(7, rise: 0.4f).At(0, 2.2f).From(Approach.Loop, speed: 5)
                    .Then(Move.Pause(1.5f), Move.Dive(depth: 2.6f), Move.Sway(0.3f)),
            ]),
            new("Diamond of lights",
            [
                /* 0 */ Formation.Diamond(3, 1.75f).At(0, 2).From(Approach.Swoop, speed: 5)
                    .ThenWheel(30, turning: true),
                /* 1, 2 */ .. Flight.Pass(Track.Diagonal(exitY: 0)).BothSides(),
            ]),
            new("Glowing rain",
            [
                /* 0 */ Flight.Rain(-1.3f),
                /* 1 */ Flight.Rain(1.3f),
                /* 2 */ Formation.Grid(5, 2).At(0, 2.8f).From(Approach.Cross).Then(Move.March(0.4f, 0.7f)),
                /* 3 */ Formation.Row(4, 1.3f).At(0, 1.5f).From(Approach.Side, speed: 3)
                    .Mirrored().Then(Move.Pause(1), Move.Dive(depth: 2.4f), Move.Sway(0.3f)),
            ]),
        ],
    };
}
