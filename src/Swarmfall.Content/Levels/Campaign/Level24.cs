/*
 * Stacks level 24 in five waves of rows, columns and blocks, most of them with a single spot sent
 * in slowly from the top. Two asteroid showers are joined into the plan's one hazard action, and
 * the boss keeps its normal health, as a factor of 1 is also the default. Six guns can fall, since
 * the weapon list isn't narrowed.
 */
namespace Swarmfall.Content;

/// <summary>Ramparts: the swarm's last defences stand in layers, shields in front and its guns behind.</summary>
public static class Level24
{
    /// <summary>
    /// Adding the two showers combines them into a single action, so calling Hazards runs both on
    /// the same node, first the one for wave 2, "Moat", then the one for wave 5, "Last gate". In
    /// "Outer wall" the rows stand at 1.5, 2.5 and 3.5, and the middle one sways mirrored, so gaps
    /// between neighbouring rows keep shifting. That wave has six flights, 0 to 5, as the columns
    /// count twice. In "The keep" the diamond wheels about the spot at (0, 2.1).
    /// </summary>
    public static readonly LevelPlan Plan = new(24)
    {
        Boss = Bosses.Boss7,
        BossToughness = 1f,
        Hazards = Asteroids.Shower(wave: 2, count: 6, start: 4) + Asteroids.Shower(wave: 5, count: 10, start: 2),
        Waves =
        [
            new("Outer wall",
            [
                /* 0 */ Formation.Row(4, 1.4f).At(0, 1.5f).From(Approach.Side).Then(Move.Sway(0.35f)),
                /* 1 */ Formation.Row(6).At(0, 2.5f).From(Approach.Side).Mirrored().Then(Move.Sway(0.2f).Mirrored()),
                /* 2 */ Formation.Row(4, 1.1f).At(0, 3.5f).From(Approach.Top).Then(Move.Sway(0.2f)),
                /* 3 */ Formation.Spot(0, 3.5f).From(Approach.Top, speed: 3),
                /* 4, 5 */ .. Formation.Column(3).At(-2.2f, 2.6f).From(Approach.Rise).Then(Move.Bob(0.4f)).BothSides(),
            ]),
            new("Moat",
            [
                /* 0, 1 */ .. Formation.Spot(-1.5f, 2.1f).From(Approach.Side).Then(Move.Sway(0.4f)).BothSides(),
                /* 2 */ Formation.Row(6).At(0, 3.45f).From(Approach.Top).Then(Move.Sway(0.3f)),
                /* 3, 4 */ .. Flight.Pass(Track.Diagonal(exitY: -0.4f)).BothSides(),
            ]),
            new("Towers",
            [
                /* 0, 1 */ .. Formation.Column(3, 0.85f).At(-1.9f, 2.5f).From(Approach.Rise, speed: 5)
                    .Then(Move.Bob(0.5f)).BothSides(),
                /* 2 */ Formation.Spot(0, 2.3f).From(Approach.Top, speed: 3),
            ]),
            new("The keep",
            [
                /* 0 */ Formation.Diamond(3, 1.7f).At(0, 2.1f).From(Approach.Swoop, speed: 5).ThenWheel(-35),
                /* 1 */ Formation.Spot(0, 2.1f).From(Approach.Top, speed: 3),
            ]),
            new("Last gate",
            [
                /* 0 */ Formation.Grid(5, 2).At(0, 3.15f).From(Approach.Cross, speed: 5).Then(Move.March(0.3f, 0.6f)),
                /* 1 */ Formation.Row(5).At(0, 1.9f).From(Approach.Side)
                    .Then(Move.Pause(2), Move.Dive(2.6f), Move.Sway()),
                /* 2 */ Formation.Spot(0, 2.3f).From(Approach.Top, speed: 3),
            ]),
        ],
    };
}
