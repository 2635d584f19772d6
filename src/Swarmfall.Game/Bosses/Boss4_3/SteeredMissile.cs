namespace Swarmfall.Game;

/// <summary>What boss 4-3's two missiles share: they fly toward their own left, turning for a moment first.</summary>
/// <remarks>The ship reads their damage by their tag. Their only target is the ship.</remarks>
public abstract class SteeredMissile : EnemyShot
{
    protected SteeredMissile() => Damage = 30;

    /// <summary>Along the right axis.</summary>
    public abstract float moveSpeed { get; }

    /// <summary>Degrees a second; counter-clockwise above 0.</summary>
    public abstract float rotateSpeed { get; init; }

    /// <summary>Seconds of turning left.</summary>
    public float timeHoming { get; protected set; }

    public Node? target { get; private set; }

    public void beginHoming()
    {
        target = Player.instance.Node;
        Run(Homing());
    }

    public void DeSpawn() => Pool.Despawn(Node);

    protected abstract IEnumerator<Wait> Homing();

    /// <summary>Turns at one rate while the time lasts, and then keeps the heading it has.</summary>
    protected IEnumerator<Wait> Turn(Func<float> rate)
    {
        while (timeHoming > 0)
        {
            _rigibody.AngularVelocity = rate();
            timeHoming -= DeltaTime;
            yield return Wait.Frame;
        }
        _rigibody.AngularVelocity = 0;
    }

    protected override void OnFrame() => _rigibody.Velocity = Node.Right * moveSpeed;

    protected override void OnDisabled()
    {
        StopRoutines();
        CancelDelayed();
    }
}
