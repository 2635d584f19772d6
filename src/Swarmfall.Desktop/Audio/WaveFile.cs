/*
 * Finds the samples in a WAV file and hands them out in order, for a channel that streams. The
 * constructor walks the chunks and stops at the data, leaving the stream at the first sample, so
 * Read can follow at once. Rewind returns there for a loop or a new start.
 */
using Microsoft.Xna.Framework.Audio;

namespace Swarmfall.Desktop;

/// <summary>A baked sound's file of 16-bit samples, read a piece at a time.</summary>
internal sealed class WaveFile : IDisposable
{
    private const uint FormatChunk = 0x20746d66;
    private const uint DataChunk = 0x61746164;

    private readonly BinaryReader reader;
    private readonly long start;
    private readonly long end;

    public WaveFile(Sound sound)
    {
        reader = new BinaryReader(File.OpenRead(PathOf(sound)));
        var file = reader.BaseStream;
        // Each pass starts at a chunk's header. A 16-byte chunk at 12 has its content from 20 to
        // 36, so the next pass reads at 36.
        for (file.Position = 12; ; file.Position = end)
        {
            var (chunk, length) = (reader.ReadUInt32(), reader.ReadInt32());
            (start, end) = (file.Position, file.Position + length);
            if (chunk == DataChunk)
                break;
            if (chunk == FormatChunk)
                (_, Channels, SampleRate) = (reader.ReadInt16(), (AudioChannels)reader.ReadInt16(), reader.ReadInt32());
        }
    }

    public AudioChannels Channels { get; }
    public int SampleRate { get; }
    public bool IsAtEnd => reader.BaseStream.Position >= end;

    public static string PathOf(Sound sound) => BakedFiles.PathOf("sounds", sound.Name + ".wav");

    /// <summary>Reads the next samples, and gives their length in bytes.</summary>
    public int Read(byte[] samples)
    {
        // Stops at the end of the samples, so that no later chunk is played as sound.
        var length = (int)Math.Min(samples.Length, end - reader.BaseStream.Position);
        reader.BaseStream.ReadExactly(samples, 0, length);
        return length;
    }

    public void Rewind() => reader.BaseStream.Position = start;

    public void Dispose() => reader.Dispose();
}
