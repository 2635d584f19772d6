namespace Swarmfall.Game;

// SHELL (fronta)
/// <summary>The consumables shop, and the charges that are carried into a level.</summary>
public sealed partial class ShopManager : Component
{
    private static readonly PerRun<Charges> Counts = new(), Totals = new();

    public static ref int countShield => ref Counts.Value.Shield;
    public static ref int countMagnet => ref Counts.Value.Magnet;
    public static ref int countDoubleCoin => ref Counts.Value.DoubleCoin;
    public static ref int countBom => ref Counts.Value.Bomb;

    // What the level began with.
    public static ref int totalShield => ref Totals.Value.Shield;
    public static ref int totalMagnet => ref Totals.Value.Magnet;
    public static ref int totalDoubleCoin => ref Totals.Value.DoubleCoin;
    public static ref int totalBom => ref Totals.Value.Bomb;

    private struct Charges
    {
        public int Shield, Magnet, DoubleCoin, Bomb;
    }
}
