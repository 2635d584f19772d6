namespace Swarmfall.Game;

/// <summary>A pooled effect that lives for one second.</summary>
public sealed class AutoDespawnEffect : Component
{
    public void DespawnGameobject() => Pool.Despawn(Node);

    protected override void OnEnabled() => After(1, DespawnGameobject);

    protected override void OnDisabled() => CancelDelayed();
}
