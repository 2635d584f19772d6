namespace Swarmfall.Tests;

/// <summary>How the bake shares the art out over pages, which decides how often the window changes texture.</summary>
public sealed class BakedPagesTests
{
    /// <summary>
    /// Plain fills are drawn from the white square of the page in use; it must stay white wherever a fill may sample
    /// it, down to the smallest top level that a page is loaded with.
    /// </summary>
    [Fact]
    public void EverySharedPageHasASquareOfPlainWhite()
    {
        var darkest = BakedPainter.DarkestOfWhiteSquares(reach: 8);
        Assert.NotEmpty(darkest);
        Assert.All(darkest, texel => Assert.Equal(255, texel));
    }

    /// <summary>What the game draws among each other lies on one page, so that a frame changes texture seldom.</summary>
    [Fact]
    public void SpritesDrawnAmongEachOtherShareAPage()
    {
        Sprite[][] together =
        [
            [Art.Skies.Clouds.Billows, Art.Skies.Stars.Far, Art.Skies.Clouds.Veins, Art.Skies.Stars.Near, Art.Skies.Clouds.Streaks],
            [Art.Shots.Bolts.Dart3, Art.Hostile.Shots.Orb, Art.Fx.Light.Glow, Art.Ships.Auras.Jet, Art.Fx.Fire.Ball],
            [Art.Hud.Gauges.HealthFill, Art.Items.Consumables.Shield, Art.Bosses.Fittings.Bar, Art.Ui.Kit.Panel, Art.Ui.Icons.Pause],
            [.. Art.Bosses.Leviathan.All],
        ];
        Assert.All(together, sprites => Assert.Single(sprites.Select(BakedPainter.PageOf).Distinct()));
    }
}
