namespace Swarmfall.Game;

/// <summary>A mine's radar: while the ship is within it, the mine closes in.</summary>
public sealed class RadarBom : Component
{
    private BomController bomController = null!;

    protected override void OnCreated() => bomController = Node.Parent!.Get<BomController>();

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.player)
            return;
        bomController.bFollow = true;
        bomController.StopForce();
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Tag == Tags.player)
            bomController.bFollow = false;
    }
}
