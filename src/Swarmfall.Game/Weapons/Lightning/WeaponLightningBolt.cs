namespace Swarmfall.Game;

/// <summary>One bolt of the lightning gun. It rides beside the ship and strikes the nearest target in reach.</summary>
public sealed class WeaponLightningBolt : Component
{
    private const float StrikeInterval = 0.061f, CheckInterval = 0.5f, LongestReach = 100;

    private readonly List<Node> EnemyInRange = [];
    private ThunderWeaponController m_thunder = null!;
    private Node spaceship = null!;
    private TargetLock hold;
    private float timeCheckEnemy = CheckInterval;

    /// <summary>Where the stroke ends while there is no target.</summary>
    public required Node defaultPos { get; init; }

    /// <summary>Where the stroke ends. It follows a target but is never its child, so can't be lost with it.</summary>
    public required Node EndPos { get; init; }

    /// <summary>The sparks at the end of the stroke, on while it rests on a target.</summary>
    public Node? Impact { get; init; }

    /// <summary>Its offset from the ship.</summary>
    public Vector2 MarginPlayer { get; init; }

    /// <summary>How far to the side the idle stroke leans.</summary>
    public float defaultPosX { get; init; }

    public void SetDefaultEndPoint()
    {
        hold = default;
        PlaceEndPoint();
    }

    protected override void OnCreated() =>
        (spaceship, m_thunder) = (Scene.FindByTag(Tags.player)!, Node.Parent!.Get<ThunderWeaponController>());

    protected override void OnEnabled()
    {
        Position = spaceship.Position + MarginPlayer;
        SetDefaultEndPoint();
    }

    protected override void OnDisabled() => EnemyInRange.Clear();

    protected override void OnFrame()
    {
        defaultPos.Position = defaultPos.Position with { X = Position.X + defaultPosX };
        Position = spaceship.Position + MarginPlayer;
        if ((timeCheckEnemy -= DeltaTime) < 0)
            CheckEnemyNeareat();
        PlaceEndPoint();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!Firepower.LocksOn(other.Tag) || !other.Node.IsOn)
            return;
        EnemyInRange.Add(other.Node);
        CheckEnemyNeareat();
    }

    protected override void OnContactExit(Collider other)
    {
        // A dead one is dropped too, or it would be struck from afar once the pool has reused it.
        if (EnemyInRange.Remove(other.Node) && other.Node.IsOn)
            CheckEnemyNeareat();
    }

    private void PlaceEndPoint()
    {
        EndPos.Position = (hold.Target ?? defaultPos).Position;
        Impact?.SetOn(hold.Target is not null);
    }

    /// <summary>Chooses the target anew, which also restarts the rhythm of the strikes.</summary>
    private void CheckEnemyNeareat()
    {
        timeCheckEnemy = CheckInterval;
        EnemyInRange.RemoveAll(static enemy => !enemy.IsOn);
        StopRoutines();
        if (Nearest() is not { } target)
        {
            SetDefaultEndPoint();
            return;
        }
        hold = new TargetLock(target);
        if (target.Position.Y <= View.HalfHeight)
            Run(Firepower.KeeperOf(target) is { } keeper ? AttackBoss(keeper) : AttackEnemy());
    }

    private Node? Nearest()
    {
        var (nearest, least) = (default(Node), LongestReach);
        foreach (var enemy in EnemyInRange)
        {
            if (enemy.Position.DistanceTo(Position) is var distance && distance <= least)
                (nearest, least) = (enemy, distance);
        }
        return nearest;
    }

    private IEnumerator<Wait> AttackEnemy()
    {
        while (hold.Target is not null)
        {
            yield return Wait.Seconds(StrikeInterval);
            if (hold.Target is { } target)
                Firepower.Hurt(target, m_thunder.Damage);
        }
        CheckEnemyNeareat();
    }

    /// <summary>
    /// A boss says for itself when it has died, for some live on at exactly 0. A pool that nothing reads is done with
    /// once it is below 0.
    /// </summary>
    private static bool HasFallen(HealthBossManager keeper) =>
        keeper.Find<BossPiece>() is { } boss ? boss.isDead : keeper.Health < 0;

    private IEnumerator<Wait> AttackBoss(HealthBossManager keeper)
    {
        while (hold.Target is not null)
        {
            yield return Wait.Seconds(StrikeInterval);
            if (hold.Target is null)
                break;
            keeper.DecreaseHealthBoss(m_thunder.Damage);
            if (HasFallen(keeper))
                keeper.DestroyBossPoint();
        }
        CheckEnemyNeareat();
    }
}
