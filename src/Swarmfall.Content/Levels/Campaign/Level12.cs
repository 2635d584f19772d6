/*
 * Holds the flights, boss and boss health factor of level 12 in one static plan, built when the
 * class is first used. The level's data file says who flies each flight and when, so the order of
 * waves and flights here has to agree with it. Nothing is set for weapons or hazards, so all six
 * guns can fall and no hazards are added.
 */
namespace Swarmfall.Content;

/// <summary>Skimmers: giant dragonflies dart about and strike straight down, so no place under them is safe.</summary>
public static class Level12
{
    /// <summary>
    /// The numbers before the flights count from zero within a wave, and a BothSides spread uses
    /// two. In "Strike lines" the columns are 0 and 1, so the lone spot is 2 and the zigzag 3; a
    /// flight put in front would shift them all. In "Frost ring" the ring and the diamond share the
    /// point (0, 2.2) and should be moved together.
    /// </summary>
    public static readonly LevelPlan Plan = new(12)
    {
        Boss = Bosses.Boss3Stage,
        BossToughness = 6.5f,
        Waves =
        [
            new("The skimmer",
            [
                /* 0 */ Formation.Spot(0, 3.4f).From(Approach.Top),
                /* 1, 2 */ .. Flight.Circuit(Track.Loop(2.3f, 1.2f)).BothSides(),
            ]),
            new("Wingmen",
            [
                /* 0 */ Formation.Vee(5, rise: 0.35f).At(0, 2.2f).From(Approach.Loop, speed: 5).ThenSwing(),
                /* 1 */ Formation.Spot(0, 3.4f).From(Approach.Top),
                /* 2, 3 */ .. Flight.Pass(Track.Across(-1.6f, 1.4f)).BothSides(),
            ]),
            new("Frost ring",
            [
                /* 0 */ Formation.Ring(8, 1.5f).At(0, 2.2f).From(Approach.Swoop, speed: 5.5f)
                    .ThenWheel(-40, turning: true),
                /* 1 */ Formation.Diamond(1, 0.7f).At(0, 2.2f).From(Approach.Top),
                /* 2, 3 */ .. Flight.Rain(-1.3f).BothSides(),
            ]),
            new("Strike lines",
            [
                /* 0, 1 */ .. Formation.Column(4).At(-2.2f, 2.4f).From(Approach.Side).ThenHop().BothSides(),
                /* 2 */ Formation.Spot(0, 3.5f).From(Approach.Top),
                /* 3 */ Formation.Zigzag(6).At(0, 1.9f).From(Approach.Weave)
                    .Then(Move.Pause(1), Move.Dive(), Move.Pause(2), Move.Dive(), Move.Sway(0.3f)),
            ]),
        ],
    };
}
