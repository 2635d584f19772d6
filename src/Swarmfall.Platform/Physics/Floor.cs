namespace Swarmfall.Platform;

/// <summary>The scene's one solid surface: an endless level line through its object.</summary>
public sealed class Floor : Component
{
    protected override void OnEnabled() => Physics.Floor = this;

    protected override void OnDisabled() => Physics.Floor = null;
}
