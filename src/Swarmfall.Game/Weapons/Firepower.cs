namespace Swarmfall.Game;

/// <summary>How hard the ship hits, and how a hit reaches each kind of target.</summary>
public static class Firepower
{
    /// <summary>The power of the ship in play. Read at every spawn, so that upgrades hold for pooled shots.</summary>
    public static int BasePower => ShipUpgradeManager.InPlay.BasePower;

    /// <summary>The damage of a hit with a template's bonus. However low that is, the hit still hurts.</summary>
    public static int With(int bonus) => Math.Max(BasePower + bonus, 1);

    /// <summary>Whether bullets strike an object with this tag.</summary>
    public static bool Strikes(string tag) => tag is Tags.chicken or Tags.Enemy or Tags.Boss;

    /// <summary>Whether lightning and plasma lock on an object with this tag.</summary>
    public static bool LocksOn(string tag) => tag is Tags.chicken or Tags.Enemy or Tags.BossPoint;

    /// <summary>Charges damage to a target. One that keeps its health in some other way is left to itself.</summary>
    public static void Hurt(Node target, int damage)
    {
        switch (target.Tag)
        {
            case Tags.chicken:
                target.Find<Enemy>()?.DecreaseHealth(damage);
                break;
            case Tags.Enemy:
                target.Find<MediumEnemyManager>()?.DecreaseHealth(damage);
                break;
            case Tags.Boss:
                target.Find<HealthBossManager>()?.DecreaseHealthBoss(damage);
                break;
            case Tags.BossPoint:
                KeeperOf(target)?.DecreaseHealthBoss(damage);
                break;
        }
    }

    /// <summary>The health keeper behind a boss's hit point.</summary>
    public static HealthBossManager? KeeperOf(Node point) =>
        point.Find<BossPointManager>()?.parentBoss?.Find<HealthBossManager>();
}
