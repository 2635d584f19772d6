namespace Swarmfall.Content;

// SHELL (bossa and bossb)
/// <summary>The ten bosses. A level places one, switched off, with <see cref="Template.PlaceIn"/>.</summary>
public static class Bosses
{
    public static readonly Template Boss1 = new("Boss1", _ => { });
    public static readonly Template Boss2 = new("Boss2", _ => { });
    public static readonly Template Boss3Stage = new("Boss3Stage", _ => { });
    public static readonly Template Boss3 = new("Boss3", _ => { });
    public static readonly Template Boss4c = new("Boss4c", _ => { });
    public static readonly Template Boss5 = new("Boss5", _ => { });
    public static readonly Template Boss4M = new("Boss4M", _ => { });
    public static readonly Template Boss4_3 = new("Boss4_3", _ => { });
    public static readonly Template Boss6 = new("Boss6", _ => { });
    public static readonly Template Boss7 = new("Boss7", _ => { });
}
