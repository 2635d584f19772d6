using Microsoft.Xna.Framework.Graphics;

namespace Swarmfall.Desktop;

/// <summary>Draws a draw list into the window or a texture.</summary>
public sealed class ScreenRenderer : IDisposable
{
    private readonly Atlas atlas;
    private readonly QuadBuffer quads;
    private readonly TextPainter text;
    /// <summary>The picture as a few pixels, which, stretched and dimmed, fills the window beside the field.</summary>
    private const int SurroundWidth = 9, SurroundHeight = 16;

    private const float SurroundLight = 0.32f;

    private RenderTarget2D? canvas;
    private RenderTarget2D? surround;

    /// <summary>How many scenes the run had loaded at the latest picture, so that a new one is told to the atlas.</summary>
    private int scenesShown;

    /// <summary>The latest quad's sprite, the size at which it was drawn whole, and what it was drawn from.</summary>
    private (Sprite? Sprite, Vector2 Pixels, (Texture2D Texture, Area Place, bool Nearest) Drawn) found;

    /// <summary>The share of a size by which it may differ from another and still count as the same.</summary>
    private const float SameSize = 1e-4f;

    public ScreenRenderer(GraphicsDevice device)
    {
        Device = device;
        atlas = new Atlas(device);
        quads = new QuadBuffer(device);
        text = new TextPainter(device, quads);
    }

    public GraphicsDevice Device { get; }

    /// <summary>Whether each picture's cover is counted, as <see cref="CoveredPixels"/>.</summary>
    public bool CountsCover
    {
        get => quads.CountsCover;
        set => quads.CountsCover = value;
    }

    /// <summary>
    /// The pixels that the latest picture's quads covered, each as often as it was drawn over, on the window and on
    /// the textures that it was drawn by.
    /// </summary>
    public double CoveredPixels { get; private set; }

    /// <summary>Draws to the window, at the given resolution if that is lower than the field's own.</summary>
    public void DrawToWindow(DrawList list, Letterbox window, (int Width, int Height) resolution)
    {
        quads.CoveredPixels = 0;
        Show(list, window, resolution);
        CoveredPixels = quads.CoveredPixels;
    }

    private void Show(DrawList list, Letterbox window, (int Width, int Height) resolution)
    {
        if (Scene.Loads != scenesShown)
        {
            scenesShown = Scene.Loads;
            atlas.BeginScene();
        }

        // Whatever is drawn off the screen comes first: the window's picture is lost when another target is set.
        var place = window.Field;
        var blurred = place.Width < window.WindowWidth - 2 || place.Height < window.WindowHeight - 2
            ? DrawTo(ref surround, list, SurroundWidth, SurroundHeight, withText: false)
            : null;
        var picture = resolution.Width < place.Width ? DrawToTexture(list, resolution.Width, resolution.Height) : null;

        if (blurred is not null)
            DrawSurround(blurred, window);
        if (picture is null)
        {
            Draw(list, null, window, clear: blurred is null);
            return;
        }
        Begin(null, place, clear: blurred is null);
        Stretch(picture, Vector2.Zero, new Vector2(place.Width, place.Height), uint.MaxValue);
    }

    /// <summary>Draws to a texture of the renderer's own, which holds the picture until the next call.</summary>
    public Texture2D DrawToTexture(DrawList list, int width, int height) => DrawTo(ref canvas, list, width, height);

    /// <summary>The share of its size at which a text fits its room; 1 if it need not shrink.</summary>
    public float ShrinkOf(in TextRun run) => text.ShrinkOf(run);

    /// <inheritdoc cref="Atlas.ReadPixels"/>
    internal uint[] ReadPixels(Sprite sprite, out int width) => atlas.ReadPixels(sprite, out width);

    public void Dispose()
    {
        canvas?.Dispose();
        surround?.Dispose();
        text.Dispose();
        quads.Dispose();
        atlas.Dispose();
    }

    private RenderTarget2D DrawTo(ref RenderTarget2D? target, DrawList list, int width, int height, bool withText = true)
    {
        if (target?.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget2D(Device, width, height);
        }
        Draw(list, target, new Letterbox(width, height), withText: withText);
        Device.SetRenderTarget(null);
        return target;
    }

