namespace Swarmfall.Platform;

/// <summary>A path laid out in a scene or a template. It moves nothing: others build their flights from it.</summary>
public sealed class ScenePath : Component
{
    public required Vector2[] Waypoints { get; set; }

    public required float Duration { get; init; }

    public float Delay { get; init; }

    public Ease Ease { get; init; } = Easing.Linear;

    /// <summary>How many passes are flown, or <see cref="Tween.Endless"/>.</summary>
    public int Loops { get; init; } = 1;

    public LoopType LoopType { get; init; }

    public PathShape Shape { get; init; } = PathShape.Curve;

    /// <summary>Whoever flies the path is meant to face along it.</summary>
    public bool Oriented { get; init; } = true;
}
