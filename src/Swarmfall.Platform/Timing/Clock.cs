namespace Swarmfall.Platform;

/// <summary>A run's times: game time, and for each pace the real time during which it has been running.</summary>
internal sealed class Clock
{
    /// <summary>Sums of sixtieths fall a hair short; without this a wait of 0.05 s would last four frames.</summary>
    public const double Tolerance = 1e-6;

    private const double FrameSeconds = 1.0 / Time.FramesPerSecond;

    private readonly double[] realNow = new double[3];

    public int FrameCount { get; private set; }
    public float Scale { get; set; } = 1;
    public float StepLength { get; set; } = Time.NormalStepLength;
    public bool Held { get; set; }
    public double GameNow { get; private set; }
    public double GameDelta { get; private set; }

    public bool Runs(Pace pace) => pace == Pace.Overlay || !Held && (pace == Pace.RealTime || Scale > 0);

    public double Now(Pace pace, bool real = false) => pace == Pace.Game && !real ? GameNow : realNow[(int)pace];

    public double Delta(Pace pace) => pace == Pace.Game ? GameDelta : FrameSeconds;

    public void CountFrame() => FrameCount++;

    public void Advance()
    {
        GameDelta = Runs(Pace.Game) ? FrameSeconds * Scale : 0;
        GameNow += GameDelta;
        for (var pace = 0; pace < realNow.Length; pace++)
            realNow[pace] += Runs((Pace)pace) ? FrameSeconds : 0;
    }
}
