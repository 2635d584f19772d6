/*
 * Builds draw lists from named quads and checks which one ScreenRenderer.LastHidingFill picks.
 * Each case is a string of names, which Add turns into quads in drawing order, so a name's
 * position is the index expected back, and -1 stands for no such fill.
 */
using Swarmfall.Desktop;

namespace Swarmfall.Tests;

public sealed class HidingFillTests
{
    private static readonly uint Sky = Color.Hex(0x0a1028).Pack();
    private static readonly Sprite Picture = new(3, "picture", new Vector2(64), new Vector2(32));

    /// <summary>
    /// The last fill of the whole field with one opaque colour hides all before it, and only such a fill does: the
    /// renderer clears the field to its colour and draws from the next quad on.
    /// </summary>
    [Theory]
    [InlineData("the sky's fill under a picture", "fill picture", 0)]
    [InlineData("a fill over a picture, under another", "picture fill picture", 1)]
    [InlineData("the later of two fills", "fill picture fill", 2)]
    [InlineData("a fill that is a little see-through", "faint picture", -1)]
    [InlineData("a fill that falls a pixel short of the field's edge", "short picture", -1)]
    [InlineData("a fill from one colour to another", "gradient picture", -1)]
    [InlineData("a fill confined to half the view", "clipped picture", -1)]
    [InlineData("a fill over a picture confined to half the view", "clipped fill picture", 1)]
    [InlineData("a turned fill that still covers the field", "turned picture", 0)]
    [InlineData("an opaque picture over the whole field", "opaque-picture picture", -1)]
    [InlineData("a fill added as light", "light picture", -1)]
    public void FindsTheLastFillThatHidesAllBeforeIt(string what, string quads, int hiding)
    {
        // Tries a tall window and a wide one, since the short fill's gap depends on the field's
        // width in pixels.
        foreach (var box in (Letterbox[])[new(540, 960), new(1400, 720)])
        {
            var list = new DrawList();
            foreach (var name in quads.Split(' '))
                Add(list, name, box);

            var found = ScreenRenderer.LastHidingFill(list, box);

            Assert.True(found?.Quad == (hiding < 0 ? null : hiding), $"{what} in {box.WindowWidth}x{box.WindowHeight}: {found}");
            // The batch has to be the one that holds the quad, since the two are returned
            // together.
            if (found is { } fill)
                Assert.InRange(fill.Quad, list.Batches[fill.Batch].Start, list.Batches[fill.Batch].Start + list.Batches[fill.Batch].Count - 1);
        }
    }

    /// <summary>
    /// Sets the clip afresh for each quad, so that a clipped one doesn't confine those after it.
    /// </summary>
    private static void Add(DrawList list, string name, Letterbox box)
    {
        // A fill confined to the lower half of the view.
        list.Clip = name == "clipped" ? new Area(-View.HalfSize, new Vector2(View.HalfWidth, 0)) : View.Bounds;
        var half = name switch
        {
            "picture" => View.HalfSize / 3,
            // A pixel short on the left.
            "short" => View.HalfSize,
            "turned" => new Vector2(1.5f * View.HalfHeight),
            _ => View.HalfSize,
        };
        // One pixel in view units is the view's width over the field's width in pixels: 1/540 of
        // the view in a field 540 wide.
        var left = name == "short" ? -View.HalfWidth + 2 * View.HalfWidth / box.Field.Width : -half.X;
        Vector2[] corners = [new(left, half.Y), half, new(half.X, -half.Y), new(left, -half.Y)];
        if (name == "turned")
        {
            // Turned by 45 degrees, the square reaches 1.5 times the root of 2, about 2.12
            // half-heights, along each axis. It holds the view's corners, whose x and y add up to
            // at most 2 half-heights in a view no wider than it is high.
            var turn = Matrix3x2.CreateRotation(MathF.PI / 4);
            for (var i = 0; i < corners.Length; i++)
                corners[i] = Vector2.Transform(corners[i], turn);
        }
        var (top, bottom) = name switch
        {
            "faint" => (Color.Hex(0x0a1028, 0.9f).Pack(), Color.Hex(0x0a1028, 0.9f).Pack()),
            "gradient" => (Sky, Color.Hex(0x204060).Pack()),
            "light" => (Color.Hex(0x0a1028).Pack(additive: true), Color.Hex(0x0a1028).Pack(additive: true)),
            _ => (Sky, Sky),
        };
        // The opaque picture covers the field just as a plain fill does, and only its sprite and
        // its flag set it apart.
        var sprite = name is "picture" or "opaque-picture" ? Picture : Sprite.White;
        list.Add(new Quad(sprite, Area.Unit, corners[0], corners[1], corners[2], corners[3], top, bottom)
        {
            Opaque = name == "opaque-picture",
        });
    }
}
