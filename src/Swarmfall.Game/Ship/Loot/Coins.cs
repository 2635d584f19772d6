namespace Swarmfall.Game;

/// <summary>A coin that leaps from a wreck and falls, unless the ship comes near enough to draw it in.</summary>
public sealed class Coins : Component
{
    private const float speed = 8, SecondsOnFloor = 1.2f;

    private Body _rigid = null!;
    private Player? playerController;
    private Routine? lying;

    public enum coin_type { gold, silver, copper }

    public required coin_type type { get; init; }

    /// <summary>The one-shot sound of being taken.</summary>
    public required Template _audioGetCoin { get; init; }

    protected override void OnCreated() => _rigid = Get<Body>();

    protected override void OnEnabled()
    {
        var chance = Chance.Rules;
        _rigid.Kinematic = false;
        _rigid.AddForce(new Vector2(chance.Whole(-100, 99), chance.Whole(100, 149)));
        Rotation = chance.Whole(30, 329);
        _rigid.GravityScale = chance.Whole(5, 10) / 10f;
    }

    protected override void OnStarted() => playerController = Scene.FindByTag(Tags.player)?.Find<Player>();

    protected override void OnFrame()
    {
        if (playerController is not { health: > 0 } ship || Position.DistanceTo(ship.Position) >= ship.RangeMagnet)
            return;
        _rigid.Kinematic = true;
        _rigid.Rest();
        Position = Position.Toward(ship.Position, speed * Time.Delta);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.player)
            return;
        Pool.Spawn(_audioGetCoin);
        Pool.Despawn(Node);
    }

    // A coin bounces, and touches the floor several times; the first touch starts the clock that takes it away.
    protected override void OnFloorHit()
    {
        if (lying is not { IsRunning: true })
            lying = Run(LifeTime());
    }

    private IEnumerator<Wait> LifeTime()
    {
        yield return Wait.Seconds(SecondsOnFloor);
        Pool.Despawn(Node);
    }
}
