namespace Swarmfall.Game;

/// <summary>Boss 2's fan gun, which sweeps a spread of bullets to and fro.</summary>
public sealed class BOSS_2_weapon2 : BossPart
{
    /// <summary>Degrees between neighbouring shots.</summary>
    private const int corner = 14;

    private static readonly float[] Angles = BossAim.Sweeps(reach: 4, corner);

    /// <summary>Seconds before each cycle.</summary>
    public float delayTime { get; init; }

    public required Template Bullet { get; init; }

    protected override void OnStarted() => Run(Shooting_wave());

    private IEnumerator<Wait> Shooting_wave()
    {
        while (true)
        {
            yield return Wait.Seconds(delayTime);
            yield return Run(threadShoot_Curve());
            yield return Wait.Seconds(5);
        }
    }

    private IEnumerator<Wait> threadShoot_Curve()
    {
        foreach (var angle in Angles)
        {
            Shoot(angle);
            yield return Wait.Seconds(0.1f);
        }
    }

    private void Shoot(float rotate)
    {
        SoundManager.instance.PlayEnemyShot3();
        Fire(Bullet, Position, rotate);
    }
}
