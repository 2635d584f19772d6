namespace Swarmfall.Platform;

/// <summary>A sequence of steps with waits between them. It ends when its object is switched off.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int life, epoch;
    private Wait wait;
    private double due;
    private int waitingSince;
    private bool stopped, finished;
    private Routine? waiter;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, life, epoch) = (owner, steps, owner.Node.Life, owner.RoutineEpoch);

    public bool IsRunning =>
        !stopped && !finished && owner.Node.IsOn && owner.Node.Life == life && owner.RoutineEpoch == epoch;

    internal Component Owner => owner;

    /// <summary>How late the present step is; the next wait in seconds is that much shorter, so rhythms don't drift.</summary>
    internal double Lateness { get; private set; }

    /// <summary>Stops this routine alone, not one that it started and waits for.</summary>
    public void Stop() => stopped = true;

    internal void ResumeIfDue(Clock clock, bool endOfFrame)
    {
        if (endOfFrame != (wait.Kind == Wait.Kinds.EndOfFrame) || !IsRunning)
            return;
        var pace = owner.Node.Pace;
        if (!clock.Runs(pace) || !endOfFrame && waitingSince == clock.FrameCount)
            return;

        if (wait.Awaited is { } awaited)
        {
            if (awaited.finished)
                Step(clock, 0);
            else if (!awaited.IsRunning)
                Stop();
        }
        else if (wait.Kind is Wait.Kinds.Frame or Wait.Kinds.EndOfFrame)
        {
            Step(clock, 0);
        }
        else if (clock.Now(pace, wait.Kind == Wait.Kinds.RealSeconds) - due is >= -Clock.Tolerance and var late)
        {
            Step(clock, wait.Kind == Wait.Kinds.Seconds ? Math.Min(late, clock.Delta(pace)) : 0);
        }
    }

    internal void Step(Clock clock, double lateness)
    {
        Lateness = lateness;
        if (!Routines.TakeStep(this, steps))
        {
            finished = true;
            if (waiter is { IsRunning: true } && waiter.waitingSince != clock.FrameCount)
                waiter.Step(clock, lateness);
            return;
        }

        wait = steps.Current;
        waitingSince = clock.FrameCount;
        var real = wait.Kind == Wait.Kinds.RealSeconds;
        due = clock.Now(owner.Node.Pace, real) + wait.Length - (real ? 0 : lateness);
        if (wait.Awaited is { } awaited)
            awaited.waiter ??= this;
    }
}
