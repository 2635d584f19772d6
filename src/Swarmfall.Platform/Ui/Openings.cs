namespace Swarmfall.Platform;

/// <summary>
/// Holds presses while the screen changes under the finger: while a scene is being left, and while an object whose
/// clip says it is coming in (a door, a panel, a screen) is still on its way. A press in that time was aimed at what
/// was there a moment before, so it is dropped rather than given to what is arriving.
/// </summary>
internal static class Openings
{
    private static readonly PerRun<List<Animator>> Run = new(() => []);

    /// <summary>Whether a press that would land on an object is dropped, or a key if no object is given.</summary>
    public static bool Hold(Node? target = null)
    {
        if (Scene.IsEnding)
            return true;
        var coming = Run.Value;
        coming.RemoveAll(static animator => !animator.IsOpening);
        // One that stands still, as the field does in a pause, is not coming in for now.
        return coming.Exists(animator =>
            Time.Runs(animator.Node.Pace) && (target is null || Covers(animator.Node, target)));
    }

    /// <summary>An animator has begun a clip that brings its object in.</summary>
    public static void Begin(Animator animator)
    {
        if (!Run.Value.Contains(animator))
            Run.Value.Add(animator);
    }

    /// <summary>Whether an object is part of one that is coming in, or drawn under it.</summary>
    private static bool Covers(Node coming, Node target)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node == coming)
                return true;
        }
        return TouchRouter.IsOver(coming, target);
    }
}