    /// <summary>
    /// Fills the window beside the field with the field's own colours, blurred and dimmed, as if the scene went on
    /// out of focus, so that a wide window has no black bars.
    /// </summary>
    private void DrawSurround(Texture2D blurred, Letterbox window)
    {
        var whole = new Xna.Rectangle(0, 0, window.WindowWidth, window.WindowHeight);
        Begin(null, whole);
        var scale = Math.Max((float)whole.Width / window.Field.Width, (float)whole.Height / window.Field.Height);
        var size = new Vector2(window.Field.Width, window.Field.Height) * scale;
        var tint = new Color(SurroundLight, SurroundLight, SurroundLight * 1.15f).Pack();
        Stretch(blurred, (new Vector2(whole.Width, whole.Height) - size) / 2, size, tint);
    }

    /// <summary>Stretches a picture of the field, which is opaque throughout, as it was drawn over black.</summary>
    private void Stretch(Texture2D picture, Vector2 corner, Vector2 size, uint tint)
    {
        var corners = quads.Add(picture, opaque: true);
        ReadOnlySpan<Vector2> square = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        for (var i = 0; i < square.Length; i++)
            corners[i] = new Corner(corner + square[i] * size, square[i], tint);
        quads.Flush();
    }

    private void Begin(RenderTarget2D? target, Xna.Rectangle place, bool clear = true)
    {
        Device.SetRenderTarget(target);
        if (clear)
            Device.Clear(ClearOptions.Target, Xna.Color.Black, 1, 0);
        Device.Viewport = new Viewport(place);
        quads.Clip = place;
    }

    private void Draw(DrawList list, RenderTarget2D? target, Letterbox box, bool clear = true, bool withText = true)
    {
        Begin(target, box.Field, clear);
        atlas.BeginFrame();
        found = default;
        text.BeginFrame();
        var toPixels = box.ViewToField;
        Plan(list, box);
        atlas.EndPlanning();
        var (firstBatch, firstQuad) = (0, 0);
        // A clear reaches beyond the field, where the window may show more.
        var fieldIsWhole = box.Field == new Xna.Rectangle(0, 0, box.WindowWidth, box.WindowHeight);
        if (fieldIsWhole && LastHidingFill(list, box) is { } fill)
        {
            (firstBatch, firstQuad) = (fill.Batch, fill.Quad + 1);
            quads.Clear(list.Quads[fill.Quad].TopColor);
            if (CountsCover)
                quads.CoveredPixels += (double)box.Field.Width * box.Field.Height;
        }
        var batches = list.Batches;
        for (var index = firstBatch; index < batches.Length; index++)
        {
            ref readonly var batch = ref batches[index];
            quads.Clip = box.ToPixels(batch.Clip);
            if (IsHidden(quads.Clip) || (batch.IsText && !withText))
                continue;

            for (var i = index == firstBatch ? Math.Max(firstQuad, batch.Start) : batch.Start; i < batch.Start + batch.Count; i++)
            {
                if (batch.IsText)
                    text.Add(list.Texts[i], toPixels);
                else
                    Add(list.Quads[i], toPixels);
            }
        }
        quads.Flush();
    }

    /// <summary>
    /// The picture's last quad that fills the whole field with one opaque colour, such as the sky's own, if it has one:
    /// it hides everything before it. A field that is the whole target is cleared to its colour instead, which gives the
    /// same pixels and which a software renderer does many times as fast as it fills a quad.
    /// </summary>
    /// <returns>The quad's batch, and the quad itself among all of the picture's quads.</returns>
    public static (int Batch, int Quad)? LastHidingFill(DrawList list, Letterbox box)
    {
        var field = box.Field;
        Span<Vector2> corners = stackalloc Vector2[4];
        var batches = list.Batches;
        for (var index = batches.Length - 1; index >= 0; index--)
        {
            ref readonly var batch = ref batches[index];
            if (batch.IsText || box.ToPixels(batch.Clip) != field)
                continue;
            for (var i = batch.Start + batch.Count - 1; i >= batch.Start; i--)
            {
                ref readonly var quad = ref list.Quads[i];
                if (quad.Sprite.Id != Sprite.White.Id || quad.TopColor != quad.BottomColor || !IsOpaque(quad))
                    continue;
                (corners[0], corners[1], corners[2], corners[3]) = (quad.TopLeft, quad.TopRight, quad.BottomRight, quad.BottomLeft);
                for (var corner = 0; corner < corners.Length; corner++)
                    corners[corner] = Vector2.Transform(corners[corner], box.ViewToField);
                // A pixel whose middle the quad misses loses it at least half a pixel of cover.
                if (Cover.OfQuad(corners, new Vector2(field.X, field.Y), field) > (double)field.Width * field.Height - 0.25)
                    return (index, i);
            }
        }
        return null;
    }

