/*
 * Sets out level 25 as five fast waves with asteroids in each of them, and a boss at 2.3 times its
 * usual health. Many flights come in at speed 6, and some tracks get their own duration in place
 * of the one they are made with. The showers are added up into one hazard action, each tied to its
 * wave by number.
 */
namespace Swarmfall.Content;

/// <summary>Stormfront: fast rain, meteors and whirlwinds, with rocks falling through every wave.</summary>
public static class Level25
{
    /// <summary>
    /// The showers bring 6 + 8 + 6 + 8 + 10 = 38 rocks, one shower for each wave from 1 to 5, so an
    /// added wave needs a shower of its own to keep rocks in all of them. The with expressions copy
    /// a track and change only Seconds, leaving its shape alone. In "Downpour" the three falls are
    /// written out because they aren't mirror images, and as flights 0 to 2 they put the snakes at
    /// 3 and 4 and the zigzag at 5.
    /// </summary>
    public static readonly LevelPlan Plan = new(25)
    {
        Boss = Bosses.Boss6,
        BossToughness = 2.3f,
        Hazards = Asteroids.Shower(wave: 1, count: 6, start: 5) + Asteroids.Shower(wave: 2, count: 8)
            + Asteroids.Shower(wave: 3, count: 6, start: 6) + Asteroids.Shower(wave: 4, count: 8)
            + Asteroids.Shower(wave: 5, count: 10, start: 4, gap: 0.8f),
        Waves =
        [
            new("Squall",
            [
                /* 0, 1, 2 */ Flight.Rain(-1.7f), Flight.Rain(0), Flight.Rain(1.7f),
                /* 3 */ Formation.Vee(7, 0.66f).At(0, 1.9f).From(Approach.Cross, speed: 6)
                    .Then(Move.Pause(1), Move.Dive(3.2f), Move.Dive(3.2f, -0.7f), Move.Sway(0.4f, 3)),
            ]),
            new("Downpour",
            [
                /* 0, 1, 2 */ Flight.Pass(Track.Fall(-1.6f, 0.8f)), Flight.Pass(Track.Fall(0.3f, -0.6f)),
                    Flight.Pass(Track.Fall(1.8f, -0.9f)),
                /* 3, 4 */ .. Flight.Pass(Track.Snake(-1.4f, 0.9f) with { Seconds = 4.5f }).BothSides(),
                /* 5 */ Formation.Zigzag(7, 0.65f).At(0, 2.8f).From(Approach.Weave, speed: 6).ThenHop(),
            ]),
            new("Cyclone",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Whirl(2) with { Seconds = 5 }).BothSides(),
                /* 2 */ Formation.Spiral(8, gap: 0.9f).At(0, 1.5f).From(Approach.Loop, speed: 6)
                    .ThenWheel(70, turning: true, drift: Move.Eight(0.5f, 0.25f, 5)),
                /* 3 */ Formation.Spot(0, 3.6f).From(Approach.Top, speed: 3),
            ]),
            new("Hail",
            [
                /* 0 */ Formation.Spot(0, 3.4f).From(Approach.Top, speed: 3),
                /* 1 */ Formation.Grid(4, 2, 0.8f).At(0, 2.1f).From(Approach.Swoop, speed: 6).ThenHop(),
                /* 2, 3 */ .. Flight.Circuit(Track.Hairpin(-0.4f, 1.6f)).BothSides(),
            ]),
            new("Eye of the storm",
            [
                /* 0 */ Formation.Spot(0, 2.15f).From(Approach.Top, speed: 3),
                /* 1 */ Formation.Ring(8, 1.7f).At(0, 2.15f).From(Approach.Swoop, speed: 6).ThenWheel(-70),
                /* 2, 3 */ .. Flight.Pass(Track.Diagonal(exitY: -2)).BothSides(),
            ]),
        ],
    };
}
