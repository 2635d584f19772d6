/*
 * Checks, at three window sizes, that the 540 by 960 field is centred and that positions convert
 * between view and pixels.
 */
using Swarmfall.Desktop;

namespace Swarmfall.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1920, 960, 690, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void TheFieldIsCentredAndPixelsMapToTheView(int width, int height, int left, int top)
    {
        var window = new Letterbox(width, height);

        Assert.Equal(new(left, top, 540, 960), window.Field);
        Assert.Equal(window.Field, window.ToPixels(Area.Around(default, new Vector2(100))));
        // From the field's centre, 96 pixels right gives x 1 and 192 pixels up gives y 2, so y is
        // flipped.
        Assert.Equal(new Vector2(1, 2), window.ToView(new Vector2(left + 270 + 96, top + 480 - 192)));
    }
}
