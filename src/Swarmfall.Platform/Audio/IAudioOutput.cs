namespace Swarmfall.Platform;

/// <summary>The loudspeaker. A voice is a number that stands for one sound source.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a sound from its beginning, in place of whatever the voice was playing.</summary>
    /// <param name="volume">From 0 to 1. A voice at 0 still runs, so that it can be turned up later.</param>
    /// <param name="pitch">The playing speed; 1 is as baked.</param>
    void Play(int voice, Sound sound, float volume, float pitch);

    void SetVolume(int voice, float volume);

    void Stop(int voice);

    /// <summary>Holds every voice where it is, or lets them all go on.</summary>
    void SetPaused(bool paused);
}
