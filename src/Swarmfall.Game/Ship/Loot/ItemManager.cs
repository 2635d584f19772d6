namespace Swarmfall.Game;

/// <summary>A pick-up, which sinks down the screen until the ship takes it.</summary>
public sealed class ItemManager : Component
{
    private const float FallSpeed = 1.9f;

    /// <summary>What a pick-up gives. The rocket, wave and burst kinds give only their score.</summary>
    public enum ItemType
    {
        weapon1,
        weapon2,
        weapon3,
        weapon4,
        weapon5,
        weaponrocket,
        weaponwave,
        weapomthunder,
        weaponBurst,
        upgrade,
        health,
        supperpower,
    }

    public required ItemType TypeOfItem { get; init; }

    protected override void OnEnabled() => Get<Body>().Velocity = -Node.Up * FallSpeed;
}
