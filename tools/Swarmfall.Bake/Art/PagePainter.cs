/*
 * Composes a page in memory from the cached sprites, then writes it level by level, each half the
 * size of the last, into one compressed stream. Only the full size is written, so a reader has to
 * work out the smaller ones by the same halving.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Swarmfall.Bake;

/// <summary>Makes a page's file: zlib over its size and the premultiplied RGBA of each mip level.</summary>
internal static class PagePainter
{
    public static byte[] Paint(Page page, RenderCache cache)
    {
        var bytes = new MemoryStream();
        using (var file = new BinaryWriter(new ZLibStream(bytes, new ZLibCompressionOptions { CompressionLevel = 3 })))
        {
            file.Write(page.Width);
            file.Write(page.Height);
            using var bitmap = Compose(page, cache);
            WriteLevels(file, bitmap);
        }
        // The inner block has to end first, because closing the zlib stream is what writes its
        // last bytes.
        return bytes.ToArray();
    }

    private static SKBitmap Compose(Page page, RenderCache cache)
    {
        var bitmap = Rasteriser.NewBitmap(page.Width, page.Height);
        using var canvas = new SKCanvas(bitmap);
        foreach (var (drawing, place) in page.Places)
        {
            using var sprite = cache.Load(drawing);
            // A folded tile goes on into the next above and below it, so that sampling across its ends blends the two.
            var upAndDown = drawing.Fold > 0 ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
            // The shader is moved to the sprite's place, so the gutter around it falls outside the
            // picture and is filled by the tile mode.
            using var shader = sprite.ToShader(
                SKShaderTileMode.Clamp, upAndDown, SKMatrix.CreateTranslation(place.Left, place.Top));
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(SKRectI.Inflate(place, page.Gutter, page.Gutter), paint);
        }
        if (page.White is { } white)
        {
            using var paint = new SKPaint { Color = SKColors.White, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(SKRectI.Inflate(white, page.Gutter, page.Gutter), paint);
        }
        return bitmap;
    }

    private static void WriteLevels(BinaryWriter file, SKBitmap level)
    {
        file.BaseStream.Write(level.GetPixelSpan());
        if (level is { Width: 1, Height: 1 })
            return;

        // Halves are rounded down but never below 1, so 8 × 2 gives 4 × 1, 2 × 1 and 1 × 1, which
        // ends the recursion.
        var size = new SKSizeI(Math.Max(1, level.Width / 2), Math.Max(1, level.Height / 2));
        using var half = level.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        WriteLevels(file, half);
    }
}
