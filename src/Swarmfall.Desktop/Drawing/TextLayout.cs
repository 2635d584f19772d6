namespace Swarmfall.Desktop;

/// <summary>A text broken into lines, and the share of its size at which the longest of them fits.</summary>
internal sealed record TextLayout(string[] Lines, float Shrink)
{
    /// <param name="room">The width it has, or 0 for any.</param>
    /// <param name="widthOf">Measures a line in the same unit.</param>
    public static TextLayout Fit(string text, float room, bool wraps, Func<string, float> widthOf)
    {
        var lines = text.Split('\n');
        if (room <= 0)
            return new TextLayout(lines, 1);
        if (wraps)
            lines = [.. lines.SelectMany(line => Wrap(line, room, widthOf))];
        return new TextLayout(lines, Math.Min(1, room / lines.Max(widthOf)));
    }

    private static IEnumerable<string> Wrap(string paragraph, float room, Func<string, float> widthOf)
    {
        var words = paragraph.Split(' ');
        var line = words[0];
        foreach (var word in words.Skip(1))
        {
            var longer = $"{line} {word}";
            var fits = widthOf(longer) <= room;
            if (!fits)
                yield return line;
            line = fits ? longer : word;
        }
        yield return line;
    }
}