    /// <summary>Whether two sizes are the same but for rounding.</summary>
    private static bool IsAbout(Vector2 size, Vector2 other) =>
        Vector2.Distance(size, other) <= SameSize * MathF.Max(size.X + size.Y, other.X + other.Y);

    private static bool IsHidden(Xna.Rectangle clip) => clip.Width <= 0 || clip.Height <= 0;

    /// <summary>
    /// Whether every pixel of a quad is opaque: a fill of an opaque colour, such as the sky's own, or the opaque core of
    /// a picture.
    /// </summary>
    private static bool IsOpaque(in Quad quad) =>
        (quad.Opaque || quad.Sprite.Id == Sprite.White.Id) && quad.TopColor >> 24 == byte.MaxValue &&
        quad.BottomColor >> 24 == byte.MaxValue;

    /// <summary>Tells the atlas every sprite that the picture draws, before it loads any page for them.</summary>
    private void Plan(DrawList list, Letterbox box)
    {
        var toPixels = box.ViewToField;
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.IsText || IsHidden(box.ToPixels(batch.Clip)))
                continue;
            // A sprite whose page is loaded is marked once for a run of its quads, such as a picture's pieces.
            Sprite? marked = null;
            foreach (ref readonly var quad in list.Quads.Slice(batch.Start, batch.Count))
            {
                if (ReferenceEquals(quad.Sprite, marked))
                    continue;
                marked = atlas.MarkDrawn(quad.Sprite) ? null : quad.Sprite;
                if (marked is null)
                {
                    var (topLeft, topRight) = (Vector2.Transform(quad.TopLeft, toPixels), Vector2.Transform(quad.TopRight, toPixels));
                    atlas.Plan(quad.Sprite, PixelsOf(quad, topLeft, topRight, Vector2.Transform(quad.BottomLeft, toPixels)));
                }
            }
        }
    }

    /// <summary>The size of the whole sprite, of which the quad may show a piece.</summary>
    private static Vector2 PixelsOf(in Quad quad, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft) =>
        new Vector2(Vector2.Distance(topLeft, topRight), Vector2.Distance(topLeft, bottomLeft)) /
        Vector2.Abs(quad.Source.Size);

    private void Add(in Quad quad, in Matrix3x2 toPixels)
    {
        var (topLeft, topRight) = (Vector2.Transform(quad.TopLeft, toPixels), Vector2.Transform(quad.TopRight, toPixels));
        var bottomLeft = Vector2.Transform(quad.BottomLeft, toPixels);
        var pixels = PixelsOf(quad, topLeft, topRight, bottomLeft);
        // The pieces of a picture come one after another, each of the same picture at the same size.
        if (!ReferenceEquals(quad.Sprite, found.Sprite) || !IsAbout(pixels, found.Pixels))
            found = (quad.Sprite, pixels, atlas.Find(quad.Sprite, pixels));
        var (texture, place, nearest) = found.Drawn;
        var min = place.Min + quad.Source.Min * place.Size;
        var max = place.Min + quad.Source.Max * place.Size;
        var corners = quads.Add(texture, nearest, IsOpaque(quad));
        corners[0] = new Corner(topLeft, min, quad.TopColor);
        corners[1] = new Corner(topRight, new(max.X, min.Y), quad.TopColor);
        corners[2] = new Corner(Vector2.Transform(quad.BottomRight, toPixels), max, quad.BottomColor);
        corners[3] = new Corner(bottomLeft, new(min.X, max.Y), quad.BottomColor);
    }
}
