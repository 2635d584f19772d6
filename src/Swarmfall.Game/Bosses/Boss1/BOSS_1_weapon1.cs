/*
 * Once started, repeats a burst of ten shots from the part's own position, 0.2 seconds apart, and
 * then rests.
 */
namespace Swarmfall.Game;

/// <summary>Boss 1's straight gun, which drops bursts of ten.</summary>
public sealed class BOSS_1_weapon1 : BossPart
{
    public required Template Bullet { get; init; }

    protected override void OnStarted() => Run(threadShoot());

    private IEnumerator<Wait> threadShoot()
    {
        while (true)
        {
            for (var shot = 0; shot < 10; shot++)
            {
                Shoot();
                yield return Wait.Seconds(0.2f);
            }
            // Adds to the last shot's own wait, so bursts are 3.2 seconds apart.
            yield return Wait.Seconds(3);
        }
    }

    private void Shoot()
    {
        SoundManager.instance.PlayEnemyShot4();
        Fire(Bullet, Position);
    }
}
