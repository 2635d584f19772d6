namespace Swarmfall.Game;

/// <summary>Spins a bunker's bullet while it flies.</summary>
public sealed class bullet_bunker_f2_rotate : Component
{
    protected override void OnFrame() => Node.Rotate(5);
}
