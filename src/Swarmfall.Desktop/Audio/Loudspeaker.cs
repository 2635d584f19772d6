/*
 * Maps the game's voice numbers to channels that are kept and reused for each sound. Play stops
 * the voice, picks a channel of the sound, loading the sound if need be, and records the pair that
 * SetVolume, Stop, SetPaused and Feed go by. A sound that has ended keeps its pair until its voice
 * is stopped or its channel is taken.
 */
using Microsoft.Xna.Framework.Audio;

namespace Swarmfall.Desktop;

/// <summary>Plays the baked sounds, each loaded when first asked for. Without a sound device it stays silent.</summary>
internal sealed class Loudspeaker(Action<LogLevel, string> log) : IAudioOutput, IDisposable
{
    /// <summary>A longer sound is streamed instead of being held in memory.</summary>
    private const float LongestHeldSeconds = 6;

    private readonly Dictionary<string, Channel[]> channelsBySound = [];
    private readonly Dictionary<int, Channel> channelsByVoice = [];
    private readonly List<IDisposable> loaded = [];
    private long starts;
    private bool hasNoDevice;
    private bool isPaused;

    public void Play(int voice, Sound sound, float volume, float pitch)
    {
        Stop(voice);
        if (Choose(ChannelsOf(sound)) is not { } channel)
            return;

        // A taken channel must leave its former voice, or stopping that voice would cut off the
        // new sound. The comparison spares a voice that has moved on: if voice 5 now plays on
        // another channel, that pair stays.
        if (channelsByVoice.GetValueOrDefault(channel.Voice) == channel)
            channelsByVoice.Remove(channel.Voice);
        channelsByVoice[voice] = channel;
        (channel.Voice, channel.StartNumber) = (voice, ++starts);
        try
        {
            // A sound started during a pause is held at once, and resumes with the rest.
            channel.Play(volume, pitch);
            channel.SetPaused(isPaused);
        }
        catch (InstancePlayLimitException)
        {
            // Among that many sounds, one more is not missed.
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (channelsByVoice.TryGetValue(voice, out var channel))
            channel.Volume = volume;
    }

    public void Stop(int voice)
    {
        if (channelsByVoice.Remove(voice, out var channel))
            channel.Stop();
    }

    public void SetPaused(bool paused)
    {
        isPaused = paused;
        foreach (var channel in channelsByVoice.Values)
            channel.SetPaused(paused);
    }

    /// <summary>Keeps the music going; called once a frame.</summary>
    public void Feed()
    {
        foreach (var channel in channelsByVoice.Values)
            channel.Feed();
    }

    public void Dispose()
    {
        // Newest first, so that the channels go before the samples they were made from.
        foreach (var resource in Enumerable.Reverse(loaded))
            resource.Dispose();
    }

    /// <summary>A free channel, or else the one that has played longest.</summary>
    private static Channel? Choose(Channel[] channels)
    {
        Channel? oldest = null;
        foreach (var channel in channels)
        {
            if (channel.IsFree)
                return channel;
            if (oldest is null || channel.StartNumber < oldest.StartNumber)
                oldest = channel;
        }
        // With none free, start numbers 7, 4 and 9 give the second channel, whose sound is cut
        // short. An empty array gives null, and Play then does nothing.
        return oldest;
    }

    private Channel[] ChannelsOf(Sound sound)
    {
        // An empty result is stored too, so a sound that failed to load is not tried again.
        if (!channelsBySound.TryGetValue(sound.Name, out var channels))
            channelsBySound[sound.Name] = channels = hasNoDevice ? [] : Load(sound);
        return channels;
    }

    private Channel[] Load(Sound sound)
    {
        try
        {
            var isStreamed = sound.Seconds > LongestHeldSeconds;
            var samples = isStreamed ? null : Keep(SoundEffect.FromFile(WaveFile.PathOf(sound)));
            // Held channels share one set of samples, while each streamed channel opens the file
            // for itself, as each needs its own position.
            var channels = new Channel[sound.Voices];
            for (var i = 0; i < channels.Length; i++)
                channels[i] = Keep(samples is null ? new Channel(sound) : new Channel(sound, samples));
            return channels;
        }
        catch (NoAudioHardwareException)
        {
            hasNoDevice = true;
            log(LogLevel.Debug, "There is no sound device.");
        }
        catch (IOException error)
        {
            log(LogLevel.Error, error.Message);
        }
        return [];
    }

    private T Keep<T>(T resource) where T : IDisposable
    {
        loaded.Add(resource);
        return resource;
    }
}
