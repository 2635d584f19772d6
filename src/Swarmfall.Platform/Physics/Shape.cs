/*
 * Tests whether convex cores, each grown by a radius, come within reach of one another. Touches
 * and FirstMet both end in IsWithin, which compares squared gaps between edges and then asks
 * whether one core lies inside the other. A core may be a point, a segment or a polygon, but needs
 * at least one point.
 */
namespace Swarmfall.Platform;

/// <summary>A convex core in the world, grown by a radius.</summary>
internal readonly struct Shape
{
    private readonly Vector2[] core;
    private readonly float radius;

    public Shape(Vector2[] core, float radius)
    {
        (this.core, this.radius) = (core, radius);
        Vector2 min = core[0], max = core[0];
        foreach (var point in core)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        Bounds = new Area(min - new Vector2(radius), max + new Vector2(radius));
    }

    public Area Bounds { get; }

    public float Radius => radius;

    public bool Touches(in Shape other) => IsWithin(other.core, other.radius);

    /// <summary>Whether the shape comes within a distance of another convex core.</summary>
    public bool IsWithin(ReadOnlySpan<Vector2> other, float distance)
    {
        // Compared squared, which spares a root for each pair of edges. A gap equal to the reach
        // counts as touching.
        var reach = (radius + distance) * (radius + distance);
        for (var i = 0; i < EdgeCount(core); i++)
        {
            var (a, b) = (core[i], core[(i + 1) % core.Length]);
            for (var j = 0; j < EdgeCount(other); j++)
            {
                if (SquaredGap(a, b, other[j], other[(j + 1) % other.Length]) <= reach)
                    return true;
            }
        }
        // With no edges in reach, a core is wholly inside or wholly outside the other, so one
        // point of each decides.
        return Encloses(core, other[0]) || Encloses(other, core[0]);
    }

    /// <summary>How far along a segment the shape is first met, from 0 to 1, if it is met.</summary>
    public float? FirstMet(Vector2 from, Vector2 to)
    {
        if (!IsWithin([from, to], 0))
            return null;
        float misses = 0, meets = 1;
        // A longer piece of the segment still meets whatever a shorter one met, so halving works.
        // Sixteen rounds narrow the answer to 1/65536 of the segment.
        for (var halving = 0; halving < 16; halving++)
        {
            var middle = (misses + meets) / 2;
            if (IsWithin([from, Vector2.Lerp(from, to, middle)], 0))
                meets = middle;
            else
                misses = middle;
        }
        return meets;
    }

    /// <summary>
    /// A point is one edge of no length, and two points are one edge, not the same one there and
    /// back.
    /// </summary>
    private static int EdgeCount(ReadOnlySpan<Vector2> points) => points.Length < 3 ? 1 : points.Length;

    private static bool Encloses(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        if (polygon.Length < 3)
            return false;
        bool left = false, right = false;
        for (var i = 0; i < polygon.Length; i++)
        {
            var side = (polygon[(i + 1) % polygon.Length] - polygon[i]).Cross(point - polygon[i]);
            left |= side > 0;
            right |= side < 0;
        }
        // Inside means on the same side of each edge, so either winding order works.
        return left != right;
    }

    private static float SquaredGap(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // Crossing segments can have all ends apart: (0,0)-(2,0) and (1,-1)-(1,1) would otherwise
        // give 1, not 0. Segments that merely touch fall through, and their ends give 0.
        if ((b - a).Cross(c - a) * (b - a).Cross(d - a) < 0 && (d - c).Cross(a - c) * (d - c).Cross(b - c) < 0)
            return 0;
        return MathF.Min(
            MathF.Min(SquaredGap(a, b, c), SquaredGap(a, b, d)), MathF.Min(SquaredGap(c, d, a), SquaredGap(c, d, b)));
    }

    private static float SquaredGap(Vector2 a, Vector2 b, Vector2 point)
    {
        var length = (b - a).LengthSquared();
        // An edge of no length would divide by zero, so its first point is used.
        var along = length > 0 ? Math.Clamp(Vector2.Dot(point - a, b - a) / length, 0, 1) : 0;
        return Vector2.DistanceSquared(a + (b - a) * along, point);
    }
}
