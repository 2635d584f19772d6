namespace Swarmfall.Playtest;

/// <summary>Watches the field at a steady rate, and tells motion from one look to the next, as a player does.</summary>
/// <param name="interval">The seconds between two looks.</param>
internal sealed class Eyes(float interval, float reactionSeconds)
{
    /// <summary>Nothing flies this fast: it was put somewhere else.</summary>
    private const float JumpSpeed = 30;

    private static readonly Area InSight = new(-View.HalfSize - Vector2.One, View.HalfSize + Vector2.One);

    private readonly Queue<List<Blip>> unnoticed =
        new(Enumerable.Range(0, 1 + (int)MathF.Round(reactionSeconds / interval)).Select(_ => new List<Blip>()));

    private readonly List<Collider> colliders = [];
    private readonly List<Blip> believed = [];
    private Dictionary<(Collider, int Life), Blip> before = [], now = [];

    /// <summary>The field as it was a reaction time ago, carried forward to the present.</summary>
    public List<Blip> Look()
    {
        colliders.Clear();
        Physics.All(Layers.Hostile, colliders);
        Physics.All(Layers.Target, colliders);
        Physics.All(Layers.Loot, colliders);

        (before, now) = (now, before);
        now.Clear();
        var sight = unnoticed.Dequeue();
        sight.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Bounds.Overlaps(InSight))
                sight.Add(Track(collider));
        }
        unnoticed.Enqueue(sight);

        believed.Clear();
        foreach (var blip in unnoticed.Peek())
            believed.Add(blip.After(reactionSeconds));
        return believed;
    }

    private Blip Track(Collider collider)
    {
        var key = (collider, collider.Node.Life);
        var blip = Blip.Of(collider, Meaning.Of(collider));

        // Bodies move at the physics rate, which is not the frames', so their own velocity is the steadier figure.
        if (collider.Find<Body>()?.Velocity is { } velocity && velocity != default)
        {
            blip = blip with { FromVelocity = velocity, ToVelocity = velocity };
        }
        else if (before.TryGetValue(key, out var last) && last.Centre.DistanceTo(blip.Centre) < JumpSpeed * interval)
        {
            // A beam that shoots out or is cut short is not about to go on doing so.
            var isResized = MathF.Abs(blip.From.DistanceTo(blip.To) - last.From.DistanceTo(last.To)) > 0.3f;
            var (from, to) = (blip.From - last.From, blip.To - last.To);
            if (!isResized)
                blip = blip with { FromVelocity = from / interval, ToVelocity = to / interval };
        }
        return now[key] = blip;
    }
}
