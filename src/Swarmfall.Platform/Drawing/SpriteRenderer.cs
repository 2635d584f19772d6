namespace Swarmfall.Platform;

/// <summary>Draws a picture in the world, with its pivot on the object.</summary>
public class SpriteRenderer(Sprite? sprite) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Stretches the picture to this size in the object's own units. Without it, it has its own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The share of the picture that is shown, from its left edge.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>How many of the picture's pixels make one of the object's own units.</summary>
    private protected virtual float PixelsPerUnit => View.PixelsPerUnit;

    internal override void Draw(DrawList list, in Brush brush)
    {
        if (Sprite is not { } picture || Fill <= 0)
            return;
        var size = Size ?? picture.Size / PixelsPerUnit;
        var topLeft = picture.Pivot / picture.Size * size * new Vector2(-1, 1);
        if (picture.Border > 0)
        {
            DrawSliced(list, brush, picture, topLeft, size with { X = size.X * Fill });
            return;
        }
        var target = new Area(topLeft - new Vector2(0, size.Y), topLeft + new Vector2(size.X * Fill, 0));
        if (picture.Pieces is { } pieces && Fill >= 1)
        {
            brush.FillPieces(list, picture, pieces, topLeft, size, Color, Additive);
            return;
        }
        brush.Fill(list, picture, new Area(Vector2.Zero, new Vector2(Fill, 1)), target, brush.ToView, Color, Additive);
    }

    /// <summary>Draws the picture in nine pieces, so that its corners keep their shape.</summary>
    private void DrawSliced(DrawList list, in Brush brush, Sprite picture, Vector2 topLeft, Vector2 size)
    {
        var edge = Vector2.Min(new Vector2(picture.Border / PixelsPerUnit), size / 2);
        var share = new Vector2(picture.Border) / picture.Size;
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, edge, size - edge, size];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new Area(new(sources[column].X, sources[row].Y), new(sources[column + 1].X, sources[row + 1].Y));
                var target = new Area(
                    topLeft + new Vector2(cuts[column].X, -cuts[row + 1].Y),
                    topLeft + new Vector2(cuts[column + 1].X, -cuts[row].Y));
                brush.Fill(list, picture, source, target, brush.ToView, Color, Additive);
            }
        }
    }
}
