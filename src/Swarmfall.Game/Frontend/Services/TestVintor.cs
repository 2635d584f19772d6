namespace Swarmfall.Game;

/// <summary>A trial of tweens, which no scene carries.</summary>
public sealed class TestVintor : Component
{
    public IReadOnlyList<Vector2> waypoints { get; } =
        [new(0, 4), new(2, 3), new(2, 1), new(0, 0), new(-2, -1), new(-2, -3), new(0, -4)];

    public void complete() => Node.RotateTo(90, 7);
}
