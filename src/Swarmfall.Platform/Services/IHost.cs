namespace Swarmfall.Platform;

public enum LogLevel { Debug, Error }

/// <summary>All that a run needs from the world outside: the real machine, or a stand-in for it.</summary>
public interface IHost
{
    IAudioOutput Audio { get; }

    ISettingsStorage Storage { get; }

    /// <summary>The calendar and the time of day. Frames never depend on it.</summary>
    TimeProvider Time { get; }

    /// <summary>Whether debug lines are wanted at all.</summary>
    bool LogsDebug { get; }

    int ProcessorCount { get; }

    /// <summary>
    /// Whether the game has the process to itself, and so hands the memory of each scene back as it leaves it.
    /// Many games side by side would only hold each other up.
    /// </summary>
    bool OwnsProcess { get; }

    /// <summary>The processor's frequency, if it is known.</summary>
    int? ProcessorMegahertz { get; }

    /// <summary>The size in pixels at which the view is drawn.</summary>
    (int Width, int Height) Resolution { get; }

    /// <summary>Asks for the view to be drawn at this size from now on. The window stays as it is.</summary>
    void RequestResolution(int width, int height);

    /// <summary>A value of the configuration, such as an address; empty if it is not set.</summary>
    string Setting(string name);

    /// <summary>The text resource at a path such as "AllLevel/Level7", or null if there is none.</summary>
    string? ReadText(string path);

    /// <summary>The next thing that the player should be told, such as that progress can't be saved.</summary>
    string? TakeNotice();

    /// <summary>Shows an http or https address in the browser, and tells whether that worked.</summary>
    bool OpenInBrowser(Uri address);

    void Log(LogLevel level, string line);

    void Quit();
}
