/*
 * Sets Boss2 and four waves of two or three squads. Squads that come from both sides are written
 * once, for one side, and BothSides adds the mirror image, so one edit changes both.
 */
namespace Swarmfall.Content;

/// <summary>Fans of fire: the mantis throws three shots at once, and a first row of gifts falls from the sky.</summary>
public static class Level03
{
    /// <summary>
    /// In "Mantis crown" the negative rise turns the Vee the other way up from the one in "The
    /// watchers". The columns stand at -2.2 and 2.2 and sweep with a reach of 2.6, more than the
    /// 2.2 to the centre line; a depth of 2.2 takes them from 0.8 down to about -1.4.
    /// </summary>
    public static readonly LevelPlan Plan = new(3)
    {
        Boss = Bosses.Boss2,
        Waves =
        [
            new("The watchers",
            [
                /* 0 */ Formation.Row(3, 1.7f).At(0, 3.5f).From(Approach.Top, speed: 3).Then(Move.Sway(0.3f, 5)),
                /* 1 */ Formation.Vee(5, rise: 0.35f).At(0, 1.5f).From(Approach.Side).Then(Move.Bob(0.3f)),
            ]),
            new("Hopping fans",
            [
                /* 0 */ Formation.Zigzag(6, gap: 0.85f, height: 0.6f).At(0, 2.7f).From(Approach.Swoop).ThenHop(),
                /* 1, 2 */ .. Flight.Pass(Track.Hairpin(lowest: 0.2f, radius: 1.5f)).BothSides(),
            ]),
            new("Windfall",
            [
                /* 0 */ Formation.Ring(6, 1.2f).At(0, 2.6f).From(Approach.Loop, speed: 5).ThenWheel(40),
                /* 1 */ Flight.Circuit(Track.Hairpin(lowest: 0.2f, radius: 2.2f)),
            ]),
            new("Mantis crown",
            [
                /* 0 */ Formation.Vee(7, gap: 0.66f, rise: -0.35f).At(0, 3.75f).From(Approach.Top).Then(Move.Bob(0.4f)),
                /* 1, 2 */ .. Formation.Column(4, gap: 0.75f).At(-2.2f, 0.8f).From(Approach.Side)
                    .Then(Move.Pause(1.5f), Move.Sweep(reach: 2.6f, depth: 2.2f), Move.Sway(0.2f)).BothSides(),
            ]),
        ],
    };
}
