/*
 * MediumEnemyManager calls StartMovingMedium for enemies of type mBug4, and from then on each
 * stage starts the next. The entry flight leads to FlyRandom, then RotateDefault, Fire and
 * threadFire, which ends by calling FlyRandom again. No loop holds this cycle together, so a stage
 * that fails to start its successor leaves the enemy idle.
 */
namespace Swarmfall.Game;

/// <summary>The laser kind of medium enemy: it darts about, faces down, aims for a second and fires.</summary>
public sealed class MediumBug4 : Component
{
    private const float SecondsPerUnit = 0.25f;
    private static readonly int HashIdle = Animator.Hash("mBug4Idle");
    private static readonly int HashMove = Animator.Hash("mBug4Move");

    /// <summary>The charge effect.</summary>
    public required Node m_Part { get; init; }

    public required Node OrientLines { get; init; }
    public required Node LasersBeam { get; init; }
    public required Animator m_animator { get; init; }

    public void StartMovingMedium(int indexSpawn, OrBit m_orbit) =>
        Fly(MediumEnemyManager.Enter(Node, indexSpawn, m_orbit)).OnComplete(FlyRandom);

    /// <summary>
    /// An enemy can be taken away in the middle of its beam, so each life starts with the effects
    /// hidden.
    /// </summary>
    protected override void OnEnabled() => DisableLaser();

    private Tween Fly(PathTween flight)
    {
        m_animator.Speed = 2;
        m_animator.Play(HashMove);
        return flight.Facing(-Vector2.UnitX);
    }

    private void FlyRandom()
    {
        var route = Roaming.Points(Position, Chance.Rules.Whole(6, 7), MediumEnemyManager.RoamingFloor);
        var length = 0f;
        for (var i = 1; i < route.Length; i++)
            length += route[i - 1].DistanceTo(route[i]);
        // Time in proportion to length, with linear easing, keeps the speed near 4 units a second
        // on any route: 12 units take 3 seconds.
        Fly(Node.Follow(route, length * SecondsPerUnit, PathShape.Curve))
            .Eased(Easing.Linear)
            .OnComplete(RotateDefault);
    }

    private void RotateDefault()
    {
        // Undoes the doubled speed that Fly sets for the flight.
        m_animator.Speed = 1;
        m_animator.Play(HashIdle);
        Node.RotateTo(-90, 0.3f).OnComplete(Fire);
    }

    private void Fire() => Run(threadFire());

    private IEnumerator<Wait> threadFire()
    {
        m_Part.Show();
        OrientLines.Show();
        yield return Wait.Seconds(1);
        SoundManager.instance.PlayEnemyImpactLaser();
        LasersBeam.Show();
        yield return Wait.Seconds(1);
        DisableLaser();
        FlyRandom();
    }

    private void DisableLaser()
    {
        LasersBeam.Hide();
        m_Part.Hide();
        OrientLines.Hide();
    }
}
