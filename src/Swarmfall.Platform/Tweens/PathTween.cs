namespace Swarmfall.Platform;

/// <summary>A flight through points, starting where the object is. Its ease applies to the distance along the way.</summary>
public sealed class PathTween : Tween
{
    /// <summary>Degrees a second. A creature swings into a new heading instead of snapping to it.</summary>
    private const float TurnRate = 900;

    private readonly Vector2[] points;
    private readonly PathShape shape;
    private readonly bool isLocal;
    private Route route = null!;
    private Vector2? forward;

    internal PathTween(Node node, ReadOnlySpan<Vector2> points, float seconds, PathShape shape, bool isLocal)
        : base(node, seconds) => (this.points, this.shape, this.isLocal) = (points.ToArray(), shape, isLocal);

    /// <summary>Turns the object so that a local axis leads, or its <see cref="Node.Head"/> if it has one.</summary>
    public PathTween Facing(Vector2 axis)
    {
        forward = Node.Head ?? axis;
        return this;
    }

    private protected override void Begin()
    {
        var start = isLocal ? Node.LocalPosition : Node.Position;
        route = new Route(points is [var first, ..] && first.DistanceTo(start) < 1e-3f ? points : [start, .. points], shape);
    }

    private protected override void Apply(float progress, bool isBackwards)
    {
        var (point, heading) = route.At(progress);
        if (isLocal)
            Node.LocalPosition = point;
        else
            Node.Position = point;

        if (forward is not { } axis || heading.LengthSquared() < 1e-10f)
            return;
        var angle = (isBackwards ? -heading : heading).Angle() - axis.Angle();
        var most = TurnRate * Time.DeltaAt(Node.Pace);
        if (isLocal)
            Node.LocalRotation = Geometry.TurnToward(Node.LocalRotation, angle, most);
        else
            Node.Rotation = Geometry.TurnToward(Node.Rotation, angle, most);
    }
}
