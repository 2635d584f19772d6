namespace Swarmfall.Platform;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger in this frame. Its position and movement are in view units.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Movement, TouchPhase Phase);

/// <summary>The fingers and keys of this frame. The left mouse button is a finger.</summary>
public static class Input
{
    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>The fingers in the order in which they came down. One that lifts is still there in that frame.</summary>
    public static IReadOnlyList<Touch> Touches => Run.Value.Touches;

    /// <summary>Where the first finger, or the mouse, was last, in view units.</summary>
    public static Vector2 PointerPosition => Run.Value.Pointer ?? Vector2.Zero;

    public static bool PointerHeld => Run.Value.Touches is [{ Phase: not TouchPhase.Ended }, ..];

    /// <summary>
    /// The first finger came down in this frame, and neither an <see cref="InputShield"/> took it nor was the press
    /// dropped, as one is while the screen changes under it.
    /// </summary>
    public static bool PointerPressed =>
        Run.Value is { Touches: [{ Phase: TouchPhase.Began } first, ..], IsShielded: false } run
        && !run.Dropped.Contains(first.Finger);

    /// <summary>The first finger lifted in this frame, and its press was not dropped.</summary>
    public static bool PointerReleased =>
        Run.Value is { Touches: [{ Phase: TouchPhase.Ended } first, ..] } run && !run.Dropped.Contains(first.Finger);

    /// <summary>
    /// The key went down in this frame, and no <see cref="InputShield"/> took it. A key that goes down while the scene
    /// is being left or something is still coming in is dropped, as a press is.
    /// </summary>
    public static bool KeyPressed(Key key) => !Run.Value.IsShielded && Run.Value.Keys.Contains(key);

    /// <summary>Presses and keys are dropped now: the scene is being left, or something is still coming in.</summary>
    public static bool IsHeld => Openings.Hold();

    internal static void Post(InputEvent input) =>
        Run.Value.Queue.Enqueue(input with { Position = View.Bounds.Clamp(input.Position) });

    internal static void Read()
    {
        var (run, router) = (Run.Value, TouchRouter.Current);
        run.Keys.Clear();
        run.IsShielded = router.IsShielded;
        foreach (var touch in run.Touches)
        {
            if (touch.Phase == TouchPhase.Ended)
                run.Dropped.Remove(touch.Finger);
        }
        run.Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < run.Touches.Count; i++)
            run.Touches[i] = run.Touches[i] with { Movement = default, Phase = TouchPhase.Stationary };

        while (run.Queue.TryPeek(out var next) && Take(run, router, next))
            run.Queue.Dequeue();
        router.Hover(run.Pointer);
    }

    /// <summary>Applies an event, unless it must wait: a finger does only one of coming and going in a frame.</summary>
    private static bool Take(State run, TouchRouter router, InputEvent input)
    {
        var index = run.Touches.Count - 1;
        while (index >= 0 && run.Touches[index].Finger != input.Finger)
            index--;
        TouchPhase? phase = index >= 0 ? run.Touches[index].Phase : null;

        switch (input.Kind)
        {
            case InputKind.FingerDown when phase == TouchPhase.Ended:
            case InputKind.FingerMove or InputKind.FingerUp or InputKind.FingerLost when phase == TouchPhase.Began:
                return false;
            case InputKind.FingerDown when phase is null:
                run.Touches.Add(new Touch(input.Finger, input.Position, default, TouchPhase.Began));
                run.Pointer = run.Touches[0].Position;
                // The finger still steers and drags; only what its press and lift would pick is kept from it.
                if (Openings.Hold(router.TopAt(input.Position)?.Node))
                    run.Dropped.Add(input.Finger);
                else
                    router.Press(input.Finger, input.Position);
                break;
            case InputKind.FingerMove when phase is not (null or TouchPhase.Ended):
                if (input.Position != run.Touches[index].Position)
                    Update(run, index, input.Position, TouchPhase.Moved);
                router.Move(input.Finger, input.Position);
                break;
            case InputKind.FingerUp or InputKind.FingerLost when phase is not (null or TouchPhase.Ended):
                Vector2? liftedAt = input.Kind == InputKind.FingerUp ? input.Position : null;
                Update(run, index, liftedAt ?? run.Touches[index].Position, TouchPhase.Ended);
                router.Lift(input.Finger, liftedAt);
                break;
            case InputKind.Hover when !PointerHeld:
                run.Pointer = input.Position;
                break;
            case InputKind.Wheel:
                router.Wheel(PointerPosition, input.Amount);
                break;
            case InputKind.KeyDown when !Openings.Hold():
                run.Keys.Add(input.Key);
                break;
        }
        return true;
    }

    private static void Update(State run, int index, Vector2 position, TouchPhase phase)
    {
        var touch = run.Touches[index];
        run.Touches[index] = new Touch(touch.Finger, position, touch.Movement + position - touch.Position, phase);
        run.Pointer = run.Touches[0].Position;
    }

    private sealed class State
    {
        public readonly Queue<InputEvent> Queue = [];
        public readonly List<Touch> Touches = [];
        public readonly List<Key> Keys = [];

        /// <summary>The fingers whose press came while the screen was changing, until they lift.</summary>
        public readonly HashSet<int> Dropped = [];
        public Vector2? Pointer;
        public bool IsShielded;
    }
}
