/*
 * Splits a signal into low, band and high parts, one sample at a time. Pass carries two states
 * between calls, so each signal needs its own instance and a call to Tune first.
 */
namespace Swarmfall.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
public sealed class Filter(double resonance)
{
    private readonly double damping = 1 / resonance;
    private double gain, bandState, lowState;

    /// <summary>
    /// The cap keeps the tangent finite, as it has a pole at 0.5.
    /// </summary>
    public void Tune(double hertz) => gain = Math.Tan(Math.PI * Math.Min(hertz / Signal.Rate, 0.45));

    public (double Low, double Band, double High) Pass(double input)
    {
        var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band, input - damping * band - low);
    }
}
