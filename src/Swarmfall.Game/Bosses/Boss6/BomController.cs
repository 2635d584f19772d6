namespace Swarmfall.Game;

/// <summary>
/// A mine: it flies from the dropper to a place in the upper field, then sinks, and draws itself toward the ship
/// while the ship is within its radar.
/// </summary>
public sealed class BomController : Component
{
    private const float Arrived = 0.1f;

    private Body _rigid = null!;

    /// <summary>Drawn once, so a mine sinks at the same pace in every life.</summary>
    private int speed;

    public required Template explosionBomBoss { get; init; }

    /// <summary>Units a second toward the ship.</summary>
    public int suctionForce { get; private set; }

    public bool bFollow { get; set; }

    public Vector2 target { get; private set; }

    /// <summary>Ends the flight to its place, and sinks from where it is.</summary>
    public void StopForce()
    {
        StopRoutines();
        Sink();
    }

    public void DeSpawn()
    {
        Pool.Spawn(explosionBomBoss, Position);
        Pool.Despawn(Node);
    }

    protected override void OnCreated()
    {
        _rigid = Get<Body>();
        suctionForce = 2;
        speed = Chance.Rules.Whole(-60, -41);
    }

    protected override void OnEnabled()
    {
        target = new Vector2(Chance.Rules.Whole(-6, 6), Chance.Rules.Whole(2, 8)) * 0.5f;
        bFollow = false;
        _rigid.Velocity = Vector2.Zero;
        Run(Appear());
    }

    protected override void OnFrame()
    {
        if (bFollow)
            Position += (Player.instance.Position - Position).Unit() * suctionForce * DeltaTime;
    }

    private IEnumerator<Wait> Appear()
    {
        while (Position.DistanceTo(target) > Arrived)
        {
            Position = Vector2.Lerp(Position, target, DeltaTime);
            yield return Wait.Frame;
        }
        Sink();
    }

    /// <summary>The pace of the frame in which it starts to sink stays with it.</summary>
    private void Sink() => _rigid.Velocity = Node.Up * speed * DeltaTime;
}
