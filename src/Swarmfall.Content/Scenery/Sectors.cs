namespace Swarmfall.Content;

/// <summary>The five sectors that the campaign crosses. Each name is also the palette of the swarm's art there.</summary>
public static class Sectors
{
    public static readonly IReadOnlyList<string> Names = ["verdant", "ember", "frost", "toxic", "void"];

    public static int IndexOf(int level) => Math.Clamp((level - 1) / 5, 0, Names.Count - 1);

    public static string Of(int level) => Names[IndexOf(level)];
}
