/*
 * Builds three dialogs and hands their parts to ShipUpgradeManager, whose methods the buttons
 * call. UpgradePanel and BuyMenu make one set of parts per ship and append them to the manager's
 * lists, so an index into a list is a ship's number. BuyPopup makes a single picture and name
 * instead, and gives the manager the sprites for all ships to choose from. The two buying dialogs
 * share their frame through Offer.
 */
namespace Swarmfall.Content;

/// <summary>The hangar's three dialogs: the upgrade panel, the chooser's buy menu and the store's buy popup.</summary>
public static class HangarDialogs
{
    /// <summary>
    /// Shared by the pad in Offer and the ships placed on it, so that they stay in line in both
    /// buying dialogs.
    /// </summary>
    private const float OfferShipY = 110;

    private static IEnumerable<int> Ships => Enumerable.Range(0, ShipUpgradeManager.ShipCount);

    public static void Build(Node scene, ShipUpgradeManager hangar)
    {
        UpgradePanel(scene, hangar);
        BuyMenu(scene, hangar);
        BuyPopup(scene, hangar);
    }

    private static void UpgradePanel(Node scene, ShipUpgradeManager hangar)
    {
        var dialog = scene.Dialog("menuUpgradeShip", "UPGRADE", 960, 1420);
        (hangar.menuUpgradeShip, var body, _) = dialog;
        dialog.CloseButton("close upgrade", MenuKit.WithClick(hangar.MenuUpgradeShipClose));
        body.Pad(0, 240, 0.82f);
        body.Well(0, -290, 870, 300);
        // The pages lie on top of each other at one place, and so do the buttons. The lists are
        // filled in ship order and must stay in step, since each holds one entry per ship.
        foreach (var ship in Ships)
        {
            var page = body.Child($"page {ship}");
            page.Icon(ShipDisplays.Names[ship], 0, 496, 360).Node.Tagged(Hand.Lettering);
            page.ShipPicture(ship, 0, 240, 1.75f);
            // The button hangs from the body and not from the page, so hiding a page leaves it;
            // that is why it has a list of its own. Its handler keeps this turn's ship number.
            var button =
                body.PriceButton($"upgrade ship {ship}", 0, -570, 560, () => hangar.UpgradeShip(ship), height: 140);
            var mark = button.Node.Icon(Art.Ui.Kit.Badge, 262, 60, 76, Ink.Green).Node.Pulsing(0.15f);
            mark.Icon(Art.Ui.Icons.Up, 0, 0, 46, Ink.Night);
            hangar.UpgradedShipImages.Add(page);
            hangar.UpgradeBtnS.Add(button.Node);
            hangar.allShip.Add(page.StatBars(-408, -290, 66, withFigures: true) with { btnUpgrade = button });
        }
    }

    private static void BuyMenu(Node scene, ShipUpgradeManager hangar)
    {
        (hangar.menuBuyShip, var body, _) = Offer(scene, "menuBuyShip", "close buy menu", hangar.CloseMenuBuyShip);
        foreach (var ship in Ships)
        {
            var picture = body.ShipPicture(ship, 0, OfferShipY, 1.7f);
            // Name and text hang from the picture, so they are shown and hidden with it, and their
            // heights count from the ship: 256 here is 366 on the body.
            picture.Icon(ShipDisplays.Names[ship], 0, 256, 360).Node.Tagged(Hand.Lettering);
            picture.Paragraph($"{ShipDisplays.Roles[ship]}, yours for good.", 0, -400, 760);
            hangar.ShipImageMenuBuy.Add(picture);
        }

        // This one cannot be pressed and carries the reason. The button that buys has the same
        // place and size and is added after it, so it lies on top when both are on.
        hangar.btnBuyByCoin2 = body.PriceButton("ship price", 0, -430, 520, null, height: 140);
        hangar.btnBuyByCoin2.Interactable = false;
        hangar.btnBuyByCoin2.Node.Label("Not enough coins", 0, -104, 32, Ink.Red);
        hangar.btnBuyByCoin1 =
            body.PriceButton("buy ship", 0, -430, 520, MenuKit.WithClick(hangar.BuyShipUsingGold), height: 140);
    }

    private static void BuyPopup(Node scene, ShipUpgradeManager hangar)
    {
        (hangar.PopupBuyShip, var body, _) =
            Offer(scene, "PopupBuyShip", "close buy popup", MenuKit.WithClick(hangar.ClosePopupBuyShip));
        // Both sprite lists are set before the picture and the name below, which read their first
        // entries to start with.
        hangar.spriteShips = [.. ShipModel.All.Select(model => model.Stages[0])];
        hangar.spriteNameShips = ShipDisplays.Names;
        hangar.iconShipToBuy = body.Image(hangar.spriteShips[0], 0, OfferShipY);
        hangar.iconShipToBuy.Node.Scaled(1.7f);
        // Hung from the body, because a child of the picture would be enlarged 1.7 times with it;
        // hence OfferShipY is added here.
        hangar.imgNameShipToBuy = body.Icon(hangar.spriteNameShips[0], 0, OfferShipY + 256, 360);
        hangar.imgNameShipToBuy.Node.Tagged(Hand.Lettering);
        hangar.btnBuyByCoin = body.PriceButton(
            "buy in store", 0, -320, 600, MenuKit.WithClick(hangar.BuyShipUsingGold), ButtonLook.Plain);
        // Lies where the trial button is added next, so it comes into view once that button is
        // hidden.
        body.Paragraph("The free trial has been taken.", 0, -470, 580, 32);
        hangar.buttonTrialPopup = body.TextButton(
            "try in store", $"TRY {ShipUpgradeManager.maxTrial} FLIGHTS FREE", 0, -470, 600, hangar.StartTrial,
            ButtonLook.Main).Node;
    }

    /// <summary>
    /// The close action is used as it comes, so a caller that wants MenuKit.WithClick around it
    /// must add it.
    /// </summary>
    private static Dialog Offer(Node scene, string name, string closeName, Action close)
    {
        var dialog = scene.Dialog(name, "BUY SHIP", 900, 1180);
        dialog.CloseButton(closeName, close);
        dialog.Body.Pad(0, OfferShipY, 0.8f);
        return dialog;
    }
}
