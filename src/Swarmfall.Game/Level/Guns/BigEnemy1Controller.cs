namespace Swarmfall.Game;

/// <summary>A launcher that fires three volleys of three and rests.</summary>
public sealed class BigEnemy1Controller : Component
{
    private static readonly float[] PauseAfterVolley = [1, 1, 2.5f];

    /// <summary>It is spawned turned by a quarter, which sends a seeker straight down.</summary>
    public required Template bullet { get; init; }

    /// <summary>The flash, whose place is the muzzle.</summary>
    public required Particles PartShootEffect { get; init; }

    protected override void OnEnabled() => Run(shoot());

    private IEnumerator<Wait> shoot()
    {
        yield return Wait.Seconds(2);
        while (true)
        {
            foreach (var pause in PauseAfterVolley)
            {
                for (var shot = 0; shot < 3; shot++)
                {
                    SpawnBullet();
                    yield return Wait.Seconds(0.65f);
                }
                yield return Wait.Seconds(pause);
            }
        }
    }

    private void SpawnBullet()
    {
        PartShootEffect.Play();
        SoundManager.instance.PlayEnemyShot1();
        Pool.Spawn(bullet, PartShootEffect.Position, 90);
    }
}
