namespace Swarmfall.Game;

/// <summary>A wavering line whose points swing most at local x 5, and not at all at 0 and 10.</summary>
public sealed class ThunderConnectEnemy : Component
{
    private const float Middle = 5;

    /// <summary>It has one point more than <see cref="listPoint"/>: its far end, which stays put.</summary>
    public required Line _lineRenderer { get; init; }

    public required Node[] listPoint { get; init; }
    public required float Amplitude { get; init; }

    /// <summary>The length of one swing.</summary>
    public required float timeAmplitude { get; init; }

    /// <summary>How much later each point starts than the one before it.</summary>
    public float delaytime { get; init; }

    public float startdelay { get; init; }

    protected override void OnCreated()
    {
        var (points, count) = (_lineRenderer.Points, listPoint.Length + 1);
        while (points.Count < count)
            points.Add(listPoint[^1].LocalPosition);
        points.RemoveRange(count, points.Count - count);
        Run(StartAnimateWave());
    }

    protected override void OnEnabled() => Run(DrawLine());

    private IEnumerator<Wait> StartAnimateWave()
    {
        yield return Wait.Seconds(startdelay);
        for (var i = 1; i < listPoint.Length; i++)
        {
            PointAmplitude(listPoint[i]);
            yield return Wait.Seconds(delaytime);
        }
    }

    private void PointAmplitude(Node point) =>
        point.FollowLocal(ResetWayPoint(point.LocalPosition.X), timeAmplitude).Eased(Easing.Linear).Looped();

    private Vector2[] ResetWayPoint(float x)
    {
        var swing = (Middle - Math.Abs(Middle - x)) / Middle * Amplitude;
        return [new(x, swing), new(x, -swing), new(x, 0)];
    }

    private IEnumerator<Wait> DrawLine()
    {
        while (true)
        {
            for (var i = 0; i < listPoint.Length; i++)
                _lineRenderer.Points[i] = listPoint[i].LocalPosition;
            yield return Wait.Frame;
        }
    }
}
