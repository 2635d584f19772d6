namespace Swarmfall.Game;

// SHELL (level)
/// <summary>What a level's scene gives its driver to work with.</summary>
public sealed class LevelData : Component
{
    /// <summary>By enemy type number.</summary>
    public IReadOnlyList<Template> EnemyTemplates { get; init; } = [];

    /// <summary>By slot: 0 to 5 the guns, 6 the upgrade, 7 super power, 8 health.</summary>
    public IReadOnlyList<Template> ItemTemplates { get; init; } = [];

    public Node? Boss { get; init; }
}
