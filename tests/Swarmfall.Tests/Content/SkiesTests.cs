namespace Swarmfall.Tests;

/// <summary>The skies in their real scenes.</summary>
public class SkiesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheStarsCoverTheViewWhereverTheyHaveScrolledTo(int level)
    {
        var game = Sky(level);
        var picture = new DrawList();
        for (var second = 0; second < 60; second += 5)
        {
            game.Wait(5);
            game.App.Draw(picture);
            // The stars are drawn in pieces: each tells where its tile's edges are.
            var edges = picture.Quads.ToArray().Where(quad => quad.Sprite == Art.Skies.Stars.Near)
                .SelectMany(quad => TileEdges(quad)).ToList();
            Assert.True(edges.Min() <= -View.HalfHeight && edges.Max() >= View.HalfHeight);
        }
    }

    private static float[] TileEdges(in Quad quad)
    {
        var down = (quad.BottomLeft.Y - quad.TopLeft.Y) / quad.Source.Size.Y;
        return [quad.TopLeft.Y - quad.Source.Min.Y * down, quad.TopLeft.Y + (1 - quad.Source.Min.Y) * down];
    }

    [Fact]
    public void ShootingStarsFlyOnASlantAndGoBackToThePoolHalfFaded()
    {
        var game = Sky(1);
        for (var flight = 0; flight < 20; flight++)
        {
            var star = NewStar();
            var start = star.Position;
            game.Until(() => !star.Node.IsOn, seconds: 1.5f);

            var way = Vector2.Abs(star.Position - start);
            Assert.All([way.X, way.Y], length => Assert.InRange(length, 0.999f, 3.001f));
            Assert.Equal(128 / 255f, star.Get<SpriteRenderer>().Color.A, tolerance: 0.001f);
        }

        Meteorite NewStar()
        {
            Meteorite? found = null;
            game.Until(() => (found = Scene.All<Meteorite>().Find(it => it.Node.LocalScale.X == 0.01f)) is not null);
            return found!;
        }
    }

    /// <summary>
    /// The window samples a smooth sprite from the nearest texel where it is drawn at about its baked size, which
    /// shows the same picture only while no two neighbouring texels differ by much. The stars' do by all 255.
    /// </summary>
    [Fact]
    public void TheSmoothLayersAreSoftEnoughToBeSampledFromTheNearestTexel()
    {
        var steps = BakedPainter.SmoothSteps();
        Sprite[] soft = [Art.Skies.Clouds.Billows, Art.Skies.Clouds.Veins, Art.Skies.Clouds.Streaks, Art.Skies.Clouds.Bank, .. Art.Skies.Nebulae.All];
        Assert.Equal(soft.Select(sprite => sprite.Id).Order(), steps.Keys.Order());
        Assert.All(steps, step => Assert.InRange(step.Value, 1, 64));
    }

    /// <summary>
    /// The near stars are drawn in the pieces that hold anything, which cover a small share of the field, and so are
    /// the far stars, the nebulae and the other sparse drawings in theirs. Each picture is the one that it
    /// makes drawn whole, but for a pixel here and there where a piece's edge falls on its centre.
    /// </summary>
    [Theory]
    [MemberData(nameof(DrawnInPieces))]
    public void ASpriteDrawnInPiecesIsThePictureThatItIsWhole(string name)
    {
        var sprite = Sprites.First(sprite => sprite.Name == name);
        var (pieces, whole) = (Painted(sprite), Painted(sprite with { Pieces = null }));
        Assert.InRange(whole.Count(pixel => pixel.W > 0), 1000, whole.Length);
        var differing = pieces.Zip(whole).Count(pair => Vector4.Distance(pair.First, pair.Second) > 1);
        Assert.InRange(differing, 0, whole.Length / 1000);

        // A twentieth of a pixel off the texels' grid, so that no pixel's centre falls on a texel's edge, where the
        // nearest texel could be either.
        static Vector4[] Painted(Sprite sprite)
        {
            var picture = new DrawList();
            var off = 0.05f * 2 * View.HalfWidth / 540;
            Session.Of(scene => scene.Part(sprite, off, off)).App.Draw(picture);
            return BakedPainter.Paint(picture, 540, 960);
        }
    }

    /// <summary>
    /// A picture with an opaque core draws that core without blending, which covers what is behind it: over a light
    /// ground, the picture is the one that it makes drawn whole. Turned, see-through or added as light, it is drawn
    /// whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(WithCores))]
    public void APictureWithAnOpaqueCoreIsThePictureThatItIsWhole(string name, float turn, float alpha, bool additive, bool inPieces)
    {
        var sprite = Sprites.First(sprite => sprite.Name == name);
        var (pieces, whole) = (Painted(sprite), Painted(sprite with { Pieces = null, Core = null }));
        var worst = pieces.Pixels.Zip(whole.Pixels).Max(pair => Vector4.Abs(pair.First - pair.Second) is var gap
            ? MathF.Max(MathF.Max(gap.X, gap.Y), MathF.Max(gap.Z, gap.W)) : 0);
        Assert.InRange(worst, 0, 0.499f);
        Assert.Equal(inPieces, pieces.Opaque > 0);

        (int Opaque, Vector4[] Pixels) Painted(Sprite drawn)
        {
            var picture = new DrawList();
            var off = 0.05f * 2 * View.HalfWidth / 540;
            Session.Of(scene =>
            {
                scene.Draws(Sprite.White, Color.Hex(0xc0a080)).Size = 2 * View.HalfSize;
                scene.Part(drawn, off, off, Color.White.WithAlpha(alpha), additive).Turned(turn).AtDepth(1);
            }).App.Draw(picture);
            return (picture.Quads.ToArray().Count(quad => quad.Opaque), BakedPainter.Paint(picture, 540, 960));
        }
    }

    /// <summary>Each picture with a core, upright and opaque, then turned, see-through and added as light.</summary>
    public static TheoryData<string, float, float, bool, bool> WithCores()
    {
        var cases = new TheoryData<string, float, float, bool, bool>();
        foreach (var sprite in Sprites.Where(sprite => sprite.Core is not null))
        {
            cases.Add(sprite.Name, 0, 1, false, true);
            cases.Add(sprite.Name, 30, 1, false, false);
            cases.Add(sprite.Name, 0, 0.9f, false, false);
            cases.Add(sprite.Name, 0, 1, true, false);
        }
        return cases;
    }

    /// <summary>
    /// A cloud tile is baked folded into the length that tiles are laid apart, its fading ends laid over each other:
    /// tiles laid edge to edge show what the taller ones did where they overlapped, with no pixel drawn twice. The
    /// bank is the same billows baked whole.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(253)]
    [InlineData(-545)]
    public void FoldedCloudTilesShowWhatTheOverlappingTallTilesDid(int texelsAlong)
    {
        Sprite[] loops = [Art.Skies.Clouds.Billows, Art.Skies.Clouds.Veins, Art.Skies.Clouds.Streaks];
        Assert.All(loops, tile => Assert.Equal(2 * View.HalfHeight, tile.Size.Y / View.PixelsPerUnit, 0.001f));
        var (folded, whole) = (Laid(Art.Skies.Clouds.Billows), Laid(Art.Skies.Clouds.Bank));
        Assert.True(whole.Count(pixel => pixel.X > 8) > whole.Length / 4, "the clouds show");
        var worst = folded.Zip(whole).Max(pair => Vector4.Abs(pair.First - pair.Second) is var gap
            ? MathF.Max(MathF.Max(gap.X, gap.Y), gap.Z) : 0);
        Assert.InRange(worst, 0, 0.01f);

        // Three texels to a pixel, each pixel's centre on a texel's: none falls near an edge between two, where the
        // nearest texel could be either.
        Vector4[] Laid(Sprite tile)
        {
            var picture = new DrawList();
            var (length, size) = (2 * View.HalfHeight, tile.Size / View.PixelsPerUnit);
            var along = texelsAlong * length / 768;
            var light = Color.Hex(0x7a4ae8, 0.45f).Pack(additive: true);
            for (var index = -2; index <= 2; index++)
            {
                var middle = new Vector2(0, along % length + index * length);
                var (topLeft, bottomRight) = (middle + new Vector2(-size.X, size.Y) / 2, middle + new Vector2(size.X, -size.Y) / 2);
                picture.Add(new Quad(tile, Area.Unit, topLeft, new(bottomRight.X, topLeft.Y), bottomRight,
                    new(topLeft.X, bottomRight.Y), light, light));
            }
            return BakedPainter.Paint(picture, 144, 256);
        }
    }

    [Fact]
    public void TheStarsPiecesLeaveOutMostOfTheirTiles()
    {
        Assert.InRange(Art.Skies.Stars.Near.Pieces!.Sum(piece => piece.Size.X * piece.Size.Y), 0.001f, 0.1f);
        Assert.InRange(Art.Skies.Stars.Far.Pieces!.Sum(piece => piece.Size.X * piece.Size.Y), 0.1f, 0.5f);
    }

    private static IEnumerable<Sprite> Sprites => typeof(Art).GetNestedTypes().SelectMany(AllIn);

    private static IEnumerable<Sprite> AllIn(Type type) =>
        type.GetFields().Where(field => field.FieldType == typeof(Sprite)).Select(field => (Sprite)field.GetValue(null)!)
            .Concat(type.GetNestedTypes().SelectMany(AllIn));

    public static TheoryData<string> DrawnInPieces => [.. Sprites.Where(sprite => sprite.Pieces is not null).Select(sprite => sprite.Name)];

    public static TheoryData<int> EverySky => [0, .. Enumerable.Range(1, GameConfig.LastLevel)];

    /// <summary>Painted from the baked pages as the window draws them, at four times, since the clouds scroll.</summary>
    [Theory]
    [MemberData(nameof(EverySky))]
    public void EverySkyIsDarkEnoughForShotsToStandOut(int level)
    {
        var game = level == 0 ? Session.Of(Skies.ForMenu) : Sky(level);
        var brightest = Enumerable.Range(0, 4).Max(look =>
        {
            game.Wait(look == 0 ? 3 : 20);
            return MedianBrightness(game);
        });
        Assert.InRange(brightest, 8, 39);
    }

    /// <summary>
    /// The measure itself. The menu's sky alone reads as the window's renderer drew it (35), and one washed over
    /// with light, or with a glow added over it, fails.
    /// </summary>
    [Theory]
    [InlineData(false, 0x000000, 0, 0, 0)]
    [InlineData(false, 0x646464, 0, 100, 100)]
    [InlineData(true, 0x000000, 0, 33, 37)]
    [InlineData(true, 0x303030, 0, 40, 46)]
    [InlineData(true, 0x000000, 0.3f, 105, 120)]
    public void TheMeasureSeesWhatIsDrawn(bool sky, int wash, float glow, int least, int most)
    {
        var game = Session.Of(scene =>
        {
            if (sky)
                Skies.ForMenu(scene);
            var over = scene.Child("over").AtDepth(Depths.Sky + 9);
            if (wash != 0)
                over.Draws(Sprite.White, Color.Hex(wash, sky ? 0.5f : 1)).Size = 2 * View.HalfSize;
            if (glow > 0)
                over.Draws(Sprite.White, Color.White.WithAlpha(glow), additive: true).Size = 2 * View.HalfSize;
        });
        game.Wait(3);
        Assert.InRange(MedianBrightness(game), least, most);
    }

    private static int MedianBrightness(Session game)
    {
        var picture = new DrawList();
        game.App.Draw(picture);
        return BakedPainter.MedianBrightness(picture);
    }

    private static Session Sky(int level) => Session.Of(scene => Skies.ForLevel(scene, level));
}
