namespace Swarmfall.Game;

// SHELL (swarm)
/// <summary>An enemy bullet that may slow down and burst.</summary>
public sealed class BulletEnemySpecial : HostileProjectile
{
    public Template? miniBullet { get; init; }
}
