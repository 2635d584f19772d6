/*
 * Assembles the Player node from the ship's bodies, guns, auras and colliders, and builds the HUD,
 * dialogs and end banners along with it. The parts are made first and handed over in the Player's
 * initialiser, so the Player component joins its node last.
 */
namespace Swarmfall.Content;

/// <summary>The ship, with its HUD, dialogs and summaries.</summary>
public static class ShipRig
{
    public static Player Build(Node scene, UIManager menus)
    {
        var items = scene.Child("SpecialItemManager").Add(new SpecialItemManager());
        var ship = scene.Child("Player", 0, -8).Tagged(Tags.player).AtDepth(Depths.Ship);
        var panel = ItemPanel.Build(ship);
        // One body per model, in the order of ShipModel.All. The weapons are mounted by the same
        // index, and Pets follows the same order with null for the first ship.
        ShipBody[] bodies = [.. ShipModel.All.Select(model => model.Build(ship))];
        var auras = ship.Child("auras");
        ship.Add(new CapsuleCollider(Layers.Ship, 0.3f, 0.45f));
        // The same capsule as the ship's own, but on a child and another layer, so its contacts
        // are told apart from the ship's.
        var detector = ship.Child("asteroid detector");
        detector.Add(new CapsuleCollider(Layers.Feeler, 0.3f, 0.45f));
        detector.Add(new DetectPhysical3D());
        return ship.Add(new Player
        {
            ChosenShips = bodies,
            AllWeapons = [.. bodies.Select((_, model) => Armoury.Mount(ship, model))],
            HomingMissileWeapon = Armoury.MountLauncher(ship),
            Pets = [null, Pets.Darts, Pets.Orbs],
            Auras = auras,
            particleMagnet = ShipAuras.Magnet(auras),
            _DoubleCoinEffect = ShipAuras.DoubleCoin(auras),
            StartingShield = ShipAuras.Shield(auras, on: true),
            Shield = ShipAuras.Shield(auras, on: false),
            m_explosion = ShipAuras.Wreck(ship),
            AddScoreEffect = Effects.PickUpSparkle,
            NuclearBom = Bomb.Build(scene, items),
            CanvasPlayer = panel,
            _getEventTouchObj = TouchCatcher(scene),
            Hud = HudCanvas.Build(scene),
            DialogRevive = ReviveDialog.Build(scene),
            sumaryView = SummaryPanel.Build(scene, menus),
            victoryEffect = EndBanners.Victory(scene),
            defeatEffect = EndBanners.Defeat(scene),
        });
    }

    /// <summary>
    /// The callbacks look up the player at each touch, since the catcher is built before the Player
    /// is complete.
    /// </summary>
    private static Node TouchCatcher(Node scene) =>
        scene.Canvas("CanvasToTouch", Depths.TouchCatcher, Pace.Game, on: false).Add(new TouchArea(View.CanvasSize * 2)
        {
            Pressed = () => Player.instance.GetTouchDown(),
            Released = () => Player.instance.GetTouchUp(),
        }).Node;
}
