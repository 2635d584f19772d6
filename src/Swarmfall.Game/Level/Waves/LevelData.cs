namespace Swarmfall.Game;

/// <summary>The templates and scene objects that a level scene hands to its driver.</summary>
public sealed class LevelData : Component
{
    /// <summary>The level whose file holds the waves, if it is not the selected one.</summary>
    public int? FileNumber { get; init; }

    /// <summary>By enemy type number.</summary>
    public required IReadOnlyList<Template> EnemyTemplates { get; init; }

    public IReadOnlyList<Template> BunkerTemplates { get; init; } = [];

    /// <summary>By <see cref="ItemSlot"/>.</summary>
    public required IReadOnlyList<Template> ItemTemplates { get; init; }

    /// <summary>The banner's digits, from 1 upward.</summary>
    public required IReadOnlyList<Sprite> spriteWaves { get; init; }

    public required Image txtCurrentWave { get; init; }

    public required Image txtTotalWave { get; init; }

    public required Node WaveEffect { get; init; }

    /// <summary>Off until the last wave is over. A level without one is won then.</summary>
    public Node? Boss { get; init; }

    public required Node warningBoss { get; init; }

    public required Template LinkBeam { get; init; }
}
