namespace Swarmfall.Game;

/// <summary>After a delay, spins its object, turns it by halves, or moves it to a destination where it ends.</summary>
public sealed class SpecialOrbit : Component
{
    private const float ArrivalHeight = 0.1f;

    /// <summary>Degrees a frame.</summary>
    public float rotateSpeed { get; init; }

    /// <summary>The pause after each half turn.</summary>
    public float rotateTimeIdle { get; init; }

    public float speedMove { get; init; }
    public float delayTime { get; init; }
    public Node? destination { get; init; }

    // Of the three motions, the first that is set runs.
    public bool rotatenomal { get; init; }
    public bool rotateidle { get; init; }
    public bool movestraight { get; init; }

    protected override void OnEnabled()
    {
        if (rotatenomal)
            Run(RotateNomal());
        else if (rotateidle)
            Run(RotateIdle());
        else if (movestraight)
            Run(MoveToTarget(destination ?? throw new InvalidOperationException("There is no destination.")));
    }

    private IEnumerator<Wait> RotateNomal()
    {
        yield return Wait.Seconds(delayTime);
        while (true)
        {
            Node.Rotate(rotateSpeed);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> RotateIdle()
    {
        yield return Wait.Seconds(delayTime);
        while (true)
        {
            // Counting what is left keeps every half turn going the same way round.
            var target = Rotation + 180;
            for (var left = 180 - rotateSpeed; left > rotateSpeed; left -= rotateSpeed)
            {
                Rotation = target - left;
                yield return Wait.Frame;
            }
            Rotation = target;
            yield return Wait.Seconds(rotateTimeIdle);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> MoveToTarget(Node target)
    {
        yield return Wait.Seconds(delayTime);
        while (true)
        {
            Position = Position.Toward(target.Position, speedMove * DeltaTime);
            if (Math.Abs(Position.Y - target.Position.Y) < ArrivalHeight)
                break;
            yield return Wait.Frame;
        }
        Node.Destroy();
    }
}
