using SkiaSharp;

namespace Swarmfall.Bake;

/// <summary>
/// Cuts a sparse drawing, such as a field of stars, into the rectangles that hold anything, so that the window fills
/// those and not the clear sky between them.
/// </summary>
internal static class Pieces
{
    /// <summary>The side of a cell, in baked pixels.</summary>
    private const int Cell = 16;

    /// <summary>
    /// How far from a pixel that is not clear its cell still counts as held: as far as sampling reaches, at the
    /// drawing's full size or at half of it, so that what is left out adds nothing to any pixel.
    /// </summary>
    private const int Reach = 4;

    /// <summary>
    /// How far inside the opaque pixels a core keeps: as far as sampling reaches at an eighth of the drawing's size,
    /// so that every texel that is sampled inside it is opaque at any size that it is drawn at.
    /// </summary>
    private const int CoreMargin = 24;

    /// <summary>
    /// The largest rectangle of cells, from 0 to 1 right and down, whose pixels and those around them are opaque
    /// throughout, or null if there is none.
    /// </summary>
    public static SKRect? CoreOf(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (columns, rows) = (width / Cell, height / Cell);
        var pixels = bitmap.GetPixelSpan();
        var seeThrough = new bool[height, width];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                seeThrough[y, x] = pixels[(y * width + x) * 4 + 3] != byte.MaxValue;
        }
        var opaque = new bool[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (left, top) = (column * Cell - CoreMargin, row * Cell - CoreMargin);
                var (right, bottom) = ((column + 1) * Cell + CoreMargin, (row + 1) * Cell + CoreMargin);
                opaque[row, column] = left >= 0 && top >= 0 && right <= width && bottom <= height;
                for (var y = Math.Max(0, top); opaque[row, column] && y < Math.Min(height, bottom); y++)
                {
                    for (var x = Math.Max(0, left); x < Math.Min(width, right); x++)
                    {
                        if (seeThrough[y, x])
                        {
                            opaque[row, column] = false;
                            break;
                        }
                    }
                }
            }
        }

        // The largest rectangle under the columns of opaque cells that end at each row.
        var tall = new int[columns];
        var (best, bestArea) = (default(SKRectI), 0);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                tall[column] = opaque[row, column] ? tall[column] + 1 : 0;
            for (var first = 0; first < columns; first++)
            {
                var least = int.MaxValue;
                for (var last = first; last < columns && tall[last] > 0; last++)
                {
                    least = Math.Min(least, tall[last]);
                    if (least * (last - first + 1) > bestArea)
                        (best, bestArea) = (new SKRectI(first, row + 1 - least, last + 1, row + 1), least * (last - first + 1));
                }
            }
        }
        return bestArea == 0 ? null : new SKRect((float)best.Left * Cell / width, (float)best.Top * Cell / height,
            (float)best.Right * Cell / width, (float)best.Bottom * Cell / height);
    }

    /// <summary>Rectangles, from 0 to 1 right and down, that together hold every pixel that is not clear.</summary>
    public static List<SKRect> Of(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (columns, rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        var held = new bool[rows, columns];
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (pixels[(y * width + x) * 4 + 3] == 0)
                    continue;
                for (var row = Math.Max(0, y - Reach) / Cell; row <= Math.Min(height - 1, y + Reach) / Cell; row++)
                {
                    for (var column = Math.Max(0, x - Reach) / Cell; column <= Math.Min(width - 1, x + Reach) / Cell; column++)
                        held[row, column] = true;
                }
            }
        }

        // Runs of held cells along each row; a run that repeats the one above it lengthens that one's rectangle.
        var done = new List<SKRectI>();
        var open = new Dictionary<(int First, int End), SKRectI>();
        for (var row = 0; row <= rows; row++)
        {
            var runs = new Dictionary<(int First, int End), SKRectI>();
            for (var column = 0; row < rows && column < columns; column++)
            {
                if (!held[row, column])
                    continue;
                var first = column;
                while (column + 1 < columns && held[row, column + 1])
                    column++;
                var run = (first, column + 1);
                runs[run] = open.Remove(run, out var above)
                    ? above with { Bottom = row + 1 }
                    : new SKRectI(first, row, column + 1, row + 1);
            }
            done.AddRange(open.Values);
            open = runs;
        }
        return [.. done.OrderBy(cells => (cells.Top, cells.Left)).Select(cells => new SKRect(
            (float)cells.Left * Cell / width, (float)cells.Top * Cell / height,
            (float)Math.Min(cells.Right * Cell, width) / width, (float)Math.Min(cells.Bottom * Cell, height) / height))];
    }
}

/// <summary>What a drawing is cut into: the pieces that hold anything, and its opaque core, either of them if it has one.</summary>
internal readonly record struct Cuts(List<SKRect>? Pieces, SKRect? Core);
