/*
 * One endless routine, begun on each enabling, runs the whole cycle: 1.5 seconds of charge, three
 * shots 0.35 seconds apart, then 2 seconds of rest.
 */
namespace Swarmfall.Game;

/// <summary>A gun that charges, fires a burst of three straight down and rests.</summary>
public sealed class WaveWeaponController : Component
{
    public required Template Bullet { get; init; }
    public required Particles partEnergy { get; init; }

    protected override void OnEnabled() => Run(threadShot());

    private IEnumerator<Wait> threadShot()
    {
        while (true)
        {
            partEnergy.Play();
            yield return Wait.Seconds(1.5f);
            for (var shot = 0; shot < 3; shot++)
            {
                Fire();
                yield return Wait.Seconds(0.35f);
            }
            // The effect stops only after the last shot's wait, so it plays on through the burst.
            partEnergy.Stop();
            yield return Wait.Seconds(2);
        }
    }

    private void Fire()
    {
        SoundManager.instance.PlayEnemyShot2();
        Pool.Spawn(Bullet, Position);
    }
}
