namespace Swarmfall.Platform;

/// <summary>A band through points, over which a picture is stretched: its top at the first, its bottom at the last.</summary>
public abstract class Ribbon(Sprite sprite, float width) : Renderer
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width { get; set; } = width;

    /// <summary>The width at the last point, as a share of <see cref="Width"/>.</summary>
    public float EndWidth { get; set; } = 1;

    /// <summary>The colour at the last point, if it is not <see cref="Renderer.Color"/>.</summary>
    public Color? EndColor { get; set; }

    private protected abstract int Count { get; }

    internal sealed override void Draw(DrawList list, in Brush brush)
    {
        (Vector2 Left, Vector2 Right, uint Color, float Along) before = default;
        for (var i = 0; Count > 1 && i < Count; i++)
        {
            var along = i / (Count - 1f);
            var point = PointInView(i, brush);
            var heading = PointInView(Math.Min(i + 1, Count - 1), brush) - PointInView(Math.Max(i - 1, 0), brush);
            var side = heading.Unit().Perpendicular() * (Width * float.Lerp(1, EndWidth, along) / 2);
            var color = (Color.Lerp(Color, EndColor ?? Color, along) * brush.Tint).Pack(Additive);
            if (i > 0)
            {
                var source = new Area(new Vector2(0, before.Along), new Vector2(1, along));
                list.Add(new Quad(Sprite, source, before.Left, before.Right, point + side, point - side, before.Color, color));
            }
            before = (point - side, point + side, color, along);
        }
    }

    private protected abstract Vector2 PointInView(int index, in Brush brush);
}
