namespace Swarmfall.Game;

/// <summary>A pooled sound that plays once and returns, so that shots overlap instead of cutting each other off.</summary>
public sealed class AudioShootPool : Component
{
    private AudioSource _audio = null!;

    protected override void OnCreated() => _audio = Get<AudioSource>();

    protected override void OnEnabled()
    {
        if (Settings.GetInt(Tags.audio_offsound) == 0)
            _audio.Play();
    }

    protected override void OnFrame()
    {
        if (!_audio.IsPlaying)
            Pool.Despawn(Node);
    }
}
