/*
 * Runs two coroutines side by side: one turns the part to the ship every frame, the other fires
 * volleys. Each shot reads Rotation afresh, so a volley follows a ship that moves.
 */
namespace Swarmfall.Game;

/// <summary>Boss 1's turret, which faces the ship and fires three volleys of six.</summary>
public sealed class BOSS_1_weapon2 : BossPart
{
    public required Template Bullet { get; init; }

    public required Node _FirePoint { get; init; }

    protected override void OnStarted()
    {
        Run(threadRotation());
        Run(threadShoot());
    }

    protected override void Die()
    {
        healthBar.Node.Hide();
        base.Die();
    }

    private IEnumerator<Wait> threadRotation()
    {
        while (true)
        {
            Rotation = AimAtShip;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> threadShoot()
    {
        while (true)
        {
            // Yielding the started volley waits for its end, so volleys do not overlap.
            for (var volley = 0; volley < 3; volley++)
                yield return Run(threadShoot_Homing());
            yield return Wait.Seconds(2.5f);
        }
    }

    private IEnumerator<Wait> threadShoot_Homing()
    {
        for (var shot = 0; shot < 6; shot++)
        {
            Shoot_Homing();
            yield return Wait.Seconds(0.15f);
        }
        // With the last shot's 0.15 this leaves 0.6 seconds between volleys, and 3.1 after the
        // third.
        yield return Wait.Seconds(0.45f);
    }

    private void Shoot_Homing()
    {
        SoundManager.instance.PlayEnemyShot3();
        Fire(Bullet, _FirePoint.Position, Rotation);
    }
}
