using System.Runtime.InteropServices;

namespace Swarmfall.Desktop;

/// <summary>The system allocator, from which the graphics driver takes the memory of its textures.</summary>
internal static partial class NativeHeap
{
    /// <summary>
    /// Gives the free pages in the allocator's heap back to the system. A software renderer keeps its textures in
    /// that heap. The Linux allocator holds on to what they leave when freed, and a texture that comes later and is
    /// larger fits none of the gaps: without this a long run grew by tens of megabytes as the atlas changed pages
    /// from level to level. Elsewhere it does nothing.
    /// </summary>
    public static void HandBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps to its own ways.
        }
    }

    /// <summary>
    /// Has the allocator map every block of a megabyte or more on its own, so that a texture's memory goes back to
    /// the system as soon as it is freed. Left alone, the allocator raises that bound to the largest block freed so
    /// far, after which textures come from its heap, and a long run's peak crept up level by level as they left
    /// gaps there. Elsewhere it does nothing.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, 1 << 20);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps to its own ways.
        }
    }

    private const int MmapThreshold = -3;

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
