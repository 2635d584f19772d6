namespace Swarmfall.Game;

/// <summary>The coins, as the menus see them. Picked consumables only set coins aside; START pays for them.</summary>
/// <remarks>
/// So the saved balance is right at every moment, and charges that are dropped in any way cost nothing.
/// </remarks>
public static class Wallet
{
    /// <summary>The balance less what is set aside.</summary>
    public static int Spendable => ManagerGame.COIN - ManagerGame.COIN_BUYITEM;

    public static bool Covers(int price) => Spendable >= price;

    /// <summary>Adds to the saved balance, and makes that the balance in memory too.</summary>
    public static void Earn(int coins) =>
        Set((int)Math.Clamp((long)Math.Max(Settings.GetInt(Tags.prefs_total_coin), 0) + coins, 0, int.MaxValue));

    public static bool TrySpend(int price)
    {
        if (!Covers(price))
            return false;
        Set(ManagerGame.COIN - price);
        return true;
    }

    public static void PayForCharges()
    {
        Set(ManagerGame.COIN - ManagerGame.COIN_BUYITEM);
        ManagerGame.COIN_BUYITEM = 0;
    }

    public static void Set(int balance) => Settings.SetInt(Tags.prefs_total_coin, ManagerGame.COIN = balance);
}
