/*
 * The spawner fills in the level, orbit and index, then calls StartMoving, which flies the entry
 * path and hands over to the movement for the enemy's type. Hits reach DecreaseHealth from
 * OnContactEnter or from the projectiles themselves. The hit that empties Health pays out coins
 * and drops, reports to the level and despawns the node.
 */
namespace Swarmfall.Game;

/// <summary>A large enemy with a health bar. It moves and dies here; its guns are other components.</summary>
public sealed class MediumEnemyManager : Component
{
    /// <summary>Medium enemies keep to the upper half of the view.</summary>
    internal const float RoamingFloor = 5;

    public int Health { get; private set; }
    public required Slider healthBar { get; init; }
    public Template? Explosion { get; init; }
    public bool bunkerMoveRandom { get; init; }
    public EnemyType enemyType { get; init; }
    public LevelManager m_levelManager { get; set; } = null!;
    public OrBit m_orbit { get; set; } = null!;
    public required SpawnCoin CoinSpawner { get; init; }
    public bool isDead { get; private set; }
    public int indexSpawn { get; set; }

    /// <summary>The part of a bunker that sways.</summary>
    public Node? bunkertranform { get; init; }

    public MediumBug4? mBug4Class { get; init; }

    /// <summary>
    /// An mBug4 needs mBug4Class and a Bunker needs bunkertranform, though both may be null for
    /// other types.
    /// </summary>
    public void StartMoving()
    {
        if (enemyType == EnemyType.mBug4)
            mBug4Class!.StartMovingMedium(indexSpawn, m_orbit);
        else
            Enter(Node, indexSpawn, m_orbit).OnComplete(enemyType == EnemyType.Bunker ? BunkerAppear : FlyRandom);
    }

    public void DecreaseHealth(int damage)
    {
        Health -= damage;
        healthBar.Value = Health;
        Find<HitFlash>()?.Flash();
        // More hits can land once Health is spent, and isDead lets only the first of them pay out.
        if (Health > 0 || isDead)
            return;

        isDead = true;
        if (Explosion is not null)
            Pool.Spawn(Explosion, Position);
        CoinSpawner._spawnCoin(Chance.Rules.Whole(0, 2), Chance.Rules.Whole(15, 24), Position);
        var droppedSuper = m_levelManager.TryDropSuperPower(Position, percent: 80);
        // An item is allowed only when the super power did not drop.
        m_levelManager.TryDropItem(Position, allowed: !droppedSuper);
        m_levelManager.CheckTotalChicken();
        Pool.Despawn(Node);
    }

    /// <summary>Flies the entry path, stopping a waypoint short for each one ahead in the group.</summary>
    internal static PathTween Enter(Node flier, int index, OrBit orbit) =>
        flier.Follow(orbit.EntryShortOf(index), orbit.MainOrbit);

    protected override void OnEnabled()
    {
        Health = LevelManager.SelectedLevel <= 24 ? 3000 : 4000;
        healthBar.Max = Health;
        healthBar.Value = Health;
        isDead = false;
    }

    protected override void OnDisabled()
    {
        // Roaming and swaying renew themselves on completion, so they would go on without this.
        // The turret is a node of its own and needs its own call.
        Node.KillTweens();
        bunkertranform?.KillTweens();
    }

    // Every other projectile deals its damage itself.
    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag is not (Tags.rocket_player or Tags.laser_player))
            return;

        DecreaseHealth(other.Get<PlayerProjectile>().Damage);
        other.Find<Missile>()?.TriggerEnemy();
    }

    private void FlyRandom() => Node.Roam(RoamingFloor, 10).OnComplete(FlyRandom);

    private void BunkerAppear()
    {
        if (bunkerMoveRandom)
            FlyRandom();
        // This runs beside the roaming, not instead of it: one moves the whole enemy, the other
        // turns only the turret.
        RandomRotateBunker();
    }

    private void RandomRotateBunker()
    {
        var turn = Chance.Rules.Whole(-50, 49);
        // About a second for each ten degrees, give or take a half: a turn of -30 takes 2.5 to 3.5
        // seconds. The lower bound keeps a turn near 0 from ending at once and restarting without
        // a pause.
        var seconds = Math.Clamp(Math.Abs(Chance.Rules.Real(-0.5f, 0.5f) + turn / 10f), 0.5f, 7);
        bunkertranform!.RotateLocalTo(bunkertranform!.Rotation + turn, seconds)
            .Eased(Easing.InOutSine)
            .OnComplete(RandomRotateBunker);
    }
}
