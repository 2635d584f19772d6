namespace Swarmfall.Game;

/// <summary>A pooled effect that returns when its particles have gone.</summary>
public sealed class AutoDespawnParticle : Component
{
    private Particles _particle = null!;

    protected override void OnEnabled()
    {
        _particle = Get<Particles>();
        _particle.Play();
    }

    protected override void OnFrame()
    {
        if (!_particle.IsPlaying)
            Pool.Despawn(Node);
    }
}
