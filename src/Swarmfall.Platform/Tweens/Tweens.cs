namespace Swarmfall.Platform;

/// <summary>Starting and killing tweens.</summary>
public static class Tweens
{
    private static readonly PerRun<List<Tween>> All = new(() => []);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) => new ValueTween<Vector2>(
        node, seconds, position, static n => n.Position, static (n, a, b, t) => n.Position = Vector2.Lerp(a, b, t));

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) => new ValueTween<Vector2>(
        node, seconds, position, static n => n.LocalPosition, static (n, a, b, t) => n.LocalPosition = Vector2.Lerp(a, b, t));

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) => new ValueTween<Vector2>(
        node, seconds, scale, static n => n.LocalScale, static (n, a, b, t) => n.LocalScale = Vector2.Lerp(a, b, t));

    /// <summary>Turns the object to a world angle the shortest way.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) => new ValueTween<float>(
        node, seconds, degrees, static n => n.Rotation, static (n, a, b, t) => n.Rotation = a + Geometry.Turn(a, b) * t);

    /// <summary>Turns the object to a local angle the shortest way.</summary>
    public static Tween RotateLocalTo(this Node node, float degrees, float seconds) => new ValueTween<float>(
        node, seconds, degrees, static n => n.LocalRotation, static (n, a, b, t) => n.LocalRotation = a + Geometry.Turn(a, b) * t);

    public static Tween RotateBy(this Node node, float degrees, float seconds) => new ValueTween<float>(
        node, seconds, degrees, static n => n.LocalRotation, static (n, a, by, t) => n.LocalRotation = a + by * t);

    public static Tween FadeTo(this Node node, float opacity, float seconds) => new ValueTween<float>(
        node, seconds, opacity, static n => n.Opacity, static (n, a, b, t) => n.Opacity = float.Lerp(a, b, t));

    /// <summary>Changes a renderer's colour. The tween belongs to the renderer's object.</summary>
    public static Tween ColorTo(this Renderer renderer, Color color, float seconds) => new ValueTween<Color>(
        renderer.Node, seconds, color, _ => renderer.Color, (_, a, b, t) => renderer.Color = Color.Lerp(a, b, t));

    /// <summary>Rattles the object about its local position, less and less, and leaves it where it was.</summary>
    public static Tween Shake(this Node node, float strength, float seconds) => new ValueTween<Vector2>(
        node, seconds, new Vector2(strength), static n => n.LocalPosition,
        static (n, rest, reach, t) => n.LocalPosition = rest + Chance.Looks.InUnitCircle() * reach * (1 - t))
        .Eased(Easing.Linear);

    /// <summary>Flies the object from where it is through world points.</summary>
    public static PathTween Follow(this Node node, ReadOnlySpan<Vector2> points, float seconds, PathShape shape = default) =>
        new(node, points, seconds, shape, isLocal: false);

    /// <summary>Flies the object from where it is through points in its parent's space.</summary>
    public static PathTween FollowLocal(this Node node, ReadOnlySpan<Vector2> points, float seconds, PathShape shape = default) =>
        new(node, points, seconds, shape, isLocal: true);

    /// <summary>Flies the object through world points with a path's duration, shape, delay, loops and ease.</summary>
    public static PathTween Follow(this Node node, ReadOnlySpan<Vector2> points, ScenePath settings)
    {
        var tween = node.Follow(points, settings.Duration, settings.Shape);
        tween.Delayed(settings.Delay).Looped(settings.Loops, settings.LoopType).Eased(settings.Ease);
        return tween;
    }

    /// <summary>Ends the object's own tweens without completing them.</summary>
    public static void KillTweens(this Node node)
    {
        foreach (var tween in All.Value)
        {
            if (tween.Node == node)
                tween.Kill();
        }
    }

    public static void KillAll() => All.Value.ForEach(static tween => tween.Kill());

    /// <summary>Ends the tweens that were started in earlier scenes.</summary>
    public static void KillLeftovers()
    {
        foreach (var tween in All.Value.Where(tween => tween.SceneLoad != Scene.Loads))
            tween.Kill();
    }

    internal static void Add(Tween tween) => All.Value.Add(tween);

    internal static void Advance()
    {
        var (all, clock) = (All.Value, App.Current.Clock);
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var (tween, pace) = (all[i], all[i].Node.Pace);
            if (tween.Node.IsDestroyed)
                tween.Kill();
            if (tween.IsRunning && clock.Runs(pace))
                Log.Guard(tween.Node, (tween, delta: clock.Delta(pace)), static step => step.tween.Advance(step.delta));
        }
        all.RemoveAll(static tween => !tween.IsRunning);
    }

    /// <summary>A tween of one value, from what it is at the start to a goal.</summary>
    private sealed class ValueTween<T>(Node node, float seconds, T goal, Func<Node, T> read, Action<Node, T, T, float> blend)
        : Tween(node, seconds)
    {
        private T start = default!;

        private protected override void Begin() => start = read(Node);

        private protected override void Apply(float progress, bool isBackwards) => blend(Node, start, goal, progress);
    }
}
