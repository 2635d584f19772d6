namespace Swarmfall.Game;

/// <summary>A pet: flies in to the ship, then trails it and fires a bullet from each muzzle.</summary>
public sealed class Pet1Controller : Component
{
    private const float EntryStep = 0.1f, Arrived = 0.2f, Pull = 0.2f;

    private bool holdsFire;

    public required Template Bullet { get; init; }
    public required IReadOnlyList<Node> FirePoint { get; init; }

    private static Vector2 Ship => Player.instance.Position;

    /// <summary>Ends the firing, even before it has begun. The pet goes on following.</summary>
    public void StopShoot() => holdsFire = true;

    protected override void OnEnabled()
    {
        holdsFire = false;
        Run(Appear());
    }

    private IEnumerator<Wait> Appear()
    {
        while (Position.DistanceTo(Ship) > Arrived)
        {
            Position = Position.Toward(Ship, EntryStep);
            yield return Wait.Frame;
        }
        Run(FollowPlayer());
        Run(Shoot());
    }

    private IEnumerator<Wait> FollowPlayer()
    {
        while (true)
        {
            Position = Vector2.Lerp(Position, Ship, Pull);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Shoot()
    {
        while (!holdsFire)
        {
            for (var muzzle = 0; muzzle < FirePoint.Count; muzzle++)
                Pool.Spawn(Bullet, FirePoint[muzzle].Position, FirePoint[muzzle].Rotation);
            yield return Wait.Seconds(Player.bSupperPower ? 0.05f : 0.1f);
        }
    }
}
