namespace Swarmfall.Platform;

/// <summary>A ribbon along the way that its object has just come. It starts empty at each enabling.</summary>
public sealed class Trail : Ribbon
{
    /// <summary>In slow motion frames come thicker than a smooth trail needs points.</summary>
    private const float ShortestGap = 0.012f;

    private readonly List<(Vector2 Point, float Time)> past = [];
    private float now;

    public Trail(Sprite sprite, float width, float seconds) : base(sprite, width) => (Seconds, EndWidth) = (seconds, 0);

    /// <summary>How long the way stays visible; at 0 there is no trail.</summary>
    public float Seconds { get; set; }

    private protected override int Count => past.Count;

    protected override void OnEnabled()
    {
        past.Clear();
        now = 0;
    }

    protected override void OnAnimate()
    {
        now += DeltaTime;
        if (past.Count > 1 && past[^1].Time - past[^2].Time < ShortestGap)
            past.RemoveAt(past.Count - 1);
        past.Add((Node.DrawnPosition, now));
        while (past.Count > 0 && now - past[0].Time >= Seconds)
            past.RemoveAt(0);
    }

    private protected override Vector2 PointInView(int index, in Brush brush) => past[^(index + 1)].Point + brush.WorldToView;
}
