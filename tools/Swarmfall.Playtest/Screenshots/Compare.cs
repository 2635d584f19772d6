/*
 * Run pairs the pictures of two folders by file name, measures each pair with Difference and
 * groups the figures by chapter for the printed table. Pictures without a partner of the same size
 * are listed after it and make the exit code 1; differences alone leave it 0. If a sheet folder is
 * given, SaveSheet also lays out each chosen pair, and Png, Chunk and Crc encode the result
 * without an image library.
 */
using System.Globalization;
using System.IO.Compression;
using StbImageSharp;

namespace Swarmfall.Playtest;

/// <summary>
/// Compares two galleries picture by picture, and prints how far each chapter's pictures differ: the mean difference
/// of their colours, on a scale to 255, the largest difference of a channel, the share of pixels that differ by more
/// than a trace and how many pixels differ at all. It can save each
/// picture of a chapter beside its other and their difference, to be looked at.
/// </summary>
internal static class Compare
{
    /// <summary>A difference of a channel up to this is rounding, which no eye sees.</summary>
    private const int Trace = 2;

    /// <summary>How much brighter differences are drawn on the sheets than they are.</summary>
    private const int Strength = 8;

    public static int Run(string before, string after, string? sheets, string only)
    {
        var chapters = new SortedDictionary<string, List<(string Name, double Mean, double Share, int Largest, long Changed)>>();
        var missing = new List<string>();
        // The first folder decides what is compared. Ordinal order keeps the pictures in the same
        // sequence whatever the machine's language.
        foreach (var path in Directory.GetFiles(before, "*.png").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(path);
            var other = Path.Combine(after, name);
            if (!File.Exists(other))
            {
                missing.Add(name);
                continue;
            }
            var (first, second) = (Load(path), Load(other));
            // Difference and SaveSheet use the first picture's measures to index both, so a pair
            // must agree in width and height before it reaches them.
            if (first.Width != second.Width || first.Height != second.Height)
            {
                missing.Add($"{name} (another size)");
                continue;
            }
            var (mean, share, largest, changed) = Difference(first, second);
            // The chapter is what stands before the first dash: "waves-01-3-2.png" belongs to
            // "waves".
            var chapter = name.Split('-')[0];
            if (!chapters.TryGetValue(chapter, out var list))
                chapters[chapter] = list = [];
            list.Add((name, mean, share, largest, changed));
            // The name filter limits only the sheets; the table still counts each compared
            // picture.
            if (sheets is not null && name.StartsWith(only, StringComparison.Ordinal))
                SaveSheet(Path.Combine(sheets, name), first, second);
        }

        Console.WriteLine("chapter     pictures  differ  mean diff  worst picture's mean            largest  over a trace  pixels changed, at most");
        foreach (var (chapter, list) in chapters)
        {
            // A chapter's list is made only when a picture is about to be added, so it is never
            // empty here and the averages below have something to divide by.
            var worst = list.MaxBy(picture => picture.Mean);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{chapter,-11} {list.Count,8}  {list.Count(picture => picture.Largest > 0),6}  {list.Average(picture => picture.Mean),9:0.000}  " +
                $"{worst.Mean,7:0.000} {worst.Name,-24}  {list.Max(picture => picture.Largest),7}  {list.Average(picture => picture.Share),12:0.000 %}  {list.Max(picture => picture.Changed),8}"));
        }
        foreach (var name in missing)
            Console.WriteLine($"not compared: {name}");
        return missing.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Asks for four channels whatever the file holds, because the loops below step through the
    /// data four bytes to a pixel.
    /// </summary>
    private static ImageResult Load(string path)
    {
        using var file = File.OpenRead(path);
        return ImageResult.FromStream(file, ColorComponents.RedGreenBlueAlpha);
    }

    /// <summary>
    /// Measures red, green and blue and leaves alpha out. The mean is taken over channels, while
    /// the share and the changed count go by pixel, judged by its most different channel.
    /// </summary>
    private static (double Mean, double Share, int Largest, long Changed) Difference(ImageResult first, ImageResult second)
    {
        long sum = 0, over = 0, changed = 0;
        var largest = 0;
        for (var pixel = 0; pixel < first.Data.Length; pixel += 4)
        {
            var most = 0;
            for (var channel = 0; channel < 3; channel++)
            {
                var difference = Math.Abs(first.Data[pixel + channel] - second.Data[pixel + channel]);
                sum += difference;
                most = Math.Max(most, difference);
            }
            over += most > Trace ? 1 : 0;
            changed += most > 0 ? 1 : 0;
            largest = Math.Max(largest, most);
        }
        var pixels = first.Data.Length / 4;
        // With two pixels, of which one differs by 3, 0 and 6, the sum is 9 and the mean 9 / (3 ×
        // 2) = 1.5; the share is 0.5, the largest 6 and the changed count 1.
        return (sum / (3.0 * pixels), (double)over / pixels, largest, changed);
    }

    /// <summary>Saves the two pictures and their difference side by side.</summary>
    private static void SaveSheet(string path, ImageResult first, ImageResult second)
    {
        var (width, height) = (first.Width, first.Height);
        var sheet = new byte[width * 3 * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var from = (y * width + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                {
                    // A sheet row is three pictures wide. At width 10, the pixel x 3, y 2 is read
                    // from byte 92, and its row starts at pixel 60, so the three copies go to
                    // bytes 252, 292 and 332.
                    var row = y * width * 3;
                    sheet[(row + x) * 4 + channel] = first.Data[from + channel];
                    sheet[(row + width + x) * 4 + channel] = second.Data[from + channel];
                    // Alpha is set to full, since equal alphas would subtract to 0 and make the
                    // difference invisible. A difference of 5 is drawn as 40, and from 32 up it is
                    // capped at 255 instead of wrapping round in the byte.
                    sheet[(row + 2 * width + x) * 4 + channel] = channel == 3 ? (byte)255
                        : (byte)Math.Min(255, Strength * Math.Abs(first.Data[from + channel] - second.Data[from + channel]));
                }
            }
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Png(sheet, width * 3, height));
    }

    /// <summary>A picture of 8-bit red, green, blue and alpha as a PNG file.</summary>
    private static byte[] Png(byte[] pixels, int width, int height)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        // The last three bytes stay 0, which in a PNG header means the standard compression, the
        // standard filters and no interlacing.
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        Chunk(file, "IHDR", header);
        using var packed = new MemoryStream();
        // The compressor must be disposed before the packed bytes are read, because only then does
        // it write its last block and checksum.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                // Each PNG row begins with a byte that names its filter; 0 means the pixels follow
                // unchanged.
                zlib.WriteByte(0);
                zlib.Write(pixels, y * width * 4, width * 4);
            }
        }
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// Writes length, kind, data and checksum, in that order. The length counts the data alone, but
    /// the checksum covers the kind as well, so those two are joined first.
    /// </summary>
    private static void Chunk(Stream file, string kind, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        byte[] typed = [.. kind.Select(letter => (byte)letter), .. data];
        file.Write(typed);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    /// <summary>
    /// The CRC-32 that PNG asks for, worked out bit by bit with the lowest bit first; it starts
    /// from all ones and is inverted at the end.
    /// </summary>
    private static uint Crc(byte[] bytes)
    {
        var crc = 0xffffffffu;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xedb88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
