using System.Diagnostics;
using System.Globalization;
using Swarmfall.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Swarmfall.Playtest;

/// <summary>
/// The game in a real window against a bare program on the same window library, built in the same repository:
/// a frame of the heavy scene, the start of the published builds, their memory, and what drawing scenes costs.
/// </summary>
internal static class WindowBench
{
    private const int Width = BenchWindow.Width, Height = BenchWindow.Height;
    private const int WarmFrames = 120, MeasuredFrames = 900, BlockFrames = 60, BareWarmFrames = 20;
    private const double SixtiethMs = 1000.0 / 60;
    private const int StartsEach = 5;

    // How long both programs run after they are ready, before their peak memory is read.
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);

    // How long the ship is flown in level 1 before the game's peak memory in play is read.
    private static readonly TimeSpan Flying = TimeSpan.FromSeconds(20);

    public static void Run(BenchTable table, bool withFrames, bool withStarts, bool withDrawing)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            table.Add("the window", "no display", "a display, such as xvfb-run's", holds: false);
            return;
        }
        var root = Repository();
        var scratch = Directory.CreateTempSubdirectory("swarmfall-bench-");
        try
        {
            var bare = PublishBare(root, scratch.FullName);
            if (withFrames)
                Frames(table, bare, scratch.FullName);
            if (withStarts)
                Starts(table, root, bare, scratch.FullName);
            if (withDrawing)
                DrawBench.Run(table, bare);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static void Frames(BenchTable table, string bare, string scratch)
    {
        Console.WriteLine("A frame of the heavy scene in the window");
        var quads = Path.Combine(scratch, "quads.txt");
        double[] game;
        string renderer;
        long drawingBytes;
        // The two take turns, a block of frames each, so that a machine that gets busier or quieter on the way
        // weighs on both alike.
        var bareTimes = new List<double>();
        using (var window = new HeavyWindow(quads, () => bareTimes.AddRange(BareBlock(bare, quads, scratch))))
        {
            window.Run();
            (game, renderer, drawingBytes) = (window.Times.ToArray(), window.Adapter, window.Drawing.AllocatedBytes);
        }

        var ratio = game.Average() / bareTimes.Average();
        var late = game.Count(time => time > SixtiethMs);
        Console.WriteLine($"  on {renderer}: the game {game.Average():0.00} ms a frame, slowest {game.Max():0.0} ms; " +
            $"the bare program {bareTimes.Average():0.00} ms, drawing {File.ReadLines(quads).Count()} quads");
        table.Add($"a whole frame in the window, {Width}x{Height}", $"{ratio:0.00} times the bare program's",
            "at most 1.3 times", ratio <= 1.3);
        table.Add("frames in the window over a sixtieth of a second", $"{late} of {game.Length}",
            "none: a steady 60 a second", late == 0);
        table.Add("allocation in the window's drawing", $"{drawingBytes} B in all", "none", drawingBytes == 0);
    }

    /// <summary>A block of the bare program's frames, after it has warmed up as the game did.</summary>
    private static IEnumerable<double> BareBlock(string bare, string quads, string scratch)
    {
        var lines = Run(bare, [quads, $"{BareWarmFrames + BlockFrames}"], scratch).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return lines[^1].Split(' ').Skip(BareWarmFrames).Select(time => double.Parse(time, CultureInfo.InvariantCulture));
    }

    private static void Starts(BenchTable table, string root, string bare, string scratch)
    {
        var published = Path.Combine(root, "dist", "linux-x64", "Swarmfall");
        if (!File.Exists(published))
        {
            table.Add("start of the published game", "not published", "./publish.sh first", holds: false);
            return;
        }

        Console.WriteLine("The start of the published game and of the bare program");
        var quads = Path.Combine(scratch, "quads.txt");
        if (!File.Exists(quads))
            SaveHeavyQuads(quads);
        // A start is a single event that the machine's other work can delay, so both start in turns, a few times,
        // each game from no progress, and the middle figures count.
        List<StartFigures> bareStarts = [], gameStarts = [];
        for (var turn = 0; turn < StartsEach; turn++)
        {
            bareStarts.Add(Start(bare, [quads], scratch, "First frame shown", "First frame shown"));
            var data = Path.Combine(scratch, $"data{turn}");
            Directory.CreateDirectory(Path.Combine(data, "Swarmfall"));
            File.WriteAllText(Path.Combine(data, "Swarmfall", "config.json"), """{ "debug": true }""");
            gameStarts.Add(Start(published, [], data, "First frame shown", "Scene NEWHOME shown"));
        }
        var (bareStart, gameStart) = (StartFigures.Middle(bareStarts), StartFigures.Middle(gameStarts));
        Console.WriteLine($"  the game: first frame {gameStart.First:0.000} s, menu {gameStart.Ready:0.000} s, " +
            $"peak {gameStart.PeakBytes >> 20} MB; the bare program: first frame {bareStart.First:0.000} s, " +
            $"peak {bareStart.PeakBytes >> 20} MB; the middle of {StartsEach} starts each");

        var first = gameStart.First / bareStart.First;
        // The menu is ready once its first picture is up, built, loaded and drawn.
        var ready = gameStart.Ready / bareStart.First;
        var memory = (double)gameStart.PeakBytes / bareStart.PeakBytes;
        table.Add("first frame of the published game", $"{first:0.00} times the bare window's", "at most 1.2 times",
            first <= 1.2);
        table.Add("menu ready", $"{ready:0.00} times the bare window's first frame", "at most 2 times", ready <= 2);
        table.Add("peak memory at the menu", $"{memory:0.00} times the bare window's", "at most 1.75 times",
            memory <= 1.75);
        Play(table, published, scratch, bareStart.PeakBytes);
    }

    /// <summary>
    /// The published game from its menu into level 1, as a new player goes: how long the level takes from the loading
    /// screen to its first picture, and the most memory that the game holds over its start and some play.
    /// </summary>
    private static void Play(BenchTable table, string published, string scratch, long barePeak)
    {
        Console.WriteLine("Level 1 in the published game");
        var (presses, _) = ButtonFinder.Route(new Dictionary<string, object>(), ["play", "level 1", "start"]);
        using var game = new RealGame((published, []), Path.Combine(scratch, "play"));
        game.Await("Scene NEWHOME shown");
        game.Press(presses);
        var pressed = game.LineCount;
        var loading = game.When($"Scene {SceneNames.Loading} shown", pressed)!.Value;
        var loaded = game.When($"Scene {SceneNames.Level(1)} shown", pressed)!.Value - loading;
        game.Steer(Flying);
        var peak = game.PeakMemory();
        Console.WriteLine($"  from the loading screen to the level's first picture {loaded:0.000} s; " +
            $"peak {peak >> 20} MB after {Flying.TotalSeconds:0} s of flying");

        var memory = (double)peak / barePeak;
        table.Add("loading level 1 in the published game", $"{loaded:0.000} s from the loading screen", "under 0.25 s",
            loaded < 0.25);
        table.Add("peak memory in play", $"{memory:0.00} times the bare window's", "at most 1.75 times",
            memory <= 1.75);
    }

    /// <summary>
    /// Saves the quads of the heavy scene as the window's last block of frames left them, for a start measured
    /// without the frames.
    /// </summary>
    private static void SaveHeavyQuads(string quadsFile)
    {
        var game = HeavyScene.Start();
        for (var frame = 0; frame <= WarmFrames + MeasuredFrames - BlockFrames; frame++)
            game.Step();
        var picture = new DrawList();
        game.App.Draw(picture);
        SaveQuads(picture, new Letterbox(Width, Height), quadsFile);
    }

    private static void SaveQuads(DrawList picture, Letterbox box, string quadsFile)
    {
        var toPixels = box.ViewToField;
        var lines = new List<string>();
        foreach (ref readonly var batch in picture.Batches)
        {
            if (batch.IsText)
                continue;
            foreach (var quad in picture.Quads.Slice(batch.Start, batch.Count))
            {
                Vector2[] corners = [quad.TopLeft, quad.TopRight, quad.BottomRight, quad.BottomLeft];
                lines.Add(string.Join(' ', corners.Select(corner => Vector2.Transform(corner, toPixels))
                    .Select(pixel => FormattableString.Invariant($"{pixel.X:0.#} {pixel.Y:0.#}"))));
            }
        }
        File.WriteAllLines(quadsFile, lines);
    }

    /// <summary>Starts a program, times the lines that it prints, and reads its peak memory once it is ready.</summary>
    private static StartFigures Start(
        string program, string[] arguments, string data, string firstLine, string readyLine)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = data;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var clock = Stopwatch.StartNew();
        double? first = null, ready = null;
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == firstLine)
                first ??= clock.Elapsed.TotalSeconds;
            if (line.Data == readyLine)
                ready ??= clock.Elapsed.TotalSeconds;
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        while ((first is null || ready is null) && clock.Elapsed < TimeSpan.FromMinutes(1) && !process.HasExited)
            Thread.Sleep(5);
        Thread.Sleep(Settle);
        process.Refresh();
        var peak = process.HasExited ? 0 : process.PeakWorkingSet64;
        process.Kill();
        process.WaitForExit();
        if (first is null || ready is null)
            throw new InvalidOperationException($"{program} did not print \"{firstLine}\" and \"{readyLine}\"");
        return new StartFigures(first.Value, ready.Value, peak);
    }

    /// <summary>Publishes the bare program as the game is published, and gives its path.</summary>
    private static string PublishBare(string root, string scratch)
    {
        var folder = Path.Combine(scratch, "bare");
        Run("dotnet", ["publish", Path.Combine(root, "tools", "Swarmfall.Bare"), "--configuration", "Release",
            "--runtime", "linux-x64", "--self-contained", "-p:PublishReadyToRun=true", "-p:RestoreLockedMode=true",
            "--verbosity", "quiet", "--output", folder], root);
        return Path.Combine(folder, "Swarmfall.Bare");
    }

    private static string Run(string program, string[] arguments, string folder)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, WorkingDirectory = folder };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{program} failed: {output}");
    }

    internal static string Repository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Swarmfall.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("The benchmark runs from the repository's build.");
    }

    /// <summary>
    /// The heavy scene in a window, stepped and drawn as fast as it goes. Before each block of frames it saves the
    /// quads of its latest frame and lets the bare program draw them.
    /// </summary>
    private sealed class HeavyWindow(string quadsFile, Action betweenBlocks) : BenchWindow
    {
        private readonly DrawList picture = new();
        private readonly Stopwatch clock = new();
        private Session game = null!;
        private int frames;

        // The frame after the bare program's block goes untimed, as that program's own first frames do: the other
        // program has just had the caches, and the first frame back fills them again.
        private bool settling;

        public List<double> Times { get; } = [];

        public PhaseCost Drawing { get; } = new();

        public string Adapter => GraphicsDevice.Adapter.Description;

        protected override void Initialize()
        {
            base.Initialize();
            game = HeavyScene.Start();
        }

        protected override void Update(Xna.GameTime gameTime) => game.Step();

        protected override void Draw(Xna.GameTime gameTime)
        {
            game.App.Draw(picture);
            if (frames > WarmFrames)
                Drawing.Begin();
            Show(picture);
            if (frames > WarmFrames)
                Drawing.End();
        }

        protected override void EndDraw()
        {
            base.EndDraw();
            if (frames++ > WarmFrames && !settling)
                Times.Add(clock.Elapsed.TotalMilliseconds);
            if (Times.Count == MeasuredFrames)
            {
                Exit();
                return;
            }
            var blockEnds = !settling && frames > WarmFrames && Times.Count % BlockFrames == 0;
            settling = false;
            if (blockEnds)
            {
                SaveQuads();
                betweenBlocks();
                settling = true;
            }
            clock.Restart();
        }

        private void SaveQuads() => WindowBench.SaveQuads(picture, Box, quadsFile);
    }

    /// <summary>When a program showed its first frame and was ready, in seconds, and its peak memory.</summary>
    private readonly record struct StartFigures(double First, double Ready, long PeakBytes)
    {
        /// <summary>Each figure's middle value over the starts.</summary>
        public static StartFigures Middle(List<StartFigures> starts) => new(
            MiddleOf(starts.Select(start => start.First)),
            MiddleOf(starts.Select(start => start.Ready)),
            MiddleOf(starts.Select(start => start.PeakBytes)));

        private static T MiddleOf<T>(IEnumerable<T> figures) => figures.Order().ElementAt(figures.Count() / 2);
    }
}
