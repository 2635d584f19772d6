/*
 * Sets Boss4c with BossToughness 2, the same weapon list as level 8, and five waves. Circuits
 * along winding tracks share the waves with rows that march, so the fire comes from moving columns
 * and from whole lines. The weapon list follows from the boss, so check it when either changes.
 */
namespace Swarmfall.Content;

/// <summary>Single file: centipedes come in long, winding columns and fan their fire down the lanes.</summary>
public static class Level10
{
    /// <summary>
    /// In "The long march" three rows lie 0.85 apart, at 2.85, 2 and 1.15, with the same march. The
    /// middle row mirrors both its approach and its march, so it moves against its neighbours;
    /// mirroring only one of the two would bring it in from the far side yet march it in step with
    /// them. The last row comes in at speed 5, and the pair at 3.65 gets no move.
    /// </summary>
    public static readonly LevelPlan Plan = new(10)
    {
        Boss = Bosses.Boss4c,
        BossToughness = 2f,
        // The widow shrugs off piercing lances, plasma and lightning.
        Weapons = [Loot.Gun1, Loot.Gun2, Loot.Gun3, Loot.Gun5],
        Waves =
        [
            new("Single file",
            [
                /* 0, 1 */ .. Flight.Circuit(Track.Snake(-1.3f)).BothSides(),
                /* 2 */ Formation.Row(6).At(0, 3.2f).From(Approach.Side).Then(Move.March(0.35f, 1, 6)),
            ]),
            new("The coil",
            [
                /* 0 */ Formation.Spiral(12, gap: 1.05f).At(0, 1.8f).From(Approach.Loop, speed: 5).ThenWheel(35),
                /* 1 */ Flight.Circuit(Track.Loop(3.3f, 0.9f)),
                /* 2 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
            new("Lanes of fire",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Diagonal(exitY: -0.5f)).BothSides(),
                /* 2 */ Formation.Vee(7, rise: 0.4f).At(0, 1.4f).From(Approach.Top).ThenHop(),
                /* 3 */ Formation.Row(2, 2.6f).At(0, 3.35f).From(Approach.Top),
            ]),
            new("The nest",
            [
                /* 0 */ Formation.Spot(0, 2.9f).From(Approach.Top),
                /* 1 */ Flight.Circuit(Track.Hairpin(-3.1f, 2)),
                /* 2 */ Formation.Zigzag(6).At(0, 3).From(Approach.Weave).Then(Move.Sway(0.45f)),
                /* 3 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
            new("The long march",
            [
                /* 0 */ Formation.Row(6).At(0, 2.85f).From(Approach.Side).Then(Move.March(0.35f, 1.2f, 7)),
                /* 1 */ Formation.Row(6).At(0, 2).From(Approach.Side).Mirrored()
                    .Then(Move.March(0.35f, 1.2f, 7).Mirrored()),
                /* 2 */ Formation.Row(5).At(0, 1.15f).From(Approach.Side, speed: 5).Then(Move.March(0.35f, 1.2f, 7)),
                /* 3 */ Formation.Row(2, 3.4f).At(0, 3.65f).From(Approach.Top),
            ]),
        ],
    };
}
