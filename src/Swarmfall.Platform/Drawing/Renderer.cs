namespace Swarmfall.Platform;

/// <summary>A component that draws.</summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>It adds light to what is behind it, instead of covering it.</summary>
    public bool Additive { get; set; }

    internal abstract void Draw(DrawList list, in Brush brush);
}

/// <summary>What a renderer inherits from its object and those above it.</summary>
/// <param name="ToView">From the object's own space to view units.</param>
/// <param name="WorldToView">What to add to a world point.</param>
internal readonly record struct Brush(Matrix3x2 ToView, Vector2 WorldToView, Color Tint, float Glow, Area Clip)
{
    /// <summary>Draws a piece of a picture on a rectangle of some space, unless that is out of sight.</summary>
    /// <param name="edgeToEdge">
    /// The piece lies edge to edge with others of the same picture: each corner is then placed by itself, so that
    /// neighbours share their corners to the bit, and each pixel along their edge is drawn by one of them alone.
    /// </param>
    public void Fill(DrawList list, Sprite sprite, in Area source, in Area target, in Matrix3x2 toView, Color color, bool additive,
        bool edgeToEdge = false)
    {
        var bottomLeft = Vector2.Transform(target.Min, toView);
        var across = new Vector2(toView.M11, toView.M12) * target.Size.X;
        var up = new Vector2(toView.M21, toView.M22) * target.Size.Y;
        if (!Area.Around(bottomLeft + (across + up) / 2, Vector2.Abs(across) + Vector2.Abs(up)).Overlaps(Clip))
            return;

        var packed = (color * Tint).Pack(additive);
        var quad = edgeToEdge
            ? new Quad(sprite, source, Vector2.Transform(new(target.Min.X, target.Max.Y), toView),
                Vector2.Transform(target.Max, toView), Vector2.Transform(new(target.Max.X, target.Min.Y), toView),
                bottomLeft, packed, packed)
            : new Quad(sprite, source, bottomLeft + up, bottomLeft + up + across, bottomLeft + across, bottomLeft, packed, packed);
        if (packed != 0)
            list.Add(quad);
        for (var glow = additive ? 0 : Glow; glow > 0; glow--)
        {
            packed = Color.White.WithAlpha(Math.Min(glow, 1) * color.A * Tint.A).Pack(additive: true);
            list.Add(quad with { TopColor = packed, BottomColor = packed });
        }
    }
}
