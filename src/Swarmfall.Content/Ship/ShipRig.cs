namespace Swarmfall.Content;

// SHELL (ship)
/// <summary>The ship, with its HUD, dialogs and summaries.</summary>
public static class ShipRig
{
    public static Player Build(Node scene, UIManager menus)
    {
        var ship = scene.Child("Player", 0, -3).Tagged(Tags.player).AtDepth(Depths.Ship);
        ship.Add(new CapsuleCollider(Layers.Ship, 0.3f, 0.45f));
        return ship.Add(new Player());
    }
}
