namespace Swarmfall.Game;

// SHELL (swarm)
/// <summary>Two bunkers with a laser between them.</summary>
public sealed class TwinBunkerController : Component
{
    public LevelManager m_levelManager { get; set; } = null!;
}
