namespace Swarmfall.Platform;

/// <summary>A piece of behaviour on an object. The platform calls its handlers; an exception ends only that call.</summary>
public abstract partial class Component
{
    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no frames, steps or contacts and draws nothing. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    public string Tag => Node.Tag;

    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public float Rotation
    {
        get => Node.Rotation;
        set => Node.Rotation = value;
    }

    /// <summary>The seconds that this frame lasts on the object's own clock.</summary>
    protected float DeltaTime => Time.DeltaAt(Node.Pace);

    /// <inheritdoc cref="Node.Get{T}"/>
    public T Get<T>() where T : class => Node.Get<T>();

    /// <inheritdoc cref="Node.Find{T}"/>
    public T? Find<T>() where T : class => Node.Find<T>();

    /// <summary>Starts a routine and runs its first step at once. Yield the result to wait for its end.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Stops all of this component's routines, the calling one included.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Makes a call after a while, even if the object is off by then.</summary>
    public void After(float seconds, Action call) => DelayedCalls.Add(this, seconds, call);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelDelayed(Action? call = null) => DelayedCalls.Cancel(this, call);

    /// <summary>Once, when the object is first on. The whole scene or subtree is on, but not all of it is created.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the component goes on, so at every spawn from the pool.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame, step or contact.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    /// <summary>Before the motion of each physics step.</summary>
    protected virtual void OnStep() { }

    /// <summary>Each frame, after routines and tweens have put things in their places.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnContactEnter(Collider other) { }

    /// <summary>In each physics step of a contact but its first.</summary>
    protected virtual void OnContactStay(Collider other) { }

    protected virtual void OnContactExit(Collider other) { }

    /// <summary>The object's body has come down on the <see cref="Floor"/>.</summary>
    protected virtual void OnFloorHit() { }

    protected virtual void OnAppPaused() { }

    protected virtual void OnAppResumed() { }
}
