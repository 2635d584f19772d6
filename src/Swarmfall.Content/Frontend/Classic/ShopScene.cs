namespace Swarmfall.Content;

/// <summary>The older shop: the upgrades of the four consumables, and the way back to where the player came from.</summary>
public static class ShopScene
{
    public static void Build(Node scene)
    {
        PlayField.AddCamera(scene);
        Skies.OpenSpace(scene);
        scene.Add(new MenuMusic());
        var overlay = LoadingOverlay.Build(scene);

        var screen = scene.Canvas("Shop", Depths.Menus);
        screen.Image(Sprite.White, size: View.CanvasSize, color: Ink.Night.WithAlpha(0.55f));
        ShopSceneBack? back = null;
        screen.TitleBar("STORE", "shop back", () => back?.Back());
        var balance = screen.CoinCounter(364, MenuKit.TitleBarY);
        back = screen.Add(new ShopSceneBack { Cointxt = balance, loadingobject = overlay });
        screen.Label("UPGRADE YOUR ITEMS", 0, 730, 40, Ink.Cyan, weight: TextWeight.Bold);
        Store.ItemUpgrades(scene, screen.Child("items"), 470, balance);
    }
}
