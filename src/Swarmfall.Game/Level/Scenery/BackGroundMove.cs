namespace Swarmfall.Game;

/// <summary>A layer of sky that slides steadily and jumps back by one tile each time it has moved that far.</summary>
public sealed class BackGroundMove : Component
{
    private Vector2 startPosition;

    /// <summary>Units a second, upward.</summary>
    public required float scrollSpeed { get; init; }

    /// <summary>The length after which the layer repeats.</summary>
    public required float tileSizeZ { get; init; }

    protected override void OnCreated()
    {
        startPosition = Position;
        Run(backgroundMove());
    }

    private IEnumerator<Wait> backgroundMove()
    {
        while (true)
        {
            // The whole tiles come off in double precision, so that the scroll is still smooth after hours.
            var moved = (float)(Time.Now * scrollSpeed % tileSizeZ);
            Position = startPosition + Vector2.UnitY * Geometry.Repeat(moved, tileSizeZ);
            yield return Wait.Frame;
        }
    }
}
