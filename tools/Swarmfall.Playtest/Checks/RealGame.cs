using System.Collections.Concurrent;
using System.Diagnostics;
using Swarmfall.Desktop;

namespace Swarmfall.Playtest;

/// <summary>
/// The real game in its own process and window, driven as a player would drive it, through the window system: it
/// is started on a folder of progress, told where to click and where to steer, and read by the lines that it prints.
/// </summary>
/// <remarks>It needs a display and xdotool, as under xvfb-run.</remarks>
internal sealed class RealGame : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan ClickAnswer = TimeSpan.FromSeconds(1);

    private readonly Process process;
    private readonly List<(string Text, double Seconds)> lines = [];
    private readonly Thread reader;
    private readonly ConcurrentQueue<string> errors = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private string? window;

    /// <param name="data">Where the game keeps its progress: its folder is made there, with debug lines on.</param>
    /// <param name="heard">Told of each line that the game prints, on the reading thread, as it comes.</param>
    public RealGame((string Program, string[] Arguments) command, string data, Action<string>? heard = null)
    {
        var folder = Path.Combine(data, "Swarmfall");
        Directory.CreateDirectory(folder);
        var configuration = Path.Combine(folder, "config.json");
        if (!File.Exists(configuration))
            File.WriteAllText(configuration, """{ "debug": true }""");

        var start = new ProcessStartInfo(command.Program, command.Arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = data,
        };
        start.Environment["XDG_DATA_HOME"] = data;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        process = Process.Start(start) ?? throw new InvalidOperationException($"{command.Program} did not start");
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
        reader = new Thread(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                heard?.Invoke(line);
                lock (lines)
                {
                    lines.Add((line, clock.Elapsed.TotalSeconds));
                    Monitor.PulseAll(lines);
                }
            }
        });
        reader.Start();
    }

    public bool HasExited => process.HasExited;

    public int LineCount
    {
        get
        {
            lock (lines)
                return lines.Count;
        }
    }

    /// <summary>The published game if there is one, or else the built one; or the one given.</summary>
    public static (string Program, string[] Arguments) Command(string? game = null)
    {
        var root = WindowBench.Repository();
        var published = Path.Combine(root, "dist", "linux-x64", "Swarmfall");
        var built = Path.Combine(root, "artifacts", "bin", "Swarmfall.Desktop", "release", "Swarmfall.dll");
        var path = Path.GetFullPath(game ?? (File.Exists(published) ? published : built));
        return path.EndsWith(".dll", StringComparison.Ordinal) ? ("dotnet", [path]) : (path, []);
    }

    /// <summary>Waits until the game has printed the line after the first so many, and tells if it did.</summary>
    /// <remarks>Without a time of its own, it throws when the line does not come.</remarks>
    public bool Await(string line, int from = 0, TimeSpan? within = null) => When(line, from, within) is not null;

    /// <summary>When, in seconds from the start, the game printed the line after the first so many.</summary>
    public double? When(string line, int from = 0, TimeSpan? within = null)
    {
        var deadline = DateTime.UtcNow + (within ?? Patience);
        lock (lines)
        {
            while (true)
            {
                for (var i = from; i < lines.Count; i++)
                {
                    if (lines[i].Text == line)
                        return lines[i].Seconds;
                }
                if (!reader.IsAlive)
                    return within is null ? throw Ended($"before \"{line}\"") : null;
                if (DateTime.UtcNow > deadline)
                    return within is null ? throw new TimeoutException($"No \"{line}\" from the game") : null;
                Monitor.Wait(lines, 50);
            }
        }
    }

    /// <summary>The most memory that the game has held so far.</summary>
    public long PeakMemory()
    {
        process.Refresh();
        return process.PeakWorkingSet64;
    }

    /// <summary>The size of the game's window, in pixels, once it has one.</summary>
    public (int Width, int Height) WindowSize()
    {
        var geometry = Xdotool("getwindowgeometry", Window()).Split('\n')
            .Select(line => line.Trim()).First(line => line.StartsWith("Geometry: ", StringComparison.Ordinal));
        var size = geometry["Geometry: ".Length..].Split('x');
        return (int.Parse(size[0]), int.Parse(size[1]));
    }

    /// <summary>Clicks a button, again if the game did not take it, and tells whether it did before it died.</summary>
    public bool Click(Vector2 pixel, string name)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < deadline)
        {
            var from = LineCount;
            Xdotool("mousemove", "--window", Window(), $"{pixel.X}", $"{pixel.Y}", "click", "1");
            if (Await($"Click {name}", from, ClickAnswer))
                return true;
            if (HasExited)
                return false;
        }
        throw new TimeoutException($"The game did not take a click on \"{name}\"");
    }

    /// <summary>Clicks the buttons in turn, given as points of the view.</summary>
    public void Press(IEnumerable<(string Name, Vector2 Point)> presses)
    {
        var (width, height) = WindowSize();
        var box = new Letterbox(width, height);
        foreach (var (name, point) in presses)
            Click(box.ToPixel(point), name);
    }

    /// <summary>Puts a finger on the lower field and sweeps it to and fro, so that the ship is flown about.</summary>
    public void Steer(TimeSpan time)
    {
        var (width, height) = WindowSize();
        var row = $"{height * 4 / 5}";
        Xdotool("mousemove", "--window", Window(), $"{width / 2}", row, "mousedown", "1");
        var steering = Stopwatch.StartNew();
        for (var step = 0; steering.Elapsed < time; step++)
        {
            Xdotool("mousemove", "--window", Window(), $"{width * (3 + Math.Abs(step % 8 - 4)) / 10}", row);
            Thread.Sleep(100);
        }
        Xdotool("mouseup", "1");
    }

    public void Kill()
    {
        try
        {
            process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It has ended already.
        }
    }

    /// <summary>Waits for the game to end, and for the last of what it printed; it must have been killed.</summary>
    public void WaitUntilKilled()
    {
        process.WaitForExit();
        reader.Join();
        if (process.ExitCode != 137 && process.ExitCode != -1)
            throw Ended("by itself");
    }

    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        reader.Join();
        process.Dispose();
    }

    private string Window()
    {
        var deadline = DateTime.UtcNow + Patience;
        while (window is null && DateTime.UtcNow < deadline && !HasExited)
        {
            var found = Xdotool("search", "--onlyvisible", "--pid", $"{process.Id}", "--name", "^Swarmfall$");
            if (found.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [.., var last])
                window = last;
            else
                Thread.Sleep(100);
        }
        return window ?? throw new TimeoutException("The game showed no window");
    }

    private InvalidOperationException Ended(string when)
    {
        var said = errors.Where(line => !line.StartsWith("[ALSOFT]", StringComparison.Ordinal)).TakeLast(5);
        return new($"The game ended {when}: {string.Join(" | ", said)}");
    }

    private static string Xdotool(params string[] arguments)
    {
        // It complains of windows that go away while it searches them, which does not matter here.
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        tool.ErrorDataReceived += (_, _) => { };
        tool.BeginErrorReadLine();
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
