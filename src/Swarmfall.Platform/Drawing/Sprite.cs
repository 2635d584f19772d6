namespace Swarmfall.Platform;

/// <summary>A baked picture. Its sizes are canvas pixels, of which a world unit has 192.</summary>
/// <param name="Id">Its place in the baked atlas index.</param>
/// <param name="Pivot">The point that sits on the object, measured right and down from the top left corner.</param>
/// <param name="Border">How much of each edge keeps its size when the picture is stretched; 0 stretches all.</param>
public sealed record Sprite(int Id, string Name, Vector2 Size, Vector2 Pivot, float Border = 0)
{
    /// <summary>Plain white, for fills. The window provides it.</summary>
    public static readonly Sprite White = new(-1, "white", new Vector2(4), new Vector2(2));

    /// <summary>
    /// For a picture that is clear for the most part, the pieces that hold anything, from 0 to 1 right and down. Only
    /// those are drawn: the rest adds nothing.
    /// </summary>
    public IReadOnlyList<Area>? Pieces { get; init; }

    /// <summary>
    /// For a picture that is opaque throughout a large middle, that middle, from 0 to 1 right and down, so far inside
    /// that sampling there reaches only opaque texels at any size that it is drawn at. Its pieces are then that core
    /// and the four around it. Drawn in an opaque colour, upright and not as light, the core is drawn without
    /// blending, which gives the same picture and which a software renderer does several times as fast; else the
    /// picture is drawn whole.
    /// </summary>
    public Area? Core { get; init; }

    /// <summary>Whether the pieces hold all that the picture shows, drawn in this packed colour and upright or turned.</summary>
    internal bool PiecesHold(uint packed, bool additive, bool turned) =>
        Core is null || (!additive && !turned && packed >> 24 == byte.MaxValue);

    /// <summary>Recolourings of this picture by palette name.</summary>
    public IReadOnlyDictionary<string, Sprite>? Variants { get; init; }

    /// <summary>This picture in the named palette, or itself if it has no such recolouring.</summary>
    public Sprite In(string palette) => Variants?.GetValueOrDefault(palette) ?? this;
}
