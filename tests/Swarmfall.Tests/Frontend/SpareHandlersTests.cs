/*
 * Attaches rarely used components to a running menu or level, or calls their handlers directly,
 * and checks the state they leave. No screen button leads to these handlers, so the tests set up
 * what they need themselves: the switcher's canvases, the store's configuration or a stand-alone
 * pause node. Results are read from canvases, the wallet, the host's opened pages and the current
 * scene.
 */
using static Swarmfall.Tests.MenuPlay;

namespace Swarmfall.Tests;

/// <summary>Components and handlers that the game's own screens leave unused, tried where a screen could use them.</summary>
public class SpareHandlersTests
{
    [Fact]
    public void TheSmallerSwitcherGivesBackThePickedChargesEitherWay()
    {
        var game = MenuWith(1000);
        game.PressAll("play", "level 1", "buy shield", "buy magnet");
        var menu = Scene.Find<ShopClickEvents>()!;
        var switcher = menu.Node.Add(new HomeManager
        {
            CanVasChooseShip = menu.ChooseShip,
            CanvasStart = menu.PlayCanvas,
            Maplevel = menu.SelectCanvas,
            _shopmanager = ShopManager.instance!,
            leveltxt = menu.leveltxt,
        });

        // Going back must undo both purchases: the counts return to zero and the wallet to its
        // full 1000.
        switcher.BackToMainSelect();
        Assert.Equal((false, true, true), (menu.ChooseShip.IsOn, menu.PlayCanvas.IsOn, menu.SelectCanvas.IsOn));
        Assert.Equal((0, 0, 1000), (ShopManager.countShield, ShopManager.countMagnet, Wallet.Spendable));

        // The first exit emptied the charges, so one is bought again to show that SelectClick
        // refunds as well. It also writes the selected level, 7, into the label.
        ShopManager.instance!.BuyShield();
        LevelManager.SelectedLevel = 7;
        switcher.SelectClick();
        Assert.Equal((true, false, false), (menu.ChooseShip.IsOn, menu.PlayCanvas.IsOn, menu.SelectCanvas.IsOn));
        Assert.Equal(("7", 0, 1000), (menu.leveltxt.Text, ShopManager.countShield, Wallet.Spendable));
    }

    [Theory]
    [InlineData(1, "https://store.example.org/app?id=one")]
    [InlineData(2, "https://store.example.org/app?id=two")]
    [InlineData(0, null)]
    [InlineData(3, null)]
    public void MoreGamesOpensTheStorePageOfOneOfItsTwoGames(int index, string? page)
    {
        // The page is the store address with the configured id as its query, so index 1 gives
        // "?id=one". Indexes 0 and 3 lie outside the two games and open nothing.
        var host = Returning(0);
        (host.Configuration[WebPages.AnyApp], host.Configuration["promotedApp1"], host.Configuration["promotedApp2"]) =
            ("https://store.example.org/app", "one", "two");
        Sessions.AtMenu(host: host);
        Scene.Find<ShopClickEvents>()!.Node.Add(new Moregame()).OpenMoreGame(index);
        Assert.Equal(page is null ? [] : [new Uri(page)], host.Opened);
    }

    [Fact]
    public void TheTweenTrialTurnsItsObjectAQuarterInSevenSeconds()
    {
        TestVintor trial = null!;
        var game = Session.Of(scene => trial = scene.Child("trial").Add(new TestVintor()));
        game.Step();
        trial.complete();
        game.Wait(3.5f);
        // Half way through, the wide range asks only that the turn is under way. The second wait
        // brings the total to 7.1 seconds, just past the end.
        Assert.InRange(trial.Node.Rotation, 10, 80);
        game.Wait(3.6f);
        Assert.Equal(90, trial.Node.Rotation, 0.01f);
    }

    [Fact]
    public void TheOlderLevelButtonsPauseAndLeaveWithoutTheOverlay()
    {
        var game = Sessions.InLevel(2);
        var menus = Scene.Find<UIManager>()!;
        // The handler works on this static node, which is hidden first so that the pause can be
        // seen to switch it on.
        UIManager.menuPause = Scene.Add("older pause", _ => { });
        UIManager.menuPause.Hide();
        menus.LevelClickEvent("pause");
        Assert.Equal((0, true), (Time.Scale, UIManager.menuPause.IsOn));
        menus.LevelClickEvent("continue");
        Assert.Equal((1, false), (Time.Scale, UIManager.menuPause.IsOn));

        menus.LevelClickEvent("restart");
        game.Step();
        // A restart keeps the scene's name, so only the destroyed old menu proves that the level
        // was loaded anew. The next call must therefore find the new UIManager.
        Assert.Equal((SceneNames.Level(2), true), (Scene.Name, menus.Node.IsDestroyed));
        Scene.Find<UIManager>()!.LevelClickEvent("map");
        game.Step();
        Assert.Equal(SceneNames.Map, Scene.Name);
    }
}
