namespace Swarmfall.Game;

/// <summary>The tip of the three-stage boss's tail: its animation has it throw a fan of darts at the ship.</summary>
public sealed class BossSting : Component
{
    private const float Spread = 13;

    private BossBody boss = null!;

    public required Template Bullet { get; init; }

    public void Fire()
    {
        // A dead boss throws nothing, whatever its clip is still doing.
        if (boss.isDead)
            return;
        SoundManager.instance.PlayEnemyShot2();
        for (var dart = -2; dart <= 2; dart++)
            Pool.Spawn(Bullet, Position, BossAim.AtShip(Position) + dart * Spread);
    }

    protected override void OnCreated() => boss = Node.FindAbove<BossBody>()!;
}
