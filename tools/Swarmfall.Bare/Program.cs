using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

// usage: bare QUADS_FILE [FRAMES]
//        bare layers N [--quads] [--levels] [--mip-sampler] [--page SIDE] [--scissor] [--additive] [--one-to-one]
//                      [--nearest] [--pieces SIDE] [--tint]
// Draws the quads of the file, one "x y" corner pair after another, four corners to a line, in pixels of a
// 540 by 960 window. With FRAMES, prints how long each frame took, in milliseconds, and ends; without, says when
// its first frame is shown and runs until it is stopped.
// With "layers", blends N textured layers over the whole window, 60 times a second, until it is stopped: the
// yardstick that the game's cost of drawing a scene is measured against. Its options draw the layers a little more as
// the game does (see LayerOptions), so that what each way of drawing costs can be measured.
if (args is ["layers", var count, .. var options])
{
    using var layers = new Layers(int.Parse(count, CultureInfo.InvariantCulture), LayerOptions.Parse(options));
    layers.Run();
    return;
}
var corners = File.ReadAllLines(args[0])
    .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
    .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
    .Chunk(2)
    .Select(pair => new Vector2(pair[0], pair[1]))
    .ToArray();
using var bare = new Bare(corners, args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 0);
bare.Run();

/// <summary>A window that draws a fixed set of quads with one texture, as fast as it can.</summary>
internal sealed class Bare : Game
{
    private readonly Vector2[] corners;
    private readonly int frames;
    private readonly List<double> times = [];
    private readonly Stopwatch clock = new();
    private VertexPositionColorTexture[] vertices = [];
    private short[] indices = [];
    private BasicEffect effect = null!;
    private Texture2D texture = null!;

    public Bare(Vector2[] corners, int frames)
    {
        (this.corners, this.frames) = (corners, frames);
        BareWindow.SetUp(this);
    }

    protected override void LoadContent()
    {
        // A soft round blot, so that blending and sampling cost what a sprite's do.
        const int Size = 64;
        var pixels = new Color[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            var distance = Vector2.Distance(new Vector2(i % Size, i / Size), new Vector2(Size / 2f)) / (Size / 2f);
            pixels[i] = Color.White * Math.Clamp(1 - distance, 0, 1);
        }
        texture = new Texture2D(GraphicsDevice, Size, Size);
        texture.SetData(pixels);

        var quads = corners.Length / 4;
        vertices = new VertexPositionColorTexture[quads * 4];
        indices = new short[quads * 6];
        ReadOnlySpan<Vector2> square = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        for (var quad = 0; quad < quads; quad++)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                var place = corners[quad * 4 + corner];
                vertices[quad * 4 + corner] = new(new Vector3(place, 0), Color.White, square[corner]);
            }
            ReadOnlySpan<int> order = [0, 1, 2, 0, 2, 3];
            for (var i = 0; i < order.Length; i++)
                indices[quad * 6 + i] = (short)(quad * 4 + order[i]);
        }
        effect = new BasicEffect(GraphicsDevice)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            Texture = texture,
            Projection = Matrix.CreateOrthographicOffCenter(0, 540, 960, 0, 0, 1),
        };
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        GraphicsDevice.BlendState = BlendState.AlphaBlend;
        GraphicsDevice.RasterizerState = RasterizerState.CullNone;
        effect.CurrentTechnique.Passes[0].Apply();
        // In runs, since 16-bit indices reach no further.
        const int Run = 8192;
        for (var first = 0; first < vertices.Length / 4; first += Run)
        {
            var quads = Math.Min(Run, vertices.Length / 4 - first);
            GraphicsDevice.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, first * 4, quads * 4,
                indices, 0, quads * 2);
        }
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (times.Count == 0 && !clock.IsRunning)
        {
            Console.WriteLine("First frame shown");
            clock.Start();
            times.Add(0);
            return;
        }
        if (frames == 0)
            return;
        times.Add(clock.Elapsed.TotalMilliseconds);
        clock.Restart();
        if (times.Count > frames)
        {
            Console.WriteLine(string.Join(' ', times.Skip(1).Select(time => time.ToString("0.###", CultureInfo.InvariantCulture))));
            Exit();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            effect?.Dispose();
            texture?.Dispose();
        }
        base.Dispose(disposing);
    }
}
