namespace Swarmfall.Game;

/// <summary>A twin gun that fires volleys of three from both muzzles, each the way it points.</summary>
public sealed class Weapon_level2 : Component
{
    private static readonly int hashKey = Animator.Hash("GunShot");

    public required Template Bullet { get; init; }

    /// <summary>The two muzzles, each carrying the particles of its flash.</summary>
    public required Node[] FirePoint { get; init; }

    /// <summary>Has the state "GunShot".</summary>
    public required Animator m_animator { get; init; }

    /// <summary>An extra wait before the first volley.</summary>
    public float delayTime { get; init; }

    protected override void OnEnabled() => Run(threadShoot());

    private IEnumerator<Wait> threadShoot()
    {
        yield return Wait.Seconds(3 + delayTime);
        while (true)
        {
            for (var shot = 0; shot < 3; shot++)
            {
                Shoot();
                yield return Wait.Seconds(0.6f);
            }
            yield return Wait.Seconds(3);
        }
    }

    private void Shoot()
    {
        m_animator.Play(hashKey);
        foreach (var muzzle in FirePoint)
        {
            muzzle.Get<Particles>().Play();
            Pool.Spawn(Bullet, muzzle.Position, muzzle.Rotation);
        }
    }
}
