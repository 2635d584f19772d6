/*
 * Closes the campaign's plans here with level 26: four crowded waves, asteroids in the last two,
 * and a boss at 0.66 of its usual health, against 1 for the same boss in level 24. Each wave is
 * listed once and the plan holds no count of repeats. Formations, circuits and passes overlap in
 * the same waves, and the level's file sets who flies them and when.
 */
namespace Swarmfall.Content;

/// <summary>The last swarm: each wave strikes three times, and every trick the swarm knows comes at once.</summary>
public static class Level26
{
    /// <summary>
    /// The showers name waves 3 and 4, "Giants" and "The swarm entire", and are joined so that one
    /// call to Hazards adds both. In the last wave the ring wheels at 60 about the spot at (0, 2),
    /// while the diamond, set slightly higher at 2.3, wheels at -60, so the two turn against each
    /// other at the same rate. The vee in "Every kind" dives once and then goes into its eight;
    /// swapping those moves would change where the eight is flown.
    /// </summary>
    public static readonly LevelPlan Plan = new(26)
    {
        Boss = Bosses.Boss7,
        BossToughness = 0.66f,
        Hazards = Asteroids.Shower(wave: 3, count: 8, start: 4) + Asteroids.Shower(wave: 4, count: 8, start: 3),
        Waves =
        [
            new("Every kind",
            [
                /* 0 */ Formation.Vee(7, rise: 0.35f).At(0, 1).From(Approach.Loop, speed: 6)
                    .Then(Move.Dive(3), Move.Eight()),
                /* 1 */ Formation.Row(6).At(0, 3.5f).From(Approach.Side, speed: 5).Then(Move.Sway(0.3f)),
                /* 2, 3 */ .. Flight.Pass(Track.Diagonal(exitY: -1)).BothSides(),
                /* 4 */ Formation.Grid(3, 2).At(0, 2.55f).From(Approach.Cross, speed: 6).ThenWander(),
            ]),
            new("Brood",
            [
                /* 0, 1 */ .. Formation.Spot(-1.5f, 2.6f).From(Approach.Side, speed: 5)
                    .Then(Move.Bob(0.5f)).BothSides(),
                /* 2, 3 */ .. Flight.Circuit(Track.Loop(2.4f, 1.2f)).BothSides(),
                /* 4 */ Formation.Ring(8, 1.5f).At(0, 2.25f).From(Approach.Swoop, speed: 6).ThenWheel(75),
            ]),
            new("Giants",
            [
                /* 0 */ Formation.Row(2, 1.6f).At(0, 3.4f).From(Approach.Top, speed: 3),
                /* 1 */ Formation.Arc(4, 2).At(0, 3.9f).From(Approach.Weave, speed: 6).Then(Move.Sway(0.3f)),
                /* 2 */ Formation.Spot(0, 3.4f).From(Approach.Top, speed: 3),
                /* 3 */ Formation.Spiral(6).At(0, 2.2f).From(Approach.Loop, speed: 6).ThenWheel(-80, turning: true),
            ]),
            new("The swarm entire",
            [
                /* 0 */ Formation.Ring(8, 1.75f).At(0, 2).From(Approach.Swoop, speed: 6).ThenWheel(60),
                /* 1 */ Formation.Spot(0, 2).From(Approach.Top, speed: 3),
                /* 2, 3 */ .. Flight.Pass(Track.Across(3.5f, 0.5f)).BothSides(),
                /* 4 */ Formation.Spot(0, 3.4f).From(Approach.Top, speed: 3),
                /* 5 */ Formation.Diamond(2, 1.4f).At(0, 2.3f).From(Approach.Weave, speed: 6).ThenWheel(-60),
            ]),
        ],
    };
}
