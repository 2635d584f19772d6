using System.IO.Compression;
using Microsoft.Xna.Framework.Graphics;

namespace Swarmfall.Desktop;

/// <summary>
/// The baked pages. Each is loaded when first drawn, and may be dropped once it is out of use, its memory going back
/// to the system. A page is loaded from the largest of its levels that its sprites are sampled from, and with the
/// smaller ones only once a sprite is drawn small enough to need them, so that a small window holds small pages. A
/// sprite that needs a level the texture lacks has its page loaded again, whole.
/// </summary>
/// <remarks>
/// Sampling picks the nearest level, with a bias towards the larger one: a sprite drawn at s times a level's size
/// is sampled from that level for s from about 0.57 to 1.15, and from a larger one above. The bounds here keep
/// clear of those, so a texture always holds the level that is sampled and the picture is the same as with all of
/// them. A texture without smaller levels is also cheaper to sample for a software renderer.
/// <para>
/// A smooth sprite drawn at about the size of its texels is sampled from the nearest texel instead of a blend of
/// four: its neighbouring texels differ so little that the picture is the same, and a software renderer fills it
/// far faster.
/// </para>
/// </remarks>
internal sealed class Atlas : IDisposable
{
    private const long BudgetPixels = 10_000_000;
    private const int IdleFrames = 180;

    /// <summary>The graphics device frees a disposed texture's memory at the second frame that it shows after.</summary>
    private const int FramesUntilFreed = 3;

    /// <summary>Below this share of its top level's size a sprite needs smaller levels.</summary>
    private const float SmallestOnTop = 0.6f;

    /// <summary>At or above this share of its top level's size a sprite may need a larger level.</summary>
    private const float LargestOnTop = 1.1f;

    /// <summary>Larger levels are left out no further: what is left of a page below that is small anyway.</summary>
    private const int LowestTop = 2;

    /// <summary>A page of this many texels or fewer is small enough to keep whole.</summary>
    private const int SmallPage = 256 * 256;

    /// <summary>The shares of its texels' size within which a smooth sprite is sampled from the nearest texel.</summary>
    private const float NearestFrom = 0.7f, NearestTo = 1.4f;

    private readonly GraphicsDevice device;
    private readonly Page[] pages;
    private readonly (Page Page, Area Place)[] sprites;
    private readonly bool[] smooth;
    private readonly Texture2D white;
    private readonly byte[] strip = new byte[1 << 19];
    private readonly List<Texture2D> replaced = [];
    private long frame, handBackAt = -1;

    private sealed class Page(string fileName)
    {
        public string FileName => fileName;
        public Texture2D? Texture { get; set; }

        /// <summary>The baked level that the texture starts with.</summary>
        public int Top { get; set; }

        public long LastDrawn { get; set; }
        public int Pixels => Texture is null ? 0 : Texture.Width * Texture.Height;
    }

    public Atlas(GraphicsDevice device)
    {
        this.device = device;
        white = new Texture2D(device, 1, 1);
        white.SetData([uint.MaxValue]);

        using var index = new BinaryReader(File.OpenRead(BakedFiles.PathOf("art", "index")));
        pages = new Page[index.ReadInt32()];
        for (var i = 0; i < pages.Length; i++)
            pages[i] = new Page(index.ReadString());
        sprites = new (Page, Area)[index.ReadInt32()];
        for (var i = 0; i < sprites.Length; i++)
            sprites[i] = (pages[index.ReadInt32()], new Area(ReadPoint(), ReadPoint()));
        smooth = new bool[sprites.Length];
        for (var count = index.ReadInt32(); count > 0; count--)
            smooth[index.ReadInt32()] = true;

        Vector2 ReadPoint() => new(index.ReadSingle(), index.ReadSingle());
    }

    public void BeginFrame()
    {
        frame++;
        if (replaced.Count > 0)
        {
            replaced.ForEach(texture => texture.Dispose());
            replaced.Clear();
            handBackAt = frame + FramesUntilFreed;
        }
        if (frame == handBackAt)
            NativeHeap.HandBack();
    }

    /// <summary>The sprite's texture, its place on that from 0 to 1, and whether its nearest texel will do.</summary>
    /// <param name="pixels">The size at which the whole sprite is drawn, in pixels.</param>
    public (Texture2D Texture, Area Place, bool Nearest) Find(Sprite sprite, Vector2 pixels)
    {
        if (sprite.Id == Sprite.White.Id)
            return (white, Area.Unit, false);

        var (page, place) = sprites[sprite.Id];
        page.LastDrawn = frame;
        if (page.Texture is { } texture)
        {
            var share = Share(pixels, place, texture.Width, texture.Height);
            if ((share >= LargestOnTop && page.Top > 0) || (share < SmallestOnTop && texture.LevelCount == 1))
            {
                // What was drawn from it this frame is still to be sent.
                replaced.Add(texture);
                page.Texture = Load(page, pixels, place, isAgain: true);
            }
        }
        else
        {
            page.Texture = Load(page, pixels, place, isAgain: false);
        }
        return (page.Texture, place, smooth[sprite.Id] && IsNearSize(pixels, place, page.Texture));
    }

