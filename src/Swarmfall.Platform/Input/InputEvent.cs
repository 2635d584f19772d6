namespace Swarmfall.Platform;

public enum Key { Escape, Space }

public enum InputKind
{
    FingerDown,
    FingerMove,
    FingerUp,

    /// <summary>The finger is taken away, as by a loss of focus: it lifts, but clicks nothing.</summary>
    FingerLost,

    /// <summary>The mouse moves with no button held.</summary>
    Hover,

    /// <summary>The mouse wheel turns by <see cref="InputEvent.Amount"/> notches, positive away from the user.</summary>
    Wheel,
    KeyDown,
}

/// <summary>One thing that the player did. Positions are in view units.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    int Finger = 0,
    Key Key = default,
    float Amount = 0);
