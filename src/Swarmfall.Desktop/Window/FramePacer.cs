namespace Swarmfall.Desktop;

/// <summary>Deals out 60 frames to a second, whatever the monitor does. Times are from any steady clock.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the rest of the missed frames are dropped.</summary>
    public const int MostFramesAtOnce = 4;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    private TimeSpan? due;

    /// <summary>How many frames to step now: one, or more if the game has fallen behind.</summary>
    public int TakeFrames(TimeSpan now)
    {
        due ??= now;
        var frames = Math.Max(1, 1 + (int)((now - due.Value) / Frame));
        due = frames > MostFramesAtOnce ? now + Frame : due + frames * Frame;
        return Math.Min(frames, MostFramesAtOnce);
    }

    public TimeSpan TimeToNextFrame(TimeSpan now) => due > now ? due.Value - now : TimeSpan.Zero;

    /// <summary>Starts afresh, with no frames owed for the time in between.</summary>
    public void Reset() => due = null;
}
