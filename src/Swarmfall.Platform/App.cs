namespace Swarmfall.Platform;

/// <summary>One run of the game, stepped a fixed frame at a time. It needs no window.</summary>
/// <remarks>
/// The platform's static services (<see cref="Time"/>, <see cref="Pool"/>, <see cref="Settings"/>, ...) act on the
/// run that the calling thread last started, stepped or drew.
/// </remarks>
public sealed class App
{
    [ThreadStatic]
    private static App? current;

    private readonly Painter painter = new();
    private object?[] slots = new object?[128];

    /// <summary>Starts a run in the first of its scenes.</summary>
    public App(IHost host, int seed, IReadOnlyList<SceneDefinition> scenes)
    {
        Host = host;
        MakeCurrent();
        Chance.Seed(seed);
        Scene.Begin(scenes);
    }

    public static App Current => current ?? throw new InvalidOperationException("No run is going on this thread.");

    public IHost Host { get; }

    /// <summary>The latest exception that ended a handler.</summary>
    public Exception? LastFault { get; internal set; }

    /// <summary>If set, counts what the physics steps cost; for measuring, and off in the game.</summary>
    public PhaseCost? PhysicsCost { get; set; }

    internal World World { get; } = new();

    internal Clock Clock { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>Queues something that the player did for the next frame.</summary>
    public void Post(InputEvent input)
    {
        MakeCurrent();
        Input.Post(input);
    }

    /// <summary>Runs one sixtieth of a second.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.CountFrame();
        Input.Read();
        Clock.Advance();
        World.StartNewcomers();
        PhysicsCost?.Begin();
        Physics.RunDueSteps();
        PhysicsCost?.End();
        World.RunFrameHandlers();
        Routines.ResumeDue();
        DelayedCalls.RunDue();
        Tweens.Advance();
        World.Animate();
        Routines.ResumeAtEndOfFrame();
        AudioSource.AdvanceAll();
        World.EndFrame();
        Scene.ChangeIfAsked();
        Settings.SaveChanges();
    }

    /// <summary>Replaces the list's content with the picture of the present frame.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        painter.Paint(World, list);
    }

    /// <summary>Tells the run that the app has gone to the background, or has come back.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (paused)
            AudioListener.Paused = true;
        World.AnnouncePause(paused);
        Settings.SaveChanges();
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }
}
