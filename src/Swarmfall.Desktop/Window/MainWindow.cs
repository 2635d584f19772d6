using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Swarmfall.Content;

namespace Swarmfall.Desktop;

/// <summary>The window: it feeds the game input, steps it on time and shows its picture.</summary>
internal sealed class MainWindow : Xna.Game
{
    private const float ShareOfScreenHeight = 0.85f;

    private readonly DesktopHost host;
    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly InputQueue input = new();
    private readonly FramePacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly DrawList picture = new();
    private readonly Task<App> starting;
    private ScreenRenderer renderer = null!;
    private App app = null!;
    private bool isPaused;
    private bool hasShownAFrame, hasStepped;
    private int scenesShown, scenesSettled;

    public MainWindow(DesktopHost host)
    {
        this.host = host;
        // The run is built beside the window and its device, which keep this thread busy for a tenth of a second
        // before the first picture. It asks nothing of either, and is only stepped once they are ready.
        starting = Task.Run(() => SwarmfallApp.Start(host, Random.Shared.Next()));
        graphics = new Xna.GraphicsDeviceManager(this) { PreferredDepthStencilFormat = DepthFormat.None };

        // The framework's own pacing spins for the end of each frame, and slows down without the focus.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
    }

    public void Open()
    {
        var height = (int)(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height * ShareOfScreenHeight) / 16 * 16;
        graphics.PreferredBackBufferHeight = height;
        graphics.PreferredBackBufferWidth = (int)(height * View.Aspect);
        Run();
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = "Swarmfall";
        Sdl.SetWindowMinimumSize(Window.Handle, 225, 400);
        FollowWindowSize();
        renderer = new ScreenRenderer(GraphicsDevice);
        app = starting.GetAwaiter().GetResult();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        base.Update(gameTime);
        FollowWindowSize();
        while (input.TryTake(out var happening))
            app.Post(happening);
        if (isPaused != input.IsMinimised)
            app.SetPaused(isPaused = input.IsMinimised);

        if (host.IsQuitting)
        {
            Exit();
        }
        else if (isPaused)
        {
            SuppressDraw();
            pacer.Reset();
            Sdl.WaitForEvent(milliseconds: 500);
        }
        else
        {
            // The framework updates once before its first picture. Stepping only one frame before that picture
            // shows the loading screen as soon as it can, instead of building the menus first.
            var frames = pacer.TakeFrames(clock.Elapsed);
            if (!hasShownAFrame)
                frames = hasStepped ? 0 : 1;
            hasStepped = true;
            for (; frames > 0; frames--)
                app.Step();
            host.Loudspeaker.Feed();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        app.Draw(picture);
        renderer.DrawToWindow(picture, input.Letterbox, host.Resolution);
    }

    // Sleeping after the picture is shown, and before events are read, keeps the input fresh.
    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasShownAFrame)
        {
            hasShownAFrame = true;
            Log.Debug("First frame shown");
            // Its page is not one that the first picture needs, so it waits until that picture is up.
            Sdl.SetWindowIcon(Window.Handle, renderer.ReadPixels(Art.Ui.AppIcon, out var width), width);
        }
        if (Scene.Loads != scenesShown)
        {
            scenesShown = Scene.Loads;
            Log.Debug($"Scene {Scene.Name} shown");
        }
        // A check that clicks the window waits for this, as a click before it is dropped.
        if (Scene.Loads != scenesSettled && !Input.IsHeld)
        {
            scenesSettled = Scene.Loads;
            Log.Debug($"Scene {Scene.Name} settled");
        }
        Thread.Sleep(pacer.TimeToNextFrame(clock.Elapsed));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // A window that could not start must not leave the run half-built while the progress is closed.
            ((Task)starting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            input.Dispose();
            renderer?.Dispose();
            host.Loudspeaker.Dispose();
        }
        base.Dispose(disposing);
    }

    private void FollowWindowSize()
    {
        var size = GraphicsDevice.PresentationParameters;
        input.Letterbox = new Letterbox(size.BackBufferWidth, size.BackBufferHeight);
        host.FieldSize = (input.Letterbox.Field.Width, input.Letterbox.Field.Height);
    }
}
