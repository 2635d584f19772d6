/*
 * Starts the desktop game, and turns a missing display, a second copy or a failed graphics start
 * into one line on standard error and exit code 1. The lock on the data folder is taken before the
 * host is built on that folder. The using declarations release things in reverse, so the window
 * goes first and the lock last.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Swarmfall.Desktop;

const string NoDisplay = "Swarmfall needs a display, and found none.";

// Asked first, since the window library prints complaints of its own while it looks for one.
if (OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY"))
    return Fail(NoDisplay);

var userData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var folder = Path.Combine(userData, "Swarmfall");
using var onlyCopy = InstanceLock.TryTake(folder);
if (onlyCopy is null)
    return Fail("Swarmfall is already running.");

using var host = new DesktopHost(folder);
using var onInterrupt = QuitOn(PosixSignal.SIGINT);
using var onTerminate = QuitOn(PosixSignal.SIGTERM);
try
{
    using var window = new MainWindow(host);
    // Only answerable now: SDL has no current video driver to name until the window's constructor
    // has started it.
    if (!Sdl.HasDisplay)
        return Fail(NoDisplay);
    window.Open();
    return 0;
}
catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
{
    return Fail($"Swarmfall needs OpenGL, and could not start it: {error.Message}");
}

// Leaving by the front door lets the last save finish.
PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
{
    // Without this the runtime would go on to end the process, before the window and host are
    // disposed of.
    context.Cancel = true;
    host.Quit();
});

static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
