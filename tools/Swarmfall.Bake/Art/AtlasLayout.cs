using SkiaSharp;

namespace Swarmfall.Bake;

/// <summary>
/// Shares the drawings out over pages. The game loads a page when it first draws from it, so a page is small and
/// holds what is seen together: one folder, or one large sheet, in one palette.
/// </summary>
internal static class AtlasLayout
{
    private const int PageSize = 1024;
    private const int Gutter = 4;

    /// <summary>Cells lie on this grid, so that they stay apart when the page is halved three times.</summary>
    private const int Grid = 8;

    /// <summary>A sheet with more pixels than this has pages of its own.</summary>
    private const int LargeSheet = PageSize * PageSize / 3;

    public static List<Page> Arrange(List<Drawing> drawings, string artFolder)
    {
        var skies = Path.Combine(artFolder, "skies") + Path.DirectorySeparatorChar;
        var isAlone = drawings.ToLookup(drawing => drawing.File.StartsWith(skies) || Cell(drawing).Width > PageSize);
        var shared = isAlone[false]
            .GroupBy(drawing => (drawing.File, drawing.Palette))
            .GroupBy(sheet => (Owner(sheet.Key.File, sheet), sheet.Key.Palette))
            .SelectMany(sheets => Pack(sheets.SelectMany(sheet => sheet)));
        return [.. shared, .. isAlone[true].Select(PageOfItsOwn)];
    }

    private static string? Owner(string file, IEnumerable<Drawing> sheet) =>
        sheet.Sum(drawing => drawing.Pixels.Width * drawing.Pixels.Height) > LargeSheet
            ? file
            : Path.GetDirectoryName(file);

    private static Page PageOfItsOwn(Drawing drawing)
    {
        var whole = SKRectI.Create(drawing.Pixels);
        return new Page(whole.Width, whole.Height, Gutter: 0, new() { [drawing] = whole });
    }

    /// <summary>Tallest first, each cell goes where it lies highest on the page.</summary>
    private static IEnumerable<Page> Pack(IEnumerable<Drawing> drawings)
    {
        var waiting = drawings.OrderByDescending(drawing => Cell(drawing).Height).ToList();
        while (waiting.Count > 0)
        {
            var places = new OrderedDictionary<Drawing, SKRectI>();
            var filledTo = new int[PageSize / Grid];
            var width = 0;
            foreach (var drawing in waiting)
            {
                var cell = Cell(drawing);
                var columns = cell.Width / Grid;
                var (top, column) = Enumerable.Range(0, filledTo.Length - columns + 1)
                    .Min(start => (filledTo[start..(start + columns)].Max(), start));
                if (places.Count > 0 && top + cell.Height > Math.Max(PageSize, filledTo.Max()))
                    continue;

                Array.Fill(filledTo, top + cell.Height, column, columns);
                places[drawing] = SKRectI.Create(new SKPointI(column * Grid + Gutter, top + Gutter), drawing.Pixels);
                width = Math.Max(width, column * Grid + cell.Width);
            }
            waiting.RemoveAll(places.ContainsKey);
            yield return new Page(width, filledTo.Max(), Gutter, places);
        }
    }

    private static SKSizeI Cell(Drawing drawing) => new(Padded(drawing.Pixels.Width), Padded(drawing.Pixels.Height));

    private static int Padded(int length) => (length + 2 * Gutter + Grid - 1) / Grid * Grid;
}
