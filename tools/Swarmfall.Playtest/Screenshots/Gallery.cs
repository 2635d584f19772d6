/*
 * Finds the chapter classes by reflection, keeps those the name filter could concern, and runs
 * them in order of prefix with one shared renderer. Each chapter gets its own Shots, which carries
 * its file prefix and the filter. An exception ends only its own chapter, and the exit code is 1
 * if there was one.
 */
using Swarmfall.Desktop;

namespace Swarmfall.Playtest;

/// <summary>Takes every chapter's pictures. A chapter that fails leaves a picture of where it stood.</summary>
internal static class Gallery
{
    public static int Run(string folder, string only, (int Width, int Height) size)
    {
        // A window that is never shown, for the sake of its graphics device.
        using var window = new Microsoft.Xna.Framework.Game();
        using var graphics = new Microsoft.Xna.Framework.GraphicsDeviceManager(window);
        // The graphics device exists only once the window has started, so this comes before the
        // renderer.
        window.RunOneFrame();
        using var renderer = new ScreenRenderer(window.GraphicsDevice);
        Directory.CreateDirectory(folder);

        // The filter is matched both ways: "wa" picks the "waves-" chapter, and so does the longer
        // "waves-01".
        var chapters = typeof(Gallery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IGalleryChapter)))
            .Select(type => (Type: type, Prefix: type.Name.Replace("Gallery", "-").ToLowerInvariant()))
            .Where(chapter => chapter.Prefix.StartsWith(only) || only.StartsWith(chapter.Prefix))
            .OrderBy(chapter => chapter.Prefix)
            .ToList();
        if (chapters.Count == 0)
        {
            Console.Error.WriteLine($"No chapter's pictures begin with \"{only}\".");
            return 1;
        }

        var failures = 0;
        foreach (var (type, prefix) in chapters)
        {
            try
            {
                var chapter = (IGalleryChapter)Activator.CreateInstance(type)!;
                chapter.Take(new Shots(renderer, size, folder, prefix, only));
            }
            catch (Exception error)
            {
                failures++;
                Console.Error.WriteLine($"{type.Name} failed: {error}");
                // Takes an empty filter, or a run limited to "waves-01" would skip "waves-failed".
                new Shots(renderer, size, folder, prefix, only: "").Save("failed");
            }
        }
        return failures == 0 ? 0 : 1;
    }
}
