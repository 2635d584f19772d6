/*
 * Sells locked ships by two routes: the store's popup, which sets SelectedShip as it opens, and
 * the chooser's menu, opened for the ship on show. BuyShipUsingGold asks the player to confirm,
 * and a yes returns through the callback to buyShip. That takes the price from the wallet, after
 * which UnlockCurrentShip saves the ownership and redraws the hangar.
 */
namespace Swarmfall.Game;

// Buying a ship, from the chooser's menu or from the store's popup.
public sealed partial class ShipUpgradeManager
{
    private static readonly Color PriceColour = Color.Bytes(232, 255, 90);

    private AndroidPluginCallback2? pluginCallback;

    public Node menuBuyShip { get; set; } = null!;
    /// <summary>
    /// Indexed by ship number, since ShowOnly switches on the entry at the ship's index.
    /// </summary>
    public List<Node> ShipImageMenuBuy { get; } = [];

    /// <summary>The chooser's buy button, shown when the ship is affordable.</summary>
    public Button btnBuyByCoin1 { get; set; } = null!;

    /// <summary>Its dimmed twin, which shows the price when the ship is not.</summary>
    public Button btnBuyByCoin2 { get; set; } = null!;

    /// <summary>The covers on the store's ships that are not owned.</summary>
    public List<Node> ShipsLocked { get; } = [];
    public Node PopupBuyShip { get; set; } = null!;
    public Button btnBuyByCoin { get; set; } = null!;

    /// <summary>The popup's try-it button.</summary>
    public Node buttonTrialPopup { get; set; } = null!;
    public Image iconShipToBuy { get; set; } = null!;
    public Image imgNameShipToBuy { get; set; } = null!;
    public IReadOnlyList<Sprite> spriteShips { get; set; } = [];
    public IReadOnlyList<Sprite> spriteNameShips { get; set; } = [];

    public void PopupBuyShipEvent(int _selectedship)
    {
        SelectedShip = _selectedship;
        (iconShipToBuy.Sprite, imgNameShipToBuy.Sprite) = (spriteShips[SelectedShip], spriteNameShips[SelectedShip]);
        var price = AllShipDataUpgrade[SelectedShip].PriceUnlock;
        btnBuyByCoin.Interactable = Wallet.Covers(price);
        // An unaffordable price and the picture beside it are drawn at about half opacity, 127 /
        // 255.
        var alpha = (btnBuyByCoin.Interactable ? 255 : 127) / 255f;
        var text = TextOn(btnBuyByCoin);
        (text.Text, text.Color) = ($"{price}", PriceColour.WithAlpha(alpha));
        text.Node.Children[0].Get<Image>().Color = Color.White.WithAlpha(alpha);
        buttonTrialPopup.SetOn(!WasTried(SelectedShip));
        PopupBuyShip.Show();
    }

    public void ClosePopupBuyShip() => PopupBuyShip.Hide();

    public void CloseMenuBuyShip()
    {
        Click();
        menuBuyShip.Hide();
    }

    public void BuyShipUsingGold()
    {
        // The callback is set at the end of OnStarted, so no purchase is offered if the ships'
        // files could not be read.
        if (pluginCallback is not null)
            ToastAndroid.showConfirmationDialog(pluginCallback);
    }

    public void buyShip()
    {
        // Ownership is tested first, so a repeated yes for an owned ship stops before TrySpend and
        // costs nothing.
        if (CollectionShip[SelectedShip].Unlock || !Wallet.TrySpend(AllShipDataUpgrade[SelectedShip].PriceUnlock))
            return;
        Click();
        UnlockCurrentShip();
    }

    private static Label TextOn(Button button) => button.Face.FindBelow<Label>()!;

    private void OpenMenuBuyShip(int ship)
    {
        var price = AllShipDataUpgrade[ship].PriceUnlock;
        ShowOnly(ShipImageMenuBuy, ship);
        btnBuyByCoin1.Node.SetOn(Wallet.Covers(price));
        btnBuyByCoin2.Node.SetOn(!Wallet.Covers(price));
        TextOn(btnBuyByCoin1).Text = TextOn(btnBuyByCoin2).Text = $"{price}";
        menuBuyShip.Show();
    }

    private void UnlockCurrentShip()
    {
        // The setting lets the next opening of the hangar restore the ownership. The record must
        // change before ReloadShipData, which skips locked ships.
        Settings.SetInt(Tags.prefs_unlock_ship + SelectedShip, 1);
        CollectionShip[SelectedShip].Unlock = true;
        (canvasChooseShip.IsOn ? menuBuyShip : PopupBuyShip).Hide();
        // ReloadShipData remembers each owned ship in turn, so ResetShipBought must come after it.
        // With ships 0 and 2 owned and 1 bought, the reload leaves 2 remembered, and the reset
        // puts back 1.
        ReloadShipData();
        ResetShipBought();
    }

    /// <summary>Hears the player's yes to a purchase, which counts only while the hangar that asked is there.</summary>
    private sealed class AndroidPluginCallback2(ShipUpgradeManager shipMng) : AndroidPluginCallback
    {
        public override void onBuyClicked()
        {
            if (!shipMng.Node.IsDestroyed)
                shipMng.buyShip();
        }
    }
}
