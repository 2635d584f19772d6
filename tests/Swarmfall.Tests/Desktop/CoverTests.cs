/*
 * Checks the area in pixels that Cover.OfQuad gives for a quad once it is shifted by the viewport
 * and cut to the clip.
 */
using Swarmfall.Desktop;

namespace Swarmfall.Tests;

public sealed class CoverTests
{
    /// <summary>Quads of 10 by 10 pixels, or a diamond, against a clip of 100 by 100 from (0, 0).</summary>
    [Theory]
    [InlineData("a square inside", 10, 10, 0, 100)]
    [InlineData("a square half over the right edge", 95, 10, 0, 50)]
    [InlineData("a square over a corner", -5, -5, 0, 25)]
    [InlineData("a square outside", 200, 10, 0, 0)]
    [InlineData("a diamond inside", 50, 50, 1, 200)]
    [InlineData("a diamond cut down its middle", 100, 50, 1, 100)]
    [InlineData("a square moved by the viewport", 5, 10, 2, 50)]
    public void CountsThePixelsInsideTheClip(string what, float x, float y, int shape, double pixels)
    {
        // The diamond is centred on (x, y) with diagonals of 20, so its area is 200; the square
        // has its top left corner there.
        Vector2[] corners = shape == 1
            ? [new(x, y - 10), new(x + 10, y), new(x, y + 10), new(x - 10, y)]
            : [new(x, y), new(x + 10, y), new(x + 10, y + 10), new(x, y + 10)];
        // Shifts the square from x = 5 to 95, which leaves half of it inside.
        var viewport = shape == 2 ? new Vector2(90, 0) : Vector2.Zero;

        Assert.True(Math.Abs(Cover.OfQuad(corners, viewport, new Microsoft.Xna.Framework.Rectangle(0, 0, 100, 100)) - pixels) < 0.01, what);
    }
}
