/*
 * Sells upgrades of the four consumables and keeps their rows up to date. Each click handler
 * passes its item's key, level and price to Upgrade, which takes the coins, stores the new level,
 * reads the levels back and redraws the rows.
 */
namespace Swarmfall.Game;

// The store's upgrade panel. A level's instance has none of these controls.
public sealed partial class SpecialItemManager
{
    /// <summary>This instance drives the upgrade panel.</summary>
    public bool ShopScene { get; init; }

    public Label? Cointxt { get; init; }
    public ItemUpgradeRow? MagnetRow { get; init; }
    public ItemUpgradeRow? DoubleCoinRow { get; init; }
    public ItemUpgradeRow? ShieldRow { get; init; }
    public ItemUpgradeRow? BombRow { get; init; }

    public void ReloadUiItem()
    {
        Refresh(MagnetRow, MagnetcurrentUpgrade, Magnet.priceUpgrade);
        Refresh(DoubleCoinRow, DoubleCoinCurrentUpgrade, DoubleCoin.priceUpgrade);
        Refresh(ShieldRow, ShieldCurrentUpgrade, Shield.priceUpgrade);
        Refresh(BombRow, BombCurrentUpgrade, Bomb.priceUpgrade);
    }

    public void MagnetUpgradeClickEvent() =>
        Upgrade(MagnetKey, MagnetcurrentUpgrade, Magnet.priceUpgrade, "UpgradeMagnet");

    public void DoubleCoinUpgradeClickEvent() =>
        Upgrade(DoubleCoinKey, DoubleCoinCurrentUpgrade, DoubleCoin.priceUpgrade, "UpgradeDoubleCoin");

    public void ShieldUpgradeClickEvent() =>
        Upgrade(ShieldKey, ShieldCurrentUpgrade, Shield.priceUpgrade, "UpgradeShield");

    public void BombUpgradeClickEvent() => Upgrade(BombKey, BombCurrentUpgrade, Bomb.priceUpgrade, "UpgradeBomb");

    protected override void OnStarted()
    {
        if (ShopScene)
            ReloadUiItem();
    }

    /// <summary>
    /// The price in a level's entry buys the next level, so the top level sells nothing. Without
    /// isLoaded, tables full of zeros would offer upgrades at a price of 0.
    /// </summary>
    private bool CanUpgrade(int level, int price) => isLoaded && level < TopLevel && Wallet.Covers(price);

    private void Refresh(ItemUpgradeRow? row, int level, int price)
    {
        if (row is null)
            return;
        // At level 3, bars 0 to 2 are lit and the rest are off.
        for (var bar = 0; bar < row.UpgradeBar.Count; bar++)
            row.UpgradeBar[bar].SetOn(bar < level);
        row.TextUpgrade.Text = level == TopLevel ? "MAX" : $"{price}";
        row.ButtonUpgrade.Interactable = CanUpgrade(level, price);
    }

    private void Upgrade(string key, int level, int price, string eventName)
    {
        SoundManager.Play(Tags.audio_click);
        // TrySpend stands last, so no coins are taken unless the upgrade is allowed.
        if (!CanUpgrade(level, price) || !Wallet.TrySpend(price))
            return;
        if (Cointxt is not null)
            DefineFunctions.SetTextFormat(Wallet.Spendable, Cointxt);
        Settings.SetInt(key, level + 1);
        // The stored level must be read back before the redraw, or the row would show the old
        // level and price. All rows are redrawn because the spending may put other items out of
        // reach.
        LoadStatusItemUpgrade();
        ReloadUiItem();
        FireBaseLogEvent.LogEventFloatParameter(eventName, "ToLevel", level + 1);
    }
}
