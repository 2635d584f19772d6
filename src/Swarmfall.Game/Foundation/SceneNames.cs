/*
 * Gives the names by which scenes are loaded, and tells a level's name from the others.
 */
namespace Swarmfall.Game;

/// <summary>The names of the game's scenes.</summary>
public static class SceneNames
{
    public const string Loading = "Loading";
    public const string MainMenu = "NEWHOME";
    public const string Home = "Home";
    public const string Map = "Map";
    public const string Shop = "Shop";

    public static string Level(int number) => $"level{number}";

    /// <summary>
    /// Finds the lower-case word anywhere in the name: "level12" passes, "Map" and null do not.
    /// </summary>
    public static bool IsLevel(string? name) => name?.Contains("level", StringComparison.Ordinal) == true;
}
