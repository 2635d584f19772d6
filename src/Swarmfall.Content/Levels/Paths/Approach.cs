namespace Swarmfall.Content;

/// <summary>A way in from outside the view to a formation. Mirror the flight to have it from the other side.</summary>
/// <param name="To">Gives the points that lead up to the formation's first seat.</param>
public sealed record Approach(Func<Vector2, Vector2[]> To)
{
    /// <summary>Straight down from above.</summary>
    public static readonly Approach Top =
        new(seat => [new(seat.X - 0.4f, Track.Above), seat + new Vector2(-0.4f, 0.6f)]);

    /// <summary>Level, from the left edge.</summary>
    public static readonly Approach Side = new(seat => [new(-Track.Beside, seat.Y)]);

    /// <summary>Climbing from the middle of the left edge.</summary>
    public static readonly Approach Rise = new(seat => [new(-Track.Beside, -0.6f), new(-2.4f, -0.2f), Below(seat)]);

    /// <summary>From the top right down to the middle of the view, and up again on the left.</summary>
    public static readonly Approach Swoop = new(seat =>
        [new(2, Track.Above), new(1.9f, 2.6f), new(0.9f, 0.4f), new(-0.7f, -0.3f), new(-2, 0.3f), Below(seat)]);

    /// <summary>From the right edge right across the view.</summary>
    public static readonly Approach Cross = new(seat =>
        [new(Track.Beside, 2.6f), new(1.4f, 0.9f), new(-0.6f, 0.1f), new(-2, 0.4f), Below(seat)]);

    /// <summary>From the top, once round a loop in the middle of the view, and up on the left.</summary>
    public static readonly Approach Loop = new(seat =>
        [new(0.6f, Track.Above), new(1.3f, 3.2f), .. Track.Turns(new(0.2f, 1.1f), 1.3f, 1.3f, 0, -450),
            new(-1.7f, 0.2f), Below(seat)]);

    /// <summary>Weaving down from the top.</summary>
    public static readonly Approach Weave = new(seat =>
        [new(-1.6f, Track.Above), new(1.6f, 4.2f), new(-1.2f, 2.8f), new(1.4f, 1.3f),
            new(0, 0), new(-1.9f, 0.3f), Below(seat)]);

    /// <summary>Points of the level's own; the first lies outside the view.</summary>
    public static Approach Via(params Vector2[] points) => new(_ => points);

    /// <summary>The point from which a climbing group curves into its first seat.</summary>
    private static Vector2 Below(Vector2 seat) => new(MathF.Max(seat.X - 0.45f, -2.55f), seat.Y - 0.7f);
}
