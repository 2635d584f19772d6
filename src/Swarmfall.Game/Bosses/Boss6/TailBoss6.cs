namespace Swarmfall.Game;

/// <summary>
/// Boss 6 for a scene that has already put it in place: it flies no opening orbit and brings out no guns of its own
/// accord. From its first stage on it fights as boss 6 does.
/// </summary>
public sealed class TailBoss6 : BOSS_6_Manager
{
    protected override void OnStarted() { }
}
