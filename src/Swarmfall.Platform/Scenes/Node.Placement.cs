namespace Swarmfall.Platform;

// Where the object is, how it is turned and how large it is.
public sealed partial class Node
{
    private float localRotation;
    private Vector2 localRight = Vector2.UnitX;

    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise; reads from -180 to 180.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Geometry.Wrap(value);
            localRight = Geometry.Direction(localRotation);
        }
    }

    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The turn of the object's up axis in the world, mirrored parents considered; from -180 to 180.</summary>
    public float Rotation
    {
        get
        {
            var angle = localRotation;
            for (var above = Parent; above is not null; above = above.Parent)
                angle = above.Mirror(angle) + above.localRotation;
            return Geometry.Wrap(angle);
        }
        set => LocalRotation = Parent?.ToLocalAngle(value) ?? value;
    }

    /// <summary>The local direction in which a creature's head points. It leads along paths, whatever axis is asked for.</summary>
    public Vector2? Head { get; set; }

    public Vector2 Right => Parent is null ? localRight : Geometry.Direction(Rotation);

    public Vector2 Up => Right.Perpendicular();

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>How far from its place the object is drawn, because its body is between two physics steps.</summary>
    internal Vector2 DrawLag { get; set; }

    internal Vector2 DrawnPosition
    {
        get
        {
            var position = Position;
            for (var node = this; node is not null; node = node.Parent)
                position += node.DrawLag;
            return position;
        }
    }

    internal Matrix3x2 LocalMatrix => new(
        localRight.X * LocalScale.X, localRight.Y * LocalScale.X,
        -localRight.Y * LocalScale.Y, localRight.X * LocalScale.Y,
        LocalPosition.X, LocalPosition.Y);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void Rotate(float degrees) => LocalRotation += degrees;

    /// <summary>Swings the object about a world point, turning it by as much.</summary>
    public void RotateAround(Vector2 centre, float degrees)
    {
        Position = centre + (Position - centre).Rotated(degrees);
        Rotation += degrees;
    }

    private float ToLocalAngle(float world) => Mirror((Parent?.ToLocalAngle(world) ?? world) - localRotation);

    private float Mirror(float angle)
    {
        if (LocalScale.X < 0)
            angle = -angle;
        return LocalScale.Y < 0 ? 180 - angle : angle;
    }
}
