using System.IO.Compression;
using Microsoft.Xna.Framework.Graphics;

namespace Swarmfall.Desktop;

/// <summary>
/// The baked pages. Each is loaded when first drawn, and may be dropped once it is out of use. A page gets its
/// smaller levels only once one of its sprites is drawn small enough to need them.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const long BudgetPixels = 10_000_000;
    private const int IdleFrames = 180;
    private const float SmallestUnshrunk = 0.6f;

    private readonly GraphicsDevice device;
    private readonly Page[] pages;
    private readonly (Page Page, Area Place)[] sprites;
    private readonly Texture2D white;
    private readonly byte[] strip = new byte[1 << 19];
    private readonly List<Texture2D> replaced = [];
    private long frame;

    private sealed class Page(string fileName)
    {
        public string FileName => fileName;
        public Texture2D? Texture { get; set; }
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

        Vector2 ReadPoint() => new(index.ReadSingle(), index.ReadSingle());
    }

    public void BeginFrame()
    {
        frame++;
        replaced.ForEach(texture => texture.Dispose());
        replaced.Clear();
    }

    /// <summary>The sprite's texture, and its place on that from 0 to 1.</summary>
    /// <param name="pixels">The size at which the whole sprite is drawn, in pixels.</param>
    public (Texture2D Texture, Area Place) Find(Sprite sprite, Vector2 pixels)
    {
        if (sprite.Id == Sprite.White.Id)
            return (white, Area.Unit);

        var (page, place) = sprites[sprite.Id];
        page.LastDrawn = frame;
        if (page.Texture is { LevelCount: 1 } flat && IsShrunk(pixels, place, flat.Width, flat.Height))
        {
            // What was drawn from it this frame is still to be sent.
            replaced.Add(flat);
            page.Texture = null;
        }
        return (page.Texture ??= Load(page, sizeFor: (pixels, place)), place);
    }

    /// <summary>A sprite's pixels, row by row, as premultiplied RGBA.</summary>
    public uint[] ReadPixels(Sprite sprite, out int width)
    {
        var (texture, place) = Find(sprite, new Vector2(float.PositiveInfinity));
        var pageSize = new Vector2(texture.Width, texture.Height);
        var (corner, size) = (Vector2.Round(place.Min * pageSize), Vector2.Round(place.Size * pageSize));
        var area = new Xna.Rectangle((int)corner.X, (int)corner.Y, width = (int)size.X, (int)size.Y);
        var pixels = new uint[area.Width * area.Height];
        texture.GetData(0, area, pixels, 0, pixels.Length);
        return pixels;
    }

    public void Dispose()
    {
        white.Dispose();
        replaced.ForEach(texture => texture.Dispose());
        foreach (var page in pages)
            page.Texture?.Dispose();
    }

    /// <summary>
    /// Whether a sprite drawn at this size would be sampled from a smaller level than the page's full size.
    /// Sampling picks the nearest level, with a bias towards the larger one, so down to about 0.57 of the full size
    /// it keeps to that.
    /// </summary>
    private static bool IsShrunk(Vector2 pixels, Area place, int pageWidth, int pageHeight)
    {
        var texels = Vector2.Abs(place.Size) * new Vector2(pageWidth, pageHeight);
        return pixels.X < SmallestUnshrunk * texels.X || pixels.Y < SmallestUnshrunk * texels.Y;
    }

    /// <summary>
    /// Loads a page, with its smaller levels only if the sprite that it is loaded for is drawn smaller than it is.
    /// A page that is only ever drawn at about its full size or larger, as the skies are, is cheaper to sample
    /// without them, and looks the same: the same level is sampled.
    /// </summary>
    private Texture2D Load(Page page, (Vector2 Pixels, Area Place) sizeFor)
    {
        var packed = File.OpenRead(BakedFiles.PathOf("art", page.FileName));
        using var file = new BinaryReader(new ZLibStream(packed, CompressionMode.Decompress));
        var (width, height) = (file.ReadInt32(), file.ReadInt32());
        MakeRoom(width * height);

        var withLevels = IsShrunk(sizeFor.Pixels, sizeFor.Place, width, height);
        var texture = new Texture2D(device, width, height, withLevels, SurfaceFormat.Color);
        for (var level = 0; level < texture.LevelCount; level++)
            ReadLevel(file.BaseStream, texture, level);
        return texture;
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
        }
    }
}
