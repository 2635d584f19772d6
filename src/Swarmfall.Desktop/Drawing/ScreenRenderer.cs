using Microsoft.Xna.Framework.Graphics;

namespace Swarmfall.Desktop;

/// <summary>Draws a draw list into the window or a texture.</summary>
public sealed class ScreenRenderer : IDisposable
{
    private readonly Atlas atlas;
    private readonly QuadBuffer quads;
    private readonly TextPainter text;
    private RenderTarget2D? canvas;

    public ScreenRenderer(GraphicsDevice device)
    {
        Device = device;
        atlas = new Atlas(device);
        quads = new QuadBuffer(device);
        text = new TextPainter(device, quads);
    }

    public GraphicsDevice Device { get; }

    /// <summary>Draws to the window, at the given resolution if that is lower than the field's own.</summary>
    public void DrawToWindow(DrawList list, Letterbox window, (int Width, int Height) resolution)
    {
        var place = window.Field;
        if (resolution.Width >= place.Width)
        {
            Draw(list, null, window);
            return;
        }

        var picture = DrawToTexture(list, resolution.Width, resolution.Height);
        Begin(null, place);
        var size = new Vector2(place.Width, place.Height);
        var corners = quads.Add(picture);
        ReadOnlySpan<Vector2> square = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        for (var i = 0; i < square.Length; i++)
            corners[i] = new Corner(square[i] * size, square[i], uint.MaxValue);
        quads.Flush();
    }

    /// <summary>Draws to a texture of the renderer's own, which holds the picture until the next call.</summary>
    public Texture2D DrawToTexture(DrawList list, int width, int height)
    {
        if (canvas?.Width != width || canvas.Height != height)
        {
            canvas?.Dispose();
            canvas = new RenderTarget2D(Device, width, height);
        }
        Draw(list, canvas, new Letterbox(width, height));
        Device.SetRenderTarget(null);
        return canvas;
    }

    /// <summary>The share of its size at which a text fits its room; 1 if it need not shrink.</summary>
    public float ShrinkOf(in TextRun run) => text.ShrinkOf(run);

    /// <inheritdoc cref="Atlas.ReadPixels"/>
    internal uint[] ReadPixels(Sprite sprite, out int width) => atlas.ReadPixels(sprite, out width);

    public void Dispose()
    {
        canvas?.Dispose();
        text.Dispose();
        quads.Dispose();
        atlas.Dispose();
    }

    private void Begin(RenderTarget2D? target, Xna.Rectangle place)
    {
        Device.SetRenderTarget(target);
        Device.Clear(ClearOptions.Target, Xna.Color.Black, 1, 0);
        Device.Viewport = new Viewport(place);
        quads.Clip = place;
    }

    private void Draw(DrawList list, RenderTarget2D? target, Letterbox box)
    {
        Begin(target, box.Field);
        atlas.BeginFrame();
        text.BeginFrame();
        var toPixels = box.ViewToField;
        foreach (ref readonly var batch in list.Batches)
        {
            quads.Clip = box.ToPixels(batch.Clip);
            if (quads.Clip is { Width: <= 0 } or { Height: <= 0 })
                continue;

            for (var i = batch.Start; i < batch.Start + batch.Count; i++)
            {
                if (batch.IsText)
                    text.Add(list.Texts[i], toPixels);
                else
                    Add(list.Quads[i], toPixels);
            }
        }
        quads.Flush();
    }

    private void Add(in Quad quad, in Matrix3x2 toPixels)
    {
        var (texture, place) = atlas.Find(quad.Sprite);
        var min = place.Min + quad.Source.Min * place.Size;
        var max = place.Min + quad.Source.Max * place.Size;
        var corners = quads.Add(texture);
        corners[0] = new Corner(Vector2.Transform(quad.TopLeft, toPixels), min, quad.TopColor);
        corners[1] = new Corner(Vector2.Transform(quad.TopRight, toPixels), new(max.X, min.Y), quad.TopColor);
        corners[2] = new Corner(Vector2.Transform(quad.BottomRight, toPixels), max, quad.BottomColor);
        corners[3] = new Corner(Vector2.Transform(quad.BottomLeft, toPixels), new(min.X, max.Y), quad.BottomColor);
    }
}
