namespace Swarmfall.Game;

// SHELL (swarm)
/// <summary>A medium enemy.</summary>
public sealed class MediumEnemyManager : Component
{
    public int Health { get; private set; }
    public LevelManager m_levelManager { get; set; } = null!;
    public OrBit m_orbit { get; set; } = null!;
    public int indexSpawn { get; set; }

    public void StartMoving() { }

    public void DecreaseHealth(int damage) => Health -= damage;
}
