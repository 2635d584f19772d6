/*
 * Brings back the boss of level 1 with BossToughness 1.5, which level 1 leaves at its default. The
 * four waves grow from two squads to six. Later ones mix formations that hold a place with flights
 * that cross the same space, so moving a formation can put it in the way of a track.
 */
namespace Swarmfall.Content;

/// <summary>One after another: scorpions sting at an angle, and waves come in parts, each after the last.</summary>
public static class Level04
{
    /// <summary>
    /// The minus in ThenWheel(-45) turns the spiral the opposite way to a positive angle. In
    /// "Pincers" the columns stand at -2.1 and 2.1 with the grid centred between them, so a wider
    /// grid would close the gaps at its sides. The spot at (0, 4.1) has no Then, so it gets no move
    /// after its arrival.
    /// </summary>
    public static readonly LevelPlan Plan = new(4)
    {
        Boss = Bosses.Boss1,
        BossToughness = 1.5f,
        Waves =
        [
            new("Stingers",
            [
                /* 0 */ Formation.Vee(5, gap: 0.9f, rise: 0.4f).At(0, 2.7f).From(Approach.Top).Then(Move.Sway(0.5f)),
                /* 1 */ Formation.Row(6).At(0, 2.2f).From(Approach.Side).Mirrored().Then(Move.Bob(0.5f)),
            ]),
            new("Three hands",
            [
                /* 0 */ Flight.Pass(Track.Ripple(-2.6f, height: 0.5f)),
                /* 1 */ Formation.Spiral(10).At(0, 2.4f).From(Approach.Swoop, speed: 5).ThenWheel(-45),
                /* 2 */ Formation.Row(4, 1.3f).At(0, 3.3f).From(Approach.Top).Then(Move.Circle(0.45f)),
            ]),
            new("Pincers",
            [
                /* 0, 1 */ .. Formation.Column(3).At(-2.1f, 2.4f).From(Approach.Side).Then(Move.Sway(0.3f)).BothSides(),
                /* 2 */ Flight.Pass(Track.Across(3.9f, sag: 1.2f)),
                /* 3 */ Formation.Grid(4, 2).At(0, 2.6f).From(Approach.Cross).Then(Move.March(0.4f, 0.8f)),
                /* 4 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
            new("The hunt",
            [
                /* 0 */ Formation.Vee(7, gap: 0.75f, rise: -0.4f).At(0, 3.6f).From(Approach.Weave).ThenSwing(),
                /* 1 */ Flight.Circuit(Track.Eight(1.1f)),
                /* 2 */ Formation.Arc(6, 1.8f).At(0, 4.2f).From(Approach.Loop).Then(Move.Pause(1), Move.Bob(0.6f)),
                /* 3 */ Flight.Rain(-1.6f),
                /* 4 */ Flight.Rain(1.6f),
                /* 5 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
        ],
    };
}
