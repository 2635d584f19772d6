namespace Swarmfall.Game;

// SHELL (fronta)
/// <summary>The hangar, and the keeper of the ships' records.</summary>
public sealed partial class ShipUpgradeManager : Component
{
    private static readonly PerRun<ShipData[]> Records = new(() => [new(), new(), new()]);
    private static readonly PerRun<int> Selected = new(), LastOwned = new();

    public static ShipData[] CollectionShip => Records.Value;

    public static ref int SelectedShip => ref Selected.Value;

    public static ref int lastSelected => ref LastOwned.Value;

    /// <summary>One ship's present stats.</summary>
    public sealed class ShipData
    {
        public bool Unlock { get; set; }
        public int BasePower { get; set; } = 20;
        public float Speed { get; set; } = 5;
        public float Armor { get; set; }
        public int CurrentUpgrade { get; set; }
        public int maxUpgradeWeapon { get; set; } = 5;
    }
}
