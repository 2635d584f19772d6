namespace Swarmfall.Playtest;

/// <summary>A level that has nothing in it but the ship and one boss, which has just been switched on.</summary>
/// <remarks>
/// The ship can't be hurt, and holds its fire until it is given a gun. The level's driver has no waves, and is kept
/// from switching the boss on itself.
/// </remarks>
public sealed class BossArena
{
    /// <param name="ship">The ship that the player flies, 0 to 2.</param>
    public BossArena(Template boss, int level = 1, int seed = 1, float toughness = 1, int ship = 0)
    {
        Game = Sessions.AtMenu(seed);
        if (ship > 0)
            ShipArena.Own(ship);
        var driver = Game.EnterWaves("<level/>", new LevelPlan(level) { Boss = boss, BossToughness = toughness });
        var node = driver._leveldata.Boss!;
        Game.Until(() => Player.instance.allowControll);
        driver.StopRoutines();
        Player.instance.isHurt = false;
        Player.instance.Weapons[0].Hide();
        node.Show();
        Body = node.Get<BossBody>();
        Parts = [.. node.Subtree().Select(part => part.Find<BossPart>()).OfType<BossPart>()];
    }

    public Session Game { get; }

    public BossBody Body { get; }

    /// <summary>All of them, on or off.</summary>
    public IReadOnlyList<BossPart> Parts { get; }

    public List<BossPart> LiveParts => [.. Parts.Where(part => part.Node.IsOn)];

    /// <summary>Hits a body or a part by the road that projectiles take to it.</summary>
    public static void Hit(BossPiece piece, int damage)
    {
        if (piece.Find<HealthBossManager>() is { } keeper)
            keeper.DecreaseHealthBoss(damage);
        else
            piece.DecreaseHealth(damage);
    }

    /// <summary>Gives the ship a gun, 1 to 6, at a weapon level.</summary>
    public static void Arm(int gun, int level)
    {
        Player.StatusUpdate = level;
        Player.instance.ChangeWeapon(Player.instance.WeaponType = gun);
    }

    /// <summary>Brings the body's health down to a value, with one hit.</summary>
    public void WearDownTo(int health) => Hit(Body, Body.Health - health);

    public void Destroy(BossPart part)
    {
        Hit(part, 1_000_000);
        Game.Until(() => !part.Node.IsOn, seconds: 5);
    }
}
