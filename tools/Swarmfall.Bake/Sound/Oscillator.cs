namespace Swarmfall.Bake;

public enum Wave { Sine, Triangle, Saw, Square, Noise, Crackle }

/// <summary>A source of one raw waveform.</summary>
public sealed class Oscillator(Wave wave, double phase, Random chance)
{
    /// <param name="step">Cycles per sample.</param>
    /// <param name="push">A shift of the phase in cycles, for frequency modulation.</param>
    public double Next(double step, double push)
    {
        phase += step;
        var at = phase + push;
        at -= Math.Floor(at);
        return wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * at),
            Wave.Triangle => 1 - 4 * Math.Abs(at - 0.5),
            Wave.Saw => 2 * at - 1 - RoundOff(at, step),
            Wave.Square => (at < 0.5 ? 1 : -1) + RoundOff(at, step) - RoundOff((at + 0.5) % 1, step),
            Wave.Noise => chance.NextDouble() * 2 - 1,
            _ => chance.NextDouble() < step ? chance.NextDouble() * 16 - 8 : 0,
        };
    }

    /// <summary>The correction that softens a jump in the wave, which would otherwise alias.</summary>
    private static double RoundOff(double at, double step) =>
        at < step ? -Math.Pow(1 - at / step, 2)
        : at > 1 - step ? Math.Pow(1 - (1 - at) / step, 2)
        : 0;
}
