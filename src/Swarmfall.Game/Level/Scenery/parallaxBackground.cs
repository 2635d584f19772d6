namespace Swarmfall.Game;

/// <summary>A piece of scenery that sinks out of the view, and then passes along its path again and again.</summary>
public sealed class parallaxBackground : Component
{
    /// <summary>The height above and below the middle at which a pass begins and the first one ends.</summary>
    public const float Reach = 12;

    private ScenePath _thisPath = null!;

    protected override void OnStarted() => _thisPath = Get<ScenePath>();

    protected override void OnEnabled() => Run(delayPlayVintor());

    private IEnumerator<Wait> delayPlayVintor()
    {
        yield return Wait.Seconds(0.1f);
        firstMove();
    }

    private void firstMove()
    {
        // The passes of an earlier enabling would fight this one.
        Node.KillTweens();
        Node.MoveTo(Position with { Y = -Reach }, Math.Abs(Position.Y + Reach))
            .Eased(Easing.Linear).OnComplete(mainMove);
    }

    private void mainMove()
    {
        Position = Position with { Y = Reach };
        Node.Follow(_thisPath.Waypoints, _thisPath.Duration + 2).Eased(Easing.Linear).Looped();
    }
}
