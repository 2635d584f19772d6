/*
 * Arranges level 21 as four waves of crossing lines, with asteroids in the last wave and a boss at
 * 1.2 times its usual health. Passes cut across the view in mirrored pairs while rows, columns and
 * a vee hold or sweep through the same space. Flyers and timing come from the level's file,
 * matched to the order given here.
 */
namespace Swarmfall.Content;

/// <summary>Lattice: the swarm weaves its lines into grids, braids and an X, and holds where they cross.</summary>
public static class Level21
{
    /// <summary>
    /// The X is two rows of seven and six, both turned by 38 about (0, 2.3), with the second
    /// mirrored so that it slopes the other way. They cross in the middle only while both keep the
    /// same point with x at 0, as mirroring would carry any other x to the far side. The shower
    /// names wave 4, counted from one, which is "Crossfire"; it has to follow that wave if the list
    /// is reordered.
    /// </summary>
    public static readonly LevelPlan Plan = new(21)
    {
        Boss = Bosses.Boss4M,
        BossToughness = 1.2f,
        Hazards = Asteroids.Shower(wave: 4, count: 8, start: 2, gap: 1.2f),
        Waves =
        [
            new("Lattice",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Diagonal(exitY: -0.6f)).BothSides(),
                /* 2 */ Flight.Pass(Track.Across(3.6f, 0.6f)),
                /* 3 */ Formation.Vee(9, 0.6f, rise: 0.4f).At(0, 1.9f).From(Approach.Cross, speed: 5)
                    .Then(Move.Pause(1), Move.Dive(3), Move.Sway(0.3f)),
            ]),
            new("Weave",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Snake(-1.1f)).BothSides(),
                /* 2 */ Formation.Row(6).At(0, 3.4f).From(Approach.Side).Then(Move.Sway(0.3f)),
                /* 3, 4 */ .. Formation.Column(4, 0.8f).At(-2.1f, 2.3f).From(Approach.Rise, speed: 5)
                    .Then(Move.Sweep(2.6f, 1.6f), Move.Bob(0.4f)).BothSides(),
            ]),
            new("X marks the spot",
            [
                /* 0 */ Formation.Row(7, 0.8f).Turned(38).At(0, 2.3f).From(Approach.Swoop, speed: 5).ThenSwing(),
                /* 1 */ Formation.Row(6, 0.8f).Turned(38).At(0, 2.3f).From(Approach.Swoop, speed: 5)
                    .Mirrored().ThenSwing(),
                /* 2 */ Formation.Row(2, 3.4f).At(0, 3.4f).From(Approach.Top, speed: 3),
                /* 3, 4 */ .. Flight.Pass(Track.Diagonal(exitY: 0)).BothSides(),
            ]),
            new("Crossfire",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Ripple(3.1f, 0.6f)).BothSides(),
                /* 2, 3 */ .. Flight.Pass(Track.Fall(-2.2f, 4.4f)).BothSides(),
                /* 4 */ Formation.Diamond(3, 1.5f).At(0, 2.3f).From(Approach.Loop, speed: 5).ThenWheel(50),
            ]),
        ],
    };
}
