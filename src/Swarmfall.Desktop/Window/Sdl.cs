/*
 * Binds the SDL2 functions and event fields that the window code needs. The static constructor
 * runs before the first use of the class and points the shared library name at each system's own
 * file. InputQueue registers an EventWatch and reads Event, while the program and its window use
 * the rest to check for a display, set the icon and wait.
 */
using System.Runtime.InteropServices;

namespace Swarmfall.Desktop;

/// <summary>The few things of the native window library that the framework above it does not pass on.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>
    /// The event numbers are SDL2's own and must match its headers; those in these three rows are
    /// compared with Event.Type.
    /// </summary>
    public const uint WindowEvent = 0x200, KeyDown = 0x300;
    public const uint MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    public const uint FingerDown = 0x700, FingerUp = 0x701, FingerMotion = 0x702;
    public const byte Minimised = 7, Maximised = 8, Restored = 9, PointerLeft = 11, FocusLost = 13;
    public const byte LeftButton = 1;
    public const int EscapeKey = 27, SpaceKey = 32;

    /// <summary>The "mouse" of the events that the library makes up from touches.</summary>
    public const uint TouchMouse = uint.MaxValue;

    private const string Library = "SDL2";

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // Returning 0 leaves other names, such as the C library's, to the runtime's usual search.
        // An assembly can have only one resolver: setting a second throws.
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
            name == Library ? NativeLibrary.Load(file, assembly, paths) : 0);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint context, in Event happening);

    /// <summary>With no display the library falls back on a driver that draws nowhere.</summary>
    public static bool HasDisplay =>
        Marshal.PtrToStringUTF8(CurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    /// <summary>
    /// SDL calls the watch as an event is added to its queue, and knows only a function pointer, so
    /// the caller must keep the delegate alive until it is removed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint context);

    /// <summary>
    /// Both arguments must be the ones given when adding, or SDL finds no match and goes on calling
    /// the watch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint context);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    public static void SetWindowIcon(nint window, uint[] rgba, int width)
    {
        const uint RedInLowestByte = 0x16762004;
        fixed (uint* pixels = rgba)
        {
            // The surface borrows the pixels instead of copying them, so the array stays pinned
            // until it is freed. The height follows from the length: 4096 pixels at width 64 make
            // 64 rows of 256 bytes.
            var surface = CreateSurface(pixels, width, rgba.Length / width, 32, width * sizeof(uint), RedInLowestByte);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    /// <summary>Sleeps until an event comes, and leaves it in the queue.</summary>
    public static void WaitForEvent(int milliseconds) => WaitEventTimeout(null, milliseconds);

    /// <summary>
    /// A null pointer leaves the event queued; a real one would take it away from the framework.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    private static partial int WaitEventTimeout(Event* taken, int milliseconds);

    /// <summary>
    /// A raw pointer, because SDL owns the text: with a string return the marshaller would try to
    /// free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint CurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial nint CreateSurface(uint* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    /// <summary>The fields of the native event union that are read here.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        /// <summary>
        /// The native event is a union, so fields share bytes: offset 12 is WindowChange in a
        /// window event but Mouse in a mouse event. Check Type before reading any other field.
        /// </summary>
        [FieldOffset(0)] public uint Type;
        [FieldOffset(12)] public byte WindowChange;
        [FieldOffset(13)] public byte KeyRepeat;
        [FieldOffset(20)] public int Key;
        [FieldOffset(12)] public uint Mouse;
        /// <summary>
        /// In a motion event this byte is part of the mask of held buttons, so it names a button
        /// only for presses and releases.
        /// </summary>
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int MouseX;
        [FieldOffset(24)] public int MouseY;
        [FieldOffset(32)] public float WheelNotches;
        [FieldOffset(16)] public long Finger;

        /// <summary>From (0, 0) to (1, 1) across the window.</summary>
        [FieldOffset(24)] public Vector2 FingerPosition;
    }
}
