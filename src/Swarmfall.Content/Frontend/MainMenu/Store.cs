/*
 * Builds the store as two sibling views, items and ships, with a separate pair of tabs in each, so
 * changing tab means showing one view and hiding the other. The menu holds both views and supplies
 * the tab handlers. ItemUpgrades makes the consumables' cards together with the manager that runs
 * them, and can be used for a view outside the store. ShipCard adds its bars and lock cover to
 * lists in the ship manager, which must be set on the menu before Build.
 */
namespace Swarmfall.Content;

/// <summary>The store's two tabs: the upgrades of the four consumables, and the three ships.</summary>
public static class Store
{
    private const float TabY = 724;

    public static void Build(Node scene, ShopClickEvents menu, Label balance)
    {
        var screen = menu.ContainerStore = scene.Screen("ContainerStore");
        screen.Image(Sprite.White, size: View.CanvasSize, color: Ink.Night.WithAlpha(0.6f));
        screen.TitleBar("STORE", "store back", menu.CloseStore);
        // Lies at 676, the foot of the tabs: they are 96 tall and centred on TabY.
        screen.Image(Sprite.White, 0, TabY - 48, new Vector2(1020, 3), Ink.Cyan.WithAlpha(0.6f));

        menu.StoreView = screen.Child("StoreView");
        menu.tab_item = OpenTab(menu.StoreView, "ITEMS", -250);
        ShutTab(menu.StoreView, "SHIPS", 250, menu.ShowShipUpdate);
        menu.ItemsView = menu.StoreView.Child("ItemsView");
        menu.specialItemManager = ItemUpgrades(scene, menu.ItemsView, 484, balance);

        // Starts off, so the store opens on its items.
        menu.ShipsView = screen.Child("ShipsView", on: false);
        ShutTab(menu.ShipsView, "ITEMS", -250, menu.ShowStore);
        // The plate's origin is at its foot, so the stretch from 96 to 115.2 goes upward and the
        // foot stays on the line. The title belongs to the view and keeps its shape.
        OpenTab(menu.ShipsView, "SHIPS", 250).Scaled(1, 1.2f);
        // Cards stand at y = 408, -98 and -604, with gaps of 24 between heights of 482. The ship
        // number goes in as an argument, so the handlers in ShipCard do not share this loop's
        // variable.
        for (var ship = 0; ship < ShipUpgradeManager.ShipCount; ship++)
            ShipCard(menu.ShipsView.Card(0, 408 - ship * 506, 1020, 482), ship, menu.shipUpgradeManager);
    }

