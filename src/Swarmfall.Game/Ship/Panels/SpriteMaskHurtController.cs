namespace Swarmfall.Game;

/// <summary>A hurt flash that hides itself at the end of its animation.</summary>
public sealed class SpriteMaskHurtController : Component
{
    public void InActive() => Node.Hide();
}
