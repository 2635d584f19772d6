namespace Swarmfall.Game;

/// <summary>Keeps a health bar level and in its place, however the boss that carries it moves and turns.</summary>
public sealed class BossBarHolder : Component
{
    /// <summary>From the carrier, or from the middle of the view if the bar is fixed to the screen.</summary>
    public required Vector2 Place { get; init; }

    protected override void OnEnabled() => OnAnimate();

    protected override void OnAnimate() =>
        (Position, Rotation) = (Node.FixedToScreen ? Place : Node.Parent!.Position + Place, 0);
}
