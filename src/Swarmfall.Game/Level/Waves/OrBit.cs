namespace Swarmfall.Game;

/// <summary>A group's path bundle: its entry path, its follow-up paths, and how it flies when those are done.</summary>
public sealed class OrBit : Component
{
    public const int FollowUpCount = 5;

    /// <summary>
    /// Flown one after the other once the board has touched the enemy, up to the first that is missing.
    /// </summary>
    public ScenePath?[] AdditionOrBit { get; init; } = new ScenePath?[FollowUpCount];

    /// <summary>Which follow-up paths are offsets from the enemy. The others only begin where it is.</summary>
    public bool[] LocalOrbit { get; init; } = new bool[FollowUpCount];

    public required ScenePath MainOrbit { get; init; }

    /// <summary>Shown before the group comes in, if its way in crosses the ship's part of the field unseen.</summary>
    public EntryWarning? Warning { get; init; }

    /// <summary>After the follow-up paths the enemy wanders.</summary>
    public bool FlyRandom { get; init; }

    /// <summary>At the end of the entry path the enemy is gone.</summary>
    public bool autoDestroy { get; init; }

    /// <summary>At the end of the entry path the enemy staggers down through the view.</summary>
    public bool FlyRandomDown { get; init; }

    /// <summary>After at most one follow-up path the enemy hops about.</summary>
    public bool FlyRandomType2 { get; init; }

    /// <summary>The enemy circles <see cref="rotatePoint"/> in place of any follow-up path.</summary>
    public bool rotateAroundPoint { get; init; }

    /// <summary>A circling enemy turns with the circle.</summary>
    public bool effectRotate { get; init; }

    /// <summary>Degrees a frame.</summary>
    public float speedRotate { get; init; }

    /// <summary>Without a follow-up path, the enemy swings through this point and back.</summary>
    public Node? centerPoint { get; init; }

    public Node? rotatePoint { get; init; }

    /// <summary>The entry path has an end at which the enemy stays, so the board waits for it.</summary>
    public bool Settles => MainOrbit.Loops != Tween.Endless && !autoDestroy;

    /// <summary>
    /// The entry path of a group's enemy that stops so many waypoints short. It keeps at least the first.
    /// </summary>
    public ReadOnlySpan<Vector2> EntryShortOf(int waypoints) =>
        MainOrbit.Waypoints.AsSpan(0, Math.Max(MainOrbit.Waypoints.Length - waypoints, 1));

    protected override void OnStarted()
    {
        Rescale(MainOrbit, Node.LocalScale, Node.LocalPosition);
        foreach (var path in AdditionOrBit.OfType<ScenePath>())
            Rescale(path, path.Node.LocalScale, Vector2.Zero);
    }

    private static void Rescale(ScenePath path, Vector2 scale, Vector2 offset) =>
        path.Waypoints = [.. path.Waypoints.Select(point => point * scale + offset)];
}
