/*
 * Player shots that touch a bunker lower its Health, and at zero it reaches its parent
 * TwinBunkerController for the laser and the level.
 */
namespace Swarmfall.Game;

/// <summary>One of a twin bunker's two. Its death breaks the laser and counts as a kill.</summary>
public sealed class ChildOfTwinBunker : Component
{
    public int Health { get; private set; }

    private TwinBunkerController m_controller => Node.Parent!.Get<TwinBunkerController>();

    public void DecreaseHealth(int damage)
    {
        Health -= damage;
        Find<HitFlash>()?.Flash();
        // Hiding turns the node off, so a further hit cannot count the kill twice.
        if (Health > 0 || !Node.IsOn)
            return;

        // It is not despawned, because the parent shows it again at its next enabling.
        Node.Hide();
        m_controller.SwitchLaser(on: false);
        m_controller.m_levelManager.CheckTotalChicken();
    }

    protected override void OnEnabled() => Health = 300;

    protected override void OnContactEnter(Collider other)
    {
        if (!PlayerShots.Includes(other.Tag))
            return;

        DecreaseHealth(other.Get<PlayerProjectile>().Damage);
        other.Find<Missile>()?.TriggerEnemy();
    }
}
