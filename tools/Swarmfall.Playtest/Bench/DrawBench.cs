using System.Diagnostics;
using System.Globalization;

namespace Swarmfall.Playtest;

/// <summary>
/// What drawing a scene costs the whole process, in cores: the processor time of all its threads, the renderer's
/// included, over a second of wall time. Each scene runs in a window at 60 frames a second, beside a yardstick window
/// on the same library that blends a number of full-screen layers, measured in the same run.
/// </summary>
/// <remarks>
/// Under software rendering most of a frame's time is the rasteriser's, which grows with the pixels drawn: each
/// scene's overdraw, the pixels that its quads cover over the window's pixels, is printed beside its cost.
/// </remarks>
internal static class DrawBench
{
    private const int Rounds = 3;
    private const int NarrowWidth = 540, NarrowHeight = 960, WideWidth = 1400, WideHeight = 720;
    private const double MostWideShare = 1.3;
    private const string BareReady = "First frame shown";

    // Once ready, a process runs this long before and while it is measured.
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2), Measured = TimeSpan.FromSeconds(8);

    /// <summary>Each scene, as it is named in the table, with the number of full-screen layers that it may cost at most.</summary>
    private static readonly (string Scene, string Name, int Layers)[] Targets =
        [("menu", "the main menu", 3), ("level 1", "level 1 in play", 4), ("heavy scene", "the heavy scene", 6)];

    private static string Narrow => $"{NarrowWidth}x{NarrowHeight}";

    private static string Wide => $"{WideWidth}x{WideHeight}";

    public static void Run(BenchTable table, string bare)
    {
        Console.WriteLine($"Drawing a scene, in cores of the whole process, against {bare} blending full-screen layers");
        Console.WriteLine($"  the machine's load before: {Load()}");
        var figures = new Dictionary<string, List<(double Cores, double Overdraw)>>();
        for (var round = 0; round < Rounds; round++)
        {
            // In turns, so that a machine that gets busier or quieter on the way weighs on all alike.
            foreach (var (scene, _, layers) in Targets)
            {
                Measure($"{layers} layers", bare, ["layers", $"{layers}"], BareReady);
                foreach (var size in (string[])[Narrow, Wide])
                    Measure($"{scene} {size}", "dotnet", [typeof(DrawBench).Assembly.Location, SceneWindow.Command, scene, "--size", size], SceneWindow.ReadyLine);
            }
        }
        Console.WriteLine($"  the machine's load after: {Load()}");

        foreach (var (scene, name, layers) in Targets)
        {
            var yardstick = Middle($"{layers} layers").Cores;
            var (narrow, wide) = (Middle($"{scene} {Narrow}"), Middle($"{scene} {Wide}"));
            table.Add($"drawing {name}, {Narrow}",
                Invariant($"{narrow.Cores:0.00} cores, {layers} layers {yardstick:0.00}; overdraw {narrow.Overdraw:0.00}"),
                $"at most the cost of {layers} full-screen layers", narrow.Cores <= yardstick);
            var share = wide.Cores / narrow.Cores;
            table.Add($"drawing {name}, {Wide}",
                Invariant($"{share:0.00} times at {Narrow} ({wide.Cores:0.00} cores); overdraw {wide.Overdraw:0.00}"),
                $"at most {MostWideShare} times", share <= MostWideShare);
        }

        void Measure(string what, string program, string[] arguments, string readyLine)
        {
            var (cores, overdraw) = Cost(program, arguments, readyLine);
            Console.WriteLine(Invariant($"  {what}: {cores:0.00} cores{(overdraw > 0 ? $", overdraw {overdraw:0.00}" : "")}"));
            if (!figures.TryGetValue(what, out var list))
                figures[what] = list = [];
            list.Add((cores, overdraw));
        }

        (double Cores, double Overdraw) Middle(string what)
        {
            var list = figures[what];
            return (list.Select(figure => figure.Cores).Order().ElementAt(list.Count / 2), list.Max(figure => figure.Overdraw));
        }
    }

    /// <summary>Starts a program, lets it settle once it is ready, and reads its processor time over a while.</summary>
    private static (double Cores, double Overdraw) Cost(string program, string[] arguments, string readyLine)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var process = Process.Start(start)!;
        var ready = new ManualResetEventSlim();
        var overdraw = 0.0;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == readyLine)
                ready.Set();
            else if (line.Data?.Split(' ') is [SceneWindow.OverdrawLine, var figure, ..])
                overdraw = double.Parse(figure, CultureInfo.InvariantCulture);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            if (!ready.Wait(TimeSpan.FromMinutes(2)))
                throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} did not print \"{readyLine}\"");
            Thread.Sleep(Settle);
            var (before, from) = (Ticks(process.Id), Stopwatch.GetTimestamp());
            Thread.Sleep(Measured);
            var (after, to) = (Ticks(process.Id), Stopwatch.GetTimestamp());
            if (process.HasExited)
                throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} ended while it was measured");
            return ((after - before) / (double)TicksPerSecond.Value / Stopwatch.GetElapsedTime(from, to).TotalSeconds, overdraw);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    /// <summary>The processor time that all of a process's threads have had, in the system's clock ticks.</summary>
    private static long Ticks(int process)
    {
        var stat = File.ReadAllText($"/proc/{process}/stat");
        // The fields after the program's name, which is in brackets: the user and system times are the 12th and 13th.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    private static readonly Lazy<long> TicksPerSecond = new(() =>
    {
        var start = new ProcessStartInfo("getconf", ["CLK_TCK"]) { RedirectStandardOutput = true };
        using var getconf = Process.Start(start)!;
        return long.Parse(getconf.StandardOutput.ReadToEnd().Trim(), CultureInfo.InvariantCulture);
    });

    private static string Load() => File.ReadAllText("/proc/loadavg").Trim();

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
