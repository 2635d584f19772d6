/*
 * Synthesises sound from script lines. The constructor reads a line's settings, Play turns each
 * layer into one or more strikes and mixes them at their start times, and Strike renders one of
 * them: detuned oscillators are summed, driven, filtered and scaled by Envelope. The strikes of
 * one Play call share a single random source, so the order in which they are rendered affects the
 * result.
 */
namespace Swarmfall.Bake;

/// <summary>One line of an effect or an instrument: oscillators through filters, shaped by an envelope.</summary>
public sealed class Layer
{
    /// <summary>Slides and filters are brought up to date once in this many samples.</summary>
    private const int ControlPeriod = 8;

    private readonly Wave wave;
    private readonly Slide[] pitches;
    private readonly Slide? lowpass, bandpass, highpass, depth;
    private readonly double at, every, fade, attack, decay, hold, sustain, release, slideTime;
    private readonly double gain, resonance, drive, fm, detune, vibrato, bend, tremolo;
    private readonly int repeat, unison;

    public Layer(ScriptLine line)
    {
        line.Allow("pitch slide at repeat every fade attack decay hold sustain release gain lowpass bandpass "
            + "highpass q drive fm depth unison detune vibrato bend tremolo");
        if (line.Words.Length > 1 || !Enum.TryParse(line.Words[0], ignoreCase: true, out wave))
            throw line.Error($"a layer is one of {string.Join(", ", Enum.GetNames<Wave>())} and then settings");

        pitches = line.Has("pitch") ? line.Slides("pitch") : [new Slide(1, 1)];
        (lowpass, bandpass, highpass) = (line.Slide("lowpass"), line.Slide("bandpass"), line.Slide("highpass"));
        (at, every, fade) = (line.Number("at"), line.Number("every"), line.Level("fade"));
        // By default each pitch is struck once; a larger count goes round the pitches again, and
        // each strike is quieter or louder than the last by the factor fade.
        repeat = (int)line.Number("repeat", pitches.Length);
        (attack, decay, hold) = (line.Number("attack", 0.002), line.Number("decay"), line.Number("hold"));
        (sustain, release) = (line.Number("sustain", decay > 0 ? 0 : 1), line.Number("release", 0.03));
        (gain, resonance, drive) = (line.Level("gain"), line.Number("q", 0.7), line.Number("drive"));
        (slideTime, fm, depth) = (line.Number("slide"), line.Number("fm"), line.Slide("depth"));
        (unison, detune) = ((int)line.Number("unison", 1), line.Number("detune", 12));
        (vibrato, bend, tremolo) = (line.Number("vibrato"), line.Number("bend", 0.15), line.Number("tremolo"));
    }

    /// <summary>Plays layers together. Their pitches are multiples of <paramref name="hertz"/>.</summary>
    /// <param name="held">How long the note is held; a struck layer rings out regardless.</param>
    public static float[] Play(IEnumerable<Layer> layers, double hertz, double held, int seed)
    {
        var chance = new Random(seed);
        // The list must be made once and kept: it is read twice below, and a lazy query would
        // render each strike again with other random numbers.
        var strikes = layers.SelectMany(layer => Enumerable.Range(0, layer.repeat).Select(index => (
            Start: Signal.Samples(layer.at + index * layer.every),
            Gain: layer.gain * Math.Pow(layer.fade, index),
            Samples: layer.Strike(layer.pitches[index % layer.pitches.Length], hertz, held, chance)))).ToList();

        var sum = new float[strikes.Select(strike => strike.Start + strike.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var strike in strikes)
            sum.Add(strike.Samples, strike.Start, strike.Gain);
        return sum;
    }

    private float[] Strike(Slide pitch, double hertz, double held, Random chance)
    {
        // A layer with no sustain lasts for its attack and decay whatever the note does; otherwise
        // its own hold, if set, replaces the caller's length. An attack of 0.002 and a decay of
        // 0.1 give a gate of 0.102 seconds, and the default release of 0.03 brings the sound to
        // 0.132.
        var gate = sustain == 0 ? attack + decay : hold > 0 ? attack + hold : held;
        var samples = new float[Signal.Samples(gate + release)];
        // Voices spread evenly in cents: three with a detune of 12 lie at -12, 0 and +12. A single
        // voice skips the formula, which would divide by zero.
        var voices = Enumerable.Range(0, unison).Select(index => (
            Source: new Oscillator(wave, unison > 1 ? chance.NextDouble() : 0, chance),
            Ratio: unison > 1 ? Math.Pow(2, detune / 1200 * (2.0 * index / (unison - 1) - 1)) : 1)).ToArray();
        Filter low = new(resonance), band = new(resonance), high = new(0.7);
        double step = 0, modulatorPhase = 0, modulation = 0;

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            if (i % ControlPeriod == 0)
            {
                var progress = time / (slideTime > 0 ? slideTime : gate);
                // A player eases into vibrato, so short notes stay straight.
                var wobble = bend * Math.Min(1, time * 4) * Math.Sin(Math.Tau * vibrato * time);
                // Step is in cycles per sample, and wobble in semitones: the default bend of 0.15
                // moves the pitch by at most about 0.9 per cent.
                step = hertz * pitch.At(progress) * Math.Pow(2, wobble / 12) / Signal.Rate;
                modulation = (depth?.At(progress) ?? 1) / Math.Tau;
                low.Tune(lowpass?.At(progress) ?? 0);
                band.Tune(bandpass?.At(progress) ?? 0);
                high.Tune(highpass?.At(progress) ?? 0);
            }

            // Adding up the phase, rather than working it out from the time, keeps the wave
            // unbroken when a slide changes the step.
            modulatorPhase += step * fm;
            var push = fm > 0 ? modulation * Math.Sin(Math.Tau * modulatorPhase) : 0;
            var value = 0.0;
            foreach (var (source, ratio) in voices)
                value += source.Next(step * ratio, push);
            // Voices out of step with each other add in power, not in height, so four are divided
            // by 2 and not by 4.
            value /= Math.Sqrt(unison);

            if (drive > 0)
                value = Math.Tanh(value * drive);
            if (lowpass is not null)
                value = low.Pass(value).Low;
            if (bandpass is not null)
                value = band.Pass(value).Band;
            if (highpass is not null)
                value = high.Pass(value).High;
            samples[i] = (float)(value * Envelope(time, gate));
        }
        return samples;
    }

    private double Envelope(double time, double gate)
    {
        // The decay closes in on the sustain level without quite reaching it: after the decay
        // time, about 0.7 per cent of the way is left. The release then takes what remains down to
        // zero in a straight line.
        var level = time < attack ? time / attack
            : decay > 0 ? sustain + (1 - sustain) * Math.Exp(-5 * (time - attack) / decay)
            : sustain;
        if (time > gate)
            level *= 1 - (time - gate) / release;
        // Tremolo starts at full level and dips to 0.3 of it.
        return tremolo > 0 ? level * (0.65 + 0.35 * Math.Cos(Math.Tau * tremolo * time)) : level;
    }
}
