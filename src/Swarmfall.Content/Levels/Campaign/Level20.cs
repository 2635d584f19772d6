/*
 * Plans level 20 around turning rings: four waves, a shower of ten asteroids in the last of them,
 * and a boss with 2.8 times its usual health. Each wave has at least one ring, and the first two
 * set a large ring against a pair of smaller ones that turn the other way.
 */
namespace Swarmfall.Content;

/// <summary>Wheels within wheels: rings turn like gears, and beams across them sweep round like spokes.</summary>
public static class Level20
{
    /// <summary>
    /// The wheel rates suit the ring sizes. In "Gears" 1.1 x 70 = 77 and 0.75 x 105 = 78.75, so the
    /// rims move at nearly the same pace, and the opposite signs make them look meshed; change a
    /// size and its rate should change too. The three rains in "Wheel of fortune" are written out
    /// because the middle one, at 0, has no mirror image to pair with.
    /// </summary>
    public static readonly LevelPlan Plan = new(20)
    {
        Boss = Bosses.Boss6,
        BossToughness = 2.8f,
        Hazards = Asteroids.Shower(wave: 4, count: 10, start: 6),
        Waves =
        [
            new("Spoked wheel",
            [
                /* 0 */ Formation.Ring(10, 1.5f).At(0, 2.2f).From(Approach.Swoop, speed: 5).ThenWheel(55),
                /* 1, 2 */ .. Formation.Ring(6, 0.9f).At(-1.5f, 2.7f).From(Approach.Side, speed: 5)
                    .ThenWheel(-90).BothSides(),
            ]),
            new("Gears",
            [
                /* 0 */ Formation.Ring(8, 1.1f).At(0, 2.7f).From(Approach.Top, speed: 5).ThenWheel(70),
                /* 1, 2 */ .. Formation.Ring(6, 0.75f).At(-1.6f, 0.55f).From(Approach.Rise, speed: 5)
                    .ThenWheel(-105).BothSides(),
                /* 3 */ Flight.Circuit(Track.Loop(-2.2f, 1.3f)),
                /* 4 */ Formation.Row(2, 3.2f).At(0, 3.5f).From(Approach.Top),
            ]),
            new("Prism hub",
            [
                /* 0 */ Formation.Spot(0, 2.15f).From(Approach.Top, speed: 3),
                /* 1 */ Formation.Ring(8, 1.6f).At(0, 2.15f).From(Approach.Loop, speed: 5)
                    .ThenWheel(40, turning: true),
                /* 2, 3 */ .. Flight.Circuit(Track.Hairpin(-3f, 2.2f)).BothSides(),
            ]),
            new("Wheel of fortune",
            [
                /* 0 */ Formation.Ring(10, 1.8f).At(0, 1.95f).From(Approach.Swoop, speed: 5.5f)
                    .ThenWheel(45, drift: Move.Eight(0.45f, 0.2f, 8)),
                /* 1, 2, 3 */ Flight.Rain(-1.6f), Flight.Rain(0), Flight.Rain(1.6f),
            ]),
        ],
    };
}
