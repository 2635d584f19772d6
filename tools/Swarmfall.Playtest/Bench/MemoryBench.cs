using System.Diagnostics;
using System.Globalization;
using Swarmfall.Desktop;
using static Swarmfall.Playtest.CampaignFigures;
using Xna = Microsoft.Xna.Framework;

namespace Swarmfall.Playtest;

/// <summary>
/// The whole campaign in one run of the game as a player has it: in its window, with its skies, sprites, sounds and
/// music, so that what a long run holds on to shows in its memory. It runs in a process of its own.
/// </summary>
/// <remarks>
/// The autopilot flies every level to its end, from the main menu, with a ship that can't be hurt and is upgraded
/// as suits the level. The rules run as fast as they go, and the window shows one frame in
/// <see cref="FramesPerPicture"/>: twice a second of play, often enough that every sky and every sprite that stays
/// on the screen for a moment is drawn, and so loaded. Each level's first picture is shown too, and its loading is
/// timed up to there, as the pages that the picture draws are loaded then.
/// </remarks>
internal static class MemoryBench
{
    public const string RunCommand = "bench-memory-run";

    private const int FramesPerPicture = 30;
    private const string FiguresLine = "memory:";

    public static void Run(BenchTable table)
    {
        Console.WriteLine("The campaign in the window");
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            table.Add($"peak memory after {Levels} levels", "no display", "a display, such as xvfb-run's", holds: false);
            return;
        }

        var start = new ProcessStartInfo("dotnet", [typeof(MemoryBench).Assembly.Location, RunCommand])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var run = Process.Start(start)!;
        string? figures = null;
        for (var line = run.StandardOutput.ReadLine(); line is not null; line = run.StandardOutput.ReadLine())
        {
            if (line.StartsWith(FiguresLine, StringComparison.Ordinal))
                figures = line;
            else
                Console.WriteLine(line);
        }
        run.WaitForExit();
        if (run.ExitCode != 0 || figures is null)
        {
            table.Add($"peak memory after {Levels} levels", "the run failed", "within 10 %", holds: false);
            return;
        }

        var (early, all, slowestLoad) = (Figure(figures, 1), Figure(figures, 2), Figure(figures, 3));
        // This process compiles the game's code as it first runs it, which the published game has done ahead: the
        // published game's loading is timed with its play.
        Console.WriteLine($"  loading a level up to its first picture, the slowest: {slowestLoad:0.000} s");
        var growth = all / early - 1;
        table.Add($"peak memory after {Levels} levels", $"{growth:+0.0 %;-0.0 %} on after {EarlyLevels} " +
            $"({early:0} to {all:0} MB)", "within 10 %", Math.Abs(growth) <= 0.10);

        static double Figure(string line, int field) =>
            double.Parse(line.Split(' ')[field], CultureInfo.InvariantCulture);
    }

    /// <summary>The run itself, in the process that <see cref="Run"/> starts.</summary>
    public static int RunInThisProcess()
    {
        // As the game starts.
        var folder = Directory.CreateTempSubdirectory("swarmfall-memory-");
        try
        {
            using var window = new CampaignWindow(folder.FullName);
            window.Run();
            Console.WriteLine(FormattableString.Invariant(
                $"{FiguresLine} {window.AfterEarlyLevels / 1048576.0:0.0} {window.AfterAllLevels / 1048576.0:0.0} {window.SlowestLoad:0.000}"));
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private sealed class CampaignWindow(string folder) : BenchWindow
    {
        private readonly DrawList picture = new();
        private DesktopHost host = null!;
        private Session game = null!;
        private int frames;

        public long AfterEarlyLevels { get; private set; }

        public long AfterAllLevels { get; private set; }

        /// <summary>The longest that a level took to load and show its first picture, in seconds.</summary>
        public double SlowestLoad { get; private set; }

        protected override void Initialize()
        {
            base.Initialize();
            host = new DesktopHost(folder) { FieldSize = (Width, Height) };
            game = new Session(SwarmfallApp.Start(host, seed: 1));
            game.EachFrame += ShowNowAndThen;
            game.UntilScene(SceneNames.MainMenu);
            CampaignCheck.KeepUnhurt(game);
        }

        // The whole campaign is one update: the window shows its frames as it goes.
        protected override void Update(Xna.GameTime gameTime)
        {
            // The window updates once more before it closes.
            if (AfterAllLevels > 0)
                return;
            for (var level = 1; level <= Levels; level++)
            {
                CampaignCheck.EquipFor(game, level);
                var start = Stopwatch.GetTimestamp();
                game.EnterLevel(level);
                ShowPicture();
                var load = Stopwatch.GetElapsedTime(start).TotalSeconds;
                SlowestLoad = Math.Max(SlowestLoad, load);
                Console.WriteLine($"  level {level}: loaded and shown in {load * 1000:0} ms; {CampaignCheck.FlyToEnd(game)}");
                if (level == EarlyLevels)
                    AfterEarlyLevels = Report(level);
            }
            AfterAllLevels = Report(Levels);
            Exit();
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                host?.Loudspeaker.Dispose();
                host?.Dispose();
            }
            base.Dispose(disposing);
        }

        private void ShowNowAndThen()
        {
            if (frames++ % FramesPerPicture == 0)
                ShowPicture();
        }

        private void ShowPicture()
        {
            game.App.Draw(picture);
            Show(picture);
            GraphicsDevice.Present();
            host.Loudspeaker.Feed();
        }

        private static long Report(int level)
        {
            var peak = PeakWorkingSet();
            Console.WriteLine($"  after level {level}: peak working set {peak >> 20} MB, " +
                $"{GC.GetTotalMemory(forceFullCollection: false) >> 20} MB in the managed heap");
            return peak;
        }
    }
}
