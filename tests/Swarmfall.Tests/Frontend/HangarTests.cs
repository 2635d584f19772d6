/*
 * Drives the ship chooser and the upgrade store through menu sessions and checks the coins, ships
 * and upgrade levels that result. A test builds a save, opens the menu on it, presses named
 * buttons or calls the hangar directly, then reads the balance and the static ship state. Opening
 * a second session on the same host plays a restart, which shows what was really saved. Each
 * session must be opened before the hangar is read, since the helpers look at the instance of the
 * running menu.
 */
using static Swarmfall.Game.ShipUpgradeManager;
using static Swarmfall.Tests.MenuPlay;

namespace Swarmfall.Tests;

public class HangarTests
{
    [Fact]
    public void FirstCoinsAreGivenOnce()
    {
        // With no host given, the session starts as a new player, so the first coins are due at
        // once.
        var game = Sessions.AtMenu();
        Assert.Equal((500, "00500", true), (SavedCoins, ShownCoins, DailyBonus.first_play));

        // A balance of 20 is below the first gift of 500, so a second gift would show up here as a
        // changed balance.
        game.Host.Saved[Tags.prefs_total_coin] = 20;
        Sessions.AtMenu(host: game.Host);
        Assert.Equal((20, false), (SavedCoins, DailyBonus.first_play));
    }

    [Theory]
    [InlineData(-20, 500)]
    [InlineData(300, 500)]
    [InlineData(9000, 9000)]
    public void FirstCoinsNeverLowerAnOlderBalance(int stored, int coins)
    {
        // The stored balance is raised to 500 at least and never added to: -20 and 300 both become
        // 500, while 9000 stays.
        Sessions.AtMenu(host: new HeadlessHost { Saved = { [Tags.prefs_total_coin] = stored } });
        Assert.Equal((coins, true), (SavedCoins, DailyBonus.first_play));
    }

    [Fact]
    public void WhatIsDueIsPaidOnce()
    {
        // The save starts at 100, so the gift and the watched advert's coins together bring 5300.
        var game = MenuWith(100, (GiftFlag, 1), ("WatchedDoubleCoinsAd", 1), ("goldCount", 300));
        Assert.Equal(5400, SavedCoins);

        // Only the count is put back, without its flag, so the 70 coins are cleared and not paid.
        game.Host.Saved["goldCount"] = 70;
        Sessions.AtMenu(host: game.Host);
        Assert.Equal((5400, 0), (SavedCoins, Settings.GetInt("goldCount")));

        (game.Host.Saved["WatchedDoubleCoinsAd"], game.Host.Saved["goldCount"]) = (1, -70);
        // A negative count with its flag set must not take coins away either.
        Sessions.AtMenu(host: game.Host);
        Assert.Equal(5400, SavedCoins);
    }

    [Fact]
    public void AShipIsBoughtUpgradedAndFlown()
    {
        var game = MenuWith(4000);
        game.PressAll("play", "level 1", "next ship", "start", "buy ship", "decline");
        Assert.Equal(4000, SavedCoins);

        game.PressAll(
            "buy ship", "confirm", "upgrade panel 1", "upgrade ship 1", "upgrade ship 1", "close upgrade", "start");
        game.UntilScene("level1");
        // Two upgrade presses raise the level by one only: 4000 - 3000 - 500 leaves 500, and the
        // other press takes nothing.
        Assert.Equal(4000 - 3000 - 500, SavedCoins);
        Assert.Equal((1, 37, 1), (SelectedShip, CollectionShip[1].BasePower, Settings.GetInt("TheShip2")));

        // Reopening the menu on the same host reads ship 1 back from the save, so ownership and
        // level must have been stored.
        Sessions.AtMenu(host: game.Host);
        Assert.Equal((1, true, 1), (SelectedShip, CollectionShip[1].Unlock, CollectionShip[1].CurrentUpgrade));
    }

