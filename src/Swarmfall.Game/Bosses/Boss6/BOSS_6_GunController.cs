namespace Swarmfall.Game;

/// <summary>Boss 6's twin gun: bursts of five double shots, then a rest, for as long as it is on.</summary>
public sealed class BOSS_6_GunController : Component
{
    private const int ShotsInBurst = 5;
    private const float BetweenShots = 0.6f, Rest = 3;

    private static readonly int hashKey = Animator.Hash("GunShot");

    /// <summary>Has the state "GunShot".</summary>
    public required Animator m_animator { get; init; }

    /// <summary>The two muzzles: each fires the way it points and carries the particles of its flash.</summary>
    public required IReadOnlyList<Node> FirePoint { get; init; }

    public required Template bullet { get; init; }

    private Particles[] partShot = [];

    protected override void OnCreated() => partShot = [FirePoint[0].Get<Particles>(), FirePoint[1].Get<Particles>()];

    protected override void OnEnabled() => Run(threadShoot());

    private IEnumerator<Wait> threadShoot()
    {
        while (true)
        {
            for (var shot = 0; shot < ShotsInBurst; shot++)
            {
                Shoot();
                yield return Wait.Seconds(BetweenShots);
            }
            yield return Wait.Seconds(Rest);
        }
    }

    private void Shoot()
    {
        m_animator.Play(hashKey);
        partShot[0].Play();
        SoundManager.instance.PlayEnemyShot1();
        Pool.Spawn(bullet, FirePoint[0].Position, FirePoint[0].Rotation);
        partShot[1].Play();
        Pool.Spawn(bullet, FirePoint[1].Position, FirePoint[1].Rotation);
    }
}
