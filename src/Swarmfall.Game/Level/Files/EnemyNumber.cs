namespace Swarmfall.Game;

/// <summary>The enemy type numbers of the level files that are spawned in a way of their own.</summary>
public static class EnemyNumber
{
    public const int BlackHole = 16;
    public const int Egg = 17;
    public const int Last = 26;

    /// <summary>A shield bearer need not be destroyed for its wave to end.</summary>
    public static bool IsShield(int type) => type is >= 13 and <= 15;

    public static bool IsMedium(int type) => type is (>= 18 and <= 22) or (>= 24 and <= 26);
}
