/*
 * Composes level 17 from five waves, an asteroid shower and a boss with 3.8 times its usual
 * health. Streams that pass through are set against formations that stay and turn, and the first
 * and last waves turn about one shared hub. That hub is read while the plan is built, so it must
 * be set first.
 */
namespace Swarmfall.Content;

/// <summary>Crossfire: streams cross from every side, round spirals, a brood and a wheel of wheels.</summary>
public static class Level17
{
    /// <summary>
    /// Must stay above Plan, since static fields are set from top to bottom; otherwise the wheels
    /// would be placed at (0, 0). It centres four flights: the cross in "Crossfire" and all three
    /// flights of "Wheel of wheels".
    /// </summary>
    private static readonly Vector2 Hub = new(0, 2);

    /// <summary>
    /// The shower's wave number counts from one, unlike the flight numbers, so wave 3 is "Brood". A
    /// wave added before that one would leave the rocks in the wrong wave unless the number is
    /// raised as well. In "Wheel of wheels" the outer ring wheels at 30 and the inner at -60, so
    /// they turn opposite ways, the inner twice as fast.
    /// </summary>
    public static readonly LevelPlan Plan = new(17)
    {
        Boss = Bosses.Boss4_3,
        BossToughness = 3.8f,
        Hazards = Asteroids.Shower(wave: 3, count: 8, start: 4, gap: 1.2f),
        Waves =
        [
            new("Crossfire",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Diagonal(exitY: -1)).BothSides(),
                /* 2, 3 */ .. Flight.Pass(Track.Across(1.2f, -0.8f)).BothSides(),
                /* 4 */ Formation.Cross(2, 0.85f).At(Hub.X, Hub.Y).From(Approach.Weave, speed: 5).ThenWheel(40),
            ]),
            new("Twin spirals",
            [
                /* 0, 1 */ .. Formation.Spiral(6, 0.78f).At(-1.4f, 1.7f).From(Approach.Side, speed: 5)
                    .ThenWheel(-50, turning: true).BothSides(),
                /* 2 */ Formation.Row(2, 2.8f).At(0, 3.55f).From(Approach.Top),
                /* 3 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
            new("Brood",
            [
                /* 0, 1 */ .. Flight.Circuit(Track.Hairpin(-0.6f, 1.6f)).BothSides(),
                /* 2 */ Formation.Vee(5, rise: 0.35f).At(0, 2.9f).From(Approach.Top).Then(Move.Dive()).ThenHop(),
                /* 3 */ Flight.Pass(Track.Fall(0, 0.5f)),
                /* 4 */ Formation.Row(2, 4.6f).At(0, 2.8f).From(Approach.Top),
            ]),
            new("Giants in pairs",
            [
                /* 0 */ Formation.Row(2, 4).At(0, 3.55f).From(Approach.Top),
                /* 1 */ Formation.Arc(5, 1.4f).At(0, 3.1f).From(Approach.Swoop)
                    .Then(Move.Sweep(2.2f, 1.6f), Move.Sway()),
                /* 2 */ Formation.Row(2, 4).At(0, 3.5f).From(Approach.Top),
            ]),
            new("Wheel of wheels",
            [
                /* 0 */ Formation.Ring(10, 1.85f).At(Hub.X, Hub.Y).From(Approach.Swoop, speed: 6).ThenWheel(30),
                /* 1 */ Formation.Ring(5, 0.95f).At(Hub.X, Hub.Y).From(Approach.Loop, speed: 5)
                    .ThenWheel(-60, turning: true),
                /* 2 */ Formation.Spot(Hub.X, Hub.Y).From(Approach.Top),
            ]),
        ],
    };
}
