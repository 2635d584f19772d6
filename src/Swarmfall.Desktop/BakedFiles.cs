namespace Swarmfall.Desktop;

/// <summary>Where the build puts the baked art, fonts and sounds: beside the program.</summary>
internal static class BakedFiles
{
    public static string PathOf(string kind, string name) =>
        Path.Combine(AppContext.BaseDirectory, "baked", kind, name);
}
