namespace Swarmfall.Content;

// SHELL (ship)
/// <summary>Coins and pick-ups.</summary>
public static class Loot
{
    public static readonly Template GoldCoin = new("GoldCoin", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template SilverCoin = new("SilverCoin", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template CopperCoin = new("CopperCoin", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template Gun1 = new("Gun1", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template Gun2 = new("Gun2", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template Gun3 = new("Gun3", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template Gun4 = new("Gun4", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template Gun5 = new("Gun5", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template Gun6 = new("Gun6", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template Upgrade = new("Upgrade", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template SuperPower = new("SuperPower", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template Health = new("Health", node => node.Add(new AutoDespawnEffect()));

    public static SpawnCoin AddCoinSpawner(Node node) => node.Add(new SpawnCoin { coins = [GoldCoin, SilverCoin, CopperCoin] });
}
