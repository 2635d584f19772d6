namespace Swarmfall.Game;

/// <summary>What each upgrade level of the four consumables gives and costs, and the player's level of each.</summary>
public sealed partial class SpecialItemManager : Component
{
    public const int TopLevel = 10;

    private const string MagnetKey = "magnetupgrade", DoubleCoinKey = "doublecoinupgrade";
    private const string ShieldKey = "shieldupgrade", BombKey = "bombupgrade";

    /// <summary>All four files were read. If not, the tables hold zeros and nothing is for sale.</summary>
    private bool isLoaded;

    public MagnetData[] MagnetUpgrade { get; } = new MagnetData[TopLevel + 1];
    public DoubleCoinData[] DoubleCoinUpgrade { get; } = new DoubleCoinData[TopLevel + 1];
    public ShieldData[] ShieldUpgrade { get; } = new ShieldData[TopLevel + 1];
    public BombData[] BombUpgrade { get; } = new BombData[TopLevel + 1];

    public int MagnetcurrentUpgrade { get; private set; }
    public int DoubleCoinCurrentUpgrade { get; private set; }
    public int ShieldCurrentUpgrade { get; private set; }
    public int BombCurrentUpgrade { get; private set; }

    // Each item at the player's level.
    public MagnetData Magnet => MagnetUpgrade[MagnetcurrentUpgrade];
    public DoubleCoinData DoubleCoin => DoubleCoinUpgrade[DoubleCoinCurrentUpgrade];
    public ShieldData Shield => ShieldUpgrade[ShieldCurrentUpgrade];
    public BombData Bomb => BombUpgrade[BombCurrentUpgrade];

    public void LoadStatusItemUpgrade()
    {
        MagnetcurrentUpgrade = StoredLevel(MagnetKey);
        DoubleCoinCurrentUpgrade = StoredLevel(DoubleCoinKey);
        ShieldCurrentUpgrade = StoredLevel(ShieldKey);
        BombCurrentUpgrade = StoredLevel(BombKey);
    }

    protected override void OnCreated()
    {
        LoadStatusItemUpgrade();
        try
        {
            LoadMagnetDataFromFile();
            LoadDoubleCoinDataFromFile();
            LoadShieldDataFromFile();
            LoadBombDataFromFile();
            isLoaded = true;
        }
        catch (DataFileException problem)
        {
            DataFailure.Report(problem);
        }
    }

    private static int StoredLevel(string key) => Math.Clamp(Settings.GetInt(key), 0, TopLevel);

    private static void Read<T>(string path, T[] table, Func<DataElement, T> readLevel)
    {
        var root = DataElement.Load(path);
        if (root.Children.Count != table.Length)
            throw root.Error($"there must be {table.Length} levels");
        root.Children.Select(readLevel).ToArray().CopyTo(table, 0);
    }

    // Well beyond the shipped levels: seconds that an item lasts, the magnet's reach, and the bomb's damage.
    private const float MostSeconds = 120, MostRange = 20;
    private const int MostDamage = 100_000;

    private void LoadMagnetDataFromFile() => Read("Item/magnet", MagnetUpgrade, level => new(
        level.Child(0).Decimal(0, least: 0, most: MostSeconds), level.Child(1).Decimal(0, least: 0, most: MostRange),
        level.Child(2).Amount(0)));

    private void LoadDoubleCoinDataFromFile() => Read("Item/doublecoin", DoubleCoinUpgrade, level =>
        new(level.Child(0).Decimal(0, least: 0, most: MostSeconds), level.Child(1).Amount(0)));

    private void LoadShieldDataFromFile() => Read("Item/shield", ShieldUpgrade, level =>
        new(level.Child(0).Decimal(0, least: 0, most: MostSeconds), level.Child(1).Amount(0)));

    private void LoadBombDataFromFile() => Read("Item/bomb", BombUpgrade, level =>
        new(level.Child(0).Int(0, least: 0, most: MostDamage), level.Child(1).Amount(0)));

    /// <summary>A level of the magnet. Coins are drawn to the ship from within its range.</summary>
    public readonly record struct MagnetData(float timeUsing, float range, int priceUpgrade);

    /// <summary>A level of the double coin.</summary>
    public readonly record struct DoubleCoinData(float timeUsing, int priceUpgrade);

    /// <summary>A level of the shield.</summary>
    public readonly record struct ShieldData(float timeUsing, int priceUpgrade);

    /// <summary>A level of the bomb. Each common enemy in the blast takes its damage.</summary>
    public readonly record struct BombData(int damage, int priceUpgrade);
}
