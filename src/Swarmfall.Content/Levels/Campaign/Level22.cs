/*
 * Gives level 22 its four waves and a boss with 3.7 times its usual health. The formations are
 * mostly rows, zigzags, arcs and columns, which keep their members side by side, joined by streams
 * and circuits that move through them. Nothing in the plan makes the tethers themselves; it sets
 * only where the members fly. No hazards are added and the weapons stay at the full six.
 */
namespace Swarmfall.Content;

/// <summary>The chain gang: the swarm flies tethered, and the beams between its members are the danger.</summary>
public static class Level22
{
    /// <summary>
    /// In "Tethered rows" the rows at 3.4 and 1.9 sway by the same 0.35, but the lower one is
    /// mirrored, both in its approach and in its sway, so the two move in opposite directions. The
    /// ripple circuits in "Web" are written out one by one since their tracks start from 3.5 and
    /// 1.2; BothSides would give both the same track. The ring there is centred on spot 0 at (0,
    /// 2.2), so those two belong together.
    /// </summary>
    public static readonly LevelPlan Plan = new(22)
    {
        Boss = Bosses.Boss4_3,
        BossToughness = 3.7f,
        Waves =
        [
            new("Tethered rows",
            [
                /* 0 */ Formation.Row(6).At(0, 3.4f).From(Approach.Side).Then(Move.Sway(0.35f)),
                /* 1 */ Formation.Row(6).At(0, 1.9f).From(Approach.Side).Mirrored().Then(Move.Sway(0.35f).Mirrored()),
                /* 2 */ Formation.Vee(5, rise: 0.4f).At(0, 2.6f).From(Approach.Top, speed: 5)
                    .Then(Move.Pause(1), Move.Dive(2.8f, 1), Move.Sway(0.5f)),
                /* 3 */ Formation.Row(2, 3.2f).At(0, 2.65f).From(Approach.Top),
            ]),
            new("Chained streams",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Hairpin(-0.6f, 1.5f)).BothSides(),
                /* 2 */ Formation.Row(2, 2.2f).At(0, 3.5f).From(Approach.Top, speed: 3),
                /* 3 */ Formation.Arc(8, 2.1f, 195, 345).At(0, 3.7f).From(Approach.Swoop, speed: 5)
                    .Then(Move.Bob(0.4f)),
                /* 4 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
            new("Web",
            [
                /* 0 */ Formation.Spot(0, 2.2f).From(Approach.Top, speed: 3),
                /* 1 */ Formation.Ring(8, 1.6f).At(0, 2.2f).From(Approach.Loop, speed: 5).ThenWheel(30),
                /* 2 */ Flight.Circuit(Track.Ripple(3.5f, 0.3f)),
                /* 3 */ Flight.Circuit(Track.Ripple(1.2f, 0.3f)).Mirrored(),
                /* 4 */ Formation.Spot(0, 3.5f).From(Approach.Top),
            ]),
            new("The chain gang",
            [
                /* 0 */ Formation.Zigzag(8, 0.44f, 0.8f).At(0, 2).From(Approach.Weave, speed: 5).ThenSwing(),
                /* 1 */ Formation.Row(4, 1.1f).At(0, 3.55f).From(Approach.Top).Then(Move.Sway(0.3f)),
                /* 2, 3 */ .. Formation.Column(3, 0.8f).At(-2.3f, 2.3f).From(Approach.Side, speed: 5)
                    .Then(Move.Bob(0.5f)).BothSides(),
                /* 4 */ Formation.Row(2, 1.8f).At(0, 1.2f).From(Approach.Top),
            ]),
        ],
    };
}
