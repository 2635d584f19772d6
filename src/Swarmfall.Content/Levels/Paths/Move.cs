namespace Swarmfall.Content;

/// <summary>
/// What a settled formation does next. Every enemy makes the move from its own seat, so the shape is kept.
/// </summary>
public static class Move
{
    /// <summary>To and fro, by so much to either side, without end.</summary>
    public static Leg Sway(float reach = 0.4f, float seconds = 4) =>
        Sideways([Vector2.Zero, new(reach, 0), new(-reach, 0), Vector2.Zero], seconds).Forever() with
        { Shape = PathShape.Straight, Ease = Swinging };

    /// <summary>Down by so much and up again, without end.</summary>
    public static Leg Bob(float depth = 0.8f, float seconds = 4) =>
        Shift(0, -depth, seconds / 2).Forever() with { LoopType = LoopType.BackAndForth };

    /// <summary>Round a circle that hangs below the seat, without end.</summary>
    public static Leg Circle(float radius = 0.5f, float seconds = 4) =>
        Cycle(seconds, t => new Vector2(float.SinPi(2 * t), float.CosPi(2 * t) - 1) * radius);

    /// <summary>Along a lying eight about the seat, without end.</summary>
    public static Leg Eight(float reach = 0.6f, float height = 0.3f, float seconds = 6) =>
        Cycle(seconds, t => new(reach * float.SinPi(2 * t), -height * float.SinPi(4 * t)));

    /// <summary>Right, down, left and up again in straight lines, without end.</summary>
    public static Leg March(float reach = 0.5f, float depth = 1.2f, float seconds = 8) =>
        Sideways([Vector2.Zero, new(reach, 0), new(reach, -depth), new(-reach, -depth), new(-reach, 0)], seconds)
            .Forever() with
        { Shape = new PathShape(Curved: false, Closed: true) };

    /// <summary>Once to a new place, where it stays.</summary>
    public static Leg Shift(float x, float y, float seconds = 2) =>
        Sideways([Vector2.Zero, new(x, y)], seconds) with { Ease = Easing.InOutSine };

    /// <summary>Head first down toward the ship and round, back to the seat. It can be repeated.</summary>
    public static Leg Dive(float depth = 3.5f, float width = 0.7f, float seconds = 4) => Sortie(
        width, depth, seconds,
        [(-0.1f, 0.6f), (0.15f, 0.93f), (0.6f, 1), (1, 0.8f), (0.8f, 0.2f), (0.45f, -0.09f), (0.1f, -0.07f)]);

    /// <summary>Head first in a wide, flat loop to the right and back to the seat. It can be repeated.</summary>
    public static Leg Sweep(float reach = 3, float depth = 2, float seconds = 5) =>
        Sortie(reach, depth, seconds, [(0.15f, 0.8f), (0.6f, 1), (1, 0.5f), (0.7f, -0.05f), (0.2f, -0.2f)]);

    /// <summary>Stays in the seat for a while, facing down.</summary>
    public static Leg Pause(float seconds) => Sideways([Vector2.Zero], seconds);

    /// <summary>Out of the seat and back, through points that are given as shares of a width and a depth.</summary>
    private static Leg Sortie(float width, float depth, float seconds, (float Right, float Down)[] shares)
    {
        var points = shares.Select(share => new Vector2(share.Right * width, -share.Down * depth));
        return new Leg([Vector2.Zero, .. points, Vector2.Zero], seconds) { IsRelative = true, Ease = Easing.InOutSine };
    }

    private static Leg Sideways(Vector2[] offsets, float seconds) =>
        new(offsets, seconds) { IsRelative = true, HeadFirst = false };

    private static Leg Cycle(float seconds, Func<float, Vector2> offset) =>
        Sideways([.. Enumerable.Range(0, 16).Select(i => offset(i / 16f))], seconds)
            .Forever() with
        { Shape = PathShape.ClosedCurve };

    /// <summary>
    /// Out, across and back like a pendulum: slowest at the two ends, which lie at a quarter and three quarters.
    /// </summary>
    private static float Swinging(float time)
    {
        var swing = float.SinPi(2 * time) / 4;
        return time < 0.25f ? swing : time < 0.75f ? 0.5f - swing : 1 + swing;
    }
}
