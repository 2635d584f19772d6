namespace Swarmfall.Game;

// The spawner: the enemies of a group, the children of an egg, and the beams between linked enemies.
public sealed partial class LevelManager
{
    private const float LinkDamage = 5;

    /// <summary>Every hole spawned in the level, those that were taken away included.</summary>
    public List<Node> allBlackHole { get; } = [];

    /// <summary>Hatches an egg's children. They count toward the running mini-wave.</summary>
    public void SpawnEnemyEgg(Vector2 EggPos, int[] listchildegg)
    {
        BlackHoleControl? hole = null;
        foreach (var (index, type) in listchildegg.Index())
        {
            if (type == ChildEgg.Empty)
                continue;
            var node = Pool.Spawn(Enemies[type], EggPos);
            if (type == EnemyNumber.BlackHole)
            {
                hole = StartHole(node, group: null);
                continue;
            }

            Count(currentMiniWave, enemies: 1);
            var child = Enlist(node, index);
            child.Find<EnemySpawnBullet>()?.SetDamage(QType[child.QType].BulletDamage);
            if (hole is null)
                child.FlyRandom();
            else
                Hold(node, hole);
        }
    }

    /// <summary>Spawns a group whose entries are numbers of bunker templates.</summary>
    public IEnumerator<Wait> SpawnSpecialEnemy(OrbitData _orbit)
    {
        yield return Wait.Seconds(_orbit.timeStart);
        foreach (var type in _orbit.ChickenType)
        {
            var bunker = Pool.Spawn(Bunkers[type], new Vector2(0, 8));
            if (bunker.Find<MediumEnemyManager>() is { } medium)
                medium.m_levelManager = this;
            else
                bunker.Get<TwinBunkerController>().m_levelManager = this;
            yield return Wait.Seconds(_orbit.timeDelay);
        }
    }

    private IEnumerator<Wait> SpawnChicken(OrbitData _orbit)
    {
        var types = _orbit.ChickenType;
        foreach (var type in types)
        {
            var isHole = type == EnemyNumber.BlackHole;
            Count(
                currentMiniWave,
                enemies: isHole || EnemyNumber.IsShield(type) ? -1 : 0,
                settling: isHole || EnemyNumber.IsMedium(type) ? -1 : 0);
        }
        yield return Wait.Seconds(_orbit.timeStart);
        if (_orbit.orbitclass.Warning is { } warning)
        {
            warning.Node.Show();
            yield return Wait.Seconds(EntryWarning.LeadSeconds);
        }

        BlackHoleControl? hole = null;
        var (eggs, others) = (0, 0);
        foreach (var (index, type) in types.Index())
        {
            // The enemies of a hole's own group don't come from the pool, so that their end can be seen.
            var start = _orbit.orbitclass.MainOrbit.Waypoints[0];
            var isHoleBorn = index > 0 && types[0] == EnemyNumber.BlackHole;
            var node = isHoleBorn ? Enemies[type].Instantiate(start) : Pool.Spawn(Enemies[type], start);
            var link = type == EnemyNumber.Egg ? null : _orbit.listEnemyLink[others++];
            if (type == EnemyNumber.BlackHole)
            {
                hole = StartHole(node, _orbit);
                continue;
            }

            _orbit.enemyInOrbit.Add(node);
            if (EnemyNumber.IsMedium(type))
            {
                StartMedium(node.Get<MediumEnemyManager>(), _orbit, index);
                Link(node, link);
                continue;
            }

            var enemy = Enlist(node, index, isTough: type == EnemyNumber.Egg || EnemyNumber.IsShield(type));
            enemy._Orbit = _orbit.orbitclass;
            if (type == EnemyNumber.Egg)
                enemy.listEnemyChild = _orbit.ListChild[eggs++].enemyChild;
            if (hole is null)
                enemy.StartMoving();
            else
                Hold(node, hole);
            Link(node, link);
            yield return Wait.Seconds(_orbit.timeDelay);
        }
    }

