namespace Swarmfall.Platform;

/// <summary>Plays one sound, in real time whatever the time scale. Switching it off stops it.</summary>
public sealed class AudioSource(Sound sound) : Component
{
    private static readonly PerRun<int> Voices = new();
    private static readonly PerRun<List<AudioSource>> Sounding = new(() => []);

    private int voice;
    private float secondsLeft, heardVolume;

    public Sound Sound { get; set; } = sound;

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed, drawn anew at each start so that a sound heard often does not wear.</summary>
    public Spread Pitch { get; set; } = 1;

    /// <summary>A muted source plays on, silently.</summary>
    public bool Mute { get; set; }

    /// <summary>It is silent while its object stands still, as a beam's hum should be in a pause.</summary>
    public bool RestsWithObject { get; init; }

    public bool IsPlaying { get; private set; }

    private static IAudioOutput Output => App.Current.Host.Audio;

    private float Loudness => Mute || RestsWithObject && !Time.Runs(Node.Pace) ? 0 : Volume * AudioListener.Volume;

    /// <summary>Starts the sound from its beginning, if the object is on.</summary>
    public void Play()
    {
        if (!Node.IsOn)
            return;
        if (voice == 0)
            voice = ++Voices.Value;
        if (!IsPlaying)
            Sounding.Value.Add(this);
        var pitch = Pitch.Draw(Chance.Looks);
        (IsPlaying, secondsLeft, heardVolume) = (true, Sound.Seconds / pitch, Loudness);
        Output.Play(voice, Sound, heardVolume, pitch);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Sounding.Value.Remove(this);
        Output.Stop(voice);
    }

    /// <summary>Ends the sounds whose time is up, and passes changes of volume on.</summary>
    internal static void AdvanceAll()
    {
        var sounding = Sounding.Value;
        var seconds = AudioListener.Paused ? 0 : Time.RealDelta;
        foreach (var source in sounding)
        {
            source.secondsLeft -= seconds;
            source.IsPlaying = source.Sound.Loops || source.secondsLeft > 0;
            if (source.Loudness != source.heardVolume)
                Output.SetVolume(source.voice, source.heardVolume = source.Loudness);
        }
        sounding.RemoveAll(static source => !source.IsPlaying);
    }

    protected override void OnDisabled() => Stop();
}
