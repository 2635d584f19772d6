namespace Swarmfall.Game;

/// <summary>One of boss 7's launchers: three salvos of two rockets, one from each tube.</summary>
public sealed class BOSS_7_RocketWeapon : DelagateClass
{
    private const int Salvos = 3;
    private const float Warmup = 3, BetweenSalvos = 0.5f;

    private static readonly int hashGunShot = Animator.Hash("GunShot");

    public required Template Rocket { get; init; }

    /// <summary>The two tubes: each flashes and fires a rocket the way it points.</summary>
    public required IReadOnlyList<Particles> part_effect { get; init; }

    /// <summary>Has the state "GunShot".</summary>
    public required Animator m_animator { get; init; }

    public void ActiveFire(CallBackMethod action) => Run(threadFire(action));

    public void StopFire() => StopRoutines();

    /// <summary>Lasts 4.5 s and ends with the third salvo.</summary>
    private IEnumerator<Wait> threadFire(CallBackMethod action)
    {
        yield return Wait.Seconds(Warmup);
        for (var salvo = 0; salvo < Salvos; salvo++)
        {
            yield return Wait.Seconds(BetweenSalvos);
            m_animator.Play(hashGunShot, 0);
            SoundManager.instance.PlayEnemyMissileLaunch();
            for (var tube = 0; tube < part_effect.Count; tube++)
            {
                part_effect[tube].Play();
                Pool.Spawn(Rocket, part_effect[tube].Position, part_effect[tube].Rotation);
            }
        }
        Complete(action);
    }
}