    /// <summary>
    /// Adds the four consumables' cards to a view, 378 apart from a height down, and their manager to the scene.
    /// </summary>
    public static SpecialItemManager ItemUpgrades(Node scene, Node view, float firstY, Label balance)
    {
        var holder = scene.Child("SpecialItemManager");
        // The rows are made while the manager is still being initialised. Their handlers therefore
        // fetch it from the holder when they run, and must not be called before Add has finished.
        return holder.Add(new SpecialItemManager
        {
            ShopScene = true,
            Cointxt = balance,
            ShieldRow = Row(0, "shield", Art.Items.Consumables.Shield, items => items.ShieldUpgradeClickEvent(),
                items => $"Blocks all harm for {items.Shield.timeUsing:0.#} s"),
            BombRow = Row(1, "bomb", Art.Items.Consumables.Bomb, items => items.BombUpgradeClickEvent(),
                items => $"A blast of {items.Bomb.damage} damage"),
            DoubleCoinRow =
                Row(2, "double coin", Art.Items.Consumables.DoubleCoin, items => items.DoubleCoinUpgradeClickEvent(),
                items => $"Coins count twice for {items.DoubleCoin.timeUsing:0.#} s"),
            MagnetRow = Row(3, "magnet", Art.Items.Consumables.Magnet, items => items.MagnetUpgradeClickEvent(),
                items => $"Draws coins in for {items.Magnet.timeUsing:0.#} s"),
        });

        ItemUpgradeRow Row(
            int place, string name, Sprite icon, Action<SpecialItemManager> upgrade,
            Func<SpecialItemManager, FormattableString> describe)
        {
            // With a firstY of 484 the cards fall at 484, 106, -272 and -650, each 330 tall with
            // 48 between them.
            var card = view.Card(0, firstY - place * 378, 1020, 330);
            var medal = card.Icon(Art.Ui.Kit.Medal, -366, 0, 260).Node;
            medal.Halo(0, 0, 240, Color.Hex(0x2a7cff, 0.6f));
            medal.Icon(icon, 0, 0, 150);
            card.Label(name.ToUpperInvariant(), -214, 98, 52, Ink.Bright, TextAlign.Left, TextWeight.Bold);
            var effect = card.Paragraph("", -214, 34, 680, 36, TextAlign.Left);
            // The event at time 0 writes the description once the state plays, by which time the
            // manager is on its holder. Calling Describe directly here would be too early.
            card.Add(new Animator()).State("describe", 0.1f).Default().Event(0, Describe);
            card.Label("UPGRADES", -214, -50, 28, Ink.Cyan, TextAlign.Left);
            var bars = card.Pips(SpecialItemManager.TopLevel, -214, -100, 390, Ink.Cyan);
            // TutorialHands requires a button called "upgrade shield" and throws if it is missing.
            var button = card.PriceButton($"upgrade {name}", 344, -80, 280, () =>
            {
                // The upgrade comes first so that Describe reads the values it leaves behind.
                upgrade(holder.Get<SpecialItemManager>());
                Describe();
            }, height: 110);
            return new ItemUpgradeRow(bars, button, button.Caption());

            // The invariant culture keeps a point as the decimal mark on any system: 7.5 reads
            // "7.5 s" and 8 reads "8 s".
            void Describe() => effect.Text = FormattableString.Invariant(describe(holder.Get<SpecialItemManager>()));
        }
    }

    /// <summary>Gives the tab's plate, which grows upward from its foot.</summary>
    private static Node OpenTab(Node view, string title, float x)
    {
        var plate = view.Child("tab", x, TabY - 48);
        plate.Image(Art.Ui.Kit.TabOn, 0, 48, new Vector2(480, 96));
        view.Label(title, x, TabY + 10, 48, Ink.Bright, weight: TextWeight.Bold);
        return plate;
    }

    private static void ShutTab(Node view, string title, float x, Action clicked)
    {
        // The name comes from the title, and TutorialHands requires "items tab", so a new title
        // for that tab would break the menu's build.
        var tab = view.Button($"{title.ToLowerInvariant()} tab", x, TabY, new Vector2(480, 96), clicked);
        tab.Face.Image(Art.Ui.Kit.TabOff, size: tab.Size);
        tab.Face.Label(title, 0, 0, 42, Ink.Soft);
    }

    private static void ShipCard(Node card, int ship, ShipUpgradeManager hangar)
    {
        card.Pad(-314, 50, 0.52f);
        card.ShipPicture(ship, -314, 54, 1.25f);
        card.Label(ShipDisplays.Roles[ship], -314, -190, 32, Ink.Soft);
        card.Icon(ShipDisplays.Names[ship], 180, 172, 380).Node.Tagged(Hand.Lettering);
        hangar.OtherBars.Add((ship, card.StatBars(-104, 14, 52)));
        // TutorialHands requires "store upgrade 0", the name this gives for the first ship.
        card.TextButton($"store upgrade {ship}", "UPGRADE", 186, -162, 580,
            MenuKit.WithClick(() => hangar.MenuUpgradeShipOpen(ship)), ButtonLook.Gold, Art.Ui.Icons.Up, 104);

        // The cover's button lies exactly over the upgrade button.
        var cover = card.Child("locked");
        cover.Icon(Art.Ui.Kit.Medal, -436, 166, 110).Node.Icon(Art.Ui.Icons.Lock, 0, 2, 54, Ink.Gold);
        cover.TextButton($"store unlock {ship}", "UNLOCK", 186, -162, 580,
            MenuKit.WithClick(() => hangar.PopupBuyShipEvent(ship)), ButtonLook.Main, Art.Ui.Icons.Lock, 104);
        // Build calls this for ships 0, 1, 2 in turn, so a cover's index in the list is its ship
        // number.
        hangar.ShipsLocked.Add(cover);
    }
}
