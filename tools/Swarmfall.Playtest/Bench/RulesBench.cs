using System.Diagnostics;
using static Swarmfall.Playtest.CampaignFigures;

namespace Swarmfall.Playtest;

/// <summary>The rules without a window: the heavy scene, more bullets, allocation, the campaign and loading.</summary>
internal static class RulesBench
{
    private const double FrameSeconds = 1.0 / 60;
    private const int WarmFrames = 5 * 60, MeasuredFrames = 60 * 60;

    // Enough beside the gun's own to give some four times the live bullets.
    private const int CrowdingVolleys = 5;

    public static void Run(BenchTable table)
    {
        // First, while the process is fresh, so that its memory is the campaign's own.
        Campaign(table);

        Console.WriteLine("The heavy scene");
        var heavy = Measure(HeavyScene.Start());
        table.Add("rules alone, heavy scene", $"{heavy.RealTimeFactor:0}x real time", "at least 50x",
            heavy.RealTimeFactor >= 50);
        table.Add("frames of the rules under 2 ms", $"{heavy.ShareUnder(2):0.00 %}", "at least 99.9 %",
            heavy.ShareUnder(2) >= 0.999);
        table.Add("allocation in play", $"{heavy.BytesPerFrame:0} B a frame", "at most 1024 B",
            heavy.BytesPerFrame <= 1024);
        table.Add("allocation in physics", $"{heavy.PhysicsBytes} B in all", "none", heavy.PhysicsBytes == 0);
        table.Add("allocation in drawing", $"{heavy.DrawingBytes} B in all", "none", heavy.DrawingBytes == 0);

        Console.WriteLine("The heavy scene with more volleys");
        var crowded = Measure(HeavyScene.Start(extraVolleys: CrowdingVolleys));
        var bullets = (double)crowded.LiveBodies / heavy.LiveBodies;
        var slower = crowded.Seconds / heavy.Seconds;
        table.Add($"{bullets:0.0} times the live bullets ({heavy.LiveBodies} to {crowded.LiveBodies})",
            $"{slower:0.00} times the time", "at most 5 times, with 4 times the bullets",
            slower <= 5 && bullets >= 4);
    }

