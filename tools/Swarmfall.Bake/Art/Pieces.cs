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
