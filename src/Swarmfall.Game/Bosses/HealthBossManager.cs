namespace Swarmfall.Game;

// SHELL (bossa)
/// <summary>The health pool of a boss or of one of its parts.</summary>
public sealed class HealthBossManager : Component
{
    public int Health { get; set; }

    public void DecreaseHealthBoss(int damage) => Health -= damage;

    public void DestroyBossPoint() { }
}
