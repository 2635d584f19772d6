/*
 * Draws a DrawList into an array of pixels in memory and measures the baked art for other tests.
 * Pages reads the atlas index on first use, and a page's texels are loaded only when something on
 * that page is asked for. Paint looks up the page and place of each quad, cuts the quad into two
 * triangles and blends their texels in draw order; MedianBrightness boils that picture down to one
 * number. The remaining queries go to the atlas without painting. Colours travel as Vector4 with
 * channels from 0 to 255.
 */
using System.IO.Compression;
using System.Reflection;

namespace Swarmfall.Tests;

/// <summary>
/// Paints a draw list from the baked atlas pages on the processor, the way the window's renderer does: two
/// triangles a quad, nearest texel, premultiplied blending. Enough to judge how bright a picture is.
/// </summary>
internal static class BakedPainter
{
    /// <summary>
    /// Shared by all callers. A plain Lazy lets one thread read while others wait, and it keeps a
    /// failed read and throws it again at each later use.
    /// </summary>
    private static readonly Lazy<Atlas> Pages = new(Atlas.Read);

    /// <summary>The brightness, from 0 to 255, that half of the picture's pixels stay under.</summary>
    public static int MedianBrightness(DrawList list, int width = 135, int height = 240)
    {
        var pixels = Paint(list, width, height);
        // The weights add up to 1, so levels stay within 0 to 255. Alpha is ignored, as the
        // colours are already multiplied by it.
        var levels = Array.ConvertAll(pixels, pixel => (int)(0.299f * pixel.X + 0.587f * pixel.Y + 0.114f * pixel.Z));
        Array.Sort(levels);
        // With an even number of pixels this is the upper of the two middle ones: 135 by 240 gives
        // 32400 levels, and index 16200 is taken.
        return levels[levels.Length / 2];
    }

    /// <summary>The picture on a black ground, row by row from the top, as premultiplied RGBA from 0 to 255.</summary>
    public static Vector4[] Paint(DrawList list, int width, int height)
    {
        // New vectors are zero, and that is the black ground.
        var pixels = new Vector4[width * height];
        // View coordinates have their origin in the middle and y pointing up, while rows count
        // downwards, so ToPixels flips y. The view's top left corner becomes (0, 0) and its middle
        // (width / 2, height / 2).
        var perPixel = new Vector2(width, height) / (2 * View.HalfSize);
        Vector2 ToPixels(Vector2 point) =>
            new((point.X + View.HalfWidth) * perPixel.X, (View.HalfHeight - point.Y) * perPixel.Y);

        foreach (var batch in list.Batches)
        {
            if (batch.IsText)
                continue;
            for (var i = batch.Start; i < batch.Start + batch.Count; i++)
            {
                var quad = list.Quads[i];
                var (page, place) = Pages.Value.Find(quad.Sprite);
                // A quad's Source is a fraction of its sprite, so it is scaled into the sprite's
                // place on the page. With a place that starts at 0.5 and is 0.25 wide, a source
                // from 0.2 to 0.8 becomes 0.55 to 0.7.
                var min = place.Min + quad.Source.Min * place.Size;
                var max = place.Min + quad.Source.Max * place.Size;
                Corner[] corners =
                [
                    new(ToPixels(quad.TopLeft), min, quad.TopColor),
                    new(ToPixels(quad.TopRight), new(max.X, min.Y), quad.TopColor),
                    new(ToPixels(quad.BottomRight), max, quad.BottomColor),
                    new(ToPixels(quad.BottomLeft), new(min.X, max.Y), quad.BottomColor),
                ];
                Triangle(corners[0], corners[1], corners[2]);
                Triangle(corners[0], corners[2], corners[3]);

                void Triangle(in Corner a, in Corner b, in Corner c)
                {
                    // Twice the triangle's area, with its sign kept: dividing by it makes the
                    // weights positive inside whichever way round the corners run, so mirrored
                    // quads are painted too. Near zero there is nothing to fill and the division
                    // would blow up.
                    var area = Cross(b.At - a.At, c.At - a.At);
                    if (Math.Abs(area) < 1e-6f)
                        return;
                    // The bounding box is cut to the picture, which keeps the pixel index in range
                    // for quads that stick out of the view.
                    var low = Vector2.Max(Vector2.Min(Vector2.Min(a.At, b.At), c.At), Vector2.Zero);
                    var high = Vector2.Min(Vector2.Max(Vector2.Max(a.At, b.At), c.At), new(width, height));
                    for (var y = (int)low.Y; y < (int)MathF.Ceiling(high.Y); y++)
                    {
                        for (var x = (int)low.X; x < (int)MathF.Ceiling(high.X); x++)
                        {
                            var centre = new Vector2(x + 0.5f, y + 0.5f);
                            // Each weight is the share of the corner opposite an edge. For corners
                            // (0, 0), (4, 0), (4, 4) the area is 16, and the centre (2.5, 0.5)
                            // gets u = 6/16, v = 8/16 and w = 2/16.
                            var u = Cross(c.At - b.At, centre - b.At) / area;
                            var v = Cross(a.At - c.At, centre - c.At) / area;
                            var w = 1 - u - v;
                            // A negative weight means the centre lies outside the triangle. The
                            // clip is given in view units, so the centre is converted back before
                            // it is tested.
                            if (u < 0 || v < 0 || w < 0 || batch.Clip.Contains(ToView(centre)) is false)
                                continue;
                            var source = u * a.Source + v * b.Source + w * c.Source;
                            var tint = u * a.Color + v * b.Color + w * c.Color;
                            var texel = page.Texel(source) * tint / 255;
                            ref var pixel = ref pixels[y * width + x];
                            // The texel is already multiplied by its alpha, so only the old pixel
                            // is scaled. A red of 51 with alpha 51 over 200 gives 51 + 200 * 0.8 =
                            // 211. Opaque quads replace what was there.
                            pixel = quad.Opaque ? texel : texel + pixel * (1 - texel.W / 255);
                        }
                    }
                }
            }
        }
        return pixels;

        Vector2 ToView(Vector2 pixel) =>
            new(pixel.X / perPixel.X - View.HalfWidth, View.HalfHeight - pixel.Y / perPixel.Y);
    }

