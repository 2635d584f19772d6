using System.ComponentModel;
using System.Diagnostics;

namespace Swarmfall.Desktop;

/// <summary>The real machine, as the game sees it.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    private readonly Task<Configuration> configuration;
    private readonly ProgressFile progress;
    private (int Width, int Height)? requested;
    private volatile bool isQuitting;

    /// <param name="folder">Where the progress and the configuration are.</param>
    public DesktopHost(string folder)
    {
        // Read beside the window's start, which does not need it.
        var configurationFile = Path.Combine(folder, "config.json");
        configuration = Task.Run(() => new Configuration(configurationFile, Console.Error.WriteLine));
        progress = new ProgressFile(folder, Console.Error.WriteLine, LogSaved);
        Loudspeaker = new Loudspeaker(Log);
    }

    public Loudspeaker Loudspeaker { get; }

    /// <summary>The size in pixels of the field in the window.</summary>
    public (int Width, int Height) FieldSize { get; set; }

    public bool IsQuitting => isQuitting;

    public IAudioOutput Audio => Loudspeaker;
    public ISettingsStorage Storage => progress;
    public TimeProvider Time => TimeProvider.System;
    public bool LogsDebug => configuration.Result.Debug;
    public int ProcessorCount => Environment.ProcessorCount;
    public bool OwnsProcess => true;

    /// <summary>A desktop's clock speed changes by the moment, and says little about what it can draw.</summary>
    public int? ProcessorMegahertz => null;

    public (int Width, int Height) Resolution =>
        requested is { } size && size.Width < FieldSize.Width ? size : FieldSize;

    public void RequestResolution(int width, int height) => requested = (Math.Max(1, width), Math.Max(1, height));

    public string Setting(string name) => configuration.Result.Setting(name);

    public string? TakeNotice() => progress.TakeNotice();

    public void Quit() => isQuitting = true;

    public void Dispose() => progress.Dispose();

    public string? ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", path + ".xml"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public bool OpenInBrowser(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            return false;
        try
        {
            // This hands the address to the system's opener as one argument; no command line is parsed.
            using var browser = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception error)
        {
            Log(LogLevel.Error, $"{address} could not be opened: {error.Message}");
            return false;
        }
    }

    /// <summary>Names each save that has landed, so that a check that kills the game knows what must survive.</summary>
    private void LogSaved(byte[] content)
    {
        if (LogsDebug)
            Log(LogLevel.Debug, $"Saved progress {ProgressFile.Fingerprint(content)}");
    }

    public void Log(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(line);
        else if (LogsDebug)
            Console.WriteLine(line);
    }
}