    /// <summary>
    /// Makes an enemy that a boss releases one of this level's, with the stats of the running wave. It comes from
    /// the pool, where it may have been one of the level's own that was shot down.
    /// </summary>
    public Enemy EnlistChildBoss(Node node)
    {
        var enemy = node.Get<Enemy>();
        (enemy._levelmanager, enemy.isChildBoss) = (this, true);
        GiveStats(enemy, isTough: false);
        return enemy;
    }

    /// <summary>Makes a common enemy one of this level's, with the stats of the running wave.</summary>
    private Enemy Enlist(Node node, int index, bool isTough = false)
    {
        var enemy = node.Get<Enemy>();
        (enemy._levelmanager, enemy.isChildBoss, enemy.indexSpawn) = (this, false, index);
        GiveStats(enemy, isTough);
        return enemy;
    }

    /// <summary>Draws the enemy's stat class and gives it that class's health and bullet damage.</summary>
    private void GiveStats(Enemy enemy, bool isTough)
    {
        enemy.QType = DrawStatClass() ?? enemy.QType;
        var stats = QType[enemy.QType];
        var health = stats.HealthInWave(CurrentWave);
        enemy.startHealth = enemy.Health = isTough ? (int)MathF.Round(health * 1.5f, MidpointRounding.ToEven) : health;
        if (CurrentWave == 0)
            enemy.BaseHealth = stats.BaseHealth;
        enemy.BulletEnemy.Get<BulletEnemy>().Damage = stats.BulletDamage;
    }

    private static int? DrawStatClass() => SelectedLevel switch
    {
        <= 0 => null,
        <= 2 => Chance.Rules.Whole(0, 1),
        <= 4 => Chance.Rules.Whole(1, 2),
        <= 7 => Chance.Rules.Whole(2, 3),
        <= 10 => Chance.Rules.Whole(3, 4),
        11 => 0,
        <= 24 => 5,
        _ => 6,
    };

    private void StartMedium(MediumEnemyManager medium, OrbitData group, int index)
    {
        ReportEnemyStopFly();
        (medium.m_levelManager, medium.m_orbit, medium.indexSpawn) = (this, group.orbitclass, index);
        medium.StartMoving();
    }

    /// <param name="group">None for a hole that hatched from an egg.</param>
    private BlackHoleControl StartHole(Node node, OrbitData? group)
    {
        var hole = node.Get<BlackHoleControl>();
        hole.enemyinhole.Clear();
        hole._Orbit = group?.orbitclass;
        allBlackHole.Add(node);
        hole.blackholeobject = allBlackHole;
        if (group is not null)
            (hole.timedelayEnemy, hole.timedelaySpawn) = (group.timeDelay, group.timeStart);
        hole.StartMoving();
        return hole;
    }

    private static void Hold(Node enemy, BlackHoleControl hole)
    {
        enemy.Hide();
        hole.enemyinhole.Add(enemy);
    }

    private void Link(Node enemy, EnemyLinking? link)
    {
        if (link is { _Orbit: >= 0 })
            Run(SpawnLineConnectEnemy2(enemy, link._Orbit, link.indexInOrbit, link.delayConnect));
    }

    private IEnumerator<Wait> SpawnLineConnectEnemy2(Node target1, int orbitPos, int indexInOrbit, float delaytime)
    {
        var groups = Wave[CurrentWave].ListOrbit;
        while (orbitPos >= groups.Count || indexInOrbit < 0 || indexInOrbit >= groups[orbitPos].enemyInOrbit.Count)
            yield return Wait.Frame;
        var target2 = groups[orbitPos].enemyInOrbit[indexInOrbit];
        yield return Wait.Seconds(delaytime);

        var beam = Pool.Spawn(LinkBeam, (target1.Position + target2.Position) / 2).Get<LineConnectEnemy>();
        (beam.targetEnemy1, beam.targetEnemy2, beam.Damage) = (target1, target2, LinkDamage);
        beam.StartConnectEnemy();
    }
}
