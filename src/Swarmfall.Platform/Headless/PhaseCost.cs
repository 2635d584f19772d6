using System.Diagnostics;

namespace Swarmfall.Platform;

/// <summary>What one part of the frame has cost so far: time and memory allocated on the stepping thread.</summary>
public sealed class PhaseCost
{
    private long startedAt, allocatedAtStart;

    public long Ticks { get; private set; }

    public long AllocatedBytes { get; private set; }

    public int Times { get; private set; }

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(0, Ticks);

    public void Begin()
    {
        allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        startedAt = Stopwatch.GetTimestamp();
    }

    public void End()
    {
        Ticks += Stopwatch.GetTimestamp() - startedAt;
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        Times++;
    }

    public void Reset() => (Ticks, AllocatedBytes, Times) = (0, 0, 0);
}
