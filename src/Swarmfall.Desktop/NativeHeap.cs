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

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
