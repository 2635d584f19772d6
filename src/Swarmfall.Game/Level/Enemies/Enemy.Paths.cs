/*
 * Flies an enemy in along its group's main path, settles it, and starts whatever second phase the
 * bundle asks for. Completion callbacks drive the sequence: StartMoving normally ends in
 * RotateToDefault, which leads to stopfly, where movedone is set and the arrival reported.
 * AdditionMoving1 reads the same _Orbit bundle and picks an orbit round a hub, a chain of paths,
 * or free flight.
 */
using System.Runtime.CompilerServices;

namespace Swarmfall.Game;

// Flight along the group's paths: the entry, settling, and the follow-up chain.
public sealed partial class Enemy
{
    private const float TurnSeconds = 0.5f;

    /// <summary>The axis that is asked to lead along a path.</summary>
    private static readonly Vector2 Front = -Vector2.UnitX;

    private float RestingAngle => EnemyFlip ? 90 : -90;

    /// <summary>Starts the entry flight. In a formation, each enemy stops a waypoint short of the one before it.</summary>
    public void StartMoving()
    {
        var bundle = _Orbit!;
        if (Meteor)
        {
            MeteorMoving(bundle.MainOrbit);
            return;
        }
        // Only a group that keeps its seats passes the place: number 3 passes 3, while in a group
        // that dives on arrival everyone passes 0.
        var formsUp = bundle is { Settles: true, FlyRandomDown: false };
        var flight = Node.Follow(bundle.EntryShortOf(formsUp ? indexSpawn : 0), bundle.MainOrbit);
        if (!Egg)
            flight.Facing(Front);
        flight.OnComplete(bundle.autoDestroy && !Egg ? DeSpawnGameobject : RotateToDefault);
    }

    /// <summary>Starts what the bundle has the enemy do after it has settled.</summary>
    public void AdditionMoving1()
    {
        if (noRotate || _Orbit is not { } bundle)
            return;
        if (bundle.rotateAroundPoint)
        {
            startRotateAroundPoint(bundle);
            return;
        }
        if (bundle.AdditionOrBit[0] is not null)
        {
            FlyFollowUp(bundle, 0);
            return;
        }
        if (bundle.centerPoint is { } centre)
            FlySymmetric(centre.Position);
        if (bundle.FlyRandom)
            FlyRandom();
        if (bundle.FlyRandomType2)
            RandomType2();
    }

    private void RotateToDefault()
    {
        if (noRotate)
            stopfly();
        else
            Turn(Shield0 ? 0 : RestingAngle).OnComplete(stopfly);
    }

    private void stopfly()
    {
        if (_Orbit!.FlyRandomDown)
            FlyRandomDown(maxDuration: 11);
        // Die reports an enemy of a settling bundle while this is false, so without it a later
        // death would be reported as a second arrival.
        movedone = true;
        _levelmanager.ReportEnemyStopFly();
    }

    private void FlyFollowUp(OrBit bundle, int step)
    {
        if (bundle.AdditionOrBit.ElementAtOrDefault(step) is not { } path)
        {
            EndFollowUps(bundle, flown: step);
            return;
        }
        if (step > 0 && !path.Oriented)
            EnemyRotateDefault();

        // Copied, since the edits below must not reach the path's own waypoints. Local points are
        // offsets: from (1, 2), a waypoint (0, -3) becomes (1, -1). Otherwise only the first point
        // is replaced, so that the flight starts without a jump.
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
        flight.OnComplete(() => FlyFollowUp(bundle, step + 1));
    }

    private void EndFollowUps(OrBit bundle, int flown)
    {
        // Here flown is the number of paths completed. Without FlyRandom, RandomType2 follows only
        // a chain of one, and a chain of four keeps its final angle.
        if (bundle.FlyRandom)
            FlyRandom();
        else if (flown == 1 && bundle.FlyRandomType2)
            RandomType2();
        else if (flown != 4)
            EnemyRotateDefault();
    }

    private void EnemyRotateDefault() => Turn(RestingAngle);

    private Tween Turn(float angle, [CallerMemberName] string step = "")
    {
        Log.Debug(step);
        if (angle == -90)
            Log.Debug(step);
        return Node.RotateTo(angle, TurnSeconds);
    }

    /// <summary>
    /// The third point mirrors the start through the centre: from (1, 4) with centre (0, 3) it is
    /// (-1, 2).
    /// </summary>
    private void FlySymmetric(Vector2 centre) =>
        Node.Follow([Position, centre, 2 * centre - Position], 5)
            .Looped(Tween.Endless, LoopType.BackAndForth).Eased(Easing.InOutSine);

    private void startRotateAroundPoint(OrBit bundle)
    {
        var hub = bundle.rotatePoint!;
        Run(threatRotateAroundPoint(bundle, hub));
        if (hub.Find<ScenePath>() is { } path)
            hub.Follow(path.Waypoints, path.Duration, path.Shape with { Curved = true }).Looped(path.Loops).Eased(path.Ease);
    }

    private IEnumerator<Wait> threatRotateAroundPoint(OrBit bundle, Node hub)
    {
        Node.SetParent(hub);
        while (true)
        {
            if (!bundle.effectRotate)
                Rotation = RestingAngle;
            // The speed is applied per frame, not per second, and a time scale of 0 halts the
            // orbit.
            Node.RotateAround(hub.Position, bundle.speedRotate * Time.Scale);
            yield return Wait.Frame;
        }
    }
}
