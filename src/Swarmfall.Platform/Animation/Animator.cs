namespace Swarmfall.Platform;

/// <summary>Plays one of its clips at a time. Switching it off forgets the state and the parameters.</summary>
public sealed class Animator : Component
{
    private readonly List<Clip> clips = [];
    private readonly List<int> trueParameters = [];

    /// <summary>Counts the starts, so that a walk over events notices when one of them has played something else.</summary>
    private int plays;
    private bool isFresh;

    /// <summary>1 is normal; below 0 it plays backwards.</summary>
    public float Speed { get; set; } = 1;

    public Clip? Current { get; private set; }

    /// <summary>The normalised time of the state: it stops at 1, unless the clip loops.</summary>
    public float Progress { get; private set; }

    /// <summary>Whether a clip that brings the object in is under way.</summary>
    internal bool IsOpening => Current is { IsOpening: true } && Progress < 1 && IsRunning;

    /// <summary>The number that stands for a state's or a parameter's name.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Adds a state, to be described by the calls that follow.</summary>
    public Clip State(string name, float seconds)
    {
        clips.Add(new Clip(name, seconds));
        return clips[^1];
    }

    /// <inheritdoc cref="Play(int, float?)"/>
    public void Play(string state, float? from = null) => Play(Hash(state), from);

    /// <summary>Plays a state, if the object is on.</summary>
    /// <param name="from">The normalised time to start at. Without it, a state that is under way just goes on.</param>
    public void Play(int state, float? from = null)
    {
        var clip = ClipOf(state);
        var isUnderWay = clip == Current && (clip.Loops || Progress < 1);
        if (Node.IsOn && (from is not null || !isUnderWay))
            Begin(clip, from ?? 0);
    }

    public void SetBool(string parameter, bool value) => SetBool(Hash(parameter), value);

    public void SetBool(int parameter, bool value)
    {
        trueParameters.Remove(parameter);
        if (value)
            trueParameters.Add(parameter);
    }

    public bool GetBool(string parameter) => trueParameters.Contains(Hash(parameter));

    protected override void OnEnabled()
    {
        if (Current is null && clips.Find(static clip => clip.IsDefault) is { } first)
            Begin(first, 0);
    }

    protected override void OnDisabled()
    {
        Current = null;
        plays++;
        trueParameters.Clear();
    }

    protected override void OnAnimate()
    {
        TakeExit();
        if (Current is not { } clip)
            return;
        var (from, includesStart, play) = (Progress, isFresh, plays);
        var to = from + DeltaTime * Speed / clip.Seconds;
        if (!clip.Loops)
            to = to > 1 - 1e-4f ? 1 : Math.Max(to, 0);
        if (to == from && !isFresh)
            return;

        (Progress, isFresh) = (to, false);
        Pose(clip);
        for (var pass = MathF.Floor(Math.Min(from, to)); pass <= Math.Max(from, to); pass++)
        {
            foreach (var (time, call) in clip.Events)
            {
                var at = clip.Loops ? pass + time : time;
                var isPassed = at == from ? includesStart : Math.Min(from, to) <= at && at <= Math.Max(from, to);
                if (isPassed && plays == play)
                    Log.Guard(Node, call);
            }
            if (!clip.Loops)
                break;
        }
        if (to >= 1 && plays == play && clip.Next is { } next)
            Begin(ClipOf(next), 0);
    }

    private void TakeExit()
    {
        if (Current is null)
            return;
        foreach (var (parameter, value, state) in Current.Exits)
        {
            if (trueParameters.Contains(parameter) != value)
                continue;
            Begin(ClipOf(state), 0);
            return;
        }
    }

    private void Begin(Clip clip, float from)
    {
        (Current, Progress, isFresh) = (clip, clip.Loops ? from : Math.Clamp(from, 0, 1), true);
        plays++;
        Pose(clip);
        if (clip.IsOpening)
            Openings.Begin(this);
    }

    private void Pose(Clip clip) => clip.Pose(clip.Loops ? Geometry.Repeat(Progress, 1) : Progress);

    private Clip ClipOf(int state)
    {
        foreach (var clip in clips)
        {
            if (clip.Hash == state)
                return clip;
        }
        throw new ArgumentException($"The animator has no such state, only {string.Join(", ", clips.Select(c => c.Name))}.");
    }
}
