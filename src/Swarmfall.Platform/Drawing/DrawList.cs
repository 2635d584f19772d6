using System.Runtime.InteropServices;

namespace Swarmfall.Platform;

/// <summary>A piece of a picture on four corners, in view units. Colours are from <see cref="Color.Pack"/>.</summary>
/// <param name="Source">The piece, from 0 to 1 right and down from the picture's top left corner.</param>
public readonly record struct Quad(
    Sprite Sprite,
    Area Source,
    Vector2 TopLeft,
    Vector2 TopRight,
    Vector2 BottomRight,
    Vector2 BottomLeft,
    uint TopColor,
    uint BottomColor)
{
    /// <summary>Every texel that it samples is opaque, as is its colour: it covers what is behind it.</summary>
    public bool Opaque { get; init; }
}

public enum TextAlign { Left, Centre, Right }

public enum TextWeight { Regular, SemiBold, Bold }

/// <summary>A text in its own space (y up), centred vertically on the origin and aligned to it sideways.</summary>
/// <param name="Text">A string, or a counter's figures, which are set on one line.</param>
/// <param name="ToView">From the text's own space to view units.</param>
/// <param name="Size">The height of the type's em.</param>
/// <param name="Width">If above 0, the room it has: it wraps there, or else shrinks to fit.</param>
public readonly record struct TextRun(
    ReadOnlyMemory<char> Text,
    Matrix3x2 ToView,
    float Size,
    float Width,
    bool Wraps,
    TextAlign Align,
    TextWeight Weight,
    uint Color);

/// <summary>A stretch of quads, or of texts, that are drawn one after the other inside one clip area.</summary>
public readonly record struct DrawBatch(bool IsText, int Start, int Count, Area Clip);

/// <summary>One frame's picture, back to front. The window draws it and knows nothing else of the scene.</summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];
    private readonly List<TextRun> texts = [];
    private readonly List<DrawBatch> batches = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);
    public ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(texts);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The part of the view to which what is added next is confined.</summary>
    public Area Clip { get; set; } = View.Bounds;

    public void Clear()
    {
        quads.Clear();
        texts.Clear();
        batches.Clear();
        Clip = View.Bounds;
    }

    public void Add(in Quad quad)
    {
        ExtendBatch(isText: false, quads.Count);
        quads.Add(quad);
    }

    public void Add(in TextRun text)
    {
        ExtendBatch(isText: true, texts.Count);
        texts.Add(text);
    }

    private void ExtendBatch(bool isText, int index)
    {
        if (batches is [.., var last] && last.IsText == isText && last.Clip == Clip)
            batches[^1] = last with { Count = last.Count + 1 };
        else
            batches.Add(new DrawBatch(isText, index, 1, Clip));
    }
}
