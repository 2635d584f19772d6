namespace Swarmfall.Game;

/// <summary>The sound hub: plays music and effects by their keys. The first one lives for the whole run.</summary>
public sealed partial class SoundManager : Component
{
    private static readonly PerRun<SoundManager?> Surviving = new();
    private static readonly PerRun<bool> MusicOn = new(() => true), SoundOn = new(() => true);

    private Dictionary<string, Channel> channels = [];

    public static SoundManager instance => Surviving.Value ?? throw new InvalidOperationException("There is no sound hub.");

    public static bool bOnMusic => MusicOn.Value;

    public static bool bOnSound => SoundOn.Value;

    /// <summary>Starts a key's sound from its beginning; silently, if its group is muted.</summary>
    public static void Play(string key) => instance.channels.GetValueOrDefault(key).Source?.Play();

    /// <summary>Stops a key's sound, if it is one of the long ones that can be stopped.</summary>
    public static void Stop(string key)
    {
        if (instance.channels.GetValueOrDefault(key) is { Stops: true } channel)
            channel.Source?.Stop();
    }

    /// <summary>Whether the menu music plays. False for every other key.</summary>
    public static bool isPlay(string key) => key == Tags.audio_main && instance.mainmusic2.IsPlaying;

    public static void OnMusic() => Switch(music: true, on: true);

    public static void OffMusic() => Switch(music: true, on: false);

    public static void OnSound() => Switch(music: false, on: true);

    public static void OffSound() => Switch(music: false, on: false);

    /// <summary>Does nothing: the game has switches, not volume controls.</summary>
    public static void ChangeSoundVolume(float value) { }

    /// <inheritdoc cref="ChangeSoundVolume"/>
    public static void ChangeMusicVolume(float value) { }

    public void PlayEnemyShot1() => PlayOnce(enemy_shoot_effect);

    public void PlayEnemyShot2() => PlayOnce(enemy_shoot_effect2);

    public void PlayEnemyShot3() => PlayOnce(enemy_shoot_effect3);

    public void PlayEnemyShot4() => PlayOnce(enemy_shoot_effect4);

    public void PlayEnemyShot5() => PlayOnce(enemy_shoot_effect5);

    public void PlayEnemyImpactLaser() => PlayOnce(enemy_laser_effect);

    public void PlayEnemyMissileLaunch() => PlayOnce(enemy_missile_launch_effect);

    protected override void OnCreated()
    {
        if (Surviving.Value is not null)
        {
            Node.Destroy();
            return;
        }
        Surviving.Value = this;
        Node.KeepAcrossScenes();
        channels = Channels();
        Scene.Leaving += SilenceLevel;
    }

    protected override void OnStarted()
    {
        if (Settings.GetInt(Tags.audio_offmusic) == 1)
            OffMusic();
        if (Settings.GetInt(Tags.audio_offsound) == 1)
            OffSound();
    }

    protected override void OnAppResumed() => (AudioListener.Paused, AudioListener.Volume) = (false, 1);

    private static void PlayOnce(Template sound)
    {
        if (bOnSound)
            Pool.Spawn(sound);
    }

    private static void Switch(bool music, bool on)
    {
        (music ? MusicOn : SoundOn).Value = on;
        foreach (var channel in instance.channels.Values)
        {
            if (channel.IsMusic == music)
                channel.Source?.Mute = !on;
        }
    }

    /// <summary>The hub outlives a level, but nothing that the level was playing should.</summary>
    private void SilenceLevel()
    {
        if (!SceneNames.IsLevel(Scene.Name))
            return;
        foreach (var (key, channel) in channels)
        {
            if (key != Tags.audio_click)
                channel.Source?.Stop();
        }
    }
}
