namespace Swarmfall.Game;

/// <summary>The wave banner, which its animation's last event hides.</summary>
public sealed class TextWaveController : Component
{
    public void InActive() => Node.Hide();
}
