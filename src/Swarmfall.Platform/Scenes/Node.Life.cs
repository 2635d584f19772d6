namespace Swarmfall.Platform;

// Switching on and off, surviving scenes, and destruction.
public sealed partial class Node
{
    private Roster<Node>.Seat? rootSeat;
    private bool isWorldRoot;
    private bool isGone;

    /// <summary>The object's own switch, whatever those above it say.</summary>
    public bool SwitchedOn { get; private set; } = true;

    /// <summary>The object is in the world, and it and all above it are switched on.</summary>
    public bool IsOn { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Changes whenever the object goes on or off, which tells one life of a pooled object from the next.</summary>
    public int Life { get; private set; }

    internal bool IsKept { get; private set; }

    internal PoolState PoolState { get; set; }

    public void Show() => SetOn(true);

    public void Hide() => SetOn(false);

    public void SetOn(bool on)
    {
        SwitchedOn = on;
        Refresh();
    }

    /// <summary>
    /// Lets the object outlive its scene, unless it is given a parent again. One that was made from a template is
    /// despawned when the scene ends, so that it waits in the pool and nothing of one scene plays on in the next.
    /// </summary>
    public void KeepAcrossScenes()
    {
        IsKept = true;
        SetParent(null);
    }

    /// <summary>Switches the object off for good. It and what is still below it are taken away when the frame ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        App.Current.World.Doom(this);
    }

    internal void EnterWorld()
    {
        isWorldRoot = true;
        var world = App.Current.World;
        world.Roots.Add(this);
        if (IsOn)
            world.RootsOn.Join(this, ref rootSeat);
        Refresh();
    }

    internal void FinishDestruction()
    {
        if (isGone)
            return;
        isGone = IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].AnnounceDestruction();
        while (children.Count > 0)
            children[^1].FinishDestruction();
        Unlink();
    }

    /// <summary>Brings this subtree in line with its switches: first all flags, then all creations, then the rest.</summary>
    private void Refresh()
    {
        var on = SwitchedOn && !IsDestroyed && (Parent?.IsOn ?? isWorldRoot);
        if (on == IsOn)
            return;

        var world = App.Current.World;
        if (on && Parent is null)
            world.RootsOn.Join(this, ref rootSeat);
        else
            world.RootsOn.Leave(rootSeat);

        // Handlers may switch and move objects, so they are called from a list made beforehand.
        var changed = world.Scratch;
        var start = changed.Count;
        Mark(on, changed);
        var end = changed.Count;
        for (var i = start; on && i < end; i++)
            changed[i].EachComponent(static component => component.CreateOnce());
        for (var i = start; i < end; i++)
            changed[i].EachComponent(static component => component.Refresh());
        changed.RemoveRange(start, end - start);
    }

    private void Mark(bool on, List<Node> changed)
    {
        IsOn = on;
        Life++;
        foreach (var child in ChildSpan)
        {
            if (child.IsOn != on && (!on || child is { SwitchedOn: true, IsDestroyed: false }))
                child.Mark(on, changed);
        }
        changed.Add(this);
    }

    private void EachComponent(Action<Component> action)
    {
        for (var i = 0; i < components.Count; i++)
            action(components[i]);
    }
}
