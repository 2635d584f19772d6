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
        Gen.Select(side, side, share, share, share, Gen.Float[0, 1]).Sample((width, height, first, one, other, between) =>
        {
            var (smallest, largest) = (MathF.Min(first, MathF.Min(one, other)), MathF.Max(first, MathF.Max(one, other)));
            var levels = PageLevels.For(width, height, new PlannedShares(first, smallest, largest));
            var top = 1 << levels.Top;
            return levels.Hold(smallest * top) && levels.Hold(largest * top) && levels.Hold(first * top) &&
                levels.Hold((smallest + between * (largest - smallest)) * top);
        });
    }

    [Theory]
    [InlineData(2048, 2048, 1, 1, 1, 0, false)]
    [InlineData(2048, 2048, 0.5f, 0.5f, 0.5f, 1, false)]
    [InlineData(2048, 2048, 0.25f, 0.25f, 0.25f, 2, false)]
    [InlineData(2048, 2048, 0.05f, 0.05f, 0.05f, 2, true)]
    [InlineData(2048, 2048, 0.28f, 0.28f, 0.28f, 1, true)]
    [InlineData(1024, 512, 0.4f, 0.32f, 0.5f, 1, false)]
    [InlineData(2048, 2048, 0.25f, 0.2f, 0.25f, 2, false)]
    [InlineData(256, 256, 0.1f, 0.1f, 0.1f, 0, true)]
    // Another sprite on the page needs a larger level, or a smaller one, than the first: it gets all of them.
    [InlineData(2048, 2048, 0.25f, 0.25f, 0.6f, 0, true)]
    [InlineData(2048, 2048, 0.25f, 0.1f, 0.25f, 0, true)]
    public void APageHoldsTheLevelsOfItsFirstSpriteIfTheyServeTheRest(
        int width, int height, float first, float smallest, float largest, int top, bool withSmaller)
    {
        var levels = PageLevels.For(width, height, new PlannedShares(first, smallest, largest));
        Assert.Equal(new PageLevels(top, withSmaller), levels);
    }
}
