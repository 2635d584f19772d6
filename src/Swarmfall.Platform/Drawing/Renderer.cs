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
    public void Fill(DrawList list, Sprite sprite, in Area source, in Area target, in Matrix3x2 toView, Color color, bool additive)
    {
        var bottomLeft = Vector2.Transform(target.Min, toView);
        var across = new Vector2(toView.M11, toView.M12) * target.Size.X;
        var up = new Vector2(toView.M21, toView.M22) * target.Size.Y;
        if (!Area.Around(bottomLeft + (across + up) / 2, Vector2.Abs(across) + Vector2.Abs(up)).Overlaps(Clip))
            return;

        var quad = new Quad(sprite, source, bottomLeft + up, bottomLeft + up + across, bottomLeft + across, bottomLeft, 0, 0);
        AddLit(list, quad, color, additive);
    }

    /// <summary>
    /// Draws the pieces of a picture that lie edge to edge, each where it is on the picture drawn whole on a rectangle
    /// of the object's own space, and leaves out those that are out of sight.
    /// </summary>
    /// <remarks>
    /// Each corner is placed from its own place on the picture alone, so that neighbours share their corners to the
    /// bit, and each pixel along their edge is drawn by one of them alone. What is the same for every piece is worked
    /// out once, as a picture of many pieces is drawn every frame.
    /// </remarks>
    /// <param name="pieces">From 0 to 1 right and down on the picture.</param>
    /// <param name="topLeft">The picture's top left corner in the object's own space, whose y is up.</param>
    public void FillPieces(DrawList list, Sprite sprite, IReadOnlyList<Area> pieces, Vector2 topLeft, Vector2 size, Color color,
        bool additive)
    {
        var light = (color * Tint).Pack(additive);
        var glows = !additive && Glow > 0;
        if (light == 0 && !glows)
            return;
        if (!sprite.PiecesHold(light, additive, turned: ToView.M12 != 0 || ToView.M21 != 0))
        {
            Fill(list, sprite, Area.Unit, new Area(topLeft - new Vector2(0, size.Y), topLeft + new Vector2(size.X, 0)), ToView, color,
                additive);
            return;
        }
        var origin = Vector2.Transform(topLeft, ToView);
        var right = new Vector2(ToView.M11, ToView.M12) * size.X;
        var down = -new Vector2(ToView.M21, ToView.M22) * size.Y;
        var whole = Vector2.Abs(right) + Vector2.Abs(down);
        if (!Area.Around(origin + (right + down) / 2, whole).Overlaps(Clip))
            return;

        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var (left, top) = (origin + piece.Min.X * right, piece.Min.Y * down);
            var (far, bottom) = (origin + piece.Max.X * right, piece.Max.Y * down);
            var quad = new Quad(sprite, piece, left + top, far + top, far + bottom, left + bottom, light, light)
            {
                Opaque = piece == sprite.Core,
            };
            var (min, max) = (Vector2.Min(Vector2.Min(quad.TopLeft, quad.TopRight), Vector2.Min(quad.BottomRight, quad.BottomLeft)),
                Vector2.Max(Vector2.Max(quad.TopLeft, quad.TopRight), Vector2.Max(quad.BottomRight, quad.BottomLeft)));
            if (!new Area(min, max).Overlaps(Clip))
                continue;
            if (light != 0)
                list.Add(quad);
            if (glows)
                AddGlow(list, quad, color);
        }
    }

    private void AddLit(DrawList list, in Quad quad, Color color, bool additive)
    {
        var packed = (color * Tint).Pack(additive);
        if (packed != 0)
            list.Add(quad with { TopColor = packed, BottomColor = packed });
        if (!additive)
            AddGlow(list, quad, color);
    }

    /// <summary>Adds the glow's layers of light over a quad.</summary>
    private void AddGlow(DrawList list, in Quad quad, Color color)
    {
        for (var glow = Glow; glow > 0; glow--)
        {
            var packed = Color.White.WithAlpha(Math.Min(glow, 1) * color.A * Tint.A).Pack(additive: true);
            list.Add(quad with { TopColor = packed, BottomColor = packed, Opaque = false });
        }
    }
}
