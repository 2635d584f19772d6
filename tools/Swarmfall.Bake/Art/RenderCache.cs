using System.Collections.Concurrent;
using System.IO.Compression;
using SkiaSharp;

namespace Swarmfall.Bake;

/// <summary>Keeps each drawing's pixels on disk, so that only what was edited is rendered again.</summary>
/// <remarks>It knows the drawings, not the code: delete artifacts/baked/ after changing how art is baked.</remarks>
internal sealed class RenderCache(string folder)
{
    public void Update(List<Drawing> drawings)
    {
        var missing = drawings.DistinctBy(drawing => drawing.Fingerprint)
            .Where(drawing => !File.Exists(PathOf(drawing)));

        // One at a time, since a sky takes a thousand times as long as a spark.
        Parallel.ForEach(Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering), drawing =>
        {
            using var bitmap = Rasteriser.Render(drawing);
            var bytes = new MemoryStream();
            using (var packed = new ZLibStream(bytes, CompressionLevel.Fastest))
                packed.Write(bitmap.GetPixelSpan());
            Files.WriteIfChanged(PathOf(drawing), bytes.ToArray());
        });
        Files.DeleteAllBut(folder, drawings.Select(drawing => drawing.Fingerprint));
    }

    public SKBitmap Load(Drawing drawing)
    {
        var bitmap = Rasteriser.NewBitmap(drawing.Pixels.Width, drawing.Pixels.Height);
        using var packed = new ZLibStream(File.OpenRead(PathOf(drawing)), CompressionMode.Decompress);
        packed.ReadExactly(bitmap.GetPixelSpan());
        return bitmap;
    }

    private string PathOf(Drawing drawing) => Path.Combine(folder, drawing.Fingerprint);
}
