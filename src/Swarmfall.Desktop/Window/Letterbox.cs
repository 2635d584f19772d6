namespace Swarmfall.Desktop;

/// <summary>The largest 9:16 field that fits a window, centred in it.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public Xna.Rectangle Field
    {
        get
        {
            var height = Math.Max(1, Math.Min(WindowHeight, (int)MathF.Round(WindowWidth / View.Aspect)));
            var width = Math.Max(1, (int)MathF.Round(height * View.Aspect));
            return new Xna.Rectangle((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
        }
    }

    /// <summary>From view units to pixels, counted right and down from the field's corner.</summary>
    public Matrix3x2 ViewToField =>
        Matrix3x2.CreateTranslation(-TopLeft) * Matrix3x2.CreateScale(PixelsPerUnit);

    private static Vector2 TopLeft => new(-View.HalfWidth, View.HalfHeight);

    private Vector2 Corner => new(Field.X, Field.Y);

    private Vector2 PixelsPerUnit => new Vector2(Field.Width, -Field.Height) / View.Bounds.Size;

    /// <summary>A window pixel in view units. It lies outside the view if the pixel is outside the field.</summary>
    public Vector2 ToView(Vector2 pixel) => TopLeft + (pixel - Corner) / PixelsPerUnit;

    public Vector2 ToPixel(Vector2 point) => Vector2.Round(Corner + (point - TopLeft) * PixelsPerUnit);

    /// <summary>The window's pixels that show an area of the view.</summary>
    public Xna.Rectangle ToPixels(Area area)
    {
        var (min, max) = area.Within(View.Bounds);
        var (bottomLeft, topRight) = (ToPixel(min), ToPixel(max));
        return new Xna.Rectangle(
            (int)bottomLeft.X, (int)topRight.Y, (int)(topRight.X - bottomLeft.X), (int)(bottomLeft.Y - topRight.Y));
    }
}
