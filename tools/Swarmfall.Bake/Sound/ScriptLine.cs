using System.Globalization;

namespace Swarmfall.Bake;

/// <summary>One line of a recipe or a score: plain words, and settings written as key=value.</summary>
public sealed class ScriptLine
{
    private readonly string place;
    private readonly Dictionary<string, string> settings = [];

    public ScriptLine(string file, int number, string text)
    {
        place = $"{file}({number})";
        Text = text.Trim();
        var tokens = Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Words = [.. tokens.Where(token => !token.Contains('='))];
        if (Words.Length == 0)
            throw Error("a line begins with a word");
        foreach (var pair in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
        {
            if (!settings.TryAdd(pair[0], pair[1]))
                throw Error($"'{pair[0]}' is set twice");
        }
    }

    public string Text { get; }
    public string[] Words { get; }

    public BakeException Error(string problem) => new(place, problem);

    /// <summary>Refuses any setting but the given ones, since a misspelt one would silently do nothing.</summary>
    public void Allow(string keys)
    {
        if (settings.Keys.Except(keys.Split(' ')).FirstOrDefault() is { } unknown)
            throw Error($"unknown setting '{unknown}'; this line takes: {keys}");
    }

    public bool Has(string key) => settings.ContainsKey(key);

    public double Number(string key, double otherwise = 0) =>
        settings.TryGetValue(key, out var text) ? ToNumber(text) : otherwise;

    /// <summary>A setting in decibels, as a factor.</summary>
    public double Level(string key) => Math.Pow(10, Number(key) / 20);

    /// <summary>A comma-separated list of values, each of which may slide, as in 900>200.</summary>
    public Slide[] Slides(string key) => settings.TryGetValue(key, out var text)
        ? [.. text.Split(',').Select(item => item.Split('>')).Select(ends => ToSlide(ends[0], ends[^1]))]
        : [];

    public Slide? Slide(string key) => Slides(key) is [var first, ..] ? first : null;

    public double ToNumber(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : Pitch.Key(text) is { } key ? Pitch.Hertz(key)
        : throw Error($"'{text}' is neither a number nor a note");

    private Slide ToSlide(string from, string to) =>
        new Slide(ToNumber(from), ToNumber(to)) is { From: > 0, To: > 0 } slide
            ? slide
            : throw Error($"'{from}>{to}' must stay above 0");
}
