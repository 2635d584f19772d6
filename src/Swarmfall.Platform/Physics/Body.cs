namespace Swarmfall.Platform;

/// <summary>Moves its object by a velocity in each physics step. It also hears the contacts of colliders below it.</summary>
public sealed class Body : Component
{
    /// <summary>A body that meets the floor slower than this stays down.</summary>
    private const float SlowestBounce = 0.5f;

    private Roster<Body>.Seat? seat;
    private Vector2 force, lastMove;
    private float torque;
    private bool isOnFloor;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; }

    public float Mass { get; init; } = 1;

    public float Inertia { get; init; } = 1;

    /// <summary>A kinematic body keeps its velocity; gravity, forces and the floor leave it alone.</summary>
    public bool Kinematic { get; set; }

    /// <summary>If set, the body can't sink into the <see cref="Floor"/>, and this is how far it stays above it.</summary>
    public float? FloorRadius { get; init; }

    /// <summary>The share of its speed that a bounce on the floor leaves it.</summary>
    public float Bounciness { get; init; } = 0.5f;

    /// <summary>Pushes the body during the next step.</summary>
    public void AddForce(Vector2 push) => force += push;

    /// <summary>Twists the body during the next step.</summary>
    public void AddTorque(float twist) => torque += twist;

    public void Rest() => (Velocity, AngularVelocity, force, torque) = (default, 0, default, 0);

    internal void Move(float seconds, Floor? floor)
    {
        if (!Kinematic)
        {
            Velocity += (force / Mass + new Vector2(0, Physics.Gravity * GravityScale)) * seconds;
            AngularVelocity += float.RadiansToDegrees(torque / Inertia) * seconds;
        }
        (force, torque) = (default, 0);
        if (AngularVelocity != 0)
            Rotation += AngularVelocity * seconds;

        var from = Position;
        var to = from + Velocity * seconds;
        var wasOnFloor = isOnFloor;
        var lowest = Kinematic ? null : floor?.Position.Y + FloorRadius;
        isOnFloor = to.Y <= lowest;
        if (isOnFloor)
        {
            to.Y = lowest!.Value;
            Velocity *= new Vector2(0.8f, Velocity.Y < -SlowestBounce ? -Bounciness : 0);
        }
        (Position, lastMove) = (to, to - from);
        if (isOnFloor && !wasOnFloor)
            AnnounceFloorHit();
    }

    /// <param name="progress">How much of the time until the next step has passed.</param>
    internal void Interpolate(float progress) => Node.DrawLag = lastMove * (progress - 1);

    protected override void OnEnabled() => Physics.Bodies.Join(this, ref seat);

    protected override void OnDisabled()
    {
        Physics.Bodies.Leave(seat);
        (Node.DrawLag, lastMove, isOnFloor) = (default, default, false);
    }

    private void AnnounceFloorHit()
    {
        foreach (var component in Node.ComponentSpan)
        {
            if (component.IsRunning)
                component.Guard(FloorHit);
        }
    }
}
