namespace Swarmfall.Platform;

/// <summary>The run's frame count, game time and time scale.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of every frame.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    public const float NormalStepLength = 0.02f;

    public static int FrameCount => Clock.FrameCount;

    /// <summary>Game seconds since the run began.</summary>
    public static double Now => Clock.GameNow;

    /// <summary>The game seconds that this frame lasts.</summary>
    public static float Delta => (float)Clock.GameDelta;

    /// <summary>Game seconds per real second. At 0 the play field stands still.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(value, 0);
    }

    /// <summary>The game seconds that one physics step lasts.</summary>
    public static float StepLength
    {
        get => Clock.StepLength;
        set => Clock.StepLength = Math.Max(value, 1e-4f);
    }

    /// <summary>While this is set, as under a full-screen advert, only <see cref="Pace.Overlay"/> goes on.</summary>
    public static bool Held
    {
        get => Clock.Held;
        set => Clock.Held = value;
    }

    private static Clock Clock => App.Current.Clock;

    public static bool Runs(Pace pace) => Clock.Runs(pace);

    public static float DeltaAt(Pace pace) => (float)Clock.Delta(pace);
}
