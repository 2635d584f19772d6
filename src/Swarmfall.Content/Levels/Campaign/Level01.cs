/*
 * Describes level 1 as data: a boss and four waves, each a name and a list of squads. A Formation
 * squad gets a shape, a place, an approach and then its moves, while a Flight squad follows a
 * track. Campaign.PlanOf finds a plan by the number given to LevelPlan and falls back on this one,
 * so a change here also reaches levels without a plan.
 */
namespace Swarmfall.Content;

/// <summary>First contact: the swarm's plain kinds show the shapes that it flies in, one at a time.</summary>
public static class Level01
{
    /// <summary>
    /// The numbers in the comments are positions in the list, and a spread BothSides entry fills
    /// two of them, so renumber after inserting a squad. In "The wheel" the ring and the spot share
    /// the centre (0, 2.1) and the drift Move.Eight(0.7f); change both together, or the spot leaves
    /// the hub.
    /// </summary>
    public static readonly LevelPlan Plan = new(1)
    {
        Boss = Bosses.Boss1,
        Waves =
        [
            new("Scouts",
            [
                /* 0 */ Formation.Row(5).At(0, 2.6f).From(Approach.Swoop).Then(Move.Sway(0.6f)),
                /* 1 */ Formation.Vee(7).At(0, 2).From(Approach.Loop, speed: 5).Mirrored().Then(Move.Bob()),
            ]),
            new("Crossing streams",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Diagonal(exitY: -0.5f)).BothSides(),
                /* 2 */ Formation.Row(6).At(0, 3.4f).From(Approach.Side).Then(Move.Sway(0.25f)),
                /* 3 */ Formation.Row(5).At(0, 2.5f).From(Approach.Side).Mirrored().Then(Move.Sway(0.6f).Mirrored()),
            ]),
            new("The wheel",
            [
                /* 0 */ Formation.Ring(10, 1.55f).At(0, 2.1f).From(Approach.Swoop, speed: 5.5f)
                    .ThenWheel(45, drift: Move.Eight(0.7f)),
                /* 1 */ Formation.Spot(0, 2.1f).From(Approach.Top).Then(Move.Eight(0.7f)),
                /* 2 */ Flight.Circuit(Track.Ripple(2.6f)),
                /* 3 */ Flight.Circuit(Track.Ripple(1.2f)).Mirrored(),
            ]),
            new("The vanguard",
            [
                /* 0 */ Flight.Pass(Track.Eight()),
                /* 1 */ Formation.Vee(5, rise: 0.3f).At(0, 3.1f).From(Approach.Top).Then(Move.Sway(0.3f)),
                /* 2 */ Formation.Vee(7, rise: 0.3f).At(0, 2.1f).From(Approach.Cross, speed: 5).Then(Move.Sway(0.3f)),
                /* 3, 4 */ .. Formation.Row(2).At(-1.5f, 1.2f).From(Approach.Side, speed: 2)
                    .Then(Move.Pause(1), Move.Dive(depth: 2.6f), Move.Bob(0.4f)).BothSides(),
            ]),
        ],
    };
}
