namespace Swarmfall.Game;

// What a settled enemy does once the board has touched it: its chain of paths, a swing or a wheel.
public sealed partial class Enemy
{
    /// <summary>Starts what the bundle has the enemy do after it has settled.</summary>
    public void AdditionMoving1()
    {
        if (noRotate || _Orbit is not { } bundle)
            return;
        if (isSeekingSeat)
        {
            // The board can fire early. A move begun on the way in could keep the enemy outside the view for good.
            wasCalledEarly = true;
            return;
        }
        if (bundle.rotateAroundPoint)
        {
            startRotateAroundPoint(bundle);
            return;
        }
        if (FlyFollowUp(0, then: AdditionMoving2))
            return;
        if (bundle.centerPoint is { } centre)
            FlySymmetric(centre.Position);
        if (bundle.FlyRandom)
            FlyRandom();
        if (bundle.FlyRandomType2)
            RandomType2();
    }

    private void AdditionMoving2()
    {
        if (FlyFollowUp(1, then: AdditionMoving3))
            return;
        if (_Orbit is { FlyRandom: false, FlyRandomType2: true })
            RandomType2();
        else
            CompleteMoving();
    }

    private void AdditionMoving3()
    {
        if (!FlyFollowUp(2, then: AdditionMoving4))
            CompleteMoving();
    }

    private void AdditionMoving4()
    {
        if (!FlyFollowUp(3, then: AdditionMoving5))
            CompleteMoving();
    }

    private void AdditionMoving5()
    {
        if (!FlyFollowUp(4, then: CompleteMoving) && _Orbit!.FlyRandom)
            FlyRandom();
    }

    private void CompleteMoving()
    {
        if (_Orbit!.FlyRandom)
            FlyRandom();
        else
            EnemyRotateDefault();
    }

    /// <summary>Flies a follow-up path, and tells whether the bundle has it.</summary>
    private bool FlyFollowUp(int step, Action then)
    {
        var bundle = _Orbit!;
        if (bundle.AdditionOrBit[step] is not { } path)
            return false;
        if (step > 0 && !path.Oriented)
            EnemyRotateDefault();

        Vector2[] points = [.. path.Waypoints];
        if (bundle.LocalOrbit[step])
        {
            foreach (ref var point in points.AsSpan())
                point += Position;
        }
        else
        {
            points[0] = Position;
        }

        var flight = Node.Follow(points, path);
        if (step >= 3)
            flight.Delayed(0);
        if (path.Oriented && !(Egg && step == 0))
            flight.Facing(Front);
        flight.OnComplete(then);
        return true;
    }

    private void FlySymmetric(Vector2 centre) =>
        Node.Follow([Position, centre, 2 * centre - Position], 5)
            .Looped(Tween.Endless, LoopType.BackAndForth).Eased(Easing.InOutSine);

    private void startRotateAroundPoint(OrBit bundle)
    {
        var hub = bundle.rotatePoint!;
        Run(threatRotateAroundPoint(bundle, hub));
        if (hub.Find<ScenePath>() is { } path)
            hub.Follow(path.Waypoints, path.Duration, path.Shape with { Curved = true })
                .Looped(path.Loops).Eased(path.Ease);
    }

    private IEnumerator<Wait> threatRotateAroundPoint(OrBit bundle, Node hub)
    {
        Node.SetParent(hub);
        while (true)
        {
            if (!bundle.effectRotate)
                FaceDown();
            Node.RotateAround(hub.Position, bundle.speedRotate * Time.Scale);
            yield return Wait.Frame;
        }
    }
}
