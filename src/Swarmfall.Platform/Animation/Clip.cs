namespace Swarmfall.Platform;

/// <summary>One state of an <see cref="Animator"/>: what it moves, its events, and what follows it.</summary>
/// <remarks>Times run from 0 to 1. Positions and angles are local. What a clip does not drive stays as it is.</remarks>
public sealed class Clip
{
    private readonly List<Action<float>> tracks = [];

    internal Clip(string name, float seconds) => (Name, Hash, Seconds) = (name, Animator.Hash(name), seconds);

    public string Name { get; }

    public float Seconds { get; }

    internal int Hash { get; }
    internal bool Loops { get; private set; }
    internal bool IsDefault { get; private set; }
    internal bool IsOpening { get; private set; }
    internal int? Next { get; private set; }
    internal List<(float Time, Action Call)> Events { get; } = [];
    internal List<(int Parameter, bool Value, int State)> Exits { get; } = [];

    public Clip Loop() => With(() => Loops = true);

    /// <summary>Plays whenever the object is switched on.</summary>
    public Clip Default() => With(() => IsDefault = true);

    /// <summary>
    /// Brings the object in: while this plays, a press on the object, or on anything drawn under it, is dropped, and so
    /// is a key.
    /// </summary>
    public Clip Opening() => With(() => IsOpening = true);

    /// <summary>The state that follows when this one has ended.</summary>
    public Clip Then(string state) => With(() => Next = Animator.Hash(state));

    /// <summary>Leaves for another state as soon as a parameter has a value.</summary>
    public Clip When(string parameter, bool value, string state) =>
        With(() => Exits.Add((Animator.Hash(parameter), value, Animator.Hash(state))));

    public Clip Event(float time, Action call) =>
        With(() => Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, call)));

    public Clip X(Node node, Curve x) => Track(t => node.LocalPosition = node.LocalPosition with { X = x.At(t) });

    public Clip Y(Node node, Curve y) => Track(t => node.LocalPosition = node.LocalPosition with { Y = y.At(t) });

    public Clip Rotation(Node node, Curve degrees) => Track(t => node.LocalRotation = degrees.At(t));

    /// <summary>Turns an object at an even rate, from 0 to an angle.</summary>
    public Clip Spin(Node node, float degrees = 360) => Rotation(node, Curve.Ramp(0, degrees));

    public Clip Scale(Node node, Curve scale) => Track(t => node.LocalScale = new Vector2(scale.At(t)));

    public Clip ScaleX(Node node, Curve x) => Track(t => node.LocalScale = node.LocalScale with { X = x.At(t) });

    public Clip ScaleY(Node node, Curve y) => Track(t => node.LocalScale = node.LocalScale with { Y = y.At(t) });

    public Clip Opacity(Node node, Curve opacity) => Track(t => node.Opacity = opacity.At(t));

    public Clip Glow(Node node, Curve glow) => Track(t => node.Glow = glow.At(t));

    /// <summary>Shows the pictures one after the other, for equal times.</summary>
    public Clip Frames(SpriteRenderer renderer, params Sprite[] frames) =>
        Track(t => renderer.Sprite = frames[Math.Min((int)(t * frames.Length), frames.Length - 1)]);

    /// <summary>Has an object on between two times, and off for the rest of the clip.</summary>
    public Clip Shown(Node node, float from = 0, float until = 1) => Track(t => node.SetOn(t >= from && t <= until));

    /// <summary>Drives anything else: the track is given the clip's time.</summary>
    public Clip Track(Action<float> track) => With(() => tracks.Add(track));

    internal void Pose(float time)
    {
        foreach (var track in tracks)
            track(time);
    }

    private Clip With(Action change)
    {
        change();
        return this;
    }
}
