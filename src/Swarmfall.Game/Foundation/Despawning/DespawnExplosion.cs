namespace Swarmfall.Game;

/// <summary>A pooled explosion: plays its sound, if it has one, and returns after its lifetime.</summary>
public sealed class DespawnExplosion : Component
{
    private AudioSource? _audio;

    public float lifeTime { get; init; } = 1;

    public void AutoDespawn() => Pool.Despawn(Node);

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        _audio = Find<AudioSource>();
    }

    protected override void OnEnabled()
    {
        if (SoundManager.bOnSound)
            _audio?.Play();
        After(lifeTime, AutoDespawn);
    }

    // One that a scene change took back early must not cut its next life short.
    protected override void OnDisabled() => CancelDelayed();
}
