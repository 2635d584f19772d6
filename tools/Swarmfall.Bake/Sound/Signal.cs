namespace Swarmfall.Bake;

/// <summary>Operations on a channel of samples.</summary>
public static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes another signal in; what would pass the end is left out.</summary>
    public static void Add(this float[] target, float[] source, int start, double gain)
    {
        var count = Math.Min(source.Length, target.Length - start);
        for (var i = 0; i < count; i++)
            target[start + i] += (float)gain * source[i];
    }

    /// <summary>Lays whatever rings on past the length over the beginning, so that a loop has no seam.</summary>
    public static float[] Wrap(this float[] signal, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < signal.Length; i++)
            loop[i % length] += signal[i];
        return loop;
    }

    /// <summary>Takes out what is too low to hear and would only use up headroom.</summary>
    public static void CutBelow(this float[] signal, double hertz)
    {
        var filter = new Filter(0.7);
        filter.Tune(hertz);
        for (var i = 0; i < signal.Length; i++)
            signal[i] = (float)filter.Pass(signal[i]).High;
    }

    /// <summary>Feeds a signal back into itself, a little duller with each repeat.</summary>
    public static float[] Echo(this float[] signal, double seconds, double feedback)
    {
        var delay = Samples(seconds);
        var echo = new float[signal.Length];
        var dull = 0.0;
        for (var i = delay; i < echo.Length; i++)
        {
            dull += 0.45 * (signal[i - delay] + feedback * echo[i - delay] - dull);
            // Numbers that are nearly zero are very slow to compute with.
            echo[i] = Math.Abs(dull) < 1e-9 ? 0 : (float)dull;
        }
        return echo;
    }

    /// <summary>The sound of a hall: echoes of unrelated lengths, smeared by all-pass stages.</summary>
    /// <param name="seconds">How long it takes to die away.</param>
    /// <param name="size">Stretches the hall; a slightly different one for each ear makes it wide.</param>
    public static float[] Reverb(this float[] signal, double seconds, double size = 1)
    {
        var hall = new float[signal.Length];
        foreach (var wall in (double[])[0.0297, 0.0331, 0.0371, 0.0411, 0.0437, 0.0479, 0.0533, 0.0593])
            hall.Add(signal.Echo(wall * size, Math.Pow(0.001, wall * size / seconds)), 0, 0.2);
        foreach (var smear in (double[])[0.0126, 0.01, 0.0077, 0.0051])
        {
            var line = new float[Samples(smear * size)];
            for (var i = 0; i < hall.Length; i++)
            {
                var delayed = line[i % line.Length];
                var fed = line[i % line.Length] = hall[i] + 0.6f * delayed;
                hall[i] = delayed - 0.6f * fed;
            }
        }
        hall.CutBelow(160);
        return hall;
    }
}
