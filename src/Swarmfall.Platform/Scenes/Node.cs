using System.Runtime.InteropServices;

namespace Swarmfall.Platform;

/// <summary>An object of the world: a place in a tree that carries components.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Pace? pace;
    private int? depth;

    internal Node(string name) => Name = name;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The template that this object was made from, if any.</summary>
    public Template? Template { get; internal init; }

    /// <summary>Which clock the object follows. Unless it is set, its parent's holds.</summary>
    public Pace Pace
    {
        get => pace ?? Parent?.Pace ?? Pace.Game;
        set => pace = value;
    }

    /// <summary>Higher depths are drawn later, equal ones in tree order. Unless it is set, its parent's holds.</summary>
    public int Depth
    {
        get => depth ?? Parent?.Depth ?? 0;
        set => depth = value;
    }

    /// <summary>Multiplies the colours of everything drawn here and below.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Tint"/>.</summary>
    public float Opacity
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>Lights up the sprites here and below: at 1 each is drawn again as added light, at 2 twice.</summary>
    public float Glow { get; set; }

    /// <summary>The object and all below it ignore the camera.</summary>
    public bool FixedToScreen { get; set; }

    internal int? OwnDepth => depth;

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Adds a child at a local position.</summary>
    public Node Child(string name, float x = 0, float y = 0, bool on = true)
    {
        var child = new Node(name) { Parent = this, LocalPosition = new Vector2(x, y), SwitchedOn = on };
        children.Add(child);
        child.Refresh();
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.CreateOnce();
        component.Refresh();
        return component;
    }

    /// <summary>The object's first component of a kind, which must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The object's first component of a kind, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a kind on this object or below it, on or off.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The child of that name, on or off.</summary>
    public Node? FindChild(string name)
    {
        foreach (var child in ChildSpan)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>This object and all below it, on or off, parents first.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Moves the object under another, or under none, keeping its world position and rotation.</summary>
    public void SetParent(Node? parent)
    {
        if (parent == Parent)
            return;
        var (position, rotation) = (Position, Rotation);
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        (Position, Rotation) = (position, rotation);
        if (parent is null)
            EnterWorld();
        else
            Refresh();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal int IndexOf(Node child) => children.IndexOf(child);

    private void Unlink()
    {
        Parent?.children.Remove(this);
        var world = App.Current.World;
        world.Roots.Remove(this);
        world.RootsOn.Leave(rootSeat);
        isWorldRoot = false;
    }
}
