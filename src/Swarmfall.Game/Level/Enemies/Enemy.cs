namespace Swarmfall.Game;

/// <summary>The common enemy: it takes hits, drops things when it dies, and now and then lets a shot fall.</summary>
public sealed partial class Enemy : Component
{
    /// <summary>From this level on, enemies fire their later bullets.</summary>
    public const int FirstLateLevel = 15;

    private const int Score = 100;

    /// <summary>Written by whoever spawns the enemy; enabling does not reset it.</summary>
    public int Health { get; set; }

    public int BaseHealth { get; set; }

    public int startHealth { get; set; }

    public required Template BulletEnemy { get; init; }

    public required IReadOnlyList<Template> BulletEnemyv2 { get; init; }

    public LevelManager _levelmanager { get; set; } = null!;

    /// <summary>The path bundle of its group, or of an earlier life in this scene.</summary>
    public OrBit? _Orbit
    {
        get => field is { Node.IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>Its place in its group, from 0.</summary>
    public int indexSpawn { get; set; }

    /// <summary>It rests at +90 degrees, not at -90.</summary>
    public bool EnemyFlip { get; init; }

    public required SpawnCoin CoinSpawner { get; init; }

    public required Template _explosion { get; init; }

    /// <summary>It does not fire the plain bullet.</summary>
    public bool SpecicalEnemy { get; init; }

    /// <summary>The number of its stat class.</summary>
    public int QType { get; set; }

    public bool Meteor { get; init; }

    /// <summary>Its wave ends without its death.</summary>
    public bool ShieldEnemy { get; init; }

    /// <summary>It settles at angle 0.</summary>
    public bool Shield0 { get; init; }

    /// <summary>It stays as it arrives: no turn, and no follow-up flight.</summary>
    public bool noRotate { get; init; }

    public bool Egg { get; init; }

    /// <summary>Its entry flight is over and was reported.</summary>
    public bool movedone { get; private set; }

    public bool isChildBoss { get; set; }

    public bool isDead { get; private set; }

    public int[] listEnemyChild { get; set; } = new int[ChildEgg.Slots];

    /// <summary>An egg's pictures: whole, cracked and broken.</summary>
    public IReadOnlyList<Sprite> EggBreakSprite { get; init; } = [];

    public Template? eggbreakEffect { get; init; }

    /// <summary>Raised by a hit that it survives.</summary>
    public event Action? Hurt;

    public void DecreaseHealth(float damage)
    {
        Health -= (int)damage;
        if (Egg && 2f * startHealth / 3 > Health)
            ShowEggStage(startHealth / 3f > Health ? 2 : 1);
        if (Health > 0)
            Hurt?.Invoke();
        else if (!isDead)
            Die();
    }

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        initialPosition = Node.LocalPosition;
    }

    protected override void OnEnabled()
    {
        Node.SetParent(null);
        if (Egg)
            ShowEggStage(0);
        movedone = isDead = isSeekingSeat = wasCalledEarly = false;
        Rotation = 0;
        if (!(SpecicalEnemy || Meteor || ShieldEnemy || Egg))
            Run(SpawnBullet());
    }

    protected override void OnDisabled() => Node.KillTweens();

    protected override void OnContactEnter(Collider other)
    {
        if (!PlayerShots.Includes(other.Tag))
            return;
        var projectile = other.Get<PlayerProjectile>();
        DecreaseHealth(projectile.Damage);
        if (other.Tag == Tags.rocket_player)
            other.Get<Missile>().TriggerEnemy();
    }

    private void ShowEggStage(int stage) => Node.FindBelow<SpriteRenderer>()!.Sprite = EggBreakSprite[stage];

    private void Die()
    {
        isDead = true;
        var (level, position, chance) = (_levelmanager, Position, Chance.Rules);
        Pool.Spawn(_explosion, position);

        var hasDropped = level.TryDropItem(position);
        hasDropped |= level.TryDropSuperPower(position, percent: 15, allowed: !hasDropped);
        if (chance.Percent() < (LevelManager.SelectedLevel == 11 ? 70 : 60))
            CoinSpawner._spawnCoin(chance.Whole(0, 2), chance.Whole(1, 5), position);
        level.TryDropWeapon(position, allowed: !hasDropped);
        Player.instance.AddScore(Score);

        if (Egg)
        {
            level.SpawnEnemyEgg(position, listEnemyChild);
            Pool.Spawn(eggbreakEffect!, position);
        }
        if (!ShieldEnemy)
            level.CheckTotalChicken();
        if (!isChildBoss && _Orbit is { Settles: true } && !movedone)
            level.ReportEnemyStopFly();
        Pool.Despawn(Node);
    }

    /// <summary>The end of a flight that leaves the view: it counts as gone, and gives nothing.</summary>
    private void DeSpawnGameobject()
    {
        _levelmanager.CheckTotalChicken();
        Pool.Despawn(Node);
    }

    private IEnumerator<Wait> SpawnBullet()
    {
        var isLate = LevelManager.SelectedLevel >= FirstLateLevel;
        if (isLate)
            Run(setNewBulletDame());
        while (true)
        {
            yield return Wait.Seconds(2);
            if (Chance.Rules.Percent() < 8)
            {
                SoundManager.instance.PlayEnemyShot1();
                Pool.Spawn(isLate ? Chance.Rules.Pick(BulletEnemyv2) : BulletEnemy, Position);
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Waits for the spawner to write the stat class's damage, and passes it on to the later bullets.
    /// </summary>
    private IEnumerator<Wait> setNewBulletDame()
    {
        yield return Wait.Seconds(0.1f);
        foreach (var bullet in BulletEnemyv2)
            bullet.Get<BulletEnemy>().Damage = BulletEnemy.Get<BulletEnemy>().Damage;
    }
}
