namespace Swarmfall.Game;

/// <summary>A wing of boss 7, which from its first start keeps turning its tip toward the ship.</summary>
public sealed class BOSS_7_WingRotate : Component
{
    private const float TurnStep = 1;

    public float angle2bullet { get; private set; }

    protected override void OnStarted() =>
        Run(BossAim.Creep(Node, Rotation, TurnStep, angle => angle2bullet = angle));
}
