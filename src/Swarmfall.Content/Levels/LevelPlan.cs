namespace Swarmfall.Content;

/// <summary>
/// What a level's scene holds beside its file: the flights of each wave, its pick-ups, its hazards and its boss.
/// </summary>
/// <param name="Number">The level whose file, data/AllLevel/LevelN.xml, says who flies these flights and when.</param>
public sealed record LevelPlan(int Number)
{
    private static readonly Template[] Guns = [Loot.Gun1, Loot.Gun2, Loot.Gun3, Loot.Gun4, Loot.Gun5, Loot.Gun6];

    /// <summary>In the order of the file's waves; nine at most.</summary>
    public IReadOnlyList<Wave> Waves { get; init; } = [];

    /// <summary>Without one, the level is won when its last wave is over.</summary>
    public Template? Boss { get; init; }

    /// <summary>A factor on the health of the boss and its parts, for a fight against a stronger ship.</summary>
    public float BossToughness { get; init; } = 1;

    /// <summary>The weapon pick-ups that can fall. Fewer than six are repeated to fill the slots.</summary>
    public IReadOnlyList<Template> Weapons { get; init; } = Guns;

    /// <summary>Adds whatever else is in the field, such as asteroids.</summary>
    public Action<Node>? Hazards { get; init; }

    /// <summary>The pick-ups by <see cref="ItemSlot"/>.</summary>
    public IReadOnlyList<Template> Items =>
    [
        .. Enumerable.Range(0, ItemSlot.WeaponCount).Select(slot => Weapons[slot % Weapons.Count]),
        Loot.Upgrade, Loot.SuperPower, Loot.Health,
    ];
}
