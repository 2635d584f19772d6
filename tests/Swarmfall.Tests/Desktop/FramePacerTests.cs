/*
 * Drives the pacer with made-up clock times, to check its frame count over a minute and after a
 * stall.
 */
using Swarmfall.Desktop;

namespace Swarmfall.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void AMinuteHas3600FramesOnAnyMonitor(double refreshRate)
    {
        var pacer = new FramePacer();
        var frames = 0;
        for (var now = TimeSpan.Zero; now.TotalMinutes < 1; now += pacer.TimeToNextFrame(now))
        {
            frames += pacer.TakeFrames(now);
            // Moves on to the monitor's next refresh; the extra 0.001 keeps rounding from landing
            // on the same refresh again.
            now = TimeSpan.FromSeconds(Math.Floor(now.TotalSeconds * refreshRate + 1.001) / refreshRate);
        }
        Assert.InRange(frames, 3598, 3602);
    }

    [Fact]
    public void AStallIsCaughtUpByAFewFramesAndTheRestDropped()
    {
        var pacer = new FramePacer();
        pacer.TakeFrames(TimeSpan.Zero);

        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.TakeFrames(TimeSpan.FromSeconds(5)));
        // With the backlog dropped, only one frame is due 0.02 s later.
        Assert.Equal(1, pacer.TakeFrames(TimeSpan.FromSeconds(5.02)));
    }
}
