/*
 * Shots wear Health down through DecreaseHealth, while the ship's touch goes straight to DeSpawn;
 * AsteroidDetect2D makes both calls.
 */
namespace Swarmfall.Game;

/// <summary>An asteroid's health, and its breaking.</summary>
public sealed class Done_DestroyByContact : Component
{
    public required Template explosion { get; init; }
    public int Health { get; private set; }

    public void DecreaseHealth(int dammage)
    {
        Health -= dammage;
        Find<HitFlash>()?.Flash();
        if (Health <= 0)
            DeSpawn();
    }

    public void DeSpawn()
    {
        Pool.Spawn(explosion, Position, Rotation);
        Pool.Despawn(Node);
    }

    /// <summary>
    /// A despawned asteroid may be reused, so each life refills this.
    /// </summary>
    protected override void OnEnabled() => Health = 100;
}
