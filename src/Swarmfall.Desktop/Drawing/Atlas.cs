using System.IO.Compression;
using Microsoft.Xna.Framework.Graphics;

namespace Swarmfall.Desktop;

/// <summary>The baked pages. Each is loaded when first drawn, and may be dropped once it is out of use.</summary>
internal sealed class Atlas : IDisposable
{
    private const long BudgetPixels = 10_000_000;
    private const int IdleFrames = 180;

    private readonly GraphicsDevice device;
    private readonly Page[] pages;
    private readonly (Page Page, Area Place)[] sprites;
    private readonly Texture2D white;
    private readonly byte[] strip = new byte[1 << 19];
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

    public void BeginFrame() => frame++;

    /// <summary>The sprite's texture, and its place on that from 0 to 1.</summary>
    public (Texture2D Texture, Area Place) Find(Sprite sprite)
    {
        if (sprite.Id == Sprite.White.Id)
            return (white, Area.Unit);

        var (page, place) = sprites[sprite.Id];
        page.LastDrawn = frame;
        return (page.Texture ??= Load(page), place);
    }

    /// <summary>A sprite's pixels, row by row, as premultiplied RGBA.</summary>
    public uint[] ReadPixels(Sprite sprite, out int width)
    {
        var (texture, place) = Find(sprite);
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
        foreach (var page in pages)
            page.Texture?.Dispose();
    }

    private Texture2D Load(Page page)
    {
        var packed = File.OpenRead(BakedFiles.PathOf("art", page.FileName));
        using var file = new BinaryReader(new ZLibStream(packed, CompressionMode.Decompress));
        var (width, height) = (file.ReadInt32(), file.ReadInt32());
        MakeRoom(width * height);

        var texture = new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color);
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
