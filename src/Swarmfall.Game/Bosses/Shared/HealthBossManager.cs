namespace Swarmfall.Game;

/// <summary>The health pool of a boss or of one of its parts. It takes the hits and tells its object of each.</summary>
public sealed class HealthBossManager : Component
{
    private BossPiece? owner;

    /// <summary>Never clamped: the last hit takes it below 0.</summary>
    public int Health { get; set; }

    public required Slider healthBar { get; init; }

    /// <summary>The hit points on which lightning and plasma lock to reach this pool.</summary>
    public IReadOnlyList<Node> listbosspoint { get; init; } = [];

    public void DecreaseHealthBoss(int damage)
    {
        Health -= owner?.Soften(damage) ?? damage;
        healthBar.Value = Health;
        owner?.DecreaseHealth();
    }

    public void DestroyBossPoint()
    {
        foreach (var point in listbosspoint)
            point.Destroy();
    }

    protected override void OnCreated()
    {
        owner = Find<BossPiece>();
        (healthBar.Max, healthBar.Value) = (Health, Health);
        foreach (var point in listbosspoint)
            point.Get<BossPointManager>().parentBoss = Node;
    }

    protected override void OnContactEnter(Collider other)
    {
        // Bullets report their own hits.
        if (other.Tag is not (Tags.rocket_player or Tags.laser_player))
            return;
        DecreaseHealthBoss(other.Get<PlayerProjectile>().Damage);
        other.Find<Missile>()?.TriggerEnemy();
    }
}
