namespace Swarmfall.Game;

/// <summary>The older level map's radar sweep. It turns slowly, and each stop that it passes over gives a pulse.</summary>
public sealed class RadarScan : Component
{
    /// <summary>Degrees a frame; one turn takes 20 seconds.</summary>
    private const float Turn = -0.3f;

    /// <summary>Returns itself to the pool.</summary>
    public required Template Pulse { get; init; }

    public Node? wavetemp { get; private set; }

    protected override void OnFrame() => Node.Rotate(Turn);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != MapManager.LevelTag)
            return;
        var pulse = Pool.Spawn(Pulse, other.Position);
        pulse.SetParent(other.Node);
        pulse.LocalPosition = Vector2.Zero;
        wavetemp = pulse;
    }
}
