/*
 * Turns fire_point a fixed step every frame while a second coroutine spawns bullets at its current
 * rotation, which spreads them round. The turning goes on between sprays, so the next one starts
 * at another angle.
 */
namespace Swarmfall.Game;

/// <summary>Boss 3's spinning gun, which sprays bullets all round.</summary>
public sealed class BOSS_3_weapon2 : BossPart
{
    private const float DegreesPerFrame = 6.5f;

    public required Template prefap_bullet_normal { get; init; }

    public required Node fire_point { get; init; }

    protected override bool CanBeLast => false;

    protected override void OnStarted() => Run(threadRotateGun());

    private IEnumerator<Wait> threadRotateGun()
    {
        Run(circleShoot());
        while (true)
        {
            fire_point.Rotate(DegreesPerFrame);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> circleShoot()
    {
        while (true)
        {
            // 51 waits of 0.06 make a spray of about three seconds.
            for (var shot = 0; shot < 51; shot++)
            {
                Pool.Spawn(prefap_bullet_normal, fire_point.Position, fire_point.Rotation);
                yield return Wait.Seconds(0.06f);
            }
            yield return Wait.Seconds(5);
        }
    }
}
