namespace Swarmfall.Platform;

/// <summary>A trigger area: a convex core (a point, a segment or a polygon) grown by a radius.</summary>
public abstract class Collider(Layer layer) : Component
{
    private Vector2[] points = [];
    private Roster<Collider>.Seat? seat;

    public Layer Layer => layer;

    /// <summary>The shape's middle in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The upright rectangle around the shape, in the world.</summary>
    public Area Bounds => Place().Bounds;

    /// <summary>Differs at every enabling, so a reused collider's contacts are new ones; 0 while it is off.</summary>
    internal int Serial { get; private set; }

    /// <summary>The shape in the world, as <see cref="Place"/> last found it.</summary>
    internal Shape Shape { get; private set; }

    /// <summary>How many points the core has.</summary>
    private protected abstract int PointCount { get; }

    /// <summary>Whether the shape comes within a distance of a world point.</summary>
    public bool Touches(Vector2 point, float within = 0) => Place().IsWithin([point], within);

    /// <summary>The core's points in the world, and the radius that it is grown by.</summary>
    public ReadOnlySpan<Vector2> CoreInWorld(out float radius)
    {
        radius = Place().Radius;
        return points;
    }

    internal Shape Place()
    {
        MakeRoomForPoints();
        var radius = Describe(points);
        var matrix = Node.WorldMatrix;
        foreach (ref var point in points.AsSpan())
            point = Vector2.Transform(point + Offset, matrix);
        var scale = MathF.Sqrt(MathF.Max(
            matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12, matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22));
        return Shape = new Shape(points, radius * scale);
    }

    protected sealed override void OnEnabled()
    {
        // Here rather than in the first physics step, which should make no garbage.
        MakeRoomForPoints();
        Serial = Physics.Contacts.Join(this, ref seat);
    }

    protected sealed override void OnDisabled()
    {
        Physics.Contacts.Leave(this, seat);
        Serial = 0;
    }

    private void MakeRoomForPoints()
    {
        if (points.Length != PointCount)
            points = new Vector2[PointCount];
    }

    /// <summary>Writes the core's points in the object's own space and gives the radius.</summary>
    private protected abstract float Describe(Span<Vector2> core);
}

/// <summary>A round trigger area.</summary>
public sealed class CircleCollider(Layer layer, float radius) : Collider(layer)
{
    public float Radius { get; set; } = radius;

    private protected override int PointCount => 1;

    private protected override float Describe(Span<Vector2> core)
    {
        core[0] = Vector2.Zero;
        return Radius;
    }
}

/// <summary>A trigger area with round ends, lying along its longer side.</summary>
public sealed class CapsuleCollider(Layer layer, float width, float height) : Collider(layer)
{
    public Vector2 Size { get; set; } = new(width, height);

    private protected override int PointCount => 2;

    private protected override float Describe(Span<Vector2> core)
    {
        var radius = MathF.Min(Size.X, Size.Y) / 2;
        core[0] = Size / 2 - new Vector2(radius);
        core[1] = -core[0];
        return radius;
    }
}

/// <summary>A rectangular trigger area.</summary>
public sealed class BoxCollider(Layer layer, float width, float height) : Collider(layer)
{
    public Vector2 Size { get; set; } = new(width, height);

    private protected override int PointCount => 4;

    private protected override float Describe(Span<Vector2> core)
    {
        var half = Size / 2;
        (core[0], core[1], core[2], core[3]) = (half, half with { X = -half.X }, -half, half with { Y = -half.Y });
        return 0;
    }
}

/// <summary>A convex trigger area, given by its corners in order.</summary>
public sealed class PolygonCollider(Layer layer, params Vector2[] corners) : Collider(layer)
{
    private protected override int PointCount => corners.Length;

    private protected override float Describe(Span<Vector2> core)
    {
        corners.CopyTo(core);
        return 0;
    }
}
