using System.Globalization;
using Swarmfall.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Swarmfall.Playtest;

/// <summary>
/// A scene of the game in a window of any size, stepped and drawn 60 times a second as the game's own window does,
/// in a process of its own, so that the process's time is the scene's. It prints how much of the window its pictures
/// cover, on average, and how many it has drawn, over and over until it is stopped.
/// </summary>
internal sealed class SceneWindow : Xna.Game
{
    public const string Command = "bench-scene";
    public const string ReadyLine = "Ready";
    public const string OverdrawLine = "overdraw";

    /// <summary>The scenes by name: the main menu, level 1 in play, and the heavy scene.</summary>
    public static readonly string[] Scenes = ["menu", "level 1", "heavy scene"];

    private const int WarmFrames = 180, CountEvery = 10, PrintEvery = 10;

    private readonly string scene;
    private readonly (int Width, int Height) size;
    private readonly FramePacer pacer = new();
    private readonly System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
    private readonly DrawList picture = new();
    private ScreenRenderer renderer = null!;
    private Session game = null!;
    private int frames, counted;
    private double covered;

    private SceneWindow(string scene, (int Width, int Height) size)
    {
        (this.scene, this.size) = (scene, size);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            SynchronizeWithVerticalRetrace = false,
            PreferredDepthStencilFormat = Microsoft.Xna.Framework.Graphics.DepthFormat.None,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>Runs the scene in this process until it is stopped.</summary>
    public static int Run(string scene, (int Width, int Height) size)
    {
        using var window = new SceneWindow(scene, size);
        window.Run();
        return 0;
    }

    private Letterbox Box => new(size.Width, size.Height);

    protected override void Initialize()
    {
        base.Initialize();
        var buffer = GraphicsDevice.PresentationParameters;
        if ((buffer.BackBufferWidth, buffer.BackBufferHeight) != size)
            throw new InvalidOperationException($"the window is {buffer.BackBufferWidth}x{buffer.BackBufferHeight}, not {size.Width}x{size.Height}");
        renderer = new ScreenRenderer(GraphicsDevice);
        game = Start(scene);
    }

    public static Session Start(string scene)
    {
        switch (scene)
        {
            case "menu":
                return Sessions.AtMenu();
            case "level 1":
                var level = Sessions.InLevel(1);
                CampaignCheck.KeepUnhurt(level);
                Autopilot.TakeOver(level);
                return level;
            case "heavy scene":
                return HeavyScene.Start();
            default:
                throw new ArgumentException($"no scene \"{scene}\"; the scenes are {string.Join(", ", Scenes)}");
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        for (var step = pacer.TakeFrames(clock.Elapsed); step > 0; step--)
            game.Step();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        game.App.Draw(picture);
        renderer.CountsCover = frames % CountEvery == 0;
        renderer.DrawToWindow(picture, Box, size);
        if (renderer.CountsCover)
        {
            covered += renderer.CoveredPixels / (size.Width * size.Height);
            counted++;
        }
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (++frames == WarmFrames)
        {
            (covered, counted) = (0, 0);
            Console.WriteLine(ReadyLine);
        }
        else if (frames > WarmFrames && frames % PrintEvery == 0)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{OverdrawLine} {covered / counted:0.000} after {frames} frames"));
        }
        Thread.Sleep(pacer.TimeToNextFrame(clock.Elapsed));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            renderer?.Dispose();
        base.Dispose(disposing);
    }
}
