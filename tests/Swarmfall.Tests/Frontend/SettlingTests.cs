/*
 * Checks that input is ignored during a transition and works again after it. Both tests take a
 * button's position with Locate or Press and then Tap that bare point, which lands whatever the
 * screen is doing. They then look for side effects: a canvas that opened, a charge that was
 * bought, coins that were spent or a popup that closed. Each ends with an ordinary press, so that
 * a screen which stays deaf fails too.
 */
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

/// <summary>Presses that land while a screen changes are dropped; those on a screen at rest are all taken.</summary>
public sealed class SettlingTests
{
    private const int Savings = 5000;

    [Fact]
    public void FastPressesOnADefeatSummaryDoNotCarryIntoTheNextScreens()
    {
        var game = ShipArena.Enter(() =>
        {
            ShipUpgradeManager.CollectionShip[0].Armor = 0;
            Wallet.Set(Savings);
            Settings.SetInt("DaysCount", 15);
        });
        Player.instance.DecreaseDamage(100);
        game.Press("giveup");
        game.Until(() => Player.instance.sumaryView.DoubleCoinBtn.IsOn);
        // Restart has to be located before map is pressed, since the loop goes on tapping both
        // places after the summary is gone.
        var again = game.Locate("restart")!.Value;
        var home = game.Press("map");

        // From the press that leaves until the main menu's door has opened, a press every twentieth of a second.
        var presses = 1;
        // The count starts at 1 for the press on map, so odd numbers tap the place of restart and
        // even ones that of map.
        for (; Scene.Name != SceneNames.MainMenu || Scene.Find("Opening door") is not null; presses++)
        {
            game.Tap(presses % 2 == 0 ? home : again);
            game.Step();
        }
        Assert.InRange(presses, 12, 20);
        game.Wait(3);

        var menu = Scene.Find<ShopClickEvents>()!;
        Assert.Equal(SceneNames.MainMenu, Scene.Name);
        Assert.Equal((true, false, false), (menu.PlayCanvas.IsOn, menu.SelectCanvas.IsOn, menu.ChooseShip.IsOn));
        // Stray taps could have bought charges on the way, so the counts and the untouched savings
        // are checked together.
        Assert.Equal(
            (0, 0, 0, 0),
            (ShopManager.countShield, ShopManager.countBom, ShopManager.countDoubleCoin, ShopManager.countMagnet));
        Assert.Equal(Savings, Settings.GetInt(Tags.prefs_total_coin));

        game.Press("play");
        Assert.True(menu.SelectCanvas.IsOn);
    }

    [Theory]
    [InlineData(0, "settings", "settings done")]
    [InlineData(0, "play", "level 1")]
    [InlineData(1, "pause", "resume")]
    public void APressOnAPopupStillComingInIsDroppedAndOneOnceItIsInLands(int level, string opener, string button)
    {
        var game = MenuPlay.MenuWith(0);
        if (level > 0)
            game.EnterLevel(level);
        game.Press(opener);
        game.Tap(game.Locate(button)!.Value);
        game.Wait(1);
        // The button is still there a second later, which shows that the early tap did not close
        // the popup or start the level.
        Assert.NotNull(game.Locate(button));

        game.Press(button);
        game.Wait(0.5f);
        Assert.Null(game.Locate(button));
    }
}
