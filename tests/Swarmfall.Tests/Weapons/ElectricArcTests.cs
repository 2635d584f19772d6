/*
 * Lets one arc reshape two lines of different widths over some thirty frames, then checks the
 * shape it leaves in them and that those frames allocate nothing.
 */
namespace Swarmfall.Tests;

/// <summary>The crackling line of a bolt or a ray, reshaped every frame.</summary>
public sealed class ElectricArcTests : StageTest
{
    [Fact]
    public void An_arc_runs_to_its_end_at_its_lines_widths_each_frame_without_making_garbage()
    {
        var end = Stage.Child("end", 0, 3);
        var from = Stage.Child("arc");
        var (glow, core) = (from.Add(new Line(Sprite.White, 0.4f)), from.Add(new Line(Sprite.White, 0.1f)));
        from.Add(new ElectricArc { End = end, Lines = [glow, core], Thickness = () => 0.5f });
        // These frames run before the count starts, so what is allocated only on first use is not
        // counted.
        Game.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(30);
        var garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, garbage);
        // Each line keeps its own width times the thickness: 0.4 × 0.5 = 0.2 and 0.1 × 0.5 = 0.05.
        Assert.Equal((0.2f, 0.05f), (glow.Width, core.Width));
        foreach (var line in new[] { glow, core })
        {
            AssertNear(Vector2.Zero, line.Points[0]);
            AssertNear(new Vector2(0, 3), line.Points[^1]);
            Assert.Equal(33, line.Points.Count);
        }
    }
}
