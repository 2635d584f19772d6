/*
 * Describes level 14 as five waves with no boss, so the level is won when "Full glare" is over.
 * Spots and pairs come in from the top and are given no further move, while rings, diamonds,
 * spirals, circuits and passes move around and below them. Weapons and hazards keep their
 * defaults: all six guns and nothing extra in the field.
 */
namespace Swarmfall.Content;

/// <summary>Hall of prisms: prisms hold still and sweep their light, and the swarm flies through it.</summary>
public static class Level14
{
    /// <summary>
    /// The waves hold 3, 3, 5, 4 and 4 flights, and those counts and their order must agree with
    /// the level's file. Some flights are tied by position: in "Lattice" the diamond and spot 1
    /// both sit at (0, 2.2), and in "Full glare" the turned cross and spot 1 both sit at (0, 1.55).
    /// Moving one alone would put the spot off the centre of the wheel. In "Refraction" the ring
    /// also drifts in an eight as it turns, so it doesn't stay about one point.
    /// </summary>
    public static readonly LevelPlan Plan = new(14)
    {
        Waves =
        [
            new("First light",
            [
                /* 0 */ Formation.Spot(0, 3.4f).From(Approach.Top),
                /* 1, 2 */ .. Flight.Circuit(Track.Ripple(-2.6f, 0.8f)).BothSides(),
            ]),
            new("Refraction",
            [
                /* 0 */ Formation.Row(2, 3.8f).At(0, 3.35f).From(Approach.Top),
                /* 1 */ Formation.Ring(8, 1.3f).At(0, 1.6f).From(Approach.Loop, speed: 5)
                    .ThenWheel(50, drift: Move.Eight(0.6f)),
                /* 2 */ Formation.Spot(0, 3.5f).From(Approach.Top),
            ]),
            new("Lattice",
            [
                /* 0 */ Formation.Diamond(2, 1.5f).At(0, 2.2f).From(Approach.Weave, speed: 5)
                    .ThenWheel(-30, turning: true),
                /* 1 */ Formation.Spot(0, 2.2f).From(Approach.Top),
                /* 2, 3 */ .. Flight.Pass(Track.Diagonal(exitY: -0.8f)).BothSides(),
                /* 4 */ Formation.Spot(0, 3.5f).From(Approach.Top),
            ]),
            new("Split light",
            [
                /* 0 */ Formation.Row(2, 4.4f).At(0, 3.35f).From(Approach.Top),
                /* 1 */ Formation.Spiral(10, gap: 1).At(0, 1.9f).From(Approach.Swoop, speed: 5).ThenWheel(40),
                /* 2 */ Flight.Circuit(Track.Eight(3.2f, 0.85f)),
                /* 3 */ Formation.Row(2, 3.2f).At(0, 3.5f).From(Approach.Top),
            ]),
            new("Full glare",
            [
                /* 0 */ Formation.Cross(3).Turned(45).At(0, 1.55f).From(Approach.Loop, speed: 5).ThenWheel(35),
                /* 1 */ Formation.Spot(0, 1.55f).From(Approach.Top),
                /* 2 */ Formation.Spot(0, 3.5f).From(Approach.Top),
                /* 3 */ Formation.Vee(5, rise: 0.3f).At(0, 1.5f).From(Approach.Cross).Then(Move.Sway(0.4f)),
            ]),
        ],
    };
}
