namespace Swarmfall.Game;

/// <summary>
/// Boss 7: every weapon runs a programme that ends by starting the next, so that one repeats or two take turns,
/// and each stage cuts the chains that run and starts others.
/// </summary>
public sealed partial class BOSS_7_Manager : OrbitingBoss
{
    private const int StageCoins = 40;

    public BOSS_7_Manager()
    {
        StateBoss = 1;
        activeCannonsMachine = ActiveCannonsMachine;
        activeCannonsMachine_2 = ActiveCannonsMachine_2;
        activeCannonLaser = ActiveCannonLaser;
        activeFireWeapons = ActiveFireWeapons;
        activeSpreadWeapon = ActiveSpreadWeapon;
        activeSpreadWeapon_2 = ActiveSpreadWeapon_2;
        activeLauncher1 = ActiveLauncher1;
        activeLauncher2 = ActiveLauncher2;
    }

    public required BOSS_7_BigGunController Cannons { get; init; }

    public required IReadOnlyList<BOSS_7_RocketWeapon> Launchers { get; init; }

    /// <summary>The two flame throwers of the body.</summary>
    public required IReadOnlyList<Particles> Fires { get; init; }

    public required BOSS_7_SpreadWeapon SpreadWeapons { get; init; }

    protected override ReadOnlySpan<int> Thresholds => [99999, 79999, 59999, 39999];

    protected override BossReward Reward => new(Score: 0, Coins: 80, WinDelay: 0);

    /// <summary>The hit that begins the second stage goes no further.</summary>
    protected override bool StageEndsHit => StateBoss == 2;

    protected override float ReturnDelay => 1;

    protected override void BeginStage()
    {
        SoundManager.Play(Tags.audio_explosionboss);
        DropCoins(StageCoins);
        switch (StateBoss)
        {
            case 2:
                Run(SpawnExplosion(dead: false));
                ActiveState2();
                break;
            case 3:
                Run(SpawnExplosion(dead: false));
                ActiveState3();
                break;
            default:
                Pool.Spawn(Spark, Position);
                Pool.Spawn(Explosion, Position);
                MovingController(StateBoss == 4 ? 1 : 3);
                break;
        }
    }

    protected override void OnFlightEnded()
    {
        if (StateBoss == 1)
            ActiveState1();
        if (StateBoss == 4)
            ActiveState4();
        if (StateBoss == 5)
            ActiveState5();
        StartLoop();
    }

    protected override void Die()
    {
        ActiveStateDead();
        base.Die();
    }

    /// <summary>Flies an orbit with the weapons of the first stage.</summary>
    private void MovingController(int index)
    {
        ActiveStateDead();
        ActiveState1();
        MoveToOrbit(index);
    }
}
