namespace Swarmfall.Platform;

internal enum PoolState { NotPooled, Out, Idle }

/// <summary>Keeps the instances of each template for reuse.</summary>
public static class Pool
{
    private static readonly PerRun<Dictionary<Template, Queue<Node>>> Idle = new(() => []);

    /// <summary>Places and turns a returned instance, or a new one, and then switches it on.</summary>
    public static Node Spawn(Template template, Vector2 position = default, float rotation = 0)
    {
        var node = TakeIdle(template);
        var isNew = node is null;
        node ??= template.Build();
        node.PoolState = PoolState.Out;
        node.SetParent(null);
        (node.LocalPosition, node.LocalRotation) = (position, rotation);
        if (isNew)
        {
            node.EnterWorld();
            return node;
        }
        node.Find<Body>()?.Rest();
        node.Show();
        return node;
    }

    /// <summary>Returns an instance to the pool. An object that did not come from it is destroyed.</summary>
    public static void Despawn(Node node)
    {
        if (node.PoolState == PoolState.NotPooled)
            node.Destroy();
        if (node.PoolState != PoolState.Out || node.IsDestroyed)
            return;
        node.PoolState = PoolState.Idle;
        node.Hide();
        node.SetParent(null);
        if (!Idle.Value.TryGetValue(node.Template!, out var idle))
            Idle.Value[node.Template!] = idle = [];
        idle.Enqueue(node);
    }

    /// <summary>Despawns every object that is on and has one of the tags, tag by tag.</summary>
    public static void DespawnAll(params ReadOnlySpan<string> tags)
    {
        foreach (var tag in tags)
            Scene.AllByTag(tag).ForEach(Despawn);
    }

    internal static void ForgetDestroyed()
    {
        foreach (var idle in Idle.Value.Values)
        {
            for (var left = idle.Count; left > 0; left--)
            {
                if (idle.Dequeue() is { IsDestroyed: false } node)
                    idle.Enqueue(node);
            }
        }
    }

    private static Node? TakeIdle(Template template)
    {
        // Longest idle first, so that whoever still holds an instance just returned sees that it is off.
        var idle = Idle.Value.GetValueOrDefault(template);
        while (idle is not null && idle.TryDequeue(out var node))
        {
            if (!node.IsDestroyed)
                return node;
        }
        return null;
    }
}
