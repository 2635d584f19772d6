/*
 * Handles the main menu's buttons by showing one of four screens at a time and refreshing the
 * level label. GoTo plays the click, empties the consumables shop and then calls Show. SelectClick
 * takes its own path to the chooser, because it must also choose the level and reset the ship
 * state first. The ship screens open only if the ship data loaded, which AreShipsReady checks.
 * Popups are switched separately by Toggle and leave the screen beneath as it is.
 */
namespace Swarmfall.Game;

/// <summary>Switches between the main menu's screens, and turns a level button into the chosen level.</summary>
public sealed class ShopClickEvents : Component
{
    /// <summary>The buttons after this one stand for a level picked by chance.</summary>
    public const int LastFixedLevel = 24;

    public required ShipUpgradeManager shipUpgradeManager { get; init; }
    public required ShopManager _shopmanager { get; init; }
    public SpecialItemManager specialItemManager { get; set; } = null!;

    public Node PlayCanvas { get; set; } = null!;
    public Node SelectCanvas { get; set; } = null!;
    public Node MapLevel { get; set; } = null!;
    public Node ChooseShip { get; set; } = null!;
    public Node ContainerStore { get; set; } = null!;
    public Node StoreView { get; set; } = null!;
    public Node ShipsView { get; set; } = null!;
    public Node ItemsView { get; set; } = null!;
    public Node tab_item { get; set; } = null!;
    public Node PopupSetting { get; set; } = null!;
    public Node? DailyBonus { get; set; }
    public Node LuckyCard { get; set; } = null!;
    public Label leveltxt { get; set; } = null!;

    public void SelectClick(int num)
    {
        // Button 24 still gives level 24; from 25 on, the number is replaced by a random draw on
        // each press.
        LevelManager.SelectedLevel = num > LastFixedLevel ? Chance.Rules.Whole(2, 23) : num;
        Click();
        // Leaves the current screen up when the ship data failed to load.
        if (!AreShipsReady())
            return;
        shipUpgradeManager.ResetShipBought();
        // Charges are dropped on the way in as well, so every visit to the chooser starts with
        // none picked.
        _shopmanager.ResetItem();
        Show(ChooseShip);
    }

    public void PlayBtnClick() => GoTo(SelectCanvas);

    public void PlayBtnClickBack() => GoTo(PlayCanvas);

    public void BackToMainSelect() => GoTo(SelectCanvas);

    public void ShowShipUpdate()
    {
        if (!AreShipsReady())
            return;
        GoTo(ContainerStore);
        // StoreView and ShipsView are switched by hand, since Show handles only whole screens and
        // would leave the view last used on.
        StoreView.Hide();
        ShipsView.Show();
        shipUpgradeManager.ReloadShipData();
    }

    public void ShowStore()
    {
        Click();
        ShipsView.Hide();
        // Opens the container and refreshes the items through GoTo, which also empties the
        // consumables shop.
        ShowItemUprade();
        StoreView.Show();
    }

    public void ShowItemUprade()
    {
        tab_item.LocalScale = new Vector2(1, 1.2f);
        GoTo(ContainerStore);
        // The item status is loaded before the item display is refreshed.
        specialItemManager.LoadStatusItemUpgrade();
        specialItemManager.ReloadUiItem();
        ItemsView.Show();
    }

    public void CloseStore() => GoTo(SelectCanvas);

    public void ShowSetting() => Toggle(PopupSetting, on: true);

    public void closeSetting()
    {
        Click();
        // Only starts the closing animation; the popup is not switched off here.
        PopupSetting.Get<Animator>().Play("ScrollOut", 0);
    }

    public void ShowDailyBonus() => Toggle(DailyBonus, on: true);

    public void CloseDailyBonus() => Toggle(DailyBonus, on: false);

    public void OpenLuckyCard() => Toggle(LuckyCard, on: true);

    public void CloseLuckyCard() => Toggle(LuckyCard, on: false);

    public void RateApp()
    {
        Click();
        AppRate.rateApp();
    }

    public void ClickMoreGame()
    {
        Click();
        AppRate.openAppstore(App.Current.Host.Setting("promotedApp1"));
    }

    protected override void OnCreated() => DeviceResolution.Fit();

    protected override void OnFrame()
    {
        // Escape quits only from the level map, and not while the settings popup is on.
        if (Input.KeyPressed(Key.Escape) && MapLevel.IsOn && !PopupSetting.IsOn)
            App.Current.Host.Quit();
    }

    private static void Click() => SoundManager.Play(Tags.audio_click);

    /// <summary>
    /// A missing window, which DailyBonus may be, still gives the click sound.
    /// </summary>
    private static void Toggle(Node? window, bool on)
    {
        Click();
        window?.SetOn(on);
    }

    private bool AreShipsReady()
    {
        // Reports the failure on every attempt, so each press of a blocked button tells the player
        // why.
        if (shipUpgradeManager.Failure is { } problem)
            DataFailure.Report(problem);
        return shipUpgradeManager.Failure is null;
    }

    /// <summary>
    /// Goes to a screen other than the chooser, which gives back the coins for any charges picked there.
    /// </summary>
    private void GoTo(Node screen)
    {
        Click();
        // Must not run on the way to starting a level, because it would drop the picked charges.
        _shopmanager.ResetItem();
        Show(screen);
    }

    private void Show(Node screen)
    {
        // Switches off the other three screens in the same pass, so two are never left on
        // together.
        foreach (var other in (ReadOnlySpan<Node>)[PlayCanvas, SelectCanvas, ChooseShip, ContainerStore])
            other.SetOn(other == screen);
        leveltxt.Text = $"{LevelManager.SelectedLevel}";
    }
}
