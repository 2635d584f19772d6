namespace Swarmfall.Game;

/// <summary>A group of a wave: enemies that come one after the other along one path.</summary>
public sealed class OrbitData
{
    // Longer waits than these would leave the player waiting for a mini-wave that never seems to come.
    private const float MostStart = 30, MostDelay = 10;

    /// <summary>The type number of each entry.</summary>
    public List<int> ChickenType { get; } = [];

    /// <summary>One record for each entry that is an egg.</summary>
    public List<ChildEgg> ListChild { get; } = [];

    /// <summary>One record for each entry that is not an egg.</summary>
    public List<EnemyLinking> listEnemyLink { get; } = [];

    /// <summary>The number of the group's path in its wave.</summary>
    public int OrbitType { get; init; }

    /// <summary>Seconds from the start of its mini-wave to its first enemy.</summary>
    public float timeStart { get; init; }

    /// <summary>Seconds from one common enemy to the next entry.</summary>
    public float timeDelay { get; init; }

    public required OrBit orbitclass { get; init; }

    public int miniwave { get; init; }

    public int blackhole { get; init; }

    /// <summary>The enemies spawned so far, without the holes. Links name their targets by their places here.</summary>
    public List<Node> enemyInOrbit { get; } = [];

    /// <summary>Reads a group element, which picks one of the given path objects.</summary>
    public static OrbitData Read(DataElement element, IReadOnlyList<Node> paths)
    {
        var path = element.Int(0);
        var group = new OrbitData
        {
            OrbitType = path,
            timeStart = element.Decimal(1, least: 0, most: MostStart),
            timeDelay = element.Decimal(2, least: 0, most: MostDelay),
            miniwave = element.Int(3, absent: 1, least: 1, most: LevelManager.MiniWaves),
            blackhole = element.Int(4, absent: 0),
            orbitclass = paths.ElementAtOrDefault(path)?.Find<OrBit>()
                ?? throw element.Error(0, $"names path {path}, but the wave has {paths.Count} paths"),
        };
        foreach (var entry in element.Children)
        {
            var type = entry.Int(0);
            if (type is < 0 or > EnemyNumber.Last)
                throw entry.Error(0, $"must be a type number from 0 to {EnemyNumber.Last}");
            group.ChickenType.Add(type);
            if (type == EnemyNumber.Egg)
                group.ListChild.Add(ChildEgg.Read(entry));
            else
                group.listEnemyLink.Add(EnemyLinking.Read(entry));
        }
        return group;
    }
}
