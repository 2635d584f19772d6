using System.Runtime.InteropServices;

namespace Swarmfall.Bake;

/// <summary>A finished sound: one channel or two, brought to its level and saved as 16-bit PCM.</summary>
public sealed class Recording
{
    private const int HeaderBytes = 44;
    private readonly float[][] channels;

    /// <param name="heading">Gives the peak level, and how hard the loudest moments are squeezed.</param>
    /// <param name="loopLength">In samples; 0 for a sound that plays once.</param>
    public Recording(ScriptLine heading, int loopLength, params float[][] raw)
    {
        foreach (var channel in raw)
            channel.CutBelow(28);
        channels = loopLength > 0 ? [.. raw.Select(channel => channel.Wrap(loopLength))] : raw;
        var loudest = channels.Max(channel => channel.Max(Math.Abs));
        if (!(loudest > 0))
            throw heading.Error("this sound is silent");
        if (!heading.Has("peak") || heading.Number("peak") > 0)
            throw heading.Error("a sound needs a peak, in decibels below 0");
        channels = loopLength == 0 ? Trim(channels, loudest / 400) : StartQuietly(channels);

        // The curve has no memory, so it cannot put a step into a loop's seam.
        var squeeze = heading.Number("squeeze", 0.5);
        var gain = heading.Level("peak") / Math.Tanh(squeeze);
        foreach (var channel in channels)
        {
            for (var i = 0; i < channel.Length; i++)
                channel[i] = (float)(gain * Math.Tanh(squeeze * channel[i] / loudest));
        }
    }

    /// <summary>The length of a file that <see cref="Save"/> wrote.</summary>
    public static double SecondsIn(string file, int channelCount) =>
        (new FileInfo(file).Length - HeaderBytes) / (2.0 * channelCount * Signal.Rate);

    public void Save(string file)
    {
        var count = channels.Length;
        var samples = new short[count * channels[0].Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Round(channels[i % count][i / count] * short.MaxValue);

        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes - 8 + 2 * samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // bytes of format
        writer.Write((short)1); // plain PCM
        writer.Write((short)count);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * 2 * count); // bytes a second
        writer.Write((short)(2 * count)); // bytes a frame
        writer.Write((short)16); // bits a sample
        writer.Write("data"u8);
        writer.Write(2 * samples.Length);
        writer.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }

    /// <summary>
    /// Turns a loop so that it begins where it is nearest to silence, or its first start would click. A loop is a
    /// circle, so its seam stays as smooth; its beginning moves by no more than a twentieth of a second.
    /// </summary>
    private static float[][] StartQuietly(float[][] channels)
    {
        var searched = Math.Min(channels[0].Length, Signal.Samples(0.05));
        var start = Enumerable.Range(0, searched).MinBy(i => channels.Max(channel => Math.Abs(channel[i])));
        return [.. channels.Select(channel => (float[])[.. channel[start..], .. channel[..start]])];
    }

    /// <summary>Drops the inaudible end, fading into the cut.</summary>
    private static float[][] Trim(float[][] channels, float floor)
    {
        var length = 1 + channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > floor));
        var fade = Math.Min(length, Signal.Samples(0.005));
        foreach (var channel in channels)
        {
            for (var i = 0; i < fade; i++)
                channel[length - 1 - i] *= (float)i / fade;
        }
        return [.. channels.Select(channel => channel[..length])];
    }
}
