namespace Swarmfall.Game;

// The weapons that come in pairs, one on each side: the fan guns, the laser guns and the missile launchers.
public sealed partial class BOSS_4_3_Manager
{
    private static readonly float[] FanAngles = [10, -10, 30, -30];
    private static readonly float[] SalvoAngles = [0, 20, -20];

    public required Template Bullet { get; init; }

    /// <summary>The right and the left fan gun.</summary>
    public required Node fire_point_normal1 { get; init; }

    public required Node fire_point_normal2 { get; init; }

    public required Template bullet_laser { get; init; }

    /// <summary>The charges of the right and the left laser gun, from which the bolts leave.</summary>
    public required Particles laser_spark_1 { get; init; }

    public required Particles laser_spark_2 { get; init; }

    /// <summary>The right and the left laser gun, which give the bolts their heading.</summary>
    public required Node weapon_laser_1 { get; init; }

    public required Node weapon_laser_2 { get; init; }

    /// <summary>The right and the left launch point. Missiles fly toward their own left.</summary>
    public required Node spawnMissile1 { get; init; }

    public required Node spawnMissile2 { get; init; }

    public required Template HomingMissile { get; init; }

    public required Template RandomMissileLeft { get; init; }

    public required Template RandomMissileRight { get; init; }

    private IEnumerator<Wait> threadShootNormal()
    {
        while (true)
        {
            for (var fan = 0; fan < 4; fan++)
                yield return Run(ShootNormal(isRight: fan % 2 == 0));
            yield return Wait.Seconds(5);
        }
    }

    private IEnumerator<Wait> ShootNormal(bool isRight)
    {
        var gun = isRight ? fire_point_normal1 : fire_point_normal2;
        for (var volley = 0; volley < 4; volley++)
        {
            SoundManager.Play(Tags.audio_shoot);
            foreach (var angle in FanAngles)
                Pool.Spawn(Bullet, gun.Position, gun.Rotation + angle);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(0.2f);
    }

    private IEnumerator<Wait> threadShootLaser()
    {
        while (true)
        {
            yield return Run(ShootLaser(isRight: true));
            yield return Run(ShootLaser(isRight: false));
            yield return Wait.Seconds(3);
        }
    }

    private IEnumerator<Wait> ShootLaser(bool isRight)
    {
        var (spark, gun) = isRight ? (laser_spark_1, weapon_laser_1) : (laser_spark_2, weapon_laser_2);
        spark.Play();
        yield return Wait.Seconds(0.15f);
        foreach (var offset in (float[])[-0.06f, 0.06f])
        {
            SoundManager.instance.PlayEnemyShot2();
            Pool.Spawn(bullet_laser, spark.Position + new Vector2(offset, 0), gun.Rotation);
            yield return Wait.Seconds(offset < 0 ? 0.1f : 0.3f);
        }
    }

    private IEnumerator<Wait> threadMissileHoming()
    {
        yield return Wait.Seconds(1.5f);
        while (true)
        {
            for (var salvo = 0; salvo < 4; salvo++)
                yield return Run(ShootMissile(isRight: salvo % 2 == 0));
            yield return Wait.Seconds(1.5f);
            yield return Wait.Seconds(1.5f);
        }
    }

    private IEnumerator<Wait> ShootMissile(bool isRight)
    {
        var point = isRight ? spawnMissile1 : spawnMissile2;
        SoundManager.Play(Tags.audio_missile);
        foreach (var angle in SalvoAngles)
            Pool.Spawn(HomingMissile, point.Position, point.Rotation + angle);
        yield return Wait.Seconds(0.65f);
    }

    private IEnumerator<Wait> threadRandomMissile()
    {
        yield return Wait.Frame;
        SoundManager.Play(Tags.audio_missile);
        Run(ShootRandomMissile(isRight: true));
        Run(ShootRandomMissile(isRight: false));
    }

    private IEnumerator<Wait> ShootRandomMissile(bool isRight)
    {
        var (point, missile) = isRight ? (spawnMissile1, RandomMissileRight) : (spawnMissile2, RandomMissileLeft);
        for (var shot = 0; shot < 9; shot++)
        {
            Pool.Spawn(missile, point.Position, point.Rotation);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Frame;
    }
}
