namespace Swarmfall.Platform;

internal enum PoolState { NotPooled, Out, Idle }

/// <summary>Keeps the instances of each template for reuse.</summary>
public static class Pool
{
    private static readonly PerRun<Dictionary<Template, Stock>> Stocks = new(() => []);

    /// <summary>Places and turns a returned instance, or a new one, and then switches it on.</summary>
    public static Node Spawn(Template template, Vector2 position = default, float rotation = 0)
    {
        var stock = StockOf(template);
        var node = TakeIdle(stock.Idle);
        var isNew = node is null;
        if (node is null)
        {
            node = template.Build();
            // Room for every instance to be idle at once, so that returning one, often in a contact, makes no garbage.
            stock.Idle.EnsureCapacity(++stock.Made);
        }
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
        StockOf(node.Template!).Idle.Enqueue(node);
    }

    /// <summary>Despawns every object that is on and has one of the tags, tag by tag.</summary>
    public static void DespawnAll(params ReadOnlySpan<string> tags)
    {
        foreach (var tag in tags)
            Scene.AllByTag(tag).ForEach(Despawn);
    }

    /// <summary>
    /// Every instance that its pool has lent out and not had back, wherever it is: in play, or lost beyond anything
    /// that would return it.
    /// </summary>
    public static List<Node> Lent()
    {
        List<Node> lent = [];
        Stack<Node> left = new(App.Current.World.Roots);
        while (left.TryPop(out var node))
        {
            if (node is { PoolState: PoolState.Out, IsDestroyed: false })
                lent.Add(node);
            foreach (var child in node.ChildSpan)
                left.Push(child);
        }
        return lent;
    }

    internal static void ForgetDestroyed()
    {
        foreach (var stock in Stocks.Value.Values)
        {
            var idle = stock.Idle;
            for (var left = idle.Count; left > 0; left--)
            {
                if (idle.Dequeue() is { IsDestroyed: false } node)
                    idle.Enqueue(node);
            }
            // What was out died with its scene, for all but the rare instance that outlives scenes.
            stock.Made = idle.Count;
            idle.TrimExcess();
        }
    }

    private static Stock StockOf(Template template)
    {
        if (!Stocks.Value.TryGetValue(template, out var stock))
            Stocks.Value[template] = stock = new Stock();
        return stock;
    }

    private static Node? TakeIdle(Queue<Node> idle)
    {
        // Longest idle first, so that whoever still holds an instance just returned sees that it is off.
        while (idle.TryDequeue(out var node))
        {
            if (!node.IsDestroyed)
                return node;
        }
        return null;
    }

    /// <summary>A template's idle instances, and how many it has made that may yet come back.</summary>
    private sealed class Stock
    {
        public Queue<Node> Idle { get; } = new();
        public int Made { get; set; }
    }
}
