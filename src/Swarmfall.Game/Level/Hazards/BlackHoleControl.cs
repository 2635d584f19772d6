namespace Swarmfall.Game;

// SHELL (swarm)
/// <summary>A black hole that carries enemies.</summary>
public sealed class BlackHoleControl : Component
{
    public List<Node> enemyinhole { get; } = [];
    public OrBit? _Orbit { get; set; }
    public List<Node> blackholeobject { get; set; } = [];
    public float timedelayEnemy { get; set; }
    public float timedelaySpawn { get; set; }

    public void StartMoving() { }
}
