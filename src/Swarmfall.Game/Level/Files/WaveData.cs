namespace Swarmfall.Game;

/// <summary>One wave of a level file: what it drops, and its groups of enemies.</summary>
public sealed class WaveData
{
    // More than a wave's enemies can sensibly drop, or the screen hold at once.
    private const int MostItems = 100, MostUpgrades = 20;

    /// <summary>How many items the wave's enemies drop.</summary>
    public int totalItem { get; init; }

    /// <summary>Weapon upgrades that fall from the top before the wave.</summary>
    public int BonusUpgrade { get; set; }

    /// <summary>Weapons, all different, that fall from the top before the wave.</summary>
    public int BonusWeapon { get; set; }

    /// <summary>How many super powers the wave's enemies may drop.</summary>
    public int Superweapon { get; init; }

    public List<OrbitData> ListOrbit { get; } = [];

    /// <summary>Reads a wave element, whose groups fly the given path objects.</summary>
    public static WaveData Read(DataElement element, IReadOnlyList<Node> paths)
    {
        var wave = new WaveData
        {
            totalItem = element.Int(0, least: 0, most: MostItems),
            BonusUpgrade = element.Int(1, absent: 0),
            BonusWeapon = element.Int(2, absent: 0),
            Superweapon = element.Int(3, absent: 0, least: 0, most: MostItems),
        };
        if (wave.BonusUpgrade < 0)
            throw element.Error(1, "must not be negative");
        wave.BonusUpgrade = element.Within(1, wave.BonusUpgrade, 0, MostUpgrades);
        if (wave.BonusWeapon is < 0 or > ItemSlot.WeaponCount)
            throw element.Error(2, $"must be from 0 to {ItemSlot.WeaponCount}");
        wave.ListOrbit.AddRange(element.Children.Select(group => OrbitData.Read(group, paths)));
        return wave;
    }
}