    /// <summary>Steps a session for a minute of play and times each frame, drawing too.</summary>
    private static Figures Measure(Session game)
    {
        var app = game.App;
        var list = new DrawList();
        var physics = app.PhysicsCost = new PhaseCost();
        var drawing = new PhaseCost();
        // The draw list grows to the scene's size first.
        for (var frame = 0; frame < WarmFrames; frame++)
        {
            game.Step();
            app.Draw(list);
        }
        var times = new double[MeasuredFrames];
        long allocated = 0, bodies = 0, counts = 0, physicsFrames = 0;
        var collections = GC.CollectionCount(0);
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            var physicsBefore = physics.AllocatedBytes;
            game.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (physics.AllocatedBytes > physicsBefore)
                physicsFrames++;
            drawing.Begin();
            app.Draw(list);
            drawing.End();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            if (frame % 60 == 0)
            {
                bodies += HeavyScene.LiveBodies();
                counts++;
            }
        }
        app.PhysicsCost = null;
        var figures = new Figures(times, (double)allocated / MeasuredFrames, physics.AllocatedBytes,
            drawing.AllocatedBytes, (int)(bodies / counts));
        Console.WriteLine($"  {figures.Seconds:0.00} s for {MeasuredFrames} frames; physics {physics.Elapsed.TotalSeconds:0.00} s, " +
            $"drawing {drawing.Elapsed.TotalSeconds:0.00} s; {GC.CollectionCount(0) - collections} collections; " +
            $"slowest frame {times.Max():0.00} ms; {figures.LiveBodies} live bodies; " +
            $"{physicsFrames} frames allocated in physics");
        return figures;
    }

    /// <summary>
    /// The autopilot flies every level in one run, each to its end, boss and all: with a ship that can't be hurt,
    /// upgraded as suits the level, from the main menu.
    /// </summary>
    public static void Campaign(BenchTable table)
    {
        Console.WriteLine("The campaign");
        Console.WriteLine($"  peak working set of this process, with the game's runtime settings: {RuntimeSettings()}");
        // Alone in this process, as the game is in its own.
        var game = Sessions.AtMenu(host: new HeadlessHost { OwnsProcess = true });
        CampaignCheck.KeepUnhurt(game);
        double flown = 0, stepping = 0, slowestLoad = 0;
        long afterEarlyLevels = 0, allocated = 0;
        for (var level = 1; level <= Levels; level++)
        {
            CampaignCheck.EquipFor(game, level);
            var start = Stopwatch.GetTimestamp();
            game.EnterLevel(level);
            var load = Stopwatch.GetElapsedTime(start).TotalSeconds;
            slowestLoad = Math.Max(slowestLoad, load);

            start = Stopwatch.GetTimestamp();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var sortie = CampaignCheck.FlyToEnd(game);
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            stepping += Stopwatch.GetElapsedTime(start).TotalSeconds;
            flown += sortie.Seconds;
            Console.WriteLine($"  level {level}: loaded in {load * 1000:0} ms; {sortie}");
            if (level == EarlyLevels)
                afterEarlyLevels = PeakWorkingSet();
            if (level == EarlyLevels || level == Levels)
                Console.WriteLine($"  after level {level}: peak working set {PeakWorkingSet() >> 20} MB, " +
                    $"{GC.GetTotalMemory(forceFullCollection: true) >> 20} MB in the managed heap after a collection, " +
                    $"{Scene.CountObjects()} objects");
        }

        // The game's memory over the campaign is measured in its window, with its art and sound: this is only
        // the rules' share, which the code compiled for the later levels weighs on most.
        var growth = (double)PeakWorkingSet() / afterEarlyLevels - 1;
        Console.WriteLine($"  the rules alone: peak working set {growth:+0.0 %;-0.0 %} on after level {EarlyLevels}");
        var factor = flown / stepping;
        table.Add("rules alone, whole campaign", $"{factor:0}x real time ({flown / 60:0} min of play)",
            "at least 100x", factor >= 100);
        table.Add("loading a level, the slowest", $"{slowestLoad:0.000} s", "under 0.25 s", slowestLoad < 0.25);
        // Every level's play, with its pools still filling as new enemies come and with the autopilot's own share.
        var perFrame = allocated / (flown * Time.FramesPerSecond);
        table.Add("allocation in the whole campaign's play", $"{perFrame:0} B a frame", "at most 1024 B",
            perFrame <= 1024);
    }

    /// <summary>The runtime's settings that move the memory figures, as this process runs with them.</summary>
    private static string RuntimeSettings()
    {
        var gc = GC.GetConfigurationVariables();
        // The project's setting, unless the environment overrides it for a trial.
        var tiered = Environment.GetEnvironmentVariable("DOTNET_TieredCompilation") is { } overridden
            ? overridden != "0"
            : AppContext.GetData("System.Runtime.TieredCompilation") is not (false or "false");
        return $"{(gc["ConcurrentGC"] is true ? "background" : "no background")} collection, " +
            $"young garbage collected every {Convert.ToInt64(gc["GCGen0MaxBudget"]) >> 10} KB at most, " +
            $"tiered compilation {(tiered ? "on" : "off")}";
    }

    private sealed record Figures(
        double[] Milliseconds, double BytesPerFrame, long PhysicsBytes, long DrawingBytes, int LiveBodies)
    {
        public double Seconds => Milliseconds.Sum() / 1000;

        public double RealTimeFactor => Milliseconds.Length * FrameSeconds / Seconds;

        public double ShareUnder(double milliseconds) =>
            (double)Milliseconds.Count(time => time < milliseconds) / Milliseconds.Length;
    }
}
