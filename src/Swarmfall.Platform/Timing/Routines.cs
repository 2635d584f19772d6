namespace Swarmfall.Platform;

/// <summary>All the routines of a run, resumed in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly PerRun<List<Routine>> All = new(() => []);
    private static readonly PerRun<Routine?> Stepping = new();

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
            return routine;
        All.Value.Add(routine);

        // A routine that hands over to another of its component's continues the same rhythm.
        routine.Step(App.Current.Clock, Stepping.Value is { } starter && starter.Owner == owner ? starter.Lateness : 0);
        return routine;
    }

    public static void ResumeDue() => Resume(endOfFrame: false);

    public static void ResumeAtEndOfFrame()
    {
        Resume(endOfFrame: true);
        All.Value.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>Runs a routine up to its next wait, and tells whether it has one.</summary>
    public static bool TakeStep(Routine routine, IEnumerator<Wait> steps)
    {
        ref var stepping = ref Stepping.Value;
        var outer = stepping;
        stepping = routine;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Fault(routine.Owner.Node, exception);
            return false;
        }
        finally
        {
            stepping = outer;
        }
    }

    private static void Resume(bool endOfFrame)
    {
        var (all, clock) = (All.Value, App.Current.Clock);
        for (int i = 0, count = all.Count; i < count; i++)
            all[i].ResumeIfDue(clock, endOfFrame);
    }
}
