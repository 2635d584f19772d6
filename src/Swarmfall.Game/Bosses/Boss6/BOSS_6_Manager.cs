namespace Swarmfall.Game;

/// <summary>
/// Boss 6: it swaps its guns as it weakens, lights up, stops in the middle to fire a heavy laser, and then flies two
/// orbits sowing mines before it comes back with its spread guns at full power.
/// </summary>
public class BOSS_6_Manager : OrbitingBoss
{
    private const float LaserCharge = 2.5f, LaserBurn = 6, ArmsDelay = 2;
    private const int StageCoins = 30, Mines = 6;
    private const float FirstMine = 2;

    private static readonly Vector2 LaserPoint = new(0, 3);
    private static readonly string[] Sounds = [Tags.audio_ultra_heavy_laser];
    private static readonly int fire = Animator.Hash(nameof(fire));

    private readonly Action appear, active_Laser;
    private DiffuseWeapon_boss6[] diffuWeaponControllers = [];

    public BOSS_6_Manager()
    {
        Health = 90000;
        (appear, active_Laser) = (Appear, Active_Laser);
    }

    /// <summary>Group 1: on from soon after the start until the first stage.</summary>
    public required IReadOnlyList<Node> WaveWeapons { get; init; }

    /// <summary>Group 2: on with group 1, and again from the heavy laser's end until the second orbit's.</summary>
    public required IReadOnlyList<Node> HomingWeapons { get; init; }

    /// <summary>Group 3: on from the first stage until the heavy laser, and again after the orbits.</summary>
    public required IReadOnlyList<Node> Weapon2s { get; init; }

    /// <summary>Group 4, on with group 3.</summary>
    public required IReadOnlyList<Node> DiffuseWeapons { get; init; }

    public required BomWeaponController bomWeapon { get; init; }

    /// <summary>Shown from the second stage until the heavy laser ends.</summary>
    public required Node partEnergyLaser { get; init; }

    /// <summary>The heavy laser's beam.</summary>
    public required Node Laser { get; init; }

    /// <summary>The heavy laser's charge.</summary>
    public required Node LaserEffect { get; init; }

    protected override ReadOnlySpan<int> Thresholds => [74999, 59999, 49999];

    protected override float ReturnDelay => 2;

    protected override IReadOnlyList<string> LoopingSounds => Sounds;

    protected override void OnCreated()
    {
        base.OnCreated();
        diffuWeaponControllers = [.. DiffuseWeapons.Select(static gun => gun.Get<DiffuseWeapon_boss6>())];
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        After(ArmsDelay, appear);
    }

    /// <summary>An event of the tail's clips: it strikes.</summary>
    public void TailFire() => _tail.Play(fire, 0);

    /// <summary>An event of the tail's clips: it settles, restless or calm as it happens.</summary>
    public void TailIdle() => _tail.Play(Chance.Looks.Whole(0, 1) == 1 ? idle2 : idle);

    protected override void BeginStage()
    {
        SoundManager.Play(Tags.audio_explosionboss);
        DropCoins(StageCoins);
        switch (StateBoss)
        {
            case 1:
                Run(SpawnExplosion(dead: false));
                ArmHeavy();
                break;
            case 2:
                Pool.Spawn(Explosion, Position);
                Pool.Spawn(Spark, Position);
                partEnergyLaser.Show();
                break;
            case 3:
                CancelDelayed();
                Pool.Spawn(Explosion, Position);
                Node.KillTweens();
                Node.Follow([Position, LaserPoint], 2, PathShape.Curve).Eased(Easing.Linear).OnComplete(active_Laser);
                break;
        }
    }

    protected override void OnFlightEnded()
    {
        if (StateBoss == 3)
        {
            StateBoss = 4;
            MoveToOrbit(2);
            DropMines();
            return;
        }
        if (StateBoss == 4)
        {
            ArmHeavy();
            foreach (var gun in diffuWeaponControllers)
                gun.bIncreasePower = true;
        }
        StartLoop();
    }

    protected override void Die()
    {
        Disarm();
        bomWeapon.StopRoutines();
        // A beam left burning would go on hurting through the death.
        Laser.Hide();
        LaserEffect.Hide();
        base.Die();
    }

    private void Appear()
    {
        // The first stage may have come first, and has armed the boss already.
        if (isDead || StateBoss > 0)
            return;
        SetOn(WaveWeapons, true);
        SetOn(HomingWeapons, true);
    }

    private void ArmHeavy()
    {
        SetOn(WaveWeapons, false);
        SetOn(HomingWeapons, false);
        SetOn(Weapon2s, true);
        SetOn(DiffuseWeapons, true);
    }

    private void Disarm()
    {
        foreach (var group in (IReadOnlyList<Node>[])[WaveWeapons, HomingWeapons, Weapon2s, DiffuseWeapons])
            SetOn(group, false);
    }

    private static void SetOn(IReadOnlyList<Node> weapons, bool on)
    {
        for (var weapon = 0; weapon < weapons.Count; weapon++)
            weapons[weapon].SetOn(on);
    }

    private void Active_Laser()
    {
        if (isDead)
            return;
        Disarm();
        Node.KillTweens();
        Run(activeLaser());
    }

    private IEnumerator<Wait> activeLaser()
    {
        SoundManager.Play(Tags.audio_ultra_heavy_laser);
        LaserEffect.Show();
        yield return Wait.Seconds(LaserCharge);

        CameraController.Main.ShakeCameraImpactEffect(7, 0.1f);
        Laser.Show();
        yield return Wait.Seconds(LaserBurn);

        SoundManager.Stop(Tags.audio_ultra_heavy_laser);
        partEnergyLaser.Hide();
        LaserEffect.Hide();
        Laser.Hide();
        SetOn(HomingWeapons, true);
        MoveToOrbit(1);
        DropMines();
    }

    private void DropMines() => bomWeapon.SpawnBom(Mines, FirstMine);
}
