/*
 * Does the arithmetic of upright rectangles for clipping, culling and placing, with the edges
 * counted as inside.
 */
namespace Swarmfall.Platform;

/// <summary>An upright rectangle.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    /// <summary>From (0, 0) to (1, 1): the whole of a picture.</summary>
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(in Area other) =>
        Min.Y <= other.Max.Y && other.Min.Y <= Max.Y && Min.X <= other.Max.X && other.Min.X <= Max.X;

    /// <summary>
    /// Where the two do not meet, Min ends up above Max: 0 to 2 within 3 to 5 gives 3 to 2, which
    /// contains no point.
    /// </summary>
    public Area Within(in Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);
}
