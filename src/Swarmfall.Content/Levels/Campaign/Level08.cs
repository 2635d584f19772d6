/*
 * Sets Boss3, five waves and a list of the weapons that may fall. The list belongs to the plan as
 * a whole, so it limits the waves as well as the boss fight. It is chosen to suit the boss:
 * whoever changes the boss must look at the list again, and a gun added for the waves must also
 * work on the boss.
 */
namespace Swarmfall.Content;

/// <summary>Things that burst: jellies whose shots split apart, and a hornet that sends seekers out.</summary>
public static class Level08
{
    /// <summary>
    /// In "Bursting bloom" the ring and the spot share the centre (0, 2.4), but only the ring
    /// drifts, so it bobs around a hub that gets no move. The columns of "Crossfire" pause, then
    /// sweep with a reach of 2.4 from 2.15 off the centre line and a depth of 2, from 1.2 to about
    /// -0.8, and end in a bob. The arc of "Jelly drift" hangs down to 4.6 - 1.9 = 2.7.
    /// </summary>
    public static readonly LevelPlan Plan = new(8)
    {
        Boss = Bosses.Boss3,
        BossToughness = 2.2f,

        // The hive's walls turn lances, plasma and lightning, so only guns that can breach them fall here.
        Weapons = [Loot.Gun1, Loot.Gun2, Loot.Gun3, Loot.Gun5],
        Waves =
        [
            new("Jelly drift",
            [
                /* 0 */ Formation.Arc(5, 1.9f, from: 210, to: 330).At(0, 4.6f).From(Approach.Top, speed: 3)
                    .Then(Move.Circle(0.4f, 5)),
                /* 1 */ Formation.Row(6).At(0, 1.8f).From(Approach.Side).Mirrored().Then(Move.Sway(0.3f)),
            ]),
            new("Bursting bloom",
            [
                /* 0 */ Formation.Ring(6, 1.3f).At(0, 2.4f).From(Approach.Loop, speed: 5)
                    .ThenWheel(30, drift: Move.Bob(0.4f)),
                /* 1 */ Formation.Spot(0, 2.4f).From(Approach.Top),
                /* 2, 3 */ .. Flight.Pass(Track.Snake(-1.8f, width: 0.6f)).BothSides(),
            ]),
            new("The hornet",
            [
                /* 0 */ Formation.Spot(0, 3).From(Approach.Top, speed: 2),
                /* 1 */ Formation.Vee(6, gap: 0.8f, rise: 0.3f).At(0, 1.6f).From(Approach.Swoop).ThenSwing(),
                /* 2 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
            new("Crossfire",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Across(-1.4f, sag: 1.6f)).BothSides(),
                /* 2 */ Formation.Grid(5, 2).At(0, 3.2f).From(Approach.Top).Then(Move.Sway(0.35f)),
                /* 3, 4 */ .. Formation.Column(3).At(-2.15f, 1.2f).From(Approach.Side)
                    .Then(Move.Pause(2), Move.Sweep(reach: 2.4f, depth: 2), Move.Bob(0.3f)).BothSides(),
            ]),
            new("Hive guard",
            [
                /* 0, 1 */ .. Formation.Spot(-1.4f, 3.4f).From(Approach.Side, speed: 2).BothSides(),
                /* 2 */ Formation.Zigzag(6, gap: 0.8f, height: 0.5f).At(0, 1.9f).From(Approach.Weave)
                    .Then(Move.Eight(0.4f)),
                /* 3 */ Formation.Spiral(12, gap: 1.05f).At(0, 2).From(Approach.Swoop, speed: 5).ThenWheel(45),
                /* 4 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
        ],
    };
}
