namespace Swarmfall.Platform;

/// <summary>The objects of a run, and the lists of the components that are due each kind of handler.</summary>
internal sealed class World
{
    private readonly Queue<Component> newcomers = [];
    private readonly Queue<Node> doomed = [];

    /// <summary>Every object without a parent, idle pooled ones included.</summary>
    public HashSet<Node> Roots { get; } = [];

    public Roster<Node> RootsOn { get; } = new();
    public Roster<Component> FrameHandlers { get; } = new();
    public Roster<Component> StepHandlers { get; } = new();
    public Roster<Component> Animated { get; } = new();

    /// <summary>Working room for walks that call handlers. Each walk uses the end and gives it back.</summary>
    public List<Node> Scratch { get; } = [];

    public void AwaitStart(Component component) => newcomers.Enqueue(component);

    public void Doom(Node node) => doomed.Enqueue(node);

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
            component.StartOnce();
    }

    public void RunStepHandlers() => RunAll(StepHandlers, Component.Step);

    public void RunFrameHandlers() => RunAll(FrameHandlers, Component.Frame);

    public void Animate() => RunAll(Animated, Component.Animate);

    public void AnnouncePause(bool paused)
    {
        foreach (var component in Scene.All<Component>().Where(component => component.IsRunning).ToList())
            component.Guard(paused ? Component.AppPaused : Component.AppResumed);
    }

    public void EndFrame()
    {
        while (doomed.TryDequeue(out var node))
            node.FinishDestruction();
        RootsOn.Compact();
        FrameHandlers.Compact();
        StepHandlers.Compact();
        Animated.Compact();
    }

    private void RunAll(Roster<Component> roster, Action<Component> handler)
    {
        // Those that join during the walk have not had their first start; their turn comes next time.
        StartNewcomers();
        for (int i = 0, count = roster.Count; i < count; i++)
        {
            if (roster[i] is { } component && Time.Runs(component.Node.Pace))
                component.Guard(handler);
        }
    }
}
