namespace Swarmfall.Desktop;

/// <summary>How many pixels quads cover: what the rasteriser fills and blends for them.</summary>
public static class Cover
{
    /// <summary>The area of each quad inside the clip, added up.</summary>
    /// <param name="corners">Four to a quad, going round it, in pixels from the viewport's corner.</param>
    /// <param name="viewport">The viewport's corner on the target, where the clip is counted from.</param>
    internal static double Of(ReadOnlySpan<Corner> corners, Vector2 viewport, Xna.Rectangle clip)
    {
        Span<Vector2> quad = stackalloc Vector2[4];
        var sum = 0.0;
        for (var first = 0; first + 4 <= corners.Length; first += 4)
        {
            for (var i = 0; i < 4; i++)
                quad[i] = corners[first + i].Position;
            sum += OfQuad(quad, viewport, clip);
        }
        return sum;
    }

    /// <summary>The area of a convex quad inside the clip.</summary>
    /// <inheritdoc cref="Of" path="/param"/>
    public static double OfQuad(ReadOnlySpan<Vector2> corners, Vector2 viewport, Xna.Rectangle clip)
    {
        // Each cut by a straight edge adds at most one corner.
        Span<Vector2> shape = stackalloc Vector2[8], cut = stackalloc Vector2[8];
        for (var i = 0; i < 4; i++)
            shape[i] = corners[i] + viewport;
        var count = Cut(shape[..4], cut, Vector2.UnitX, clip.Left);
        count = Cut(cut[..count], shape, -Vector2.UnitX, -clip.Right);
        count = Cut(shape[..count], cut, Vector2.UnitY, clip.Top);
        count = Cut(cut[..count], shape, -Vector2.UnitY, -clip.Bottom);
        return Math.Abs(Area(shape[..count]));
    }

    /// <summary>Keeps the part of a convex shape on the side of a line where its points have a larger dot product.</summary>
    private static int Cut(ReadOnlySpan<Vector2> shape, Span<Vector2> kept, Vector2 inward, float line)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (a, b) = (Vector2.Dot(from, inward) - line, Vector2.Dot(to, inward) - line);
            if (a >= 0)
                kept[count++] = from;
            if ((a >= 0) != (b >= 0))
                kept[count++] = from + (to - from) * (a / (a - b));
        }
        return count;
    }

    private static float Area(ReadOnlySpan<Vector2> shape)
    {
        var twice = 0f;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            twice += from.X * to.Y - to.X * from.Y;
        }
        return twice / 2;
    }
}
