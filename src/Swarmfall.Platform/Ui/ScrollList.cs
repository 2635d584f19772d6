namespace Swarmfall.Platform;

/// <summary>An upright list that is dragged, flicked or wheeled. A drag may begin on one of its buttons.</summary>
/// <param name="content">The child that moves. Its origin is its top edge, and it reaches down by <paramref name="length"/>.</param>
public sealed class ScrollList(Vector2 size, Node content, float length) : TouchArea(size)
{
    private const float Friction = 4, WheelSpeed = 900;

    private float speed, dragged;
    private bool isHeld;

    /// <summary>How far the top of the window is below the top of the content.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(length - Size.Y, 0));
            content.LocalPosition = content.LocalPosition with { Y = Size.Y / 2 + field };
        }
    }

    /// <summary>Brings a place of the content, measured down from its top, as near the middle as it can come.</summary>
    public void CentreOn(float distance) => (Offset, speed) = (distance - Size.Y / 2, 0);

    internal void Grab() => (isHeld, speed) = (true, 0);

    internal void LetGo() => isHeld = false;

    /// <param name="distance">Upward, in view units.</param>
    internal void Drag(float distance)
    {
        Offset += distance * View.PixelsPerUnit;
        dragged += distance * View.PixelsPerUnit;
    }

    internal void Wheel(float notches) => speed -= notches * WheelSpeed;

    protected override void OnCreated() => Offset = Offset;

    protected override void OnAnimate()
    {
        if (isHeld)
        {
            speed = float.Lerp(speed, dragged / Time.RealDelta, 0.4f);
        }
        else
        {
            Offset += speed * Time.RealDelta;
            speed *= 1 - Friction * Time.RealDelta;
        }
        dragged = 0;
    }
}
