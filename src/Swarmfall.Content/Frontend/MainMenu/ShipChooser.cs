/*
 * Builds the screen where a ship and supplies are picked before START. Build registers the canvas
 * with both the menu and the ship manager, then Carousel, TrialWidgets and Consumables fill it and
 * hand their nodes to the ship manager or the shop. Those managers find nodes by list position or
 * child position, so the order in which things are added here matters. The menu's ship manager and
 * shop manager must be set before the call.
 */
namespace Swarmfall.Content;

/// <summary>The last screen before a level: the carousel of ships, the consumables shop and START.</summary>
public static class ShipChooser
{
    /// <summary>
    /// ActionX, StatsY and ActionWidth are shared by the upgrade buttons and the trial widgets,
    /// which take each other's place on the screen.
    /// </summary>
    private const float ShipY = 410, StatsY = -110, ActionX = 356, ActionWidth = 308;

    public static void Build(Node scene, ShopClickEvents menu)
    {
        var hangar = menu.shipUpgradeManager;
        var screen = menu.ChooseShip = hangar.canvasChooseShip = scene.Screen("ChooseShip");
        screen.Image(Sprite.White, size: View.CanvasSize, color: Ink.Night.WithAlpha(0.6f));
        screen.TitleBar("LEVEL", "chooser back", menu.BackToMainSelect);
        // Starts empty beside the fixed word LEVEL; the menu holds the label to write the number
        // into.
        menu.leveltxt = screen.Label("", -190, MenuKit.TitleBarY, 54, Ink.Cyan, TextAlign.Left, TextWeight.Bold);
        screen.IconButton("chooser store", Art.Ui.Icons.Store, 146, MenuKit.TitleBarY, menu.ShowStore, size: 104);

        Carousel(screen, hangar);
        TrialWidgets(screen, hangar);
        Consumables(screen, menu._shopmanager);
        // TutorialHands finds this button by the name "start"; a flight that misses one of its
        // buttons is emptied.
        var start = screen.TextButton("start", "START", 0, -764, 720, hangar.StartEvent, ButtonLook.Main, height: 160);
        hangar.StartButtontxt = start.Caption();
        hangar.StartButtontxt.Size = 76;
    }

    private static void Carousel(Node screen, ShipUpgradeManager hangar)
    {
        screen.Pad(0, ShipY, 1);
        screen.Card(-164, StatsY, 692, 250);
        hangar.UpgradeParent = screen.Child("UpgradeParent", ActionX, StatsY);
        // Ships are added in number order, so index n in ShipImage, ShipsName and UpgradePanelBtns
        // is ship n. The foreach variable is new on each pass, which lets the click handler below
        // keep its own ship number.
        foreach (var ship in Enumerable.Range(0, ShipUpgradeManager.ShipCount))
        {
            var picture = screen.ShipPicture(ship, 0, ShipY, 2);
            // Key times are fractions of the state: the picture is fully opaque at 0.4 of 0.35 s,
            // or 0.14 s, while it is still growing to full size.
            picture.Add(new Animator()).State("In", 0.35f).Default()
                .Scale(picture, Curve.Ramp(0.55f, 1, Easing.OutBack)).Opacity(picture, [(0, 0), (0.4f, 1)]);
            hangar.ShipImage.Add(picture);

            var plate = screen.Child($"name {ship}");
            plate.Image(ShipDisplays.Names[ship], 0, 742).Node.Tagged(Hand.Lettering);
            hangar.ShipsName.Add(plate);
            // The bars are children of the name plate, so they show and hide with it. The ship
            // number is stored beside them because the store adds its own bars to the same list.
            hangar.OtherBars.Add((ship, plate.StatBars(-456, StatsY, 54)));

            var open = MenuKit.WithClick(() => hangar.MenuUpgradeShipOpen(ship));
            // The buttons for the different ships lie on top of one another at the parent's
            // origin, so one at a time is meant to show.
            hangar.UpgradePanelBtns.Add(
                BigButton(hangar.UpgradeParent, $"upgrade panel {ship}", "UPGRADE", Art.Ui.Icons.Up, open));
        }
        screen.IconButton(
            "previous ship", Art.Ui.Icons.Left, -446, ShipY, () => hangar.ChangeSeletedShip("prev"), size: 128);
        screen.IconButton(
            "next ship", Art.Ui.Icons.Right, 446, ShipY, () => hangar.ChangeSeletedShip("next"), size: 128);
    }

