namespace Swarmfall.Game;

/// <summary>Boss 3's spotter, which turns after the ship and fires nothing.</summary>
public sealed class BOSS_3_Gun : Component
{
    protected override void OnStarted() => Run(BossAim.threadRotation(Node));
}
