using CsCheck;
using Swarmfall.Desktop;

namespace Swarmfall.Tests;

public sealed class PageLevelsTests
{
    /// <summary>A page loaded for a picture's sprites is not loaded again for any of them.</summary>
    [Fact]
    public void TheLevelsChosenForAPictureHoldEverySpriteInIt()
    {
        var side = Gen.Int[6, 12].Select(power => 1 << power);
        var share = Gen.Float[-7, 2].Select(power => MathF.Pow(2, power));
        Gen.Select(side, side, share, share, Gen.Float[0, 1]).Sample((width, height, one, other, between) =>
        {
            var (smallest, largest) = (MathF.Min(one, other), MathF.Max(one, other));
            var levels = PageLevels.For(width, height, new PlannedShares(smallest, largest));
            var top = 1 << levels.Top;
            return levels.Hold(smallest * top) && levels.Hold(largest * top) &&
                levels.Hold((smallest + between * (largest - smallest)) * top);
        });
    }

    /// <summary>A page loaded again for a sprite that its levels lack still holds every sprite that it held.</summary>
    [Fact]
    public void LevelsTakenInForAnotherSpriteHoldItAndAllThatTheyHeld()
    {
        var share = Gen.Float[-7, 2].Select(power => MathF.Pow(2, power));
        Gen.Select(Gen.Int[0, 2], Gen.Bool, share, share).Sample((top, withSmaller, held, added) =>
        {
            var levels = new PageLevels(top, withSmaller);
            var wider = levels.Including(added);
            var (before, after) = (1 << levels.Top, 1 << wider.Top);
            return wider.Hold(added * after) && (!levels.Hold(held * before) || wider.Hold(held * after));
        });
    }

    [Theory]
    [InlineData(2048, 2048, 1, 1, 0, false)]
    [InlineData(2048, 2048, 0.5f, 0.5f, 1, false)]
    [InlineData(2048, 2048, 0.25f, 0.25f, 2, false)]
    [InlineData(2048, 2048, 0.05f, 0.05f, 2, true)]
    [InlineData(2048, 2048, 0.28f, 0.28f, 1, true)]
    [InlineData(1024, 512, 0.32f, 0.5f, 1, false)]
    [InlineData(2048, 2048, 0.2f, 0.25f, 2, false)]
    [InlineData(256, 256, 0.1f, 0.1f, 0, true)]
    // The largest sprite sets the top level, and the smallest whether the smaller ones come too.
    [InlineData(2048, 2048, 0.25f, 0.6f, 0, true)]
    [InlineData(2048, 2048, 0.1f, 0.25f, 2, true)]
    [InlineData(2048, 2048, 0.2f, 0.5f, 1, true)]
    public void APageStartsAtTheLevelOfItsLargestSpriteAndGoesDownForItsSmallest(
        int width, int height, float smallest, float largest, int top, bool withSmaller)
    {
        var levels = PageLevels.For(width, height, new PlannedShares(smallest, largest));
        Assert.Equal(new PageLevels(top, withSmaller), levels);
    }
}
