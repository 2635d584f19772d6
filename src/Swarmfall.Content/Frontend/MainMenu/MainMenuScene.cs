namespace Swarmfall.Content;

/// <summary>The main menu: screens and dialogs over one sky, and the controllers that they are bound to.</summary>
public static class MainMenuScene
{
    private const int CoinsForVideo = 300;

    public static void Build(Node scene)
    {
        PlayField.AddCamera(scene);
        Skies.OpenSpace(scene);
        scene.Add(new MenuMusic());
        scene.Add(new MainMenu());

        // The menu is also reached straight from a level, and nothing that the level left flying belongs here.
        scene.Add(new CollectObjectPool());

        // One balance serves every screen, and stays bright over the dialogs in which it is spent.
        var balance = scene.Canvas("Balance", Depths.Dialogs + 50).CoinCounter(364, MenuKit.TitleBarY);
        var overlay = LoadingOverlay.Build(scene);
        var controllers = scene.Child("Controllers");
        var ui = controllers.Add(new UIManager { loadingobject = overlay });
        var shop = controllers.Add(new ShopManager { txtTotalCoin = balance, Home = true });
        var hangar = controllers.Add(
            new ShipUpgradeManager { txtTotalCoin = balance, loadingobject = overlay, RewardedCoins = CoinsForVideo });
        var menu = controllers.Add(new ShopClickEvents { shipUpgradeManager = hangar, _shopmanager = shop });

        PlayScreen.Build(scene, menu, ui);
        LevelMap.Build(scene, menu);
        ShipChooser.Build(scene, menu);
        Store.Build(scene, menu, balance);
        HangarDialogs.Build(scene, hangar);
        SettingsPopup.Build(scene, menu, ui);
        LuckyCard.Build(scene, menu);
        DailyBonusWindow.Build(scene, menu, controllers, balance);
        ReturnGifts.Build(scene, menu.PlayCanvas, controllers);
        TutorialHands.Build(scene, controllers);
    }
}
