namespace Swarmfall.Game;

/// <summary>A boss's hit point, on which lightning and plasma lock.</summary>
public sealed class BossPointManager : Component
{
    /// <summary>The object whose health keeper takes the hits on this point.</summary>
    public Node? parentBoss { get; set; }
}
