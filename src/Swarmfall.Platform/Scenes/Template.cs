namespace Swarmfall.Platform;

/// <summary>The description of an object that is made many times.</summary>
/// <param name="build">Adds the components and children to a new, empty object.</param>
public sealed class Template(string name, Action<Node> build)
{
    private static readonly PerRun<Dictionary<Template, Node>> Samples = new(() => []);

    public string Name => name;

    /// <summary>
    /// The template's own copy of a component, which never runs. Rules may write values into it for instances to read
    /// when they are spawned; it is as described again in each new scene.
    /// </summary>
    public T Get<T>() where T : class => Sample().Get<T>();

    /// <inheritdoc cref="Get{T}"/>
    public T? Find<T>() where T : class => Sample().Find<T>();

    /// <summary>Makes an instance that does not belong to the pool.</summary>
    public Node Instantiate(Vector2 position = default, float rotation = 0)
    {
        var node = Build();
        (node.LocalPosition, node.LocalRotation) = (position, rotation);
        node.EnterWorld();
        return node;
    }

    /// <summary>Builds the description into a new child of an object, as part of a scene or of another template.</summary>
    public Node PlaceIn(Node parent, float x = 0, float y = 0, bool on = true)
    {
        var node = parent.Child(name, x, y, on: false);
        build(node);
        node.SetOn(on);
        return node;
    }

    public override string ToString() => name;

    internal static void ForgetSamples() => Samples.Value.Clear();

    internal Node Build()
    {
        var node = new Node(name) { Template = this };
        build(node);
        return node;
    }

    private Node Sample()
    {
        if (!Samples.Value.TryGetValue(this, out var sample))
            Samples.Value[this] = sample = Build();
        return sample;
    }
}
