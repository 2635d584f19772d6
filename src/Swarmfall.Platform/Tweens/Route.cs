namespace Swarmfall.Platform;

/// <summary>How a path runs between its points. The default is straight segments that don't close.</summary>
/// <param name="Curved">A Catmull-Rom curve through the points.</param>
/// <param name="Closed">The last point leads back to the first.</param>
public readonly record struct PathShape(bool Curved, bool Closed = false)
{
    public static readonly PathShape Straight = new(Curved: false);
    public static readonly PathShape Curve = new(Curved: true);
    public static readonly PathShape ClosedCurve = new(Curved: true, Closed: true);
}

/// <summary>A line through points, measured so that it can be travelled at an even speed.</summary>
public sealed class Route
{
    /// <summary>The samples with which each curved segment is measured.</summary>
    private const int Resolution = 10;

    private readonly Vector2[] points;
    private readonly PathShape shape;
    private readonly int samplesPerSegment;
    private readonly float[] distances;

    public Route(Vector2[] points, PathShape shape)
    {
        // A closed path that already ends where it began would otherwise have a kink there.
        var repeatsStart = shape.Closed && points.Length > 2 && points[0].DistanceTo(points[^1]) < 1e-3f;
        (this.points, this.shape) = (repeatsStart ? points[..^1] : points, shape);
        samplesPerSegment = shape.Curved ? Resolution : 1;
        distances = new float[Segments * samplesPerSegment + 1];
        var before = points[0];
        for (var i = 1; i < distances.Length; i++)
        {
            var point = Evaluate((float)i / samplesPerSegment).Point;
            distances[i] = distances[i - 1] + before.DistanceTo(point);
            before = point;
        }
    }

    public float Length => distances[^1];

    private int Segments => shape.Closed ? points.Length : points.Length - 1;

    /// <summary>The point at a share of the length, and the direction of travel there.</summary>
    public (Vector2 Point, Vector2 Heading) At(float share)
    {
        if (Length <= 0)
            return (points[0], Vector2.Zero);
        var distance = Math.Clamp(share, 0, 1) * Length;
        var found = Array.BinarySearch(distances, distance);
        var sample = Math.Min(found >= 0 ? found : ~found - 1, distances.Length - 2);
        var span = distances[sample + 1] - distances[sample];
        return Evaluate((sample + (span > 0 ? (distance - distances[sample]) / span : 0)) / samplesPerSegment);
    }

    private (Vector2 Point, Vector2 Heading) Evaluate(float position)
    {
        var segment = Math.Min((int)position, Segments - 1);
        var t = position - segment;
        var (from, to) = (Point(segment), Point(segment + 1));
        if (!shape.Curved)
            return (Vector2.Lerp(from, to, t), to - from);

        var (before, after) = (Point(segment - 1), Point(segment + 2));
        var a = to - before;
        var b = 2 * before - 5 * from + 4 * to - after;
        var c = 3 * (from - to) + after - before;
        return (t >= 1 ? to : from + (a + (b + c * t) * t) * t / 2, a + (2 * b + 3 * c * t) * t);
    }

    /// <summary>A point by index. Beyond its ends an open line goes straight on.</summary>
    private Vector2 Point(int index)
    {
        if (shape.Closed)
            return points[(index + points.Length) % points.Length];
        if (index < 0)
            return 2 * points[0] - points[1];
        return index < points.Length ? points[index] : 2 * points[^1] - points[^2];
    }
}
