/*
 * Turns native window events into InputEvents as SDL reports them, and holds them until the
 * window's update drains them with TryTake. OnEvent sorts them by type; presses, moves and
 * releases end in Report, which gives the mouse and each touch one of ten finger slots. Positions
 * are converted on arrival, so Letterbox must already match the window's size by then.
 */
namespace Swarmfall.Desktop;

/// <summary>Queues what the player does as it happens. Polling would lose a click that fits within one frame.</summary>
internal sealed class InputQueue : IDisposable
{
    /// <summary>
    /// The mouse shares the finger slots under this id, so a drag with the left button is handled
    /// like a touch.
    /// </summary>
    private const long MouseId = long.MinValue;

    /// <summary>Where the pointer hovers when it is not over the window.</summary>
    private static readonly Vector2 Nowhere = View.HalfSize * 10;

    private readonly Queue<InputEvent> events = [];

    /// <summary>The touches that are down, by finger number: a new one takes the lowest that is free.</summary>
    private readonly (long Id, Vector2 Position)?[] fingers = new (long, Vector2)?[10];

    /// <summary>
    /// Keeps the delegate alive while native code holds a pointer to it, and lets Dispose remove
    /// the same one.
    /// </summary>
    private readonly Sdl.EventWatch watch;
    private Vector2 mouse;

    public InputQueue()
    {
        // The click that brings the window to the front counts too.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        watch = OnEvent;
        Sdl.AddEventWatch(watch, 0);
    }

    public Letterbox Letterbox { get; set; }

    public bool IsMinimised { get; private set; }

    public bool TryTake(out InputEvent input) => events.TryDequeue(out input);

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private int OnEvent(nint context, in Sdl.Event happening)
    {
        switch (happening.Type)
        {
            // Mouse events made up from touches are skipped, or a tap would count both as a finger
            // and as the mouse.
            case Sdl.MouseMotion or Sdl.MouseDown or Sdl.MouseUp when happening.Mouse != Sdl.TouchMouse:
                OnMouse(happening);
                break;
            case Sdl.MouseWheel:
                events.Enqueue(new InputEvent(InputKind.Wheel, mouse, Amount: happening.WheelNotches));
                break;
            case Sdl.FingerDown or Sdl.FingerMotion or Sdl.FingerUp:
                OnTouch(happening);
                break;
            case Sdl.KeyDown when happening is { KeyRepeat: 0, Key: Sdl.EscapeKey or Sdl.SpaceKey }:
                var key = happening.Key == Sdl.SpaceKey ? Key.Space : Key.Escape;
                events.Enqueue(new InputEvent(InputKind.KeyDown, Key: key));
                break;
            case Sdl.WindowEvent:
                OnWindow(happening.WindowChange);
                break;
        }
        return 0;
    }

    private void OnMouse(in Sdl.Event happening)
    {
        mouse = Letterbox.ToView(new Vector2(happening.MouseX, happening.MouseY));
        if (happening.Type == Sdl.MouseMotion)
        {
            // The mouse holds a slot only while its left button is down: then a move is a drag,
            // otherwise it is a hover.
            if (NumberOf(MouseId) < 0)
                events.Enqueue(new InputEvent(InputKind.Hover, mouse));
            else
                Report(InputKind.FingerMove, MouseId, mouse);
        }
        else if (happening.Button == Sdl.LeftButton)
        {
            Report(happening.Type == Sdl.MouseDown ? InputKind.FingerDown : InputKind.FingerUp, MouseId, mouse);
        }
    }

    private void OnTouch(in Sdl.Event happening)
    {
        // Touches come as shares of the window: (0.5, 0.25) in a window of 400 by 800 is pixel
        // (200, 200).
        var pixel = happening.FingerPosition * new Vector2(Letterbox.WindowWidth, Letterbox.WindowHeight);
        var kind = happening.Type switch
        {
            Sdl.FingerDown => InputKind.FingerDown,
            Sdl.FingerUp => InputKind.FingerUp,
            _ => InputKind.FingerMove,
        };
        Report(kind, happening.Finger, Letterbox.ToView(pixel));
    }

    private void OnWindow(byte change)
    {
        if (change is Sdl.Minimised or Sdl.Maximised or Sdl.Restored)
            IsMinimised = change == Sdl.Minimised;
        // During a drag the pointer may leave the window without ending it.
        if (change is Sdl.PointerLeft && NumberOf(MouseId) < 0)
            events.Enqueue(new InputEvent(InputKind.Hover, Nowhere));
        if (change is not (Sdl.FocusLost or Sdl.Minimised))
            return;

        // The release may never reach a window that has lost the focus, so each finger still down
        // is ended here and its slot freed.
        foreach (var finger in fingers)
        {
            if (finger is var (id, position))
                Report(InputKind.FingerLost, id, position);
        }
    }

    private void Report(InputKind kind, long id, Vector2 position)
    {
        var number = NumberOf(id);
        // A press takes the lowest empty slot: with 0 and 1 held and 0 let go, the next press is 0
        // again. A repeated press of a held id, or an eleventh finger, gets -1 and is dropped, as
        // is a move or release whose press was never recorded.
        if (kind == InputKind.FingerDown)
            number = number < 0 ? NumberOf(null) : -1;
        if (number < 0)
            return;

        position = View.Bounds.Clamp(position);
        fingers[number] = kind is InputKind.FingerDown or InputKind.FingerMove ? (id, position) : null;
        events.Enqueue(new InputEvent(kind, position, number));
    }

    /// <summary>
    /// Gives the slot that holds the id, or -1. A null id finds the first empty slot, since two
    /// nulls compare equal.
    /// </summary>
    private int NumberOf(long? id)
    {
        for (var number = 0; number < fingers.Length; number++)
        {
            if (fingers[number]?.Id == id)
                return number;
        }
        return -1;
    }
}
