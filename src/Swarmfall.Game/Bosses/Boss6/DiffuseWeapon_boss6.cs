namespace Swarmfall.Game;

/// <summary>Boss 6's spread gun: three fans of five, and once powered four quick fans more, in every cycle.</summary>
public sealed class DiffuseWeapon_boss6 : Component
{
    private const int Fans = 3, QuickFans = 4;
    private const float BetweenFans = 1.5f, BetweenQuickFans = 0.3f, Rest = 4;

    /// <summary>Where each bullet of a fan leaves from, beside the gun, and its turn from straight down.</summary>
    private static readonly (float X, float Angle)[] Fan = [(0, 0), (0.1f, 10), (-0.1f, -10), (0.2f, 20), (-0.2f, -20)];

    public required Template Bullet { get; init; }

    /// <summary>The wait before the first fan, each time the gun is switched on.</summary>
    public float delayTime { get; init; }

    /// <summary>Read once a cycle, after the third fan.</summary>
    public bool bIncreasePower { get; set; }

    protected override void OnEnabled() => Run(threadShot());

    private IEnumerator<Wait> threadShot()
    {
        yield return Wait.Seconds(delayTime);
        while (true)
        {
            for (var fan = 0; fan < Fans; fan++)
            {
                SoundManager.instance.PlayEnemyShot3();
                FireBeamBullet();
                yield return Wait.Seconds(BetweenFans);
            }
            for (var fan = 0; bIncreasePower && fan < QuickFans; fan++)
            {
                FireBeamBullet();
                yield return Wait.Seconds(BetweenQuickFans);
            }
            yield return Wait.Seconds(Rest);
        }
    }

    /// <summary>The fan does not turn with the gun.</summary>
    private void FireBeamBullet()
    {
        foreach (var (x, angle) in Fan)
            Pool.Spawn(Bullet, Position + new Vector2(x, 0), angle);
    }
}
