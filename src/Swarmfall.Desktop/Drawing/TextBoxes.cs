using FontStashSharp;

namespace Swarmfall.Desktop;

/// <summary>
/// Where the texts of a picture lie, as the window sets them: each text's upright rectangle from the top of its
/// capitals to its last baseline, in view units. It needs no window, so that a test can see what overlaps.
/// </summary>
public sealed class TextBoxes : IDisposable
{
    private readonly FontSystem?[] families = new FontSystem?[Enum.GetValues<TextWeight>().Length];

    /// <summary>The rectangle that a text covers.</summary>
    public Area Of(in TextRun run)
    {
        var font = Family(run.Weight).GetFont(TextPainter.MeasuringSize);
        float WidthOf(string line) => font.MeasureString(line).X / TextPainter.MeasuringSize * TextPainter.LineHeight;
        var layout = TextLayout.Fit(run.Text.ToString(), run.Width / run.Size, run.Wraps, WidthOf);
        var em = run.Size * layout.Shrink;
        var width = layout.Lines.Max(WidthOf) * em;
        var halfHeight = ((layout.Lines.Length - 1) * TextPainter.LineSpacing + TextPainter.CapitalHeight) / 2 * em;
        var left = run.Align switch { TextAlign.Left => 0, TextAlign.Centre => -width / 2, _ => -width };
        Vector2[] corners = [new(left, -halfHeight), new(left + width, -halfHeight), new(left, halfHeight), new(left + width, halfHeight)];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var inView = Vector2.Transform(corner, run.ToView);
            (min, max) = (Vector2.Min(min, inView), Vector2.Max(max, inView));
        }
        return new Area(min, max);
    }

    public void Dispose()
    {
        foreach (var family in families)
            family?.Dispose();
    }

    private FontSystem Family(TextWeight weight) => families[(int)weight] ??= TextPainter.LoadFamily(weight);
}
