namespace Swarmfall.Game;

/// <summary>Anything that the ship fires whose damage a target may read when it is touched.</summary>
public abstract class PlayerProjectile : Component
{
    public int Damage { get; set; }

    /// <summary>What this template adds to the ship's power.</summary>
    public int levelBonus { get; init; }

    /// <summary>The effect where it strikes.</summary>
    public Template? EffectExplore { get; init; }

    /// <summary>It has not struck anything since it was spawned.</summary>
    protected bool firsttrigger { get; set; }

    protected Body Body => field ??= Get<Body>();

    /// <summary>Readies a new or reused instance for a flight.</summary>
    protected void Arm(int damage) => (Damage, firsttrigger) = (damage, true);

    /// <inheritdoc cref="Arm(int)"/>
    protected void Arm() => Arm(Firepower.With(levelBonus));

    protected void ShowHit(float above = 0)
    {
        if (EffectExplore is not null)
            Pool.Spawn(EffectExplore, Position + new Vector2(0, above));
    }

    /// <summary>Ends the flight with the hit effect.</summary>
    protected void Explode()
    {
        firsttrigger = false;
        ShowHit();
        Pool.Despawn(Node);
    }

    /// <summary>A routine that returns the projectile to the pool after a wait.</summary>
    protected IEnumerator<Wait> LifeTime(Wait life)
    {
        yield return life;
        Pool.Despawn(Node);
    }
}
