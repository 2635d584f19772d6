/*
 * Defines level 16: five waves that mix wheels, circuits and loose wandering, then a boss with 4.4
 * times its usual health. Wandering flights first come to a formation and pause, and only then
 * break up. The level's file assigns flyers and times to the flights by their place here, and the
 * weapon list is cut to four guns that LevelPlan.Items repeats to fill the slots.
 */
namespace Swarmfall.Content;

/// <summary>Moth bloom: giant moths burst rings of fire while clouds of moths flutter loose about the view.</summary>
public static class Level16
{
    /// <summary>
    /// With four weapons, slot 4 wraps to Gun1 and slot 5 to Gun2, so those two are listed twice
    /// among the pick-ups. In "Flutter" the two circuits follow the same track, the second
    /// mirrored, and count as flights 0 and 1 just as a BothSides pair would. Moves run in the
    /// order they are chained: the "Night swarm" grid pauses for 3 before it wanders, and without
    /// the pause it would scatter as soon as it had formed. In "Dusk" the spiral and spot 1 share
    /// (0, 2.2), but only the spiral drifts.
    /// </summary>
    public static readonly LevelPlan Plan = new(16)
    {
        Boss = Bosses.Boss4c,
        BossToughness = 4.4f,
        // The widow shrugs off piercing lances, plasma and lightning.
        Weapons = [Loot.Gun1, Loot.Gun2, Loot.Gun3, Loot.Gun5],
        Waves =
        [
            new("Bloom",
            [
                /* 0 */ Formation.Spot(0, 3.35f).From(Approach.Top),
                /* 1 */ Formation.Arc(7, 1.9f, 190, 350).At(0, 3.5f).From(Approach.Loop)
                    .Then(Move.Pause(2)).ThenWander(),
            ]),
            new("Flutter",
            [
                /* 0 */ Flight.Circuit(Track.Eight(2.4f)),
                /* 1 */ Flight.Circuit(Track.Eight(2.4f)).Mirrored(),
                /* 2 */ Formation.Spot(0, 3.4f).From(Approach.Top),
                /* 3 */ Formation.Vee(5, rise: -0.35f).At(0, 2).From(Approach.Swoop).Then(Move.Circle(0.4f)),
                /* 4 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
            new("Spore cloud",
            [
                /* 0 */ Formation.Ring(8, 1.4f).At(0, 2.3f).From(Approach.Swoop, speed: 5)
                    .ThenWheel(-45, turning: true),
                /* 1, 2 */ .. Flight.Rain(-1.2f).BothSides(),
                /* 3 */ Formation.Row(2, 3.2f).At(0, 3.5f).From(Approach.Top),
            ]),
            new("Night swarm",
            [
                /* 0 */ Formation.Grid(5, 2).At(0, 2.4f).From(Approach.Weave, speed: 5)
                    .Then(Move.Pause(3)).ThenWander(),
                /* 1 */ Formation.Spot(0, 3.7f).From(Approach.Top),
                /* 2, 3 */ .. Flight.Pass(Track.Across(-1.2f, sag: 1.8f)).BothSides(),
                /* 4 */ Formation.Row(2, 3.8f).At(0, 3.9f).From(Approach.Top),
            ]),
            new("Dusk",
            [
                /* 0 */ Formation.Spiral(10, gap: 0.9f).At(0, 2.2f).From(Approach.Loop, speed: 5)
                    .ThenWheel(40, drift: Move.Eight(0.5f)),
                /* 1 */ Formation.Spot(0, 2.2f).From(Approach.Top),
                /* 2, 3 */ .. Formation.Column(3).At(-2.35f, 2.4f).From(Approach.Side).ThenSwing().BothSides(),
                /* 4 */ Formation.Spot(0, 3.5f).From(Approach.Top),
            ]),
        ],
    };
}
