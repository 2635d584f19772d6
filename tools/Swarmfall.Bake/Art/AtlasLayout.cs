using SkiaSharp;

namespace Swarmfall.Bake;

/// <summary>
/// Shares the drawings out over pages. The game loads a page when it first draws from it, so a page is small and
/// holds what is seen together: one folder, or one large sheet, in one palette, each sheet whole where it fits. Sheets
/// that the game draws among each other name a page of their own, which grows to hold them all on one texture: a
/// change of texture between two sprites is what costs a renderer most.
/// </summary>
internal static class AtlasLayout
{
    private const int PageSize = 1024;

    /// <summary>The largest that a named page grows to.</summary>
    private const int LargestPage = 4096;

    private const int Gutter = 4;

    /// <summary>Cells lie on this grid, so that they stay apart when the page is halved three times.</summary>
    private const int Grid = 8;

    /// <summary>A sheet with more pixels than this has pages of its own.</summary>
    private const int LargeSheet = PageSize * PageSize / 3;

    /// <summary>
    /// The side of the white square on each shared page, so that a fill is drawn from whichever page is in use. It
    /// stays white at the middle down to the smallest top level that a page is loaded with.
    /// </summary>
    private const int WhiteSide = 16;

    public static List<Page> Arrange(List<Drawing> drawings, string artFolder)
    {
        var skies = Path.Combine(artFolder, "skies") + Path.DirectorySeparatorChar;
        var isAlone = drawings.ToLookup(drawing =>
            drawing.PageName is null && (drawing.File.StartsWith(skies) || Cell(drawing).Width > PageSize));
        var shared = isAlone[false]
            .GroupBy(drawing => (drawing.File, drawing.Palette))
            .GroupBy(sheet => (sheet.First().PageName, Owner: Owner(sheet.Key.File, sheet), sheet.Key.Palette))
            .SelectMany(sheets => sheets.Key.PageName is null ? Pack(sheets, PageSize, PageSize) : [Named(sheets)]);
        return [.. shared, .. isAlone[true].Select(PageOfItsOwn)];
    }

    private static string? Owner(string file, IEnumerable<Drawing> sheet) =>
        sheet.First().PageName is { } name ? name
        : sheet.Sum(drawing => drawing.Pixels.Width * drawing.Pixels.Height) > LargeSheet ? file
        : Path.GetDirectoryName(file);

    private static Page PageOfItsOwn(Drawing drawing)
    {
        var whole = SKRectI.Create(drawing.Pixels);
        return new Page(whole.Width, whole.Height, Gutter: 0, new() { [drawing] = whole }, White: null);
    }

    /// <summary>The narrowest of the widths tried on which a named page is smallest.</summary>
    private static Page Named(IGrouping<(string? PageName, string? Owner, string? Palette), IEnumerable<Drawing>> sheets)
    {
        var count = sheets.Sum(sheet => sheet.Count());
        var pages = Enumerable.Range(PageSize / 256, (LargestPage - PageSize) / 256 + 1)
            .Select(quarters => Pack(sheets, quarters * 256, LargestPage).Take(2).ToList())
            .Where(pages => pages is [var page] && page.Places.Count == count)
            .Select(pages => pages[0])
            .ToList();
        return pages.Count > 0
            ? pages.MinBy(page => (long)page.Width * page.Height)!
            : throw new BakeException(sheets.First().First().File,
                $"the page \"{sheets.Key.PageName}\" does not fit on {LargestPage} pixels square");
    }

    /// <summary>
    /// Sheets in turn, largest first, each whole on the first page that has room; a sheet too large for an empty page
    /// is split. Within a sheet, tallest first, each cell goes where it lies highest.
    /// </summary>
    private static IEnumerable<Page> Pack(IEnumerable<IEnumerable<Drawing>> sheets, int width, int height)
    {
        var waiting = sheets
            .Select(sheet => sheet.OrderByDescending(drawing => Cell(drawing).Height).ToList())
            .OrderByDescending(sheet => sheet.Sum(drawing => Cell(drawing).Width * Cell(drawing).Height))
            .ToList();
        while (waiting.Count > 0)
        {
            var page = new Skyline(width, height);
            var white = page.Place(new SKSizeI(WhiteSide, WhiteSide), isFirst: true);
            var places = new OrderedDictionary<Drawing, SKRectI>();
            foreach (var sheet in waiting)
            {
                var isEmpty = places.Count == 0;
                var trial = page.Copy();
                var sheetPlaces = new List<(Drawing Drawing, SKRectI Place)>();
                foreach (var drawing in sheet)
                {
                    if (trial.Place(drawing.Pixels, isFirst: isEmpty && sheetPlaces.Count == 0) is { } place)
                        sheetPlaces.Add((drawing, place));
                }
                // Split only where it is too large for a page of its own.
                if (sheetPlaces.Count < sheet.Count && !isEmpty)
                    continue;
                page = trial;
                sheetPlaces.ForEach(place => places[place.Drawing] = place.Place);
            }
            // Only a drawing wider than the page finds no place at all.
            if (places.Count == 0)
                yield break;
            waiting.ForEach(sheet => sheet.RemoveAll(places.ContainsKey));
            waiting.RemoveAll(sheet => sheet.Count == 0);
            yield return new Page(page.Width, page.Height, Gutter, places, white);
        }
    }

    private static SKSizeI Cell(SKSizeI pixels) => new(Padded(pixels.Width), Padded(pixels.Height));

    private static SKSizeI Cell(Drawing drawing) => Cell(drawing.Pixels);

    private static int Padded(int length) => (length + 2 * Gutter + Grid - 1) / Grid * Grid;

    /// <summary>How far down each column of a page is filled.</summary>
    private sealed class Skyline(int width, int height)
    {
        private int[] filledTo = new int[width / Grid];

        /// <summary>How far right and down the cells reach.</summary>
        public int Width { get; private set; }

        public int Height => filledTo.Max();

        public Skyline Copy() => new(width, height) { filledTo = [.. filledTo], Width = Width };

        /// <summary>
        /// Takes the cell where it lies highest, and gives the pixels' place in it, or null if it has no room. The
        /// first cell on a page may be taller than the page, which then holds as much again beside it.
        /// </summary>
        public SKRectI? Place(SKSizeI pixels, bool isFirst = false)
        {
            var cell = Cell(pixels);
            var columns = cell.Width / Grid;
            if (columns > filledTo.Length)
                return null;
            var (top, column) = Enumerable.Range(0, filledTo.Length - columns + 1)
                .Min(start => (filledTo[start..(start + columns)].Max(), start));
            if (!isFirst && top + cell.Height > Math.Max(height, Height))
                return null;

            Array.Fill(filledTo, top + cell.Height, column, columns);
            Width = Math.Max(Width, column * Grid + cell.Width);
            return SKRectI.Create(new SKPointI(column * Grid + Gutter, top + Gutter), pixels);
        }
    }
}
