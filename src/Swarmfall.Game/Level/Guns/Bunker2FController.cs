/*
 * Two endless routines start together on each enabling, one for each pair of guns. They share no
 * state, and their cycles differ in length, so the pairs drift in and out of step. Each routine
 * plays one sound a shot and passes its template and muzzles to the private Fire, which calls the
 * public one for each muzzle.
 */
namespace Swarmfall.Game;

/// <summary>A turret that fires straight down: volleys from one pair of guns, slow bursts from another.</summary>
public sealed class Bunker2FController : Component
{
    /// <summary>
    /// These add to the 0.2 seconds already waited after a volley's sixth shot, so volleys start 2,
    /// 2 and 4.2 seconds apart.
    /// </summary>
    private static readonly float[] PauseAfterVolley = [0.8f, 0.8f, 3];

    public required Template bullet1 { get; init; }
    public required Template bullet2 { get; init; }

    /// <summary>The rapid guns' muzzles, each carrying the particles of its flash.</summary>
    public required Node[] fire_point1s { get; init; }

    /// <summary>The slow guns' muzzles, likewise.</summary>
    public required Node[] fire_point2s { get; init; }

    public static void Fire(Template bullet, Vector2 position, Particles flash)
    {
        flash.Play();
        Pool.Spawn(bullet, position);
    }

    protected override void OnEnabled()
    {
        Run(threadFire1());
        Run(threadFire2());
    }

    private static void Fire(Template bullet, Node[] muzzles)
    {
        foreach (var muzzle in muzzles)
            Fire(bullet, muzzle.Position, muzzle.Get<Particles>());
    }

    private IEnumerator<Wait> threadFire1()
    {
        while (true)
        {
            foreach (var pause in PauseAfterVolley)
            {
                for (var shot = 0; shot < 6; shot++)
                {
                    SoundManager.instance.PlayEnemyShot3();
                    Fire(bullet1, fire_point1s);
                    yield return Wait.Seconds(0.2f);
                }
                yield return Wait.Seconds(pause);
            }
        }
    }

    private IEnumerator<Wait> threadFire2()
    {
        while (true)
        {
            for (var shot = 0; shot < 3; shot++)
            {
                SoundManager.instance.PlayEnemyShot5();
                Fire(bullet2, fire_point2s);
                yield return Wait.Seconds(0.5f);
            }
            // With the half second after the third shot, bursts start 4.5 seconds apart.
            yield return Wait.Seconds(3);
        }
    }
}
