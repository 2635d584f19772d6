/*
 * Holds each call with a due time on its owner's pace clock until RunDue makes it, in the order of
 * adding. Drop blanks entries in place and RunDue sweeps them out after its loop, so a running
 * call may add or cancel others without shifting the indexes.
 */
namespace Swarmfall.Platform;

/// <summary>The calls that wait for their time. They outlive switching off; destruction ends them.</summary>
internal static class DelayedCalls
{
    private static readonly PerRun<List<Pending>> All = new(() => []);

    public static void Add(Component owner, float seconds, Action call)
    {
        var clock = App.Current.Clock;
        owner.PendingCalls++;
        All.Value.Add(new Pending(owner, call, clock.Now(owner.Node.Pace) + seconds, clock.FrameCount));
    }

    public static void Cancel(Component owner, Action? call)
    {
        var all = All.Value;
        // The owner's count ends the search once none of its calls are left.
        for (var i = 0; owner.PendingCalls > 0 && i < all.Count; i++)
        {
            if (all[i].Owner == owner && (call is null || all[i].Call == call))
                Drop(all, i);
        }
    }

    public static void RunDue()
    {
        var (all, clock) = (All.Value, App.Current.Clock);
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is not { Owner.Node: { } node } pending)
                continue;
            // Calls added during this loop are reached too, but carry the present frame, so even a
            // wait of 0 lasts until a later one.
            var isDue = pending.Frame < clock.FrameCount && clock.Runs(node.Pace)
                && clock.Now(node.Pace) >= pending.Due - Clock.Tolerance;
            // Dropped before the call runs, so a Cancel made inside it no longer finds this entry.
            if (isDue || node.IsDestroyed)
                Drop(all, i);
            if (isDue && !node.IsDestroyed)
                Log.Guard(node, pending.Call);
        }
        all.RemoveAll(static pending => pending.Owner is null);
    }

    private static void Drop(List<Pending> all, int index)
    {
        all[index].Owner!.PendingCalls--;
        all[index] = default;
    }

    private readonly record struct Pending(Component? Owner, Action Call, double Due, int Frame);
}
