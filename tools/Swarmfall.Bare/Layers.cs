using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

/// <summary>
/// A 540 by 960 window that blends a number of textured layers over the whole of itself, 60 times a second: what a
/// picture costs whose every pixel is drawn that many times.
/// </summary>
/// <remarks>
/// Its <see cref="LayerOptions"/> each draw the layers a little more as the game draws its pictures, so that what each
/// of those ways costs a software renderer can be measured against the plain layers.
/// </remarks>
internal sealed class Layers : Game
{
    private const int Width = BareWindow.Width, Height = BareWindow.Height;

    /// <summary>The side of the layers' picture, in texels.</summary>
    private const int Size = 256;

    /// <summary>The side of a page that holds a picture as large as the window and a little more, texel for pixel.</summary>
    private const int OneToOneSide = 1024;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    private readonly int count;
    private readonly LayerOptions options;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private SpriteBatch batch = null!;
    private Texture2D texture = null!;
    private SamplerState sampling = SamplerState.LinearClamp;
    private RasterizerState rasterizing = RasterizerState.CullCounterClockwise;
    private List<(Rectangle Place, Rectangle Texels)> pieces = [];
    private LayerQuads? quads;
    private bool shown;

    public Layers(int count, LayerOptions options)
    {
        (this.count, this.options) = (count, options);
        BareWindow.SetUp(this);
    }

    protected override void LoadContent()
    {
        // Half see-through clouds, a picture smaller than the window and stretched over it, as a sky's layers are.
        var side = options.Page ?? (options.OneToOne ? OneToOneSide : Size);
        var pictureSide = options.OneToOne ? side : Size;
        texture = new Texture2D(GraphicsDevice, side, side, options.Levels, SurfaceFormat.Color);
        for (var level = 0; level < texture.LevelCount; level++)
        {
            var levelSide = Math.Max(1, side >> level);
            var pixels = new Color[levelSide * levelSide];
            for (var i = 0; i < pixels.Length; i++)
            {
                // The picture in the page's corner, the rest of the page see-through, as on a baked page.
                var (x, y) = ((i % levelSide) << level, (i / levelSide) << level);
                if (x >= pictureSide || y >= pictureSide)
                    continue;
                var light = 0.5f + 0.25f * MathF.Sin(x * 0.07f) * MathF.Cos(y * 0.05f);
                var color = new Color(light, light * 0.8f, 1f) * (0.3f + 0.4f * light);
                pixels[i] = options.Additive ? new Color(color.R, color.G, color.B, (byte)0) : color;
            }
            texture.SetData(level, null, pixels, 0, pixels.Length);
        }
        if (options.MipSampler)
        {
            sampling = new SamplerState
            {
                Filter = TextureFilter.LinearMipPoint,
                MipMapLevelOfDetailBias = -0.3f,
                AddressU = TextureAddressMode.Clamp,
                AddressV = TextureAddressMode.Clamp,
            };
        }
        if (options.Nearest)
            sampling = SamplerState.PointClamp;
        if (options.Scissor)
            rasterizing = new RasterizerState { CullMode = CullMode.None, ScissorTestEnable = true };
        batch = new SpriteBatch(GraphicsDevice);
        pieces = Pieces();
        if (options.Quads)
            quads = new LayerQuads(GraphicsDevice, texture, pieces, options.Tint);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        GraphicsDevice.ScissorRectangle = new Rectangle(0, 0, Width, Height);
        if (quads is not null)
        {
            quads.Draw(texture, sampling, rasterizing);
            return;
        }
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, sampling, null, rasterizing);
        foreach (var (place, texels) in pieces)
            batch.Draw(texture, place, texels, Color.White);
        batch.End();
    }

    /// <summary>Each layer's quads, a little apart from the last, so that none is drawn the same as another.</summary>
    private List<(Rectangle Place, Rectangle Texels)> Pieces()
    {
        var list = new List<(Rectangle, Rectangle)>();
        for (var layer = 0; layer < count; layer++)
        {
            var place = new Rectangle(-layer, -layer, Width + 2 * layer, Height + 2 * layer);
            var from = options.OneToOne ? new Rectangle(0, 0, place.Width, place.Height) : new Rectangle(0, 0, Size, Size);
            var piece = options.Pieces ?? Math.Max(place.Width, place.Height);
            // In square pieces, as a picture that is drawn in the pieces that hold something.
            var scale = new Vector2((float)from.Width / place.Width, (float)from.Height / place.Height);
            for (var y = 0; y < place.Height; y += piece)
            {
                for (var x = 0; x < place.Width; x += piece)
                {
                    var part = new Rectangle(place.X + x, place.Y + y, Math.Min(piece, place.Width - x), Math.Min(piece, place.Height - y));
                    var texels = new Rectangle((int)(from.X + x * scale.X), (int)(from.Y + y * scale.Y),
                        Math.Max(1, (int)(part.Width * scale.X)), Math.Max(1, (int)(part.Height * scale.Y)));
                    list.Add((part, texels));
                }
            }
        }
        return list;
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
            quads?.Dispose();
        }
        base.Dispose(disposing);
    }
}

