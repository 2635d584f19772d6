using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Swarmfall.Bake;

/// <summary>Turns a drawing into premultiplied RGBA pixels.</summary>
internal static class Rasteriser
{
    public static SKBitmap Render(Drawing drawing)
    {
        if (drawing.Fold == 0)
            return Draw(drawing);
        using var whole = Draw(drawing with { Fold = 0 });
        return Folded(whole, drawing);
    }

    private static SKBitmap Draw(Drawing drawing)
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

    /// <summary>
    /// Lays each end of a tall tile over the far end of its middle length, adding their light, as the neighbouring
    /// tiles that overlapped there did.
    /// </summary>
    /// <remarks>
    /// Two faint layers drawn one over the other cover what is below them by the product of what each leaves, which
    /// their sum misses by less than the product of their opacities: for a cloud tile, well under a step of 255.
    /// </remarks>
    private static SKBitmap Folded(SKBitmap whole, Drawing drawing)
    {
        var (width, length) = (drawing.Pixels.Width, drawing.Pixels.Height);
        var overhang = (whole.Height - length) / 2;
        if (MathF.Abs(drawing.Fold * drawing.Resolution - length) > 1e-3f || whole.Height != length + 2 * overhang)
            throw new BakeException(drawing.File, $"{drawing.Label} must fold at a whole number of its pixels, as many left at each end");

        var folded = NewBitmap(width, length);
        var from = whole.GetPixelSpan();
        var to = folded.GetPixelSpan();
        var row = width * 4;
        for (var y = 0; y < whole.Height; y++)
        {
            var source = from.Slice(y * row, row);
            var target = to.Slice((y - overhang + length) % length * row, row);
            for (var i = 0; i < row; i++)
                target[i] = (byte)Math.Min(byte.MaxValue, target[i] + source[i]);
        }
        return folded;
    }

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
