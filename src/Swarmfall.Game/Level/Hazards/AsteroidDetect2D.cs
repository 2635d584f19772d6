namespace Swarmfall.Game;

/// <summary>The child of an asteroid that things touch. All shots count the same; the ship breaks it.</summary>
public sealed class AsteroidDetect2D : Component
{
    private Done_DestroyByContact _destroyByContact = null!;
    private Collider area = null!;

    protected override void OnCreated()
    {
        _destroyByContact = Node.Parent!.Get<Done_DestroyByContact>();
        area = Get<Collider>();
    }

    // It comes in through the top boundary, which would take it back if it could be touched there.
    protected override void OnEnabled() => area.Enabled = false;

    protected override void OnStep() => area.Enabled |= Position.Y < View.HalfHeight;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.player)
        {
            _destroyByContact.DeSpawn();
        }
        else if (PlayerShots.Includes(other.Tag))
        {
            _destroyByContact.DecreaseHealth(10);
            other.Find<Missile>()?.TriggerEnemy();
        }
    }
}
