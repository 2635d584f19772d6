namespace Swarmfall.Game;

// The ships' records, the files that they come from, and the upgrade step.
public sealed partial class ShipUpgradeManager
{
    public const int ShipCount = 3;

    // Well beyond the shipped ships. A ship slower than the least speed all but stops firing, and the guns have no
    // patterns above their top level.
    private const int MostStars = 5, MostPower = 1_000, MostWeapon = 9, Bars = 5;
    private const float LeastSpeed = 1, MostSpeed = 30, MostArmor = 0.75f;

    /// <summary>The highest upgrade level, and the highest visual stage.</summary>
    public const int LastUpgrade = 4;

    private static readonly PerRun<ShipData[]> Records = new(() => [new(), new(), new()]);
    private static readonly PerRun<int> Selected = new(), OnTrial = new(), LastOwned = new();

    /// <summary>The ships' stats as of the hangar's last opening or upgrade.</summary>
    public static ShipData[] CollectionShip => Records.Value;

    public static ref int SelectedShip => ref Selected.Value;

    /// <summary>
    /// The record of the ship in play, owned or on trial. A level's ship makes itself the selected one as it is
    /// created, so every gun, shot and hit of the level reads this one record.
    /// </summary>
    public static ShipData InPlay => CollectionShip[SelectedShip];

    /// <summary>The locked ship whose trial was last started or shown.</summary>
    public static ref int ShipTrial => ref OnTrial.Value;

    /// <summary>The last owned ship that was shown. It flies in place of a locked one that is not on trial.</summary>
    public static ref int lastSelected => ref LastOwned.Value;

    public ShipUpgrade[] AllShipDataUpgrade { get; } = [new(), new(), new()];

    /// <exception cref="DataFileException">The file can't be used.</exception>
    public void LoadShipDataFromFile(int currentship)
    {
        var file = DataElement.Load($"Ship/ship{currentship}");
        var ship = new ShipUpgrade
        {
            PriceUnlock = file.Amount(0),
            Star = file.Int(1, least: 0, most: MostStars),
            MaxUpGrade = file.Int(2, least: 1, most: LastUpgrade + 1),
        };
        _ = file.Decimal(3);
        ship.allUpgrade.AddRange(file.Children.Select(ReadLevel));
        if (ship.allUpgrade.Count <= LastUpgrade)
            throw file.Error($"a ship needs {LastUpgrade + 1} levels");
        AllShipDataUpgrade[currentship] = ship;
    }

    public void LoadShipDataPref()
    {
        Settings.SetInt(Tags.prefs_unlock_ship + 0, 1);
        for (var ship = 0; ship < ShipCount; ship++)
        {
            CollectionShip[ship] = new ShipData { Unlock = Settings.GetInt(Tags.prefs_unlock_ship + ship) == 1 };
            SetLevel(ship, Math.Clamp(Settings.GetInt(Tags.prefs_currentupgrade_ship + ship), 0, LastUpgrade));
        }
    }

    public void UpgradeShip(int _selectedship)
    {
        var level = CollectionShip[_selectedship].CurrentUpgrade;
        if (level < LastUpgrade && !Wallet.TrySpend(UpgradePrice(_selectedship)))
            return;
        level = Math.Min(level + 1, LastUpgrade);
        Log.Debug($"Ship {_selectedship} is at level {level}");
        Click();
        Settings.SetInt(Tags.prefs_currentupgrade_ship + _selectedship, level);
        SetLevel(_selectedship, level);
        ReloadShipData();
        UpdateTheShip(_selectedship);
        UpgradeMark(_selectedship)
            .SetOn(!IsAtLastLevel(_selectedship) && UpgradePrice(_selectedship) < Wallet.Spendable);
    }

    /// <summary>Advances a ship's visual stage.</summary>
    public void UpdateTheShip(int a)
    {
        if (a is < 0 or >= ShipCount || Ship1NewUpgrade.StageOf(a) == LastUpgrade)
            return;
        Settings.SetInt(Ship1NewUpgrade.StageKeys[a], Ship1NewUpgrade.StageOf(a) + 1);
        Ship1NewUpgrade.instance?.NewUpgrade(a);
    }

    private static ShipUpgradeData ReadLevel(DataElement level)
    {
        const int PricePosition = 4;
        if ((level.Children.ElementAtOrDefault(1)?.Decimal(0) ?? 0) <= 0)
            throw level.Error("the speed at position 1 must be above 0");
        return new ShipUpgradeData(
            Whole(0, 1, MostPower), Real(1, LeastSpeed, MostSpeed), Real(2, 0, MostArmor),
            Whole(3, Player.FirstLevel, MostWeapon), Whole(4, 0, int.MaxValue),
            Whole(5, 0, Bars), Whole(6, 0, Bars), Whole(7, 0, Bars), Whole(8, 0, Bars));

        // A value that the level has no child for is 0.
        int Whole(int position, int least, int most) => level.Children.ElementAtOrDefault(position) is { } child
            ? position == PricePosition ? child.Amount(0) : child.Int(0, least, most)
            : 0;
        float Real(int position, float least, float most) =>
            level.Children.ElementAtOrDefault(position)?.Decimal(0, least, most) ?? 0;
    }

    private ShipUpgradeData LevelOf(int ship) =>
        AllShipDataUpgrade[ship].allUpgrade[CollectionShip[ship].CurrentUpgrade];

    private int UpgradePrice(int ship) => LevelOf(ship).PriceUpgrade;

    private bool IsAtLastLevel(int ship) =>
        CollectionShip[ship].CurrentUpgrade >= Math.Min(AllShipDataUpgrade[ship].MaxUpGrade - 1, LastUpgrade);

    private void SetLevel(int ship, int level)
    {
        var record = CollectionShip[ship];
        record.CurrentUpgrade = level;
        var stats = LevelOf(ship);
        (record.BasePower, record.Speed, record.Armor, record.maxUpgradeWeapon) =
            (stats.BasePower, stats.Speed, stats.Armor, stats.MaxUpGrade);
    }

    /// <summary>One ship's present stats. Until its file has been read, they are those of a plain ship.</summary>
    public sealed class ShipData
    {
        public bool Unlock { get; set; }
        public int BasePower { get; set; } = 20;

        /// <summary>Shots a second.</summary>
        public float Speed { get; set; } = 5;

        /// <summary>The share of damage that is absorbed.</summary>
        public float Armor { get; set; }
        public int CurrentUpgrade { get; set; }

        /// <summary>The highest weapon level that pick-ups can raise the gun to.</summary>
        public int maxUpgradeWeapon { get; set; } = 5;
    }

    /// <summary>What a ship's file says.</summary>
    public sealed class ShipUpgrade
    {
        public int PriceUnlock { get; init; }
        public int Star { get; init; }

        /// <summary>The number of upgrade levels.</summary>
        public int MaxUpGrade { get; init; }
        public List<ShipUpgradeData> allUpgrade { get; } = [];
    }

    /// <summary>
    /// One upgrade level: its stats, the price of the next, and how many of five segments each bar lights.
    /// </summary>
    /// <param name="MaxUpGrade">The highest weapon level.</param>
    public sealed record ShipUpgradeData(
        int BasePower, float Speed, float Armor, int MaxUpGrade, int PriceUpgrade,
        int Powerbar, int SpeedBar, int ArmorBar, int MaxupgradeBar);
}
