using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Swarmfall.Bake;

/// <summary>Turns a drawing into premultiplied RGBA pixels.</summary>
internal static class Rasteriser
{
    public static SKBitmap Render(Drawing drawing)
    {
        var bounds = drawing.Bounds;
        var bitmap = NewBitmap(drawing.Pixels.Width, drawing.Pixels.Height);
        using var svg = new SKSvg();
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / bounds.Width, bitmap.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.RotateDegrees(-drawing.Turn);
        canvas.Translate(drawing.ViewBox.Left, drawing.ViewBox.Top);
        if (svg.FromSvg(drawing.Svg) is { } picture)
            canvas.DrawPicture(picture);

        if (!MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExcept(0u))
            throw new BakeException(drawing.File, $"{drawing.Label} comes out empty");
        return bitmap;
    }

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
