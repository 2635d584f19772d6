using System.Runtime.CompilerServices;

namespace Swarmfall.Game;

// The flight along the group's entry path, and the turn to rest.
public sealed partial class Enemy
{
    private const float TurnSeconds = 0.5f;

    /// <summary>The axis that is asked to lead along a path.</summary>
    private static readonly Vector2 Front = -Vector2.UnitX;

    private bool isSeekingSeat;
    private bool wasCalledEarly;

    private float RestingAngle => EnemyFlip ? 90 : -90;

    /// <summary>
    /// Starts the entry flight. In a formation, each enemy stops a waypoint short of the one before it.
    /// </summary>
    public void StartMoving()
    {
        var bundle = _Orbit!;
        if (Meteor)
        {
            MeteorMoving(bundle.MainOrbit);
            return;
        }
        isSeekingSeat = bundle is { Settles: true, FlyRandomDown: false };
        var flight = Node.Follow(bundle.EntryShortOf(isSeekingSeat ? indexSpawn : 0), bundle.MainOrbit);
        if (!Egg)
            flight.Facing(Front);
        flight.OnComplete(bundle.autoDestroy && !Egg ? DeSpawnGameobject : RotateToDefault);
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
        (movedone, isSeekingSeat) = (true, false);
        _levelmanager.ReportEnemyStopFly();
        if (wasCalledEarly)
            AdditionMoving1();
    }

    private void EnemyRotateDefault() => Turn(RestingAngle);

    private void FaceDown([CallerMemberName] string step = "")
    {
        Rotation = RestingAngle;
        if (!EnemyFlip)
            Log.Debug(step);
    }

    private Tween Turn(float angle, [CallerMemberName] string step = "")
    {
        Log.Debug(step);
        if (angle == -90)
            Log.Debug(step);
        return Node.RotateTo(angle, TurnSeconds);
    }
}
