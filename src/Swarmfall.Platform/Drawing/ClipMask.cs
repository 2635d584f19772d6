namespace Swarmfall.Platform;

/// <summary>Confines what is drawn and touched below its object to an upright rectangle around it.</summary>
public sealed class ClipMask(float width, float height) : Component
{
    public Vector2 Size { get; set; } = new(width, height);

    internal Area In(in Matrix3x2 space) => Area.Around(space.Translation, Vector2.Abs(Vector2.TransformNormal(Size, space)));
}
