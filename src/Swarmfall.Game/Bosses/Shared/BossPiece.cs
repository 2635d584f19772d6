namespace Swarmfall.Game;

/// <summary>A boss's body or one of its parts: something that has health and can be shot to pieces.</summary>
/// <remarks>
/// With a <see cref="HealthBossManager"/> on its object it copies that pool and is spent at 0. Without one it reads
/// the ship's projectiles itself, which lightning and plasma never reach, and is spent only below 0.
/// </remarks>
public abstract class BossPiece : Component
{
    private const float TintSeconds = 0.2f;

    private readonly Action restoreColor;

    protected BossPiece() => restoreColor = RestoreColor;

    public int Health { get; protected set; }

    public bool isDead { get; private set; }

    public Slider healthBar { get; set; } = null!;

    /// <summary>The picture that takes <see cref="_color"/> at a hit.</summary>
    public SpriteRenderer _sprite { get; set; } = null!;

    public Color _color { get; set; }

    public Template Explosion { get; set; } = null!;

    protected HealthBossManager? healthManager { get; private set; }

    /// <summary>The body that this piece belongs to, or is.</summary>
    protected BossBody Boss { get; private set; } = null!;

    protected virtual bool IsSpent => healthManager is null ? Health < 0 : Health <= 0;

    /// <summary>The turn at which something here points its down axis at the ship, from -270 to 90.</summary>
    protected float AimAtShip => BossAim.AtShip(Position);

    /// <summary>What a hit costs this boss, given its <see cref="BossBody.Toughness"/>.</summary>
    public int Soften(int damage) => (int)MathF.Ceiling(damage / Boss.Toughness);

    /// <summary>The keeper's word that its pool has been hit.</summary>
    public void DecreaseHealth()
    {
        Health = healthManager!.Health;
        OnHit();
    }

    /// <summary>A hit on a piece that keeps its own health.</summary>
    public void DecreaseHealth(int damage)
    {
        Health -= Soften(damage);
        healthBar.Value = Health;
        OnHit();
    }

    protected override void OnCreated()
    {
        Boss = Node.FindAbove<BossBody>()!;
        healthManager = Find<HealthBossManager>();
        Health = healthManager?.Health ?? Health;
        (healthBar.Max, healthBar.Value) = (Health, Health);
    }

    protected override void OnContactEnter(Collider other)
    {
        var isProjectile = other.Tag is Tags.bullet_player or Tags.rocket_player or Tags.bullet_ice_player
            or Tags.laser_player or Tags.bullet_sin_player;
        if (healthManager is not null || !isProjectile)
            return;
        DecreaseHealth(other.Get<PlayerProjectile>().Damage);
        other.Find<Missile>()?.TriggerEnemy();
    }

    /// <summary>Reacts to a hit that <see cref="Health"/> already shows.</summary>
    protected virtual void OnHit()
    {
        _sprite.Color = _color;
        After(TintSeconds, restoreColor);
        DieIfSpent();
    }

    protected void DieIfSpent()
    {
        if (!IsSpent || isDead)
            return;
        isDead = true;
        Die();
    }

    /// <summary>Lets a destroyed piece that has been switched on again be destroyed again.</summary>
    protected void Reprieve() => isDead = false;

    protected abstract void Die();

    protected void RestoreColor() => _sprite.Color = Color.White;
}
