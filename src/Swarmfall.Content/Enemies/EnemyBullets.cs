namespace Swarmfall.Content;

// SHELL (swarm)
/// <summary>What the swarm fires. "Later" kinds are those of level 15 and up.</summary>
public static class EnemyBullets
{
    public static readonly Template Plain = new("Plain", node => node.Add(new BulletEnemy()));
    public static readonly Template LaterPlain1 = new("LaterPlain1", node => node.Add(new BulletEnemy()));
    public static readonly Template LaterPlain2 = new("LaterPlain2", node => node.Add(new BulletEnemy()));
    public static readonly Template LaterPlain3 = new("LaterPlain3", node => node.Add(new BulletEnemy()));
    public static readonly Template Dart = new("Dart", node => node.Add(new BulletEnemySpecial()));
    public static readonly Template LaterDart = new("LaterDart", node => node.Add(new BulletEnemySpecial()));
    public static readonly Template Fan = new("Fan", node => node.Add(new BulletEnemySpecial()));
    public static readonly Template LaterFan = new("LaterFan", node => node.Add(new BulletEnemySpecial()));
    public static readonly Template Splitter = new("Splitter", node => node.Add(new BulletEnemySpecial()));
    public static readonly Template LaterSplitter = new("LaterSplitter", node => node.Add(new BulletEnemySpecial()));
    public static readonly Template Sting = new("Sting", node => node.Add(new BulletEnemySpecial()));
    public static readonly Template LaterSting = new("LaterSting", node => node.Add(new BulletEnemySpecial()));
}
