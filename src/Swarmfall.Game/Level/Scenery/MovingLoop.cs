namespace Swarmfall.Game;

/// <summary>Moves a part from its place through a list of offsets, over and over.</summary>
public sealed class MovingLoop : Component
{
    private Vector2 defaultPos;

    /// <summary>The length of one pass.</summary>
    public required float timeMove { get; init; }

    public required IReadOnlyList<Vector2> orbitLoop { get; init; }

    protected override void OnCreated() => defaultPos = Node.LocalPosition;

    protected override void OnEnabled() => startMovingLoop();

    protected override void OnDisabled() => Node.KillTweens();

    private void startMovingLoop()
    {
        Node.LocalPosition = defaultPos;
        Span<Vector2> wayPoint = stackalloc Vector2[orbitLoop.Count];
        for (var i = 0; i < wayPoint.Length; i++)
            wayPoint[i] = defaultPos + orbitLoop[i];
        Node.FollowLocal(wayPoint, timeMove).Eased(Easing.Linear).OnComplete(startMovingLoop);
    }
}
