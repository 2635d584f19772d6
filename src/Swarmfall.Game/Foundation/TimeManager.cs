namespace Swarmfall.Game;

/// <summary>Slow motion: while the finger is lifted, and for a moment when a boss dies. It never ends a pause.</summary>
public sealed class TimeManager : Component
{
    private const float LiftedFloor = 0.1f, BossDeathScale = 0.05f, Dimmest = 0.5f, DimPerFrame = 0.02f;

    private Routine? slowing;

    /// <summary>What the time scale loses each frame while it slows down.</summary>
    public float slowdownFactor { get; init; } = 0.02f;

    /// <summary>The real seconds of a rise from 0 to full speed after a boss's death.</summary>
    public float slowdownLength { get; init; } = 2;

    /// <summary>The overlay that dims the field while the finger is lifted.</summary>
    public required Image Tranparent { get; init; }

    /// <summary>A boss's death has the time scale.</summary>
    public bool bSlow { get; private set; }

    /// <summary>Sets the time scale, and the physics step with it, so that slow motion stays smooth.</summary>
    public static void SetSpeed(float scale) => (Time.Scale, Time.StepLength) = (scale, scale * Time.NormalStepLength);

    public void DoSlowMotion()
    {
        // An earlier slow-down is still running only if a boss's death made us ignore the touch in between.
        slowing?.Stop();
        slowing = Run(Slow());
        Tranparent.Node.Show();
    }

    public void UnDoSlowMotion()
    {
        if (bSlow)
            return;
        slowing?.Stop();
        RestoreSpeed();
        Tranparent.Node.Hide();
    }

    public void SlowMotion() => Run(activeEffect());

    /// <summary>Does nothing: the pause button works to the end of a level.</summary>
    public void DisablePause() { }

    protected override void OnDisabled() => StopRoutines();

    protected override void OnAppResumed()
    {
        StopRoutines();
        bSlow = false;
        RestoreSpeed();
    }

    private static void RestoreSpeed()
    {
        if (Time.Scale > 0)
            SetSpeed(1);
    }

    private IEnumerator<Wait> Slow()
    {
        for (var opacity = 0f; Time.Scale > LiftedFloor;)
        {
            SetSpeed(Time.Scale - slowdownFactor);
            opacity = Math.Min(opacity + DimPerFrame, Dimmest);
            Tranparent.Color = Tranparent.Color.WithAlpha(opacity);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> activeEffect()
    {
        bSlow = true;
        yield return Wait.Frame;
        yield return Wait.Seconds(0.5f);
        SetSpeed(BossDeathScale);
        yield return Run(UnSlow());
        bSlow = false;
    }

    private IEnumerator<Wait> UnSlow()
    {
        while (Time.Scale < 1)
        {
            SetSpeed(Time.Scale + Time.RealDelta / slowdownLength);
            yield return Wait.Frame;
        }
        SetSpeed(1);
    }
}
