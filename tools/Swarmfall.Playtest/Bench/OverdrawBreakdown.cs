/*
 * Steps a named scene without a window, draws each frame into one reused list, and adds up the
 * share of the field that each quad covers under its sprite's name and blend labels. The totals
 * become a ranked table on the console.
 */
using System.Globalization;
using Swarmfall.Desktop;

namespace Swarmfall.Playtest;

/// <summary>
/// Which sprites a scene's pictures spend their pixels on: the pixels that each sprite's quads cover inside the
/// field, over the field's pixels, the largest first. Texts are left out.
/// </summary>
internal static class OverdrawBreakdown
{
    private const int Frames = 60, Shown = 30;

    public static int Run(string scene, (int Width, int Height) size)
    {
        var game = SceneWindow.Start(scene);
        var box = new Letterbox(size.Width, size.Height);
        var field = box.Field;
        var pixels = (double)field.Width * field.Height;
        var picture = new DrawList();
        var bySprite = new Dictionary<string, (double Cover, int Quads)>();
        // Allocated once outside the loops, because stack memory is only given back when the
        // method returns.
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var frame = 0; frame < Frames; frame++)
        {
            game.Step();
            game.App.Draw(picture);
            foreach (ref readonly var batch in picture.Batches)
            {
                if (batch.IsText)
                    continue;
                var clip = box.ToPixels(batch.Clip);
                foreach (ref readonly var quad in picture.Quads.Slice(batch.Start, batch.Count))
                {
                    (corners[0], corners[1], corners[2], corners[3]) = (quad.TopLeft, quad.TopRight, quad.BottomRight, quad.BottomLeft);
                    for (var i = 0; i < 4; i++)
                        corners[i] = Vector2.Transform(corners[i], box.ViewToField);
                    var cover = Cover.OfQuad(corners, new Vector2(field.X, field.Y), clip);
                    // The labels split one sprite into separate rows. A top colour of 0x00FF8040
                    // has a zero high byte and counts as additive; plain 0 does not.
                    var name = quad.Sprite.Name + ((quad.TopColor >> 24) == 0 && quad.TopColor != 0 ? " (additive)" : "") +
                        (quad.Opaque ? " (opaque core)" : "");
                    var (sum, count) = bySprite.GetValueOrDefault(name);
                    // Cover is averaged as it is summed: a quad filling the field adds 1/60 a
                    // frame, so 1.0 over the run. The count stays a raw total until it is printed.
                    bySprite[name] = (sum + cover / pixels / Frames, count + 1);
                }
            }
        }
        // Sums every row, so it can exceed the total of those listed below.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{scene} at {size.Width}x{size.Height}: overdraw of the quads {bySprite.Values.Sum(entry => entry.Cover):0.00}, texts aside"));
        foreach (var (name, (cover, quads)) in bySprite.OrderByDescending(entry => entry.Value.Cover).Take(Shown))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {cover,6:0.000}  {quads / (double)Frames,6:0.0} quads  {name}"));
        return 0;
    }
}
