namespace Swarmfall.Game;

// In a cycle each held enemy comes out of a hole once, and is swallowed again or shot on the way.
public sealed partial class BlackHoleControl
{
    private const float DiveSpeed = 2.5f;

    /// <summary>The entries whose enemy has died. A pooled one may be alive again, but as someone else's.</summary>
    private readonly HashSet<int> lost = [];

    /// <summary>The enemies of this cycle that are neither swallowed nor dead yet.</summary>
    public int totalEnemyinHole { get; private set; }

    public void ReSpawnEnemy()
    {
        StopRoutines();
        Run(Cycle(crosses: Chance.Rules.Percent() < 70 && HolesInPlay().Count > 1));
    }

    private IEnumerator<Wait> CycleOnceMoreThan(int held)
    {
        while (enemyinhole.Count <= held)
            yield return Wait.Frame;
        ReSpawnEnemy();
    }

    /// <param name="crosses">The enemies file from one hole into another, instead of scattering.</param>
    private IEnumerator<Wait> Cycle(bool crosses)
    {
        yield return Wait.Seconds(Chance.Rules.Whole(10, crosses ? 29 : 19) / 10f);

        var held = enemyinhole.Count;
        totalEnemyinHole = held - lost.Count;
        var holes = HolesInPlay();
        var start = Chance.Rules.Pick(holes);
        holes.Remove(start);
        var target = crosses && holes.Count > 0 ? Chance.Rules.Pick(holes) : null;

        for (var entry = 0; entry < held; entry++)
        {
            if (!lost.Contains(entry))
                Run(Outing(entry, start, target));
            yield return Wait.Seconds(target is null ? 0.1f : 0.35f);
        }

        if (totalEnemyinHole > 0)
            yield break;
        Log.Debug("het quai");
        Run(CycleOnceMoreThan(held));
    }

    /// <summary>One enemy's time outside. Without a target it flies at random before any hole calls it back.</summary>
    private IEnumerator<Wait> Outing(int entry, Node start, Node? target)
    {
        var enemy = enemyinhole[entry];
        enemy.KillTweens();
        enemy.Position = start.Position;
        enemy.Show();
        var life = enemy.Life;

        if (target is null)
        {
            enemy.Get<Enemy>().SpawnFromBlackHole();
            yield return Wait.Seconds(Chance.Rules.Real(3.5f, 5.9f));
        }

        if (enemy.Life == life)
        {
            var left = Dive(enemy, target ?? Chance.Rules.Pick(HolesInPlay()));
            do
            {
                yield return Wait.Frame;
                left -= DeltaTime;
            }
            while (left > 0 && enemy.Life == life);
        }

        if (enemy.Life == life)
        {
            enemy.Hide();
            enemy.SetParent(null);
        }
        else
        {
            lost.Add(entry);
        }

        if (--totalEnemyinHole == 0)
            ReSpawnEnemy();
    }

    /// <summary>Sends an enemy head first into a moving hole, and gives the seconds that takes.</summary>
    private static float Dive(Node enemy, Node hole)
    {
        var way = hole.Position - enemy.Position;
        var seconds = way.Length() / DiveSpeed;
        enemy.KillTweens();
        enemy.SetParent(hole);
        enemy.Rotation = way.Angle() - (enemy.Head ?? Vector2.UnitX).Angle();
        enemy.MoveLocalTo(Vector2.Zero, seconds).Eased(Easing.Linear);
        return seconds;
    }

    /// <summary>Each hole in play, once: the level's list also has removed ones, and reused ones twice.</summary>
    private List<Node> HolesInPlay()
    {
        List<Node> holes = [Node];
        foreach (var hole in blackholeobject)
        {
            if (hole.IsOn && !holes.Contains(hole))
                holes.Add(hole);
        }
        return holes;
    }

    /// <summary>Those that still wait inside go with the hole.</summary>
    private void ForgetEnemies()
    {
        for (var entry = 0; entry < enemyinhole.Count; entry++)
        {
            if (!lost.Contains(entry) && !enemyinhole[entry].IsOn)
                Pool.Despawn(enemyinhole[entry]);
        }
        enemyinhole.Clear();
        lost.Clear();
    }
}
