namespace Swarmfall.Game;

/// <summary>Boss 4M: twin bursts, then its tail's shots, its brood, two flames and path missiles, stage by stage.</summary>
public sealed class BOOS_4_Manager : StagedBoss
{
    /// <summary>The pause before each stage weapon of a pass.</summary>
    private const float delayShootWave = 0.3f;

    /// <summary>The brood comes on every third pass.</summary>
    private const int PassesPerBrood = 3;

    private int childCounter;

    public required Template Bullet { get; init; }

    public required Node fire_point_normal1 { get; init; }

    public required Node fire_point_normal2 { get; init; }

    public required TailManager _tailManager { get; init; }

    public required Node spawnChildPoint { get; init; }

    public required IReadOnlyList<BossFire> _bossFires { get; init; }

    public required IReadOnlyList<BossMissileController> _bossMissile { get; init; }

    /// <summary>The level driver that the brood reports to; its data holds their template.</summary>
    public LevelManager m_levelmanager { get; private set; } = null!;

    protected override ReadOnlySpan<int> Thresholds => [41999, 31999, 25999, 21999];

    protected override BossSway Sway => new(Amplitude: 1.2f, Height: 2.5f, Speed: 0.65f);

    protected override IReadOnlyList<string> LoopingSounds => [Tags.audio_weap_apear];

    /// <summary>An empty pool is not enough: it takes a hit below 0.</summary>
    protected override bool IsSpent => Health < 0;

    protected override void OnStarted()
    {
        m_levelmanager = Scene.Find<LevelManager>()!;
        base.OnStarted();
    }

    protected override IEnumerator<Wait> beginBoss()
    {
        yield return Run(base.beginBoss());
        Run(ShootManager());
    }

    private IEnumerator<Wait> ShootManager()
    {
        Run(threadShootNormal());
        childCounter = 0;
        while (true)
        {
            if (StateBoss >= 1)
            {
                yield return Wait.Seconds(delayShootWave);
                yield return Run(TailShoot());
            }
            if (StateBoss >= 2 && childCounter == 0)
            {
                childCounter = PassesPerBrood;
                yield return Wait.Seconds(1);
                yield return Run(threadSpawnChild());
            }
            childCounter = Math.Clamp(childCounter - 1, 0, PassesPerBrood);
            if (StateBoss >= 3)
            {
                yield return Wait.Seconds(delayShootWave);
                yield return Run(threadFire());
            }
            if (StateBoss >= 4)
            {
                yield return Wait.Seconds(delayShootWave);
                yield return Run(threadMissileHoming());
            }
            yield return Wait.Seconds(1.5f);
        }
    }

    private IEnumerator<Wait> threadShootNormal()
    {
        while (true)
        {
            for (var burst = 0; burst < 3; burst++)
                yield return Run(ShootNormal());
            yield return Wait.Seconds(5);
        }
    }

    private IEnumerator<Wait> ShootNormal()
    {
        for (var pair = 0; pair < 5; pair++)
        {
            SoundManager.instance.PlayEnemyShot3();
            Pool.Spawn(Bullet, fire_point_normal1.Position, fire_point_normal1.Rotation);
            Pool.Spawn(Bullet, fire_point_normal2.Position, fire_point_normal2.Rotation);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> TailShoot()
    {
        for (var shot = 0; shot < 3; shot++)
        {
            if (shot > 0)
                yield return Wait.Seconds(1.8f);
            _tailManager.tailFire();
        }
    }

    private IEnumerator<Wait> threadSpawnChild()
    {
        _tailManager.tailOpen();
        yield return Wait.Seconds(0.2f);
        var count = Chance.Rules.Whole(5, 7);
        for (var child = 0; child < count; child++)
        {
            var enemy = Pool.Spawn(m_levelmanager._leveldata.EnemyTemplates[1], spawnChildPoint.Position);
            m_levelmanager.EnlistChildBoss(enemy).FlyRandom();
            yield return Wait.Seconds(0.5f);
        }
        _tailManager.tailClose();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> threadFire()
    {
        foreach (var flame in _bossFires)
            flame.StartFire();
        yield return Wait.Seconds(3.5f);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> threadMissileHoming()
    {
        for (var salvo = 0; salvo < 2; salvo++)
        {
            if (salvo > 0)
                yield return Wait.Seconds(0.5f);
            foreach (var pod in _bossMissile)
                pod.StartFire();
            yield return Wait.Seconds(1);
            foreach (var pod in _bossMissile)
                pod.PrepareMissible();
        }
        yield return Wait.Frame;
    }
}
