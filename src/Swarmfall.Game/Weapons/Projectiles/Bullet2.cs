namespace Swarmfall.Game;

/// <summary>The piercing bullet: it forms at the muzzle, then flies through everything and hurts four.</summary>
public sealed class Bullet2 : PlayerProjectile
{
    /// <summary>The hits that it has left, less one.</summary>
    private int totaltrigger;
    private Vector2 endValue;

    public float Speed { get; init; }

    protected override void OnCreated()
    {
        endValue = Node.LocalScale;
        Node.KeepAcrossScenes();
    }

    protected override void OnEnabled()
    {
        Arm();
        totaltrigger = 3;
        Node.LocalScale = Vector2.Zero;
        Node.ScaleTo(endValue, 0.35f);
        Run(setVelccity());
    }

    protected override void OnDisabled() => Node.KillTweens();

    protected override void OnContactEnter(Collider other)
    {
        // The boundary goes by tags, and this bullet has none, or targets would charge its damage a second time.
        if (other.Layer == Layers.Edge)
        {
            Pool.Despawn(Node);
        }
        else if (totaltrigger >= 0 && Firepower.Strikes(other.Tag))
        {
            totaltrigger--;
            Firepower.Hurt(other.Node, Damage);
            ShowHit();
        }
    }

    private IEnumerator<Wait> setVelccity()
    {
        yield return Wait.Seconds(0.1f);
        Body.Velocity = Node.Up * Speed;
    }
}
