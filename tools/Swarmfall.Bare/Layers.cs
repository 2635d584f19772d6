using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

/// <summary>
/// A 540 by 960 window that blends a number of textured layers over the whole of itself, 60 times a second: what a
/// picture costs whose every pixel is drawn that many times.
/// </summary>
internal sealed class Layers : Game
{
    private const int Width = BareWindow.Width, Height = BareWindow.Height;
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    private readonly int count;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private SpriteBatch batch = null!;
    private Texture2D texture = null!;
    private bool shown;

    public Layers(int count)
    {
        this.count = count;
        BareWindow.SetUp(this);
    }

    protected override void LoadContent()
    {
        // Half see-through clouds, a picture smaller than the window and stretched over it, as a sky's layers are.
        const int Size = 256;
        var pixels = new Color[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % Size, i / Size);
            var light = 0.5f + 0.25f * MathF.Sin(x * 0.07f) * MathF.Cos(y * 0.05f);
            pixels[i] = new Color(light, light * 0.8f, 1f) * (0.3f + 0.4f * light);
        }
        texture = new Texture2D(GraphicsDevice, Size, Size);
        texture.SetData(pixels);
        batch = new SpriteBatch(GraphicsDevice);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        // Each layer a little apart from the last, so that none is drawn the same as another.
        for (var layer = 0; layer < count; layer++)
            batch.Draw(texture, new Rectangle(-layer, -layer, Width + 2 * layer, Height + 2 * layer), Color.White);
        batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!shown)
        {
            shown = true;
            Console.WriteLine("First frame shown");
            due = clock.Elapsed;
        }
        due += Frame;
        var wait = due - clock.Elapsed;
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        else
            due = clock.Elapsed;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            batch?.Dispose();
            texture?.Dispose();
        }
        base.Dispose(disposing);
    }
}