    /// <summary>A sprite's pixels at their full size, row by row, as premultiplied RGBA.</summary>
    public uint[] ReadPixels(Sprite sprite, out int width)
    {
        var (page, place) = sprites[sprite.Id];
        using var file = Open(page, out var pageWidth, out var pageHeight);
        var pageSize = new Vector2(pageWidth, pageHeight);
        var (corner, size) = (Vector2.Round(place.Min * pageSize), Vector2.Round(place.Size * pageSize));
        var (left, top, height) = ((int)corner.X, (int)corner.Y, (int)size.Y);
        width = (int)size.X;
        var pixels = new uint[width * height];
        var row = new byte[pageWidth * sizeof(uint)];
        for (var y = 0; y < top + height; y++)
        {
            file.BaseStream.ReadExactly(row);
            if (y >= top)
                Buffer.BlockCopy(row, left * sizeof(uint), pixels, (y - top) * width * sizeof(uint), width * sizeof(uint));
        }
        return pixels;
    }

    public void Dispose()
    {
        white.Dispose();
        replaced.ForEach(texture => texture.Dispose());
        foreach (var page in pages)
            page.Texture?.Dispose();
    }

    /// <summary>The share of a texture's size at which a sprite on it is drawn, the smaller of width and height.</summary>
    private static float Share(Vector2 pixels, Area place, int textureWidth, int textureHeight)
    {
        var share = Shares(pixels, place, textureWidth, textureHeight);
        return MathF.Min(share.X, share.Y);
    }

    private static Vector2 Shares(Vector2 pixels, Area place, int textureWidth, int textureHeight) =>
        pixels / (Vector2.Abs(place.Size) * new Vector2(textureWidth, textureHeight));

    /// <summary>Whether a sprite is drawn at about the size of the texels of the texture's top level, both ways.</summary>
    private static bool IsNearSize(Vector2 pixels, Area place, Texture2D texture)
    {
        var share = Shares(pixels, place, texture.Width, texture.Height);
        return MathF.Min(share.X, share.Y) >= NearestFrom && MathF.Max(share.X, share.Y) <= NearestTo;
    }

    /// <summary>
    /// Loads a page from the level that a sprite drawn at this size needs, with the smaller levels if it needs them.
    /// A page that is loaded again, and a small one, gets all of its levels, so that it is not loaded again in play.
    /// </summary>
    private Texture2D Load(Page page, Vector2 pixels, Area place, bool isAgain)
    {
        using var file = Open(page, out var width, out var height);
        var share = Share(pixels, place, width, height);
        var (top, withLevels) = (0, true);
        if (!isAgain && width * height > SmallPage)
        {
            while (top < LowestTop && share * (2 << top) < LargestOnTop && (width >> (top + 1)) > 0 &&
                (height >> (top + 1)) > 0)
            {
                top++;
            }
            withLevels = share * (1 << top) < SmallestOnTop;
        }

        for (var level = 0; level < top; level++)
            Skip(file.BaseStream, (long)(width >> level) * (height >> level) * sizeof(uint));

        page.Top = top;
        var (topWidth, topHeight) = (width >> top, height >> top);
        MakeRoom(topWidth * topHeight);
        var texture = new Texture2D(device, topWidth, topHeight, withLevels, SurfaceFormat.Color);
        for (var level = 0; level < texture.LevelCount; level++)
            ReadLevel(file.BaseStream, texture, level);
        return texture;
    }

    private static BinaryReader Open(Page page, out int width, out int height)
    {
        var packed = File.OpenRead(BakedFiles.PathOf("art", page.FileName));
        var file = new BinaryReader(new ZLibStream(packed, CompressionMode.Decompress));
        (width, height) = (file.ReadInt32(), file.ReadInt32());
        return file;
    }

    private void Skip(Stream file, long bytes)
    {
        for (; bytes > 0; bytes -= strip.Length)
            file.ReadExactly(strip, 0, (int)Math.Min(bytes, strip.Length));
    }

    /// <summary>A strip at a time, so that no copy of a whole page is left for the collector.</summary>
    private void ReadLevel(Stream file, Texture2D texture, int level)
    {
        var (width, height) = (Math.Max(1, texture.Width >> level), Math.Max(1, texture.Height >> level));
        var rowBytes = width * sizeof(uint);
        for (var top = 0; top < height;)
        {
            var rows = Math.Min(strip.Length / rowBytes, height - top);
            file.ReadExactly(strip, 0, rows * rowBytes);
            texture.SetData(level, new Xna.Rectangle(0, top, width, rows), strip, 0, rows * rowBytes);
            top += rows;
        }
    }

    private void MakeRoom(int pixels)
    {
        var excess = pages.Sum(page => (long)page.Pixels) + pixels - BudgetPixels;
        foreach (var page in pages.Where(page => page.Texture is not null).OrderBy(page => page.LastDrawn))
        {
            if (excess <= 0 || frame - page.LastDrawn < IdleFrames)
                break;
            excess -= page.Pixels;
            page.Texture!.Dispose();
            page.Texture = null;
            handBackAt = frame + FramesUntilFreed;
        }
    }
}
