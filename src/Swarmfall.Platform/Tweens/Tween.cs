namespace Swarmfall.Platform;

public enum LoopType { Restart, BackAndForth }

/// <summary>A change of an object over time. It outlives switching off, and ends with destruction.</summary>
/// <remarks>It takes its starting value when its delay is over. Unless told otherwise, it slows toward its end.</remarks>
public abstract class Tween
{
    public const int Endless = -1;

    private readonly float seconds;
    private Ease ease = Easing.OutQuad;
    private int loops = 1;
    private LoopType loopType;
    private Action? completed;
    private double elapsed;
    private bool hasBegun;

    private protected Tween(Node node, float seconds)
    {
        (Node, this.seconds) = (node, seconds);
        Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Node { get; }

    internal int SceneLoad { get; } = Scene.Loads;

    public Tween Eased(Ease by)
    {
        ease = by;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <param name="count">How many passes it makes in all, or <see cref="Endless"/>.</param>
    public Tween Looped(int count = Endless, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    public Tween OnComplete(Action? call)
    {
        completed = call;
        return this;
    }

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Kill() => IsRunning = false;

    internal void Advance(double delta)
    {
        elapsed += delta;
        if (elapsed < 0)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var isOver = loops != Endless && elapsed >= (double)seconds * loops - Clock.Tolerance;
        var passes = seconds > 0 ? elapsed / seconds : 0;
        var pass = isOver ? loops - 1 : (int)passes;
        var time = isOver ? 1 : (float)(passes - pass);
        var isBackwards = loopType == LoopType.BackAndForth && pass % 2 == 1;
        Apply(ease(isBackwards ? 1 - time : time), isBackwards);
        if (!isOver)
            return;
        IsRunning = false;
        completed?.Invoke();
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float progress, bool isBackwards);
}
