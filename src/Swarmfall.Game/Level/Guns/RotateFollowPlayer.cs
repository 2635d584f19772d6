namespace Swarmfall.Game;

/// <summary>Keeps its object's down direction, along which bullets leave, on the ship.</summary>
public sealed class RotateFollowPlayer : Component
{
    /// <summary>The rotation at which something at a point has the ship straight below it.</summary>
    public static float AimFrom(Vector2 point) => (Player.instance.Position - point).Angle() + 90;

    protected override void OnFrame() => Rotation = AimFrom(Position);
}
