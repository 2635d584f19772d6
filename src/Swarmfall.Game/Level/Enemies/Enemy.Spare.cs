namespace Swarmfall.Game;

// Behaviours that no enemy uses at present.
public sealed partial class Enemy
{
    private Vector2 initialPosition;

    /// <summary>Holds the enemy at 0 or 180 degrees from now on.</summary>
    public void StartDisableRotate() => Run(disableRotate());

    /// <summary>Hurts an enemy that is still where it was created.</summary>
    public void CheckPosition()
    {
        if (Node.LocalPosition != initialPosition)
            return;
        Log.Debug("Self Destruction Activated");
        DecreaseHealth(100);
    }

    /// <summary>Lunges at a point and returns.</summary>
    public IEnumerator<Wait> FlyingTopPlayer(Vector2 currentPos, Vector2 playerPos, float speedAttack, float speedBack)
    {
        foreach (var (goal, speed) in new[] { (playerPos, speedAttack), (currentPos, speedBack) })
        {
            while (Position.DistanceTo(goal) >= 0.1f)
            {
                Position = Position.Toward(goal, speed * DeltaTime);
                yield return Wait.Frame;
            }
        }
        Position = currentPos;
    }

    private IEnumerator<Wait> disableRotate()
    {
        var angle = Geometry.WrapPositive(Rotation) > 20 ? 180 : 0;
        while (true)
        {
            Rotation = angle;
            yield return Wait.Frame;
        }
    }
}