    /// <summary>
    /// The ids of the sprites baked as smooth, each with the largest difference, in any channel, between two
    /// neighbouring texels of its own.
    /// </summary>
    public static Dictionary<int, int> SmoothSteps() =>
        Pages.Value.Smooth.ToDictionary(id => id, id => Pages.Value.Find(id) is var (page, place) ? page.LargestStep(place) : 0);

    /// <summary>The number of the page on which a sprite was baked.</summary>
    public static int PageOf(Sprite sprite) => Pages.Value.PageOf(sprite.Id);

    /// <summary>For each page with a white square, the darkest channel of any texel within this far of its middle.</summary>
    public static List<int> DarkestOfWhiteSquares(int reach) => Pages.Value.WhiteSquares()
        .Select(white => (int)white.Page.Darkest(white.Middle, reach))
        .ToList();

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private readonly record struct Corner(Vector2 At, Vector2 Source, Vector4 Color)
    {
        public Corner(Vector2 at, Vector2 source, uint packed) : this(at, source, Unpack(packed))
        {
        }
    }

    /// <summary>
    /// Red sits in the lowest byte and alpha in the highest: 0xFF804020 becomes (32, 64, 128, 255).
    /// </summary>
    private static Vector4 Unpack(uint rgba) =>
        new(rgba & 255, rgba >> 8 & 255, rgba >> 16 & 255, rgba >> 24);

    /// <summary>The first level of one baked page.</summary>
    private sealed class Page(int width, int height, uint[] texels)
    {
        /// <summary>
        /// Stands in for Sprite.White, which Find never looks up in the index. Its single texel has
        /// 255 in all channels, so the tint comes through unchanged.
        /// </summary>
        public static readonly Page White = new(1, 1, [uint.MaxValue]);

        public Vector4 Texel(Vector2 source)
        {
            // A source of exactly 1 would land one past the last texel; the clamp brings it back.
            var x = Math.Clamp((int)(source.X * width), 0, width - 1);
            var y = Math.Clamp((int)(source.Y * height), 0, height - 1);
            return Unpack(texels[y * width + x]);
        }

        public float Darkest(Vector2 middle, int reach)
        {
            // The square runs from reach texels before the middle to reach - 1 after it, 16 by 16
            // for a reach of 8. It must lie wholly on the page, as nothing is clamped here.
            var (x, y) = ((int)MathF.Round(middle.X * width), (int)MathF.Round(middle.Y * height));
            var darkest = 255f;
            for (var row = y - reach; row < y + reach; row++)
            {
                for (var column = x - reach; column < x + reach; column++)
                {
                    var texel = Unpack(texels[row * width + column]);
                    darkest = MathF.Min(darkest, MathF.Min(MathF.Min(texel.X, texel.Y), MathF.Min(texel.Z, texel.W)));
                }
            }
            return darkest;
        }

