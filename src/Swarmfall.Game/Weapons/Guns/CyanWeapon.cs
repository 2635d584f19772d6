using static Swarmfall.Game.PatternShot;

namespace Swarmfall.Game;

/// <summary>A gun whose shots all leave from one point; they spread by their own weaving.</summary>
public sealed class CyanWeapon() : PatternGun(Patterns)
{
    private static readonly PatternShot[][] Patterns =
    [
        Stack(0, 0),
        Stack(0, 0, 0),
        Stack(0, 0, 0, 0),
        Stack(0, 0, 0, 0, 0),
        Stack(0, 0, 0, 0, 0, 0),
        Stack(1, 1, 1, 0, 0, 0),
        Stack(1, 1, 1, 1, 1, 1),
        Stack(1, 1, 2, 2, 1, 1),
        Stack(2, 2, 2, 2, 1, 1),
        Stack(2, 2, 2, 2, 2, 2),
        Stack(2, 2, 2, 2, 2, 2),
    ];
}