    [Theory]
    [InlineData(0, 9000, false)]
    [InlineData(1, 2999, false)]
    [InlineData(1, 3000, true)]
    public void OnlyAnAffordableLockedShipIsSold(int ship, int coins, bool isSold)
    {
        // The second purchase must change nothing: 3000 coins buy ship 1 and leave 0, 2999 stay
        // whole, and ship 0 costs nothing because it is already owned.
        MenuWith(coins);
        SelectedShip = ship;
        Hangar.buyShip();
        Hangar.buyShip();
        Assert.Equal((isSold ? 0 : coins, isSold), (SavedCoins, CollectionShip[1].Unlock));
    }

    [Theory]
    [InlineData(0, 549, 0, 549)]
    [InlineData(0, 550, 1, 0)]
    [InlineData(-3, 550, 1, 0)]
    [InlineData(4, 9000, 4, 9000)]
    [InlineData(77, 9000, 4, 9000)]
    public void AnUpgradeNeedsItsPriceAndANextLevel(int stored, int coins, int level, int coinsLeft)
    {
        // The stored level is brought into 0 to 4 before the price is asked. So -3 counts as 0 and
        // 550 coins lift it to 1, while 77 counts as 4, the last level, and the 9000 coins stay.
        MenuWith(coins, ("currentupgradeship0", stored), ("UpdateTheShip1", stored), ("selectedshipplay", stored));
        Hangar.UpgradeShip(0);
        Assert.Equal(
            (level, level, coinsLeft), (CollectionShip[0].CurrentUpgrade, Ship1NewUpgrade.StageOf(0), SavedCoins));
    }

    [Fact]
    public void ATrialLastsThreeFlights()
    {
        var game = MenuWith(0);
        game.PressAll("play", "level 1", "previous ship", "try ship");
        // The label counts 3, 2, 1 before each start. A flight left from the pause menu still uses
        // up one trial.
        for (var left = 3; left > 0; left--)
        {
            Assert.Equal(($"{left}", "START"), (Hangar.totaltrialtxt.Text, Hangar.StartButtontxt.Text));
            game.Press("start");
            game.UntilScene("level1");
            Assert.Equal(2, Settings.GetInt(Tags.prefs_selected_shipPlay));
            game.PressAll("pause", "home", "close advert", "okquit", "play", "level 1");
        }
        Assert.Equal(("BUY", true), (Hangar.StartButtontxt.Text, Hangar.expireTrial.IsOn));
        Assert.Contains("trial is over", Toast);
    }

    [Fact]
    public void TheChooserMatchesItsShipAfterTheStoresPopup()
    {
        var game = MenuWith(0);
        game.PressAll("play", "ships", "store unlock 2", "close buy popup", "store back", "level 1");
        // The popup was opened for ship 2, so the chooser must show that ship's picture and name
        // plate and no other's.
        Assert.Equal([false, false, true], Hangar.ShipImage.Select(image => image.IsOn));
        Assert.Equal([false, false, true], Hangar.ShipsName.Select(plate => plate.IsOn));
        Assert.DoesNotContain(Hangar.UpgradePanelBtns, button => button.IsOn);
    }

    /// <summary>
    /// The rows break the file in four ways: no text at all, a missing fourth attribute (position 3
    /// counted from 0), a speed of 0, and one level where five are needed.
    /// </summary>
    [Theory]
    [InlineData(null, "missing")]
    [InlineData("<s a='1' b='1' c='5'/>", "position 3")]
    [InlineData("<s a='1' b='1' c='5' d='1'><l><p v='9'/><s v='0'/></l></s>", "speed")]
    [InlineData("<s a='1' b='1' c='5' d='1'><l><p v='9'/><s v='2.5'/></l></s>", "5 levels")]
    public void ABrokenShipFileIsReportedAndStartsNoLevel(string? text, string complaint)
    {
        var host = Returning(800, ("currentupgradeship1", 3));
        host.Texts["Ship/ship1"] = text;
        var game = Sessions.AtMenu(host: host);
        game.PressAll("play", "ships", "level 1");

        Assert.Matches($"^Ship/ship1.*{complaint}", host.Errors[0]);
        Assert.Contains("could not be loaded", Toast);
        Assert.False(Hangar.canvasChooseShip.IsOn);
        // Coins and the saved upgrade level must outlive a ship file that cannot be read.
        Assert.Equal((800, 3), (SavedCoins, Settings.GetInt("currentupgradeship1")));
    }
}
