namespace Swarmfall.Game;

// Following the finger, in either move type.
public sealed partial class Player
{
    private const float moveSpeed = 50, Acceleration = 1.5f, LeastTurn = 0.1f;
    private static readonly Vector2 default_distanceToFinger = new(0, 0.75f);

    private Vector2 distanceToFinger = default_distanceToFinger;

    /// <summary>Where the finger wants the ship.</summary>
    private Vector2 mousePos;

    /// <summary>The speed that move type 1 has gathered since the finger came down.</summary>
    private float delta_t;

    private Routine? steering;

    public bool allowControll { get; private set; }

    private static Vector2 Finger => Camera.ToWorld(Input.PointerPosition);
    private bool HeedsFinger => allowControll && Input.Touches.Count <= 1;

    public void GetTouchDown()
    {
        if (!HeedsFinger)
            return;
        ResumeFullSpeed();
        AnchorToFinger();
        steering?.Stop();
        steering = Run(useItem ? CheckTouchMove() : GetTouchMove());
    }

    public void GetTouchUp()
    {
        if (!HeedsFinger)
            return;
        CanvasPlayer.Open(Position, Finger);
        timeManager.DoSlowMotion();
        steering?.Stop();
        Body.ToIdle();
    }

    /// <summary>Levels the ship out of a turn to the right.</summary>
    /// <remarks>The ship undoes the turn that it played, so either way back levels it out of either turn.</remarks>
    public void RightToIdle() => Body.ToIdle();

    /// <summary>Levels the ship out of a turn to the left, or whichever turn it played.</summary>
    public void LeftToIdle() => Body.ToIdle();

    /// <summary>A finger that is already down steers from now on, without having to lift first.</summary>
    private void GiveControl()
    {
        allowControll = true;
        if (Input.PointerHeld)
            GetTouchDown();
    }

    private void TakeControl()
    {
        allowControll = false;
        ResumeFullSpeed();
        Body.ToIdle();
    }

    private void ResumeFullSpeed()
    {
        CanvasPlayer.Close();
        timeManager.UnDoSlowMotion();
    }

    private void AnchorToFinger() => distanceToFinger = Position - Finger;

    /// <summary>After an item button the finger is far from the ship, which stays put until the finger moves.</summary>
    private IEnumerator<Wait> CheckTouchMove()
    {
        while (Input.Touches is not [{ Phase: TouchPhase.Moved }, ..])
            yield return Wait.Frame;
        useItem = false;
        steering = Run(GetTouchMove());
    }

    private IEnumerator<Wait> GetTouchMove()
    {
        delta_t = 1;
        while (allowControll)
        {
            // The touch catcher does not report the lifting of a finger that came down elsewhere.
            if (Input.Touches.Count == 0)
                GetTouchUp();
            else if (Input.Touches.Count == 1 && Input.PointerHeld)
                Steer();
            yield return Wait.Frame;
        }
    }

    private void Steer()
    {
        if (!ManagerGame.TouchMore)
            distanceToFinger = default_distanceToFinger;
        mousePos = Finger + distanceToFinger;
        Turn();
        if (ManagerGame.TouchMore)
            MoveWithFinger();
        else
            ChaseFinger();
    }

    private void ChaseFinger()
    {
        delta_t = Math.Min(delta_t * Acceleration, moveSpeed);
        Position = Position.Toward(mousePos, delta_t * Time.Delta);
    }

    private void MoveWithFinger()
    {
        Log.Debug("AS");
        Position = View.Bounds.Clamp(mousePos);
        if (Position != mousePos)
            AnchorToFinger();
    }

    private void Turn()
    {
        var gap = mousePos.X - Position.X;
        if (Math.Abs(gap) < LeastTurn)
            Body.ToIdle();
        else if (gap > 0)
            Body.TurnRight();
        else
            Body.TurnLeft();
    }
}
