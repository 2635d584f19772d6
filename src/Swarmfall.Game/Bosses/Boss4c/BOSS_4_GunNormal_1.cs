namespace Swarmfall.Game;

/// <summary>Boss 4c's fan gun, which sweeps fifteen bullets across a narrow fan.</summary>
public sealed class BOSS_4_GunNormal_1 : BossPart
{
    private static readonly float[] Angles = BossAim.Sweeps(reach: 2, step: 3);

    public required Template Bullet { get; init; }

    protected override bool CanBeLast => false;

    protected override void OnStarted() => Run(threadShoot_Curve());

    private IEnumerator<Wait> threadShoot_Curve()
    {
        while (true)
        {
            foreach (var angle in Angles)
            {
                Fire(Bullet, Position, angle);
                yield return Wait.Seconds(0.1f);
            }
            yield return Wait.Seconds(3);
        }
    }
}