        public int LargestStep(Area place)
        {
            // Places are stored as fractions, so rounding finds the whole texel again where a
            // plain cast could drop one. Right and bottom are exclusive.
            var (left, top) = ((int)MathF.Round(place.Min.X * width), (int)MathF.Round(place.Min.Y * height));
            var (right, bottom) = ((int)MathF.Round(place.Max.X * width), (int)MathF.Round(place.Max.Y * height));
            var largest = 0;
            for (var y = top; y < bottom; y++)
            {
                for (var x = left; x < right; x++)
                {
                    var texel = Unpack(texels[y * width + x]);
                    // Looking only right and down compares each pair once, and the bounds keep the
                    // sprite's neighbours on the page out of it.
                    if (x + 1 < right)
                        largest = Math.Max(largest, Step(texel, Unpack(texels[y * width + x + 1])));
                    if (y + 1 < bottom)
                        largest = Math.Max(largest, Step(texel, Unpack(texels[(y + 1) * width + x])));
                }
            }
            return largest;

            static int Step(Vector4 a, Vector4 b)
            {
                var step = Vector4.Abs(a - b);
                return (int)MathF.Max(MathF.Max(step.X, step.Y), MathF.Max(step.Z, step.W));
            }
        }

        public static Page Read(string path)
        {
            using var file = new BinaryReader(new ZLibStream(File.OpenRead(path), CompressionMode.Decompress));
            var (width, height) = (file.ReadInt32(), file.ReadInt32());
            var texels = new uint[width * height];
            // Reads past the BinaryReader straight from its stream, which works because ReadInt32
            // takes no more than its four bytes. A file that ends too soon throws.
            file.BaseStream.ReadExactly(System.Runtime.InteropServices.MemoryMarshal.AsBytes(texels.AsSpan()));
            return new Page(width, height, texels);
        }
    }

    /// <summary>The baked index, with each page read when it is first needed.</summary>
    private sealed class Atlas(Lazy<Page>[] pages, Vector2?[] whites, (int Page, Area Place)[] sprites, int[] smooth)
    {
        public int[] Smooth => smooth;

        public int PageOf(int id) => sprites[id].Page;

        public IEnumerable<(Page Page, Vector2 Middle)> WhiteSquares() =>
            whites.Index().Where(white => white.Item is not null).Select(white => (pages[white.Index].Value, white.Item!.Value));

        public (Page Page, Area Place) Find(Sprite sprite) =>
            sprite.Id == Sprite.White.Id ? (Page.White, Area.Unit) : Find(sprite.Id);

        public (Page Page, Area Place) Find(int id)
        {
            var (page, place) = sprites[id];
            return (pages[page].Value, place);
        }

        public static Atlas Read()
        {
            var folder = Path.Combine(typeof(BakedPainter).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(setting => setting.Key == "BakedFolder").Value!, "art");
            // The index has no markers, so the reads must keep this order: pages with name and
            // white middle, sprites with page and corners, then the smooth ids.
            using var index = new BinaryReader(File.OpenRead(Path.Combine(folder, "index")));
            var pages = new Lazy<Page>[index.ReadInt32()];
            var middles = new Vector2?[pages.Length];
            for (var i = 0; i < pages.Length; i++)
            {
                // Declared inside the loop, so each Lazy captures its own path.
                var path = Path.Combine(folder, index.ReadString());
                pages[i] = new Lazy<Page>(() => Page.Read(path));
                var white = ReadPoint();
                // A negative X marks a page without a white square.
                middles[i] = white.X < 0 ? null : white;
            }
            var sprites = new (int, Area)[index.ReadInt32()];
            // The position in this array is the sprite's id. Arguments are evaluated from left to
            // right, so the page number comes first, then the minimum and the maximum.
            for (var i = 0; i < sprites.Length; i++)
                sprites[i] = (index.ReadInt32(), new Area(ReadPoint(), ReadPoint()));
            var smooth = new int[index.ReadInt32()];
            for (var i = 0; i < smooth.Length; i++)
                smooth[i] = index.ReadInt32();
            return new Atlas(pages, middles, sprites, smooth);

            Vector2 ReadPoint() => new(index.ReadSingle(), index.ReadSingle());
        }
    }
}
