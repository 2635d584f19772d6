namespace Swarmfall.Platform;

/// <summary>A ribbon through points that the rules set.</summary>
public sealed class Line(Sprite sprite, float width) : Ribbon(sprite, width)
{
    public List<Vector2> Points { get; } = [];

    /// <summary>The points are in the world, not in the object's own space.</summary>
    public bool InWorld { get; init; }

    private protected override int Count => Points.Count;

    private protected override Vector2 PointInView(int index, in Brush brush) =>
        InWorld ? Points[index] + brush.WorldToView : Vector2.Transform(Points[index], brush.ToView);
}
