using System.Globalization;

namespace Swarmfall.Platform;

/// <summary>A text on a canvas.</summary>
public sealed class Label(string text, float size) : Renderer
{
    private string text = text;

    // A counter's figures, written in place so that a score that changes on every hit makes no garbage.
    private char[]? figures;
    private int figureCount;
    private bool showsNumber;

    /// <summary>What it says. After <see cref="ShowNumber"/>, reading it spells out the number afresh.</summary>
    public string Text
    {
        get => showsNumber ? new string(figures!, 0, figureCount) : text;
        set => (this.text, showsNumber) = (value, false);
    }

    public float Size { get; set; } = size;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public TextWeight Weight { get; set; } = TextWeight.SemiBold;

    /// <summary>If above 0, the room that the text has: it shrinks to fit, unless it <see cref="Wraps"/>.</summary>
    public float Width { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Says a whole number, without making a string of it.</summary>
    public void ShowNumber(long number)
    {
        figures ??= new char[20];
        number.TryFormat(figures, out figureCount, provider: CultureInfo.InvariantCulture);
        showsNumber = true;
    }

    internal override void Draw(DrawList list, in Brush brush)
    {
        var shown = showsNumber ? figures.AsMemory(0, figureCount) : text.AsMemory();
        if (shown.Length > 0)
            list.Add(new TextRun(shown, brush.ToView, Size, Width, Wraps, Align, Weight, (Color * brush.Tint).Pack(Additive)));
    }
}
