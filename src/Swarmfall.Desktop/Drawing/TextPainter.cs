using System.Runtime.InteropServices;
using System.Text;
using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;

namespace Swarmfall.Desktop;

/// <summary>Turns texts into quads of glyphs that are rasterised for the size at which they are seen.</summary>
internal sealed class TextPainter(GraphicsDevice device, QuadBuffer quads) : IFontStashRenderer2, IDisposable
{
    // Inter's proportions, in ems. The font library's "size" is the height of a line.
    internal const float LineHeight = 1.21f;
    private const float Ascent = 0.969f;
    internal const float CapitalHeight = 0.727f;
    internal const float LineSpacing = 1.28f;

    /// <summary>Lines are broken at one large size, so that they break alike in every window.</summary>
    internal const float MeasuringSize = 1000;

    /// <summary>Glyphs advance by whole pixels, so small type is set at twice its size to keep it even.</summary>
    private const float SmallType = 40;

    private const float LargestType = 256;
    private const int MostLayouts = 1024;
    private const int MostGlyphPages = 2;

    private readonly FontSystem?[] families = new FontSystem?[Enum.GetValues<TextWeight>().Length];
    private readonly Dictionary<(string Text, TextWeight Weight, float Room, bool Wraps), TextLayout> layouts = [];
    private readonly StringBuilder figures = new();
    private Matrix3x2 glyphsToText, glyphsToPixels;
    private float glyphEm, baseline, alignment;
    private uint color;

    GraphicsDevice IFontStashRenderer2.GraphicsDevice => device;

    /// <summary>Forgets what has piled up, such as old scores and the glyphs of earlier window sizes.</summary>
    public void BeginFrame()
    {
        if (layouts.Count > MostLayouts)
            layouts.Clear();
        for (var i = 0; i < families.Length; i++)
        {
            if (families[i]?.Atlases.Count > MostGlyphPages)
                Drop(i);
        }
    }

    /// <summary>The share of its size at which a text fits its room; 1 if it need not shrink.</summary>
    public float ShrinkOf(in TextRun run) =>
        WholeString(run.Text) is { } whole ? LayOut(whole, run).Shrink : ShrinkOfLine(Figures(run.Text), run);

    public void Add(in TextRun run, in Matrix3x2 viewToPixels)
    {
        if (WholeString(run.Text) is { } whole)
        {
            var layout = LayOut(whole, run);
            if (Begin(run, viewToPixels, layout.Shrink, layout.Lines.Length) is not { } font)
                return;
            foreach (var line in layout.Lines)
            {
                StartLine(alignment == 0 ? 0 : font.MeasureString(line).X);
                font.DrawText(this, line, new Xna.Vector2(0, -MathF.Round(Ascent * glyphEm)), Xna.Color.White);
                baseline += LineSpacing * glyphEm;
            }
        }
        else
        {
            var line = Figures(run.Text);
            if (Begin(run, viewToPixels, ShrinkOfLine(line, run), lines: 1) is not { } font)
                return;
            StartLine(alignment == 0 ? 0 : font.MeasureString(line).X);
            font.DrawText(this, line, new Xna.Vector2(0, -MathF.Round(Ascent * glyphEm)), Xna.Color.White);
        }
    }

    public void Dispose()
    {
        for (var i = 0; i < families.Length; i++)
            Drop(i);
    }

    void IFontStashRenderer2.DrawQuad(
        Texture2D texture,
        ref VertexPositionColorTexture topLeft,
        ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft,
        ref VertexPositionColorTexture bottomRight)
    {
        var corners = quads.Add(texture);
        corners[0] = ToCorner(topLeft);
        corners[1] = ToCorner(topRight);
        corners[2] = ToCorner(bottomRight);
        corners[3] = ToCorner(bottomLeft);
    }

    private Corner ToCorner(in VertexPositionColorTexture vertex) => new(
        Vector2.Transform(new Vector2(vertex.Position.X, vertex.Position.Y), glyphsToPixels),
        vertex.TextureCoordinate.ToNumerics(),
        color);

    private TextLayout LayOut(string whole, in TextRun run)
    {
        var key = (whole, run.Weight, Room: run.Width / run.Size, run.Wraps);
        if (!layouts.TryGetValue(key, out var layout))
            layouts[key] = layout = Fit(key.whole, key.Weight, key.Room, key.Wraps);
        return layout;
    }

    /// <summary>Chooses the glyphs' size for the text's size on screen, and puts the first baseline.</summary>
    private SpriteFontBase? Begin(in TextRun run, in Matrix3x2 viewToPixels, float shrink, int lines)
    {
        var toPixels = run.ToView * viewToPixels;
        var em = run.Size * shrink;
        var size = em * LineHeight * new Vector2(toPixels.M21, toPixels.M22).Length();
        if (!(size >= 1))
            return null;

        var font = Family(run.Weight).GetFont(RasterSize(size));
        glyphEm = font.FontSize / LineHeight;
        glyphsToText = Matrix3x2.CreateScale(em / glyphEm, -em / glyphEm) * toPixels;
        baseline = (CapitalHeight - (lines - 1) * LineSpacing) / 2 * glyphEm;
        alignment = run.Align switch { TextAlign.Left => 0, TextAlign.Centre => 0.5f, _ => 1 };
        color = run.Color;
        return font;
    }

    private void StartLine(float width)
    {
        glyphsToPixels = Matrix3x2.CreateTranslation(-alignment * width, baseline) * glyphsToText;

        // A baseline between two rows of pixels would blur every horizontal stroke.
        glyphsToPixels.Translation = Vector2.Round(glyphsToPixels.Translation);
    }

    private static string? WholeString(ReadOnlyMemory<char> text) =>
        MemoryMarshal.TryGetString(text, out var whole, out var start, out var length) && start == 0 &&
        length == whole.Length ? whole : null;

    /// <summary>A counter's figures, copied where the font library reads them without a string.</summary>
    private StringBuilder Figures(ReadOnlyMemory<char> text) => figures.Clear().Append(text.Span);

    private float ShrinkOfLine(StringBuilder line, in TextRun run)
    {
        if (run.Width <= 0)
            return 1;
        var font = Family(run.Weight).GetFont(MeasuringSize);
        return Math.Min(1, run.Width / run.Size / (font.MeasureString(line).X / MeasuringSize * LineHeight));
    }

    /// <summary>Sizes come in steps, or a text that swells would fill the glyph pages on its way.</summary>
    private static float RasterSize(float size)
    {
        var wanted = Math.Clamp(size < SmallType ? size * 2 : size * 1.25f, 16, LargestType);
        var step = BitOperations.RoundUpToPowerOf2((uint)wanted) / 16;
        return MathF.Round(wanted / step) * step;
    }

    private TextLayout Fit(string text, TextWeight weight, float room, bool wraps)
    {
        var font = Family(weight).GetFont(MeasuringSize);
        return TextLayout.Fit(text, room, wraps, line => font.MeasureString(line).X / MeasuringSize * LineHeight);
    }

    private FontSystem Family(TextWeight weight) => families[(int)weight] ??= LoadFamily(weight);

    /// <summary>A typeface of the baked font, read from disk.</summary>
    internal static FontSystem LoadFamily(TextWeight weight)
    {
        var family = new FontSystem(new FontSystemSettings());
        family.AddFont(File.ReadAllBytes(BakedFiles.PathOf("fonts", $"{weight}.ttf")));
        return family;
    }

    private void Drop(int weight)
    {
        families[weight]?.Atlases.ForEach(page => page.Texture?.Dispose());
        families[weight]?.Dispose();
        families[weight] = null;
    }
}
