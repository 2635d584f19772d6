namespace Swarmfall.Content;

/// <summary>The ten bosses.</summary>
public static class Bosses
{
    public static readonly Template Boss1 = new("Boss1", SiegeCrab.Build);
    public static readonly Template Boss2 = new("Boss2", MoonMoth.Build);
    public static readonly Template Boss3Stage = new("Boss3Stage", HornetQueen.Build);
    public static readonly Template Boss3 = new("Boss3", HiveCitadel.Build);
    public static readonly Template Boss4c = new("Boss4c", Widow.Build);
    public static readonly Template Boss5 = new("Boss5", Watcher.Build);

    public static readonly Template Boss4M = new("Boss4M", EmberScorpion.Build);
    public static readonly Template Boss4_3 = new("Boss4_3", StormRay.Build);
    public static readonly Template Boss6 = new("Boss6", Stalker.Build);
    public static readonly Template Boss7 = new("Boss7", Leviathan.Build);

    /// <summary>Boss 6 as it stands where its scene put it: unarmed and still until its first stage.</summary>
    /// <remarks>No level has it.</remarks>
    public static readonly Template Boss6InPlace = new("Boss6InPlace", Stalker.BuildInPlace);

    /// <summary>Puts a boss into a level's scene, switched off.</summary>
    /// <param name="toughness">A factor on its health and its parts', for a rematch against a stronger ship.</param>
    public static Node Place(Template boss, Node scene, float toughness = 1)
    {
        var node = boss.PlaceIn(scene, on: false);
        node.Find<BossBody>()?.Toughness = toughness;
        return node;
    }
}
