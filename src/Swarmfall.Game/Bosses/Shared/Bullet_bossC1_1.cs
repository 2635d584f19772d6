/*
 * Sets its velocity and damage anew each time it is enabled, and on touching the player bursts and
 * returns to the pool.
 */
namespace Swarmfall.Game;

/// <summary>A boss's bullet, which flies straight along its own down axis.</summary>
public sealed class Bullet_bossC1_1 : HostileProjectile
{
    private const int LastOrdinaryLevel = 24;
    private const float LateDamage = 45;

    public Bullet_bossC1_1() => Damage = 10;

    /// <summary>Along the up axis.</summary>
    public int speed { get; init; } = -3;

    public required Template EffectExplosion { get; init; }

    protected override void OnEnabled()
    {
        Get<Body>().Velocity = Node.Up * speed;
        // Read from the template, because Damage here may still hold 45 from an earlier life.
        // Level 25 gives 45, level 24 the template's value.
        var ownDamage = Node.Template?.Get<Bullet_bossC1_1>().Damage ?? Damage;
        Damage = LevelManager.SelectedLevel > LastOrdinaryLevel ? LateDamage : ownDamage;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.player)
            return;
        Pool.Spawn(EffectExplosion, Position);
        Pool.Despawn(Node);
    }
}
