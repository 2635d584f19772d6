namespace Swarmfall.Game;

// SHELL (swarm)
/// <summary>The common enemy's plain bullet.</summary>
public sealed class BulletEnemy : HostileProjectile;
