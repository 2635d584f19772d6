/*
 * Draws SVG drawings onto one PNG and prints a numbered list that matches the labels on it. Run
 * reads the options and paths, picks the palette version of each drawing to show, and hands them
 * to Save, which renders the bitmaps, gets a rectangle for each from LayOut and paints them.
 * Bitmaps, rectangles and drawings are matched by index alone, so the three lists must keep the
 * same order and length.
 */
using SkiaSharp;

namespace Swarmfall.Bake;

/// <summary>A contact sheet of art files as the bake renders them, with each sprite's frame and pivot marked.</summary>
internal static class Preview
{
    private const int SheetWidth = 1600;
    private const int Gap = 14;
    private const int LabelHeight = 16;

    public static void Run(string output, IEnumerable<string> arguments)
    {
        var scale = 1f;
        string? palette = null;
        var files = new List<string>();
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out var word))
        {
            if (word == "--scale")
                scale = float.Parse(words.Dequeue());
            else if (word == "--palette")
                palette = words.Dequeue();
            else if (Directory.Exists(word))
                files.AddRange(Directory.GetFiles(word, "*.svg", SearchOption.AllDirectories).Order());
            else
                files.Add(word);
        }

        // With no palette option, the version kept is the one whose Palette is null. A drawing
        // that lacks the named palette falls back to its first version, which SvgFile yields ahead
        // of the recoloured ones, so no drawing drops off the sheet.
        var drawings = files.SelectMany(SvgFile.Read)
            .GroupBy(drawing => (drawing.File, drawing.Symbol))
            .SelectMany(versions => palette == "all"
                ? versions
                : versions.Where(version => version.Palette == palette).DefaultIfEmpty(versions.First()))
            .ToList();
        Save(output, drawings, scale);
        foreach (var (index, drawing) in drawings.Index())
        {
            var size = $"{drawing.Bounds.Width}x{drawing.Bounds.Height}";
            Console.WriteLine($"{index + 1,3} {drawing.Label} {size} {drawing.Palette}");
        }
    }

    private static void Save(string output, List<Drawing> drawings, float scale)
    {
        var bitmaps = drawings.AsParallel().AsOrdered().Select(Rasteriser.Render).ToList();
        var places = LayOut(drawings, scale);
        // With no drawings both maxima are 0, which still gives a valid sheet of 28 by 14 pixels.
        using var sheet = Rasteriser.NewBitmap(
            (int)places.Select(place => place.Right).DefaultIfEmpty().Max() + 2 * Gap,
            (int)places.Select(place => place.Bottom).DefaultIfEmpty().Max() + Gap);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(Typeface.Read("Regular")));
        using var font = new SKFont(typeface, 11);
        using var ink = new SKPaint { Color = new SKColor(0xff9aa4c8), IsAntialias = true };
        using var frame = new SKPaint { Color = new SKColor(0x20ffffff), IsStroke = true };
        canvas.Clear(new SKColor(0xff0e1230));
        foreach (var (index, place) in places.Index())
        {
            using var image = SKImage.FromBitmap(bitmaps[index]);
            canvas.DrawRect(place, frame);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var label = $"{index + 1} {drawings[index].Symbol ?? drawings[index].Label}";
            label = label[..font.BreakText(label, place.Width + Gap)];
            canvas.DrawText(label, place.Left, place.Top - 4, SKTextAlign.Left, font, ink);

            // Ticks on the frame point at the pivot without covering the art.
            var bounds = drawings[index].Bounds;
            // The pivot is the origin of the drawing's own coordinates: with a left bound of -32,
            // a scale of 0.5 and a place that starts at 14, its tick stands at x = 30.
            var (x, y) = (place.Left - bounds.Left * scale, place.Top - bounds.Top * scale);
            canvas.DrawLine(x, place.Bottom, x, place.Bottom + 4, ink);
            canvas.DrawLine(place.Left - 4, y, place.Left, y, ink);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        using var file = File.Create(output);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static List<SKRect> LayOut(List<Drawing> drawings, float scale)
    {
        var places = new List<SKRect>();
        float x = Gap, y = LabelHeight, bottom = 0;
        foreach (var drawing in drawings)
        {
            var (width, height) = (drawing.Bounds.Width * scale, drawing.Bounds.Height * scale);
            // A drawing wider than the sheet stays put if it is first in its row, since wrapping
            // would only leave an empty row. After a first row 100 high, bottom is 116 and the
            // next row starts at 146, which leaves room for its labels.
            if (x > Gap && x + width > SheetWidth)
                (x, y) = (Gap, bottom + Gap + LabelHeight);
            places.Add(SKRect.Create(x, y, width, height));
            x += MathF.Ceiling(width) + Gap;
            bottom = MathF.Ceiling(Math.Max(bottom, y + height));
        }
        return places;
    }
}
