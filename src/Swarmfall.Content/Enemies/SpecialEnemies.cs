namespace Swarmfall.Content;

// SHELL (swarm)
/// <summary>The black hole, the medium enemies and the twin bunker.</summary>
public static class SpecialEnemies
{
    public static readonly Template BlackHole = new("BlackHole", node => node.Add(new BlackHoleControl()));
    public static readonly Template TwinBunker = new("TwinBunker", node => node.Add(new TwinBunkerController()));

    /// <summary>The medium enemy of a type number: 18 to 22 or 24 to 26.</summary>
    public static Template Medium(int number) => new($"Medium {number}", node => node.Add(new MediumEnemyManager()));
}
