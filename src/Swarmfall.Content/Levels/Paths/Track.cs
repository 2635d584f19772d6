namespace Swarmfall.Content;

/// <summary>
/// Paths that begin and end outside the view, for streams of enemies and for meteors. They start on the left.
/// </summary>
public static class Track
{
    /// <summary>How far from the middle a common enemy is out of sight above or below the view.</summary>
    public const float Above = 6;

    /// <summary>How far from the middle a common enemy is out of sight beside the view.</summary>
    public const float Beside = 3.8f;

    private const float Speed = 2.8f;

    /// <summary>From edge to edge at a height, sagging in the middle.</summary>
    public static Leg Across(float y, float sag = 0) =>
        Leg.Through([new(-Beside, y), new(-1.6f, y - 0.78f * sag), new(0, y - sag),
            new(1.6f, y - 0.78f * sag), new(Beside, y)], Speed);

    /// <summary>From edge to edge in waves.</summary>
    public static Leg Ripple(float y, float height = 0.6f) => Leg.Through(
        [.. Enumerable.Range(0, 13).Select(i => new Vector2(Beside * (i / 6f - 1), y + height * float.SinPi(i / 2f)))],
            Speed);

    /// <summary>From the top left corner down to the right edge. With its mirror image it makes a cross.</summary>
    public static Leg Diagonal(float exitY = -1.5f) =>
        Leg.Through([new(-Beside, Above - 1), new(Beside, exitY)], Speed);

    /// <summary>Straight from top to bottom, drifting to the side. Meteors fly these.</summary>
    public static Leg Fall(float x, float drift = 0) =>
        Leg.Through([new(x, Above + 1), new(x + drift, -Above - 2)], Speed);

    /// <summary>From top to bottom, weaving about a line.</summary>
    public static Leg Snake(float x, float width = 1.2f) => Leg.Through(
        [.. Enumerable.Range(0, 13).Select(i => new Vector2(x - width * float.CosPi(i / 2.5f), Above - i))], Speed);

    /// <summary>Down on the left to a height, and back up on the right.</summary>
    public static Leg Hairpin(float lowest = -0.5f, float radius = 1.7f) =>
        Between(new(-radius, Above), [.. Turns(new(0, lowest + radius), radius, radius, 180, 360)], new(radius, Above));

    /// <summary>In at the left edge, once round a loop, and out at the right edge.</summary>
    public static Leg Loop(float y, float radius = 1.3f) => Between(
        new(-Beside, y - radius + 0.3f), [.. Turns(new(0, y), radius, radius, -90, 270)],
            new(Beside, y - radius + 0.3f));

    /// <summary>In at the top, twice round in a narrowing whirl, and out at the top.</summary>
    public static Leg Whirl(float y = 1.8f) =>
        Between(new(-2.3f, Above), [.. Turns(new(0, y), 2.3f, 0.6f, 180, 1080)], new(0.7f, Above));

    /// <summary>In at the top, round both loops of a lying eight, and out at the top.</summary>
    public static Leg Eight(float y = 2, float radius = 1.1f) => Between(
        new(-0.3f, Above),
        [.. Turns(new(radius, y), radius, radius, 180, 495), .. Turns(new(-radius, y), radius, radius, 0, -540)],
        new(-2 * radius, Above));

    /// <summary>Points round a centre between two angles, while the radius changes evenly.</summary>
    public static IEnumerable<Vector2> Turns(Vector2 centre, float fromRadius, float toRadius, float from, float to)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / 45);
        return Enumerable.Range(0, steps + 1).Select(i => (float)i / steps)
            .Select(t => centre + Geometry.Direction(float.Lerp(from, to, t)) * float.Lerp(fromRadius, toRadius, t));
    }

    /// <summary>
    /// A figure with a straight way in and out. A point close to either end of it keeps the joins round.
    /// </summary>
    private static Leg Between(Vector2 start, Vector2[] figure, Vector2 end) =>
        Leg.Through([start, figure[0].Toward(start, 0.8f), .. figure, figure[^1].Toward(end, 0.8f), end], Speed);
}
