using System.IO.Compression;
using Microsoft.Xna.Framework.Graphics;

namespace Swarmfall.Desktop;

/// <summary>
/// The baked pages. Each is loaded when first drawn, and may be dropped once it is out of use, its memory going back
/// to the system. A page is loaded with the levels that its sprites in that picture need (<see cref="PageLevels"/>),
/// so that a small window holds small pages. A sprite that later needs a level the texture lacks has its page loaded
/// again with that level too.
/// </summary>
/// <remarks>
/// A smooth sprite drawn at about the size of its texels is sampled from the nearest texel instead of a blend of
/// four: its neighbouring texels differ so little that the picture is the same, and a software renderer fills it
/// far faster.
/// </remarks>
internal sealed class Atlas : IDisposable
{
    private const long BudgetPixels = 10_000_000;
    private const int IdleFrames = 180;

    /// <summary>The graphics device frees a disposed texture's memory at the second frame that it shows after.</summary>
    private const int FramesUntilFreed = 3;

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
    private bool sceneBegins;

    // What the latest sprite was drawn from, so that a fill after it is drawn from the same texture.
    private Page? lastPage;
    private bool lastNearest;

    private sealed class Page(string fileName, Vector2? white)
    {
        public string FileName => fileName;

        /// <summary>The middle of the page's white square, from 0 to 1, if it has one.</summary>
        public Vector2? White => white;

        public Texture2D? Texture { get; set; }

        public PageLevels Levels { get; set; }

        public long LastDrawn { get; set; }
        public int Pixels => Texture is null ? 0 : Texture.Width * Texture.Height;

        /// <summary>The size of the page's largest level, once it has been read.</summary>
        public (int Width, int Height) Size { get; set; }

        /// <summary>The picture for which <see cref="Shares"/> was gathered.</summary>
        public long PlannedIn { get; set; } = -1;

        /// <summary>The shares of the page's size at which the picture draws its sprites on it.</summary>
        public PlannedShares Shares { get; set; }
    }

    public Atlas(GraphicsDevice device)
    {
        NativeHeap.MapLargeBlocksApart();
        this.device = device;
        white = new Texture2D(device, 1, 1);
        white.SetData([uint.MaxValue]);

        using var index = new BinaryReader(File.OpenRead(BakedFiles.PathOf("art", "index")));
        pages = new Page[index.ReadInt32()];
        for (var i = 0; i < pages.Length; i++)
        {
            var (name, white) = (index.ReadString(), ReadPoint());
            pages[i] = new Page(name, white.X < 0 ? null : white);
        }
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

    /// <summary>Says that the next picture is a new scene's first, for <see cref="EndPlanning"/>.</summary>
    public void BeginScene() => sceneBegins = true;

    /// <summary>
    /// Once every sprite of a new scene's first picture is marked, lets go of the pages that it does not draw. The
    /// scene before is gone, and its pages would otherwise stay beside the new scene's until the budget pressed, which
    /// could be never: a level held the menus' pages to its end. The door that hides a change of scene also hides the
    /// loading of a page that is drawn again later.
    /// </summary>
    public void EndPlanning()
    {
        if (!sceneBegins)
            return;
        sceneBegins = false;
        foreach (var page in pages.Where(page => page.Texture is not null && page.LastDrawn < frame))
            Drop(page);
    }

    /// <summary>
    /// Notes that the picture draws a sprite, before any of it is drawn. Gives whether its page is still to be loaded,
    /// and so needs <see cref="Plan"/> with the sprite's size: the page is then loaded once, with the levels that all of
    /// the picture's sprites on it need, instead of again for a sprite that needs more than the first.
    /// </summary>
    public bool MarkDrawn(Sprite sprite)
    {
        if (sprite.Id == Sprite.White.Id)
            return false;
        // Marked before any page is loaded, so that no page of this picture is dropped to make room for another.
        var page = sprites[sprite.Id].Page;
        page.LastDrawn = frame;
        return page.Texture is null;
    }

    /// <param name="pixels">The size at which the whole sprite is drawn, in pixels.</param>
    public void Plan(Sprite sprite, Vector2 pixels)
    {
        var (page, place) = sprites[sprite.Id];
        if (page.Size == default)
        {
            using var file = Open(page, out var width, out var height);
            page.Size = (width, height);
        }
        var share = Share(pixels, place, page.Size.Width, page.Size.Height);
        page.Shares = page.PlannedIn == frame ? page.Shares.With(share) : new PlannedShares(share);
        page.PlannedIn = frame;
    }

    /// <summary>The sprite's texture, its place on that from 0 to 1, and whether its nearest texel will do.</summary>
    /// <remarks>
    /// Plain white comes from the white square of the page that the latest sprite came from, so that a fill among
    /// sprites does not change the texture.
    /// </remarks>
    /// <param name="pixels">The size at which the whole sprite is drawn, in pixels.</param>
    public (Texture2D Texture, Area Place, bool Nearest) Find(Sprite sprite, Vector2 pixels)
    {
        if (sprite.Id == Sprite.White.Id)
        {
            if (lastPage is not { Texture: { } latest, White: { } middle })
                return (white, Area.Unit, false);
            lastPage.LastDrawn = frame;
            return (latest, new Area(middle, middle), lastNearest);
        }

        var (page, place) = sprites[sprite.Id];
        page.LastDrawn = frame;
        if (page.Texture is { } texture)
        {
            var share = Share(pixels, place, texture.Width, texture.Height);
            if (!page.Levels.Hold(share))
            {
                // What was drawn from it this frame is still to be sent.
                replaced.Add(texture);
                page.Texture = Load(page, page.Levels.Including(share / (1 << page.Levels.Top)));
            }
        }
        else
        {
            page.Texture = Load(page, page.PlannedIn == frame ? page.Shares : null, pixels, place);
        }
        (lastPage, lastNearest) = (page, smooth[sprite.Id] && IsNearSize(pixels, place, page.Texture));
        return (page.Texture, place, lastNearest);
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

    /// <summary>Loads a page with the levels that the picture's sprites on it need.</summary>
    /// <param name="planned">Those sprites' shares, if they were planned; else the one sprite's size counts.</param>
    private Texture2D Load(Page page, PlannedShares? planned, Vector2 pixels, Area place)
    {
        using var file = Open(page, out var width, out var height);
        var shares = planned ?? new PlannedShares(Share(pixels, place, width, height));
        return Load(page, file, width, height, PageLevels.For(width, height, shares));
    }

    private Texture2D Load(Page page, PageLevels levels)
    {
        using var file = Open(page, out var width, out var height);
        return Load(page, file, width, height, levels);
    }

    private Texture2D Load(Page page, BinaryReader file, int width, int height, PageLevels levels)
    {
        for (var level = 0; level < levels.Top; level++)
            Skip(file.BaseStream, (long)(width >> level) * (height >> level) * sizeof(uint));

        page.Levels = levels;
        var (topWidth, topHeight) = (width >> levels.Top, height >> levels.Top);
        MakeRoom(topWidth * topHeight);
        var texture = new Texture2D(device, topWidth, topHeight, levels.WithSmaller, SurfaceFormat.Color);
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
            Drop(page);
        }
    }

    private void Drop(Page page)
    {
        page.Texture!.Dispose();
        page.Texture = null;
        handBackAt = frame + FramesUntilFreed;
    }
}
