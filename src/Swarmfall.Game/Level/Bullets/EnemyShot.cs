namespace Swarmfall.Game;

/// <summary>What the swarm's bullets share: a body, the template's present damage, and a burst on the ship.</summary>
public abstract class EnemyShot : HostileProjectile
{
    private bool firsttrigger;

    /// <summary>Shown where the bullet touches the ship.</summary>
    public Template? EffectExplore { get; init; }

    protected Body _rigibody { get; private set; } = null!;

    protected override void OnCreated() => _rigibody = Get<Body>();

    protected sealed override void OnEnabled()
    {
        firsttrigger = true;

        // The level writes its damage into the template, also after this instance was made.
        Damage = Node.Template?.Get<HostileProjectile>().Damage ?? Damage;
        Launch();
    }

    protected sealed override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.player || !firsttrigger)
            return;

        firsttrigger = false;
        Strike(other);
        if (EffectExplore is not null)
            Pool.Spawn(EffectExplore, Position);
        Pool.Despawn(Node);
    }

    /// <summary>Sets the bullet on its way, at each spawn.</summary>
    protected abstract void Launch();

    /// <summary>Most bullets do nothing here: the ship knows their tag and charges their damage itself.</summary>
    protected virtual void Strike(Collider ship) { }
}
