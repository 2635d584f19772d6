namespace Swarmfall.Platform;

/// <summary>A text on a canvas.</summary>
public sealed class Label(string text, float size) : Renderer
{
    public string Text { get; set; } = text;

    public float Size { get; set; } = size;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public TextWeight Weight { get; set; } = TextWeight.SemiBold;

    /// <summary>If above 0, the room that the text has: it shrinks to fit, unless it <see cref="Wraps"/>.</summary>
    public float Width { get; set; }

    public bool Wraps { get; set; }

    internal override void Draw(DrawList list, in Brush brush)
    {
        if (Text.Length > 0)
            list.Add(new TextRun(Text, brush.ToView, Size, Width, Wraps, Align, Weight, (Color * brush.Tint).Pack(Additive)));
    }
}
