/*
 * Runs two coroutines side by side: one turns the part, the other cycles through aiming line,
 * stream and rest. Turning goes on during the stream, so each shot leaves at the Rotation of its
 * moment.
 */
namespace Swarmfall.Game;

/// <summary>Boss 3's turret, which shows its aim and then fires a stream of twenty.</summary>
public sealed class BOSS_3_weapon1 : BossPart
{
    public required Template prefap_bullet_normal { get; init; }

    public required Node _FirePoint { get; init; }

    public required Node _line { get; init; }

    public required Particles _muzzleParticle { get; init; }

    protected override void OnStarted()
    {
        Run(shooting_wave());
        Run(BossAim.threadRotation(Node));
    }

    private IEnumerator<Wait> shooting_wave()
    {
        while (true)
        {
            _line.Show();
            yield return Wait.Seconds(2);
            _line.Hide();
            _muzzleParticle.Play();
            // Twenty waits of 0.05 make a stream of about a second, and a whole cycle of about
            // 5.5.
            for (var shot = 0; shot < 20; shot++)
            {
                Fire(prefap_bullet_normal, _FirePoint.Position, Rotation);
                yield return Wait.Seconds(0.05f);
            }
            _muzzleParticle.Stop();
            yield return Wait.Seconds(2.5f);
        }
    }
}