/// <summary>The ways in which the layers may be drawn more as the game draws its pictures.</summary>
/// <param name="Quads">Through a vertex buffer of the game's own layout, with indices that go round each quad.</param>
/// <param name="Levels">The texture has smaller levels.</param>
/// <param name="MipSampler">Sampled with the game's filter: the nearest level, biased towards the larger.</param>
/// <param name="Page">The picture in the corner of a see-through page of this side, as the game's sprites are.</param>
/// <param name="Scissor">Confined to a scissor rectangle, the whole window.</param>
/// <param name="Additive">The picture premultiplied with an alpha of 0, which adds its colour to what is below.</param>
/// <param name="OneToOne">The picture as large as the window, drawn texel for pixel, instead of stretched.</param>
/// <param name="Nearest">Sampled from the nearest texel, as a sprite drawn at about its texels' size is.</param>
/// <param name="Pieces">Each layer drawn in square pieces of this side in pixels.</param>
/// <param name="Tint">With <see cref="Quads"/>, a tint that differs from the top of each quad to its bottom.</param>
internal sealed record LayerOptions(bool Quads, bool Levels, bool MipSampler, int? Page, bool Scissor, bool Additive,
    bool OneToOne, bool Nearest, int? Pieces, bool Tint)
{
    public static LayerOptions Parse(IReadOnlyList<string> words)
    {
        int? page = null, pieces = null;
        for (var i = 0; i < words.Count; i++)
        {
            if (words[i] == "--page")
                page = int.Parse(words[i + 1], System.Globalization.CultureInfo.InvariantCulture);
            else if (words[i] == "--pieces")
                pieces = int.Parse(words[i + 1], System.Globalization.CultureInfo.InvariantCulture);
        }
        var known = new[]
        {
            "--quads", "--levels", "--mip-sampler", "--page", "--scissor", "--additive", "--one-to-one", "--nearest",
            "--pieces", "--tint",
        };
        var unknown = words.Where((word, i) => word.StartsWith("--", StringComparison.Ordinal) && !known.Contains(word));
        if (unknown.FirstOrDefault() is { } wrong)
            throw new ArgumentException($"no option {wrong}; the options are {string.Join(", ", known)}");
        return new(words.Contains("--quads"), words.Contains("--levels"), words.Contains("--mip-sampler"), page,
            words.Contains("--scissor"), words.Contains("--additive"), words.Contains("--one-to-one"),
            words.Contains("--nearest"), pieces, words.Contains("--tint"));
    }
}

/// <summary>The layers as the game draws its quads: its corner layout, its effect and one indexed call.</summary>
internal sealed class LayerQuads : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly VertexBuffer vertices;
    private readonly IndexBuffer indices;

    /// <summary>As many quads as 16-bit indices reach.</summary>
    private const int Run = 1 << 14;

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector2 Position, Vector2 Source, Color Color);

    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    public LayerQuads(GraphicsDevice device, Texture2D texture, List<(Rectangle Place, Rectangle Texels)> pieces, bool tint)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        Count = pieces.Count;
        vertices = new VertexBuffer(device, Layout, Count * 4, BufferUsage.WriteOnly);
        indices = new IndexBuffer(device, IndexElementSize.SixteenBits, Count * 6, BufferUsage.WriteOnly);
        var order = new ushort[Count * 6];
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < order.Length; i++)
            order[i] = (ushort)(i / 6 * 4 + twoTriangles[i % 6]);
        indices.SetData(order);

        // A tint that runs from top to bottom, as a sky's glow fades, or plain white.
        var (top, bottom) = tint ? (new Color(255, 230, 200, 255), new Color(200, 220, 255, 255)) : (Color.White, Color.White);
        var corners = new Corner[Count * 4];
        var size = new Vector2(texture.Width, texture.Height);
        for (var i = 0; i < Count; i++)
        {
            var (place, texels) = pieces[i];
            var (min, max) = (new Vector2(texels.Left, texels.Top) / size, new Vector2(texels.Right, texels.Bottom) / size);
            corners[i * 4] = new(new(place.Left, place.Top), min, top);
            corners[i * 4 + 1] = new(new(place.Right, place.Top), new(max.X, min.Y), top);
            corners[i * 4 + 2] = new(new(place.Right, place.Bottom), max, bottom);
            corners[i * 4 + 3] = new(new(place.Left, place.Bottom), new(min.X, max.Y), bottom);
        }
        vertices.SetData(corners);
    }

    private int Count { get; }

    public void Draw(Texture2D texture, SamplerState sampling, RasterizerState rasterizing)
    {
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = rasterizing.ScissorTestEnable ? rasterizing : RasterizerState.CullNone;
        effect.CurrentTechnique.Passes[0].Apply();
        device.SamplerStates[0] = sampling;
        device.Textures[0] = texture;
        // In runs, since 16-bit indices reach no further.
        for (var first = 0; first < Count; first += Run)
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, first * 4, 0, Math.Min(Run, Count - first) * 2);
    }

    public void Dispose()
    {
        effect.Dispose();
        vertices.Dispose();
        indices.Dispose();
    }
}
