namespace Swarmfall.Playtest;

/// <summary>Flies the ship with one finger, as a player would. It reads the field and changes nothing in it.</summary>
public sealed class Autopilot
{
    private const int FramesPerLook = 3;
    private const float LookSeconds = (float)FramesPerLook / Time.FramesPerSecond;
    private const string TouchCatcher = "CanvasToTouch";

    /// <summary>Where the ship flies above the finger, unless it keeps the offset that it had at the touch.</summary>
    private static readonly Vector2 UsualOffset = new(0, 0.75f);

    private readonly Session session;
    private readonly Skill skill;
    private readonly Func<Vector2?> findShip;
    private readonly Eyes eyes;
    private readonly Aiming aiming = new();
    private readonly Dodging dodging;
    private Vector2? finger;
    private Vector2 offset, goal;
    private int frame;

    private Autopilot(Session session, Skill skill, Func<Vector2?> findShip)
    {
        (this.session, this.skill, this.findShip) = (session, skill, findShip);
        eyes = new Eyes(LookSeconds, skill.ReactionSeconds);
        dodging = new Dodging(skill.PointerSpeed);
    }

    /// <summary>From now on it flies whenever the session has a ship that can be steered.</summary>
    /// <param name="findShip">Where another ship than the player's is, or null while it can't be steered.</param>
    public static Autopilot TakeOver(Session session, Skill? skill = null, Func<Vector2?>? findShip = null)
    {
        var pilot = new Autopilot(session, skill ?? Skill.Machine, findShip ?? FindPlayer);
        session.EachFrame += pilot.Fly;
        return pilot;
    }

    /// <summary>Lifts the finger and leaves the session alone, so that buttons can be pressed.</summary>
    public void LetGo()
    {
        session.EachFrame -= Fly;
        Lift();
    }

    private static Vector2? FindPlayer() =>
        SceneNames.IsLevel(Scene.Name) && Player.instance is { allowControll: true } ship ? ship.Position : null;

    private void Fly()
    {
        if (Time.Scale == 0 || findShip() is not { } ship)
        {
            Lift();
            return;
        }
        if (finger is not { } point)
        {
            Touch(ship);
            return;
        }

        if (frame++ % FramesPerLook == 0)
        {
            var field = eyes.Look();
            goal = dodging.Choose(ship, aiming.Choose(ship, field, LookSeconds), field);
        }
        finger = View.Bounds.Clamp(point.Toward(goal - offset, skill.PointerSpeed / Time.FramesPerSecond));
        session.FingerMove(finger.Value);
    }

    /// <summary>Touches under the ship, or as near to that as is clear of buttons.</summary>
    private void Touch(Vector2 ship)
    {
        for (var lift = 0f; lift < View.HalfHeight; lift += 0.25f)
        {
            var point = View.Bounds.Clamp(ship - UsualOffset + new Vector2(0, lift));
            if (TouchArea.At(point)?.Node.Name != TouchCatcher)
                continue;
            (finger, goal, offset) = (point, ship, ManagerGame.TouchMore ? ship - point : UsualOffset);
            session.FingerDown(point);
            return;
        }
    }

    // Taken away, not released: the finger must not click whatever has come up under it.
    private void Lift()
    {
        if (finger is { } point)
            session.App.Post(new InputEvent(InputKind.FingerLost, point));
        finger = null;
    }
}
