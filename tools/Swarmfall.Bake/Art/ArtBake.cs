using System.Text;
using SkiaSharp;

namespace Swarmfall.Bake;

/// <summary>Turns assets/art/ into atlas pages, their index and the <c>Art</c> constants.</summary>
internal static class ArtBake
{
    public static void Run(string assetsFolder, string outputFolder)
    {
        var artFolder = Path.Combine(assetsFolder, "art");
        var drawings = Directory.GetFiles(artFolder, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .AsParallel().AsOrdered()
            .SelectMany(SvgFile.Read)
            .ToList();
        var pages = AtlasLayout.Arrange(drawings, artFolder);

        var cache = new RenderCache(Path.Combine(outputFolder, "cache", "art"));
        cache.Update(drawings);

        // A page is named after its content, so one that exists is up to date.
        var pagesFolder = Path.Combine(outputFolder, "art");
        Parallel.ForEach(pages, page =>
        {
            var path = Path.Combine(pagesFolder, page.FileName);
            if (!File.Exists(path))
                Files.WriteIfChanged(path, PagePainter.Paint(page, cache));
        });
        Files.WriteIfChanged(Path.Combine(pagesFolder, "index"), Index(drawings, pages));
        Files.DeleteAllBut(pagesFolder, pages.Select(page => page.FileName).Append("index"));

        var pieces = drawings.Where(drawing => drawing.Sparse || drawing.Core).ToDictionary(
            drawing => drawing, drawing =>
            {
                using var bitmap = cache.Load(drawing);
                return new Cuts(
                    drawing.Sparse ? Pieces.Of(bitmap) : null,
                    drawing.Core ? Pieces.CoreOf(bitmap) : null);
            });
        var constants = ArtConstants.Write(drawings, pieces, artFolder);
        Files.WriteIfChanged(Path.Combine(outputFolder, "Art.g.cs"), Encoding.UTF8.GetBytes(constants));
    }

    /// <summary>
    /// The pages' file names, each with the middle of its white square from 0 to 1, or -1 if it has none; then, by
    /// sprite id, a page and the sprite's edges on it from 0 to 1; then the ids of the smooth sprites.
    /// </summary>
    private static byte[] Index(List<Drawing> drawings, List<Page> pages)
    {
        var bytes = new MemoryStream();
        using var index = new BinaryWriter(bytes);
        index.Write(pages.Count);
        foreach (var page in pages)
        {
            index.Write(page.FileName);
            var middle = page.White is { } white
                ? new SKPoint(white.MidX / (float)page.Width, white.MidY / (float)page.Height)
                : new SKPoint(-1, -1);
            index.Write(middle.X);
            index.Write(middle.Y);
        }

        var pageNumbers = pages.Index()
            .SelectMany(page => page.Item.Places.Keys, (page, drawing) => (drawing, page.Index))
            .ToDictionary();
        index.Write(drawings.Count);
        foreach (var drawing in drawings)
        {
            var page = pages[pageNumbers[drawing]];
            var place = page.Places[drawing];
            index.Write(pageNumbers[drawing]);
            index.Write((float)place.Left / page.Width);
            index.Write((float)place.Top / page.Height);
            index.Write((float)place.Right / page.Width);
            index.Write((float)place.Bottom / page.Height);
        }
        var smooth = drawings.Index().Where(drawing => drawing.Item.Smooth).Select(drawing => drawing.Index).ToList();
        index.Write(smooth.Count);
        smooth.ForEach(index.Write);
        return bytes.ToArray();
    }
}
