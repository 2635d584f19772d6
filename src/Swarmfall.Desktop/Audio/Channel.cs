using Microsoft.Xna.Framework.Audio;

namespace Swarmfall.Desktop;

/// <summary>One playing copy of a sound. A long sound is fed from its file as it plays.</summary>
internal sealed class Channel : IDisposable
{
    /// <summary>About three quarters of a second of music in all, which outlasts the loading of a scene.</summary>
    private const int PieceBytes = 1 << 15, PiecesAhead = 4;

    private readonly WaveFile? file;
    private readonly byte[] piece = [];
    private readonly bool loops;
    private readonly SoundEffectInstance instance;
    private bool isPlaying;

    public Channel(Sound sound, SoundEffect samples)
    {
        instance = samples.CreateInstance();
        instance.IsLooped = sound.Loops;
    }

    public Channel(Sound sound)
    {
        file = new WaveFile(sound);
        piece = new byte[PieceBytes];
        loops = sound.Loops;
        instance = new DynamicSoundEffectInstance(file.SampleRate, file.Channels);
    }

    /// <summary>The voice that it last played for.</summary>
    public int Voice { get; set; }

    /// <summary>When it was last started, counted in starts.</summary>
    public long StartNumber { get; set; }

    public bool IsFree => instance.State == SoundState.Stopped;

    public float Volume
    {
        set => instance.Volume = Math.Clamp(value, 0, 1);
    }

    public void Play(float volume, float pitch)
    {
        Stop();
        Volume = volume;
        instance.Pitch = MathF.Log2(Math.Clamp(pitch, 0.25f, 4));
        file?.Rewind();
        instance.Play();
        isPlaying = true;
        Feed();
    }

    public void Stop()
    {
        isPlaying = false;
        if (!IsFree)
            instance.Stop();
    }

    public void SetPaused(bool paused)
    {
        if (paused && instance.State == SoundState.Playing)
            instance.Pause();
        else if (!paused && instance.State == SoundState.Paused)
            instance.Resume();
    }

    public void Feed()
    {
        if (!isPlaying || file is null || instance.State != SoundState.Playing)
            return;
        var stream = (DynamicSoundEffectInstance)instance;
        while (stream.PendingBufferCount < PiecesAhead && !file.IsAtEnd)
        {
            stream.SubmitBuffer(piece, 0, file.Read(piece));
            if (loops && file.IsAtEnd)
                file.Rewind();
        }
        if (stream.PendingBufferCount == 0)
            Stop();
    }

    public void Dispose()
    {
        instance.Dispose();
        file?.Dispose();
    }
}
