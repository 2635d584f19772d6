/*
 * Builds level 23 from four waves that share one pattern: a row of two comes in slowly from the
 * top as flight 0, and an escort follows at a higher speed. An asteroid shower joins the last
 * wave, and the boss has 4 times its usual health.
 */
namespace Swarmfall.Content;

/// <summary>Medium company: the big ones come in pairs, each pair with an escort that suits it.</summary>
public static class Level23
{
    /// <summary>
    /// Flight 0 is the pair in every wave here, so an escort added in front of it would take over
    /// the pair's place in the level's file; new flights belong at the end. The pairs approach at
    /// speed 3 against 5 for the main escort formation. The shower is set for wave 4, "Spider and
    /// moth", with a start of 10, later than its escort would need if the rocks were meant to come
    /// first.
    /// </summary>
    public static readonly LevelPlan Plan = new(23)
    {
        Boss = Bosses.Boss6,
        BossToughness = 4f,
        Hazards = Asteroids.Shower(wave: 4, count: 5, start: 10),
        Waves =
        [
            new("Stag and hornet",
            [
                /* 0 */ Formation.Row(2, 3).At(0, 3.5f).From(Approach.Top, speed: 3),
                /* 1 */ Formation.Vee(7, rise: 0.35f).At(0, 1.5f).From(Approach.Loop, speed: 5).Then(Move.Bob(0.5f)),
                /* 2, 3 */ .. Flight.Pass(Track.Loop(1.6f, 1.2f)).BothSides(),
            ]),
            new("Dragonfly duel",
            [
                /* 0 */ Formation.Row(2, 3.4f).At(0, 3.2f).From(Approach.Top, speed: 3),
                /* 1 */ Flight.Circuit(Track.Eight(2.2f)),
                /* 2 */ Formation.Grid(4, 2).At(0, 2.7f).From(Approach.Swoop, speed: 5).ThenHop(),
            ]),
            new("Fortress and longhorn",
            [
                /* 0 */ Formation.Row(2, 2.4f).At(0, 3.45f).From(Approach.Top, speed: 3),
                /* 1 */ Formation.Arc(7, 2.5f).At(0, 3.8f).From(Approach.Cross, speed: 5).Then(Move.Sway(0.25f)),
                /* 2, 3 */ .. Flight.Circuit(Track.Hairpin(0.6f, 1.4f)).BothSides(),
                /* 4 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
            new("Spider and moth",
            [
                /* 0 */ Formation.Row(2, 3).At(0, 3.5f).From(Approach.Top, speed: 3),
                /* 1 */ Formation.Spiral(8, gap: 0.9f).At(0, 1.8f).From(Approach.Weave, speed: 5).ThenWheel(-50),
                /* 2 */ Formation.Spot(0, 2.4f).From(Approach.Top).Then(Move.Eight(1.2f, 0.4f, 8)),
            ]),
        ],
    };
}
