/*
 * Opens a game window with frame pacing turned off, so that a derived benchmark sees the real cost
 * of its frames, and lets it draw through Show once Initialize has made the renderer.
 */
using Microsoft.Xna.Framework.Graphics;
using Swarmfall.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Swarmfall.Playtest;

/// <summary>A window of the view's shape that the benchmark draws the game in, as fast as it goes.</summary>
internal abstract class BenchWindow : Xna.Game
{
    public const int Width = 540, Height = 960;

    protected BenchWindow()
    {
        // The manager registers itself with the game, so no reference is kept.
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            SynchronizeWithVerticalRetrace = false,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        // A fixed step would make the loop wait out its target time, even without vertical sync.
        IsFixedTimeStep = false;
        // Otherwise a window without focus would sleep between frames.
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected Letterbox Box { get; } = new(Width, Height);

    protected ScreenRenderer Renderer { get; private set; } = null!;

    protected override void Initialize()
    {
        // The base call runs LoadContent, so Renderer is still null there.
        base.Initialize();
        Renderer = new ScreenRenderer(GraphicsDevice);
    }

    protected void Show(DrawList picture) => Renderer.DrawToWindow(picture, Box, (Width, Height));

    protected override void Dispose(bool disposing)
    {
        // Renderer is null if the window never got as far as Initialize; it goes before the base
        // disposes the device.
        if (disposing)
            Renderer?.Dispose();
        base.Dispose(disposing);
    }
}