    /// <summary>What stands in the upgrade button's place while the ship is not owned.</summary>
    private static void TrialWidgets(Node screen, ShipUpgradeManager hangar)
    {
        var place = screen.Child("trial", ActionX, StatsY);
        hangar.buttonTrial = BigButton(place, "try ship", "TRY FREE", Art.Ui.Icons.Play, hangar.StartTrial2);

        var running = hangar.trialGameobject = place.Card(0, 0, ActionWidth, 250);
        running.Label("ON TRIAL", 0, 80, 34, Ink.Cyan, weight: TextWeight.Bold);
        // Two fields share one label, so a write through either replaces the text of the other.
        hangar.totaltrialtxt = hangar.txtTrailCount = running.Label("", 0, 0, 100, Ink.Bright, weight: TextWeight.Bold);
        hangar.totaltrialcaption = running.Label("flights left", 0, -80, 30, Ink.Soft);

        var expired = hangar.expireTrial = place.Card(0, 0, ActionWidth, 250);
        expired.Icon(Art.Ui.Icons.Lock, 0, 34, 110, Ink.Red);
        expired.Label("TRIAL OVER", 0, -68, 36, Ink.Red, weight: TextWeight.Bold);
        // Hides the button and both cards but leaves their parent on, so the ship manager can show
        // one by switching that widget alone.
        foreach (var widget in place.Children)
            widget.Hide();
    }

    private static Node BigButton(Node place, string name, string caption, Sprite icon, Action clicked)
    {
        var button = place.Plate(name, 0, 0, ActionWidth, 250, clicked, ButtonLook.Gold);
        button.Face.Icon(icon, 0, 38, 116, ButtonLook.Gold.Lettering);
        button.Face.Label(caption, 0, -66, 44, ButtonLook.Gold.Lettering, weight: TextWeight.Bold);
        return button.Node;
    }

    private static void Consumables(Node screen, ShopManager shop)
    {
        screen.Label("SUPPLIES", -504, -292, 34, Ink.Cyan, TextAlign.Left, TextWeight.Bold);
        screen.Label(
            "Up to five of each, for this flight", 504, -292, 30, Ink.Soft, TextAlign.Right, TextWeight.Regular);
        // The shop is given the button's face, not the card inside it, because it counts the
        // face's children.
        shop.imgCountShield = Badge(0, "shield", Art.Items.Consumables.Shield, shop.BuyShield);
        shop.imgCountBom = Badge(1, "bomb", Art.Items.Consumables.Bomb, shop.BuyBom);
        shop.imgCountDoubleCoin = Badge(2, "double coin", Art.Items.Consumables.DoubleCoin, shop.BuyDoubleCoin);
        shop.imgCountMagnet = Badge(3, "magnet", Art.Items.Consumables.Magnet, shop.BuyMagnet);

        // The shop finds the price as child 2 and the count as child 3.
        Node Badge(int place, string name, Sprite icon, Action buy)
        {
            // The four centres are x = -390, -130, 130 and 390, and a width of 240 leaves gaps of
            // 20. TutorialHands looks for "buy shield", which is made from the name here.
            var face = screen.Button($"buy {name}", (place - 1.5f) * 260, -482, new Vector2(240, 310), buy).Face;
            // The halo, icon, name and coin go inside this card so that they count as one child,
            // number 0. The badge is then 1, the price 2 and the count 3; anything else put
            // straight on the face before the labels would shift them.
            var card = face.Card(0, 0, 240, 310);
            card.Halo(0, 50, 260, Color.Hex(0x2a7cff, 0.5f));
            card.Icon(icon, 0, 56, 140);
            card.Label(name.ToUpperInvariant(), 0, -38, 28, Ink.Bright);
            card.Well(0, -104, 204, 68).Icon(Art.Items.Coins.Turn0, -64, 0, 64);
            face.Image(Art.Ui.Kit.Badge, 86, 120, color: Ink.Cyan);
            face.Label("", 24, -104, 40, weight: TextWeight.Bold);
            face.Label("", 86, 120, 34, Ink.Night, weight: TextWeight.Bold);
            return face;
        }
    }
}
