namespace Swarmfall.Content;

/// <summary>One path and the way it is flown. <see cref="Track"/> and <see cref="Move"/> hold the usual ones.</summary>
public sealed record Leg(Vector2[] Points, float Seconds)
{
    public float Delay { get; init; }

    public Ease Ease { get; init; } = Easing.Linear;

    public int Loops { get; init; } = 1;

    public LoopType LoopType { get; init; }

    public PathShape Shape { get; init; } = PathShape.Curve;

    /// <summary>The creature flies head first. Otherwise it keeps facing down the screen.</summary>
    public bool HeadFirst { get; init; } = true;

    /// <summary>The points are offsets from wherever the creature is when the leg begins.</summary>
    public bool IsRelative { get; init; }

    /// <summary>A curve through the points, flown at so many units a second.</summary>
    public static Leg Through(Vector2[] points, float speed) => new Leg(points, 0).AtSpeed(speed);

    public Leg AtSpeed(float speed) => this with { Seconds = new Route(Points, Shape).Length / speed };

    public Leg After(float delay) => this with { Delay = delay };

    public Leg Times(int count) => this with { Loops = count };

    public Leg Forever() => Times(Tween.Endless);

    /// <summary>Left and right exchanged.</summary>
    public Leg Mirrored() => this with { Points = [.. Points.Select(point => point with { X = -point.X })] };

    public Leg Shifted(float x, float y) =>
        this with { Points = [.. Points.Select(point => point + new Vector2(x, y))] };

    internal ScenePath PlaceOn(Node node) => node.Add(new ScenePath
    {
        Waypoints = [.. Points],
        Duration = Seconds,
        Delay = Delay,
        Ease = Ease,
        Loops = Loops,
        LoopType = LoopType,
        Shape = Shape,
        Oriented = HeadFirst,
    });
}
