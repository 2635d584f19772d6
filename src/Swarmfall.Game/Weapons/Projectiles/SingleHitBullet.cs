namespace Swarmfall.Game;

/// <summary>A bullet that is spent on the first target it touches.</summary>
public abstract class SingleHitBullet : PlayerProjectile
{
    protected sealed override void OnCreated() => Node.KeepAcrossScenes();

    protected sealed override void OnContactEnter(Collider other)
    {
        if (!firsttrigger || !Firepower.Strikes(other.Tag))
            return;

        // A common enemy reads the damage in its own handler.
        if (other.Tag != Tags.chicken)
            Firepower.Hurt(other.Node, Damage);
        Explode();
    }
}
