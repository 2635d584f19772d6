using System.Runtime.InteropServices;

namespace Swarmfall.Platform;

/// <summary>Finds the colliders that touch in each physics step, and tells their objects in a fixed order.</summary>
internal sealed class Contacts
{
    private readonly List<Group> groups = [];
    // Sized for a busy fight from the start, so that a step with more contacts than ever before makes no garbage.
    private const int ManyPairs = 256;

    private readonly List<Component> listeners = [];
    private List<Pair> pairs = new(ManyPairs), pairsBefore = new(ManyPairs);
    private readonly HashSet<long> found = new(ManyPairs), entered = new(ManyPairs);
    private int serials;

    public int Join(Collider collider, ref Roster<Collider>.Seat? seat)
    {
        var group = GroupOf(collider.Layer);
        group.Members.Join(collider, ref seat);
        group.Bounds.EnsureCapacity(group.Members.Count);
        return ++serials;
    }

    public void Leave(Collider collider, Roster<Collider>.Seat? seat) => GroupOf(collider.Layer).Members.Leave(seat);

    public Roster<Collider> In(Layer layer) => GroupOf(layer).Members;

    public void Step()
    {
        (pairs, pairsBefore) = (pairsBefore, pairs);
        FindPairs();
        foreach (var pair in pairsBefore)
        {
            if (!found.Contains(pair.Key) && entered.Remove(pair.Key))
                Tell(pair, Component.ContactExit);
        }
        foreach (var pair in pairs)
        {
            // An earlier handler of this step may have switched either side off, or even reused it.
            if (pair.A.IsCurrent && pair.B.IsCurrent)
                Tell(pair, entered.Add(pair.Key) ? Component.ContactEnter : Component.ContactStay);
        }
    }

    private Group GroupOf(Layer layer)
    {
        foreach (var group in groups)
        {
            if (group.Layer == layer)
                return group;
        }
        groups.Add(new Group(layer));
        return groups[^1];
    }

    private void FindPairs()
    {
        pairs.Clear();
        found.Clear();
        foreach (var group in groups)
            group.Place();
        for (var i = 0; i < groups.Count; i++)
        {
            foreach (var layer in groups[i].Layer.Meets)
                FindPairs(groups[i], GroupOf(layer));
        }
    }

    private void FindPairs(Group first, Group second)
    {
        var firstBounds = CollectionsMarshal.AsSpan(first.Bounds);
        var secondBounds = CollectionsMarshal.AsSpan(second.Bounds);
        for (var i = 0; i < firstBounds.Length; i++)
        {
            for (var j = 0; j < secondBounds.Length; j++)
            {
                if (!firstBounds[i].Overlaps(secondBounds[j]))
                    continue;
                var (a, b) = (first.Members[i]!, second.Members[j]!);
                if (a.Node == b.Node || !a.Shape.Touches(b.Shape))
                    continue;
                pairs.Add(new Pair(new Side(a), new Side(b)));
                found.Add(pairs[^1].Key);
            }
        }
    }

    private void Tell(in Pair pair, Action<Component, Collider> handler)
    {
        // Both sides' listeners are chosen first: a bullet that removes itself must still hurt its target.
        App.Current.World.StartNewcomers();
        listeners.Clear();
        AddListeners(pair.A);
        var firstOfB = listeners.Count;
        AddListeners(pair.B);
        for (var i = 0; i < listeners.Count; i++)
            listeners[i].Guard(handler, i < firstOfB ? pair.B.Collider : pair.A.Collider);
    }

    private void AddListeners(in Side side)
    {
        var node = side.Collider.Node;
        if (node.Life != side.Life)
            return;
        AddListeners(node);
        if (node.FindAbove<Body>() is { } body && body.Node != node)
            AddListeners(body.Node);
    }

    private void AddListeners(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component.IsRunning)
                listeners.Add(component);
        }
    }

    /// <summary>A collider as it was when a contact was found.</summary>
    private readonly struct Side(Collider collider)
    {
        public Collider Collider { get; } = collider;
        public int Serial { get; } = collider.Serial;
        public int Life { get; } = collider.Node.Life;
        public bool IsCurrent => Collider.Serial == Serial;
    }

    private readonly record struct Pair(Side A, Side B)
    {
        // The multiplier mixes the halves, which a long's hash code would otherwise simply fold together.
        public long Key => ((long)A.Serial << 32 | (uint)B.Serial) * 0x1E3779B97F4A7C15;
    }

    /// <summary>The colliders of one layer, with their bounds side by side for a quick first test.</summary>
    private sealed class Group(Layer layer)
    {
        public Layer Layer => layer;
        public Roster<Collider> Members { get; } = new();
        public List<Area> Bounds { get; } = [];

        public void Place()
        {
            Members.Compact();
            Bounds.Clear();
            for (var i = 0; i < Members.Count; i++)
                Bounds.Add(Members[i]!.Place().Bounds);
        }
    }
}
