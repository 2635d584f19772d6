namespace Swarmfall.Game;

/// <summary>An ice shard. Soon after it is fired it homes for a second on whatever the gun then has in sight.</summary>
public sealed class IceBullet : SingleHitBullet
{
    private const float rotateSpeed = 1000;

    private readonly Action capture;
    private Node? target;

    public IceBullet() => capture = resetRotation;

    /// <summary>Along its right axis.</summary>
    public float moveSpeed { get; init; } = -9;

    /// <summary>It has begun to home.</summary>
    public bool bDirectTarget { get; private set; }

    public void resetRotation()
    {
        target = IceWeapon._target;
        if (IceWeapon.bDirection)
            beginHoming();
    }

    public void beginHoming()
    {
        bDirectTarget = true;
        Run(Homing());
    }

    protected override void OnEnabled()
    {
        Arm();
        bDirectTarget = false;
        After(0.2f, capture);
        Body.Velocity = Node.Right * moveSpeed;
    }

    protected override void OnFrame() => Body.Velocity = Node.Right * moveSpeed;

    protected override void OnDisabled() => CancelDelayed();

    private IEnumerator<Wait> Homing()
    {
        for (var timeHoming = 1f; timeHoming >= 0; timeHoming -= DeltaTime)
        {
            if (target is { IsDestroyed: false })
                Body.AngularVelocity = (target.Position - Position).Unit().Cross(Node.Right) * rotateSpeed;
            yield return Wait.Frame;
        }

        // Also when the target has been destroyed, or the shard would circle for ever.
        Body.AngularVelocity = 0;
    }
}
