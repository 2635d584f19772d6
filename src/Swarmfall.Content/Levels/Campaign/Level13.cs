/*
 * Lays out level 13 as five waves and a boss with 8.2 times its usual health. Most of the waves
 * set rows or a block of flyers below or around something placed near the top, and the plan's data
 * file supplies the flyers and their timing. The plan also narrows the weapon pick-ups to four,
 * which LevelPlan.Items spreads over the weapon slots.
 */
namespace Swarmfall.Content;

/// <summary>Siege: fortresses hold the top behind walls of shield bearers; breach the wall, then the keep.</summary>
public static class Level13
{
    /// <summary>
    /// Items picks Weapons[slot % 4], so slots 0 to 5 give Gun1, Gun2, Gun3, Gun5, Gun1, Gun2: the
    /// first two guns fill two slots each, and changing the list's order changes which ones do. In
    /// "The keep" and "The last wall" the upper row is mirrored and its sway, added afterwards, is
    /// mirrored too, so the rows move against each other. The lone spot is flight 0 in the first of
    /// these waves but flight 2 in the last, so their numbers don't match.
    /// </summary>
    public static readonly LevelPlan Plan = new(13)
    {
        Boss = Bosses.Boss5,
        BossToughness = 8.2f,
        // The watcher shrugs off piercing lances, plasma and lightning.
        Weapons = [Loot.Gun1, Loot.Gun2, Loot.Gun3, Loot.Gun5],
        Waves =
        [
            new("The keep",
            [
                /* 0 */ Formation.Spot(0, 3.5f).From(Approach.Top),
                /* 1 */ Formation.Row(5).At(0, 1.65f).From(Approach.Side).Then(Move.Sway(0.35f)),
                /* 2 */ Formation.Row(4).At(0, 2.5f).From(Approach.Side).Mirrored().Then(Move.Sway(0.35f).Mirrored()),
            ]),
            new("Battlements",
            [
                /* 0 */ Formation.Grid(4, 2).At(0, 3.1f).From(Approach.Side, speed: 5).Then(Move.March(0.3f, 0.9f, 6)),
                /* 1, 2 */ .. Flight.Pass(Track.Across(-1.8f, sag: 1.2f)).BothSides(),
            ]),
            new("The sally",
            [
                /* 0 */ Formation.Arc(7, 2).At(0, 3.8f).From(Approach.Swoop)
                    .Then(Move.Pause(1.5f), Move.Dive(3.6f), Move.Pause(1), Move.Dive(3.6f), Move.Sway(0.3f)),
                /* 1 */ Formation.Row(2, 3.6f).At(0, 3.5f).From(Approach.Top),
            ]),
            new("The gatehouse",
            [
                /* 0 */ Formation.Diamond(2, 1.6f).At(0, 2.1f).From(Approach.Loop, speed: 5).ThenWheel(30),
                /* 1 */ Formation.Spot(0, 2.1f).From(Approach.Top),
                /* 2 */ Flight.Circuit(Track.Whirl(2)),
            ]),
            new("The last wall",
            [
                /* 0 */ Formation.Row(5).At(0, 1.6f).From(Approach.Side).Then(Move.Sway(0.3f)),
                /* 1 */ Formation.Row(4).At(0, 2.45f).From(Approach.Side).Mirrored().Then(Move.Sway(0.3f).Mirrored()),
                /* 2 */ Formation.Spot(0, 3.5f).From(Approach.Top),
            ]),
        ],
    };
}
