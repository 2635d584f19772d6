namespace Swarmfall.Game;

/// <summary>Carries its object round and round a closed curve through six points.</summary>
public sealed class PathItem : Component
{
    private const float LapSeconds = 2;
    private readonly Vector2[] waypoint = new Vector2[6];
    private Tween? laps;

    /// <summary>The six points; their local positions are read at each enabling.</summary>
    public required Node[] listpoint { get; init; }

    protected override void OnEnabled()
    {
        for (var i = 0; i < waypoint.Length; i++)
            waypoint[i] = listpoint[i].LocalPosition;
        laps = Node.FollowLocal(waypoint, LapSeconds, PathShape.ClosedCurve).Eased(Easing.Linear).Looped();
    }

    protected override void OnDisabled() => laps?.Kill();
}
