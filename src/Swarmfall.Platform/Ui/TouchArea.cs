namespace Swarmfall.Platform;

/// <summary>A rectangle around its object that takes the fingers put down on it, unless one drawn over it does.</summary>
public class TouchArea(Vector2 size) : Component
{
    public Vector2 Size { get; set; } = size;

    public Action? Pressed { get; set; }

    /// <summary>A finger that went down here has lifted, wherever it is by now.</summary>
    public Action? Released { get; set; }

    /// <summary>The area's middle, in view units.</summary>
    public Vector2 CentreInView => IsFixedToScreen ? Position : Camera.ToView(Position);

    /// <summary>An area that stands still, as the play field does in a pause, still covers others but does not answer.</summary>
    internal bool IsAwake => IsRunning && Time.Runs(Node.Pace);

    private bool IsFixedToScreen
    {
        get
        {
            var node = Node;
            while (node is { FixedToScreen: false })
                node = node.Parent;
            return node is not null;
        }
    }

    /// <summary>The area that a finger at a point of the view would land on.</summary>
    public static TouchArea? At(Vector2 point) => TouchRouter.Current.TopAt(point);

    internal bool Covers(Vector2 viewPoint)
    {
        var point = IsFixedToScreen ? viewPoint : Camera.ToWorld(viewPoint);
        if (!Matrix3x2.Invert(Node.WorldMatrix, out var toLocal) || !Area.Around(default, Size).Contains(Vector2.Transform(point, toLocal)))
            return false;
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<ClipMask>() is { IsRunning: true } mask && !mask.In(above.WorldMatrix).Contains(point))
                return false;
        }
        return true;
    }

    internal virtual void Press() => Pressed?.Invoke();

    /// <param name="isClick">The finger lifted over this area, and was not taken away by something else.</param>
    internal virtual void Release(bool isClick) => Released?.Invoke();

    protected override void OnEnabled() => TouchRouter.Current.Areas.Add(this);

    protected override void OnDisabled() => TouchRouter.Current.Areas.Remove(this);
}

/// <summary>On a canvas, takes every finger that would land under it, and hides keys and new touches from the rules.</summary>
public sealed class InputShield() : TouchArea(View.CanvasSize * 2);
