/*
 * Checks that coins are neither lost nor created by anything pressed in the menus. Some tests
 * follow a fixed path through buying, dropping and paying for charges, and one presses random
 * buttons while keeping its own account. Charges lower the balance shown at once, but the saved
 * balance pays for them only when a level starts. The tests therefore compare the saved balance,
 * the shown balance and the worth of charges and purchases.
 */
using CsCheck;
using static Swarmfall.Tests.MenuPlay;

namespace Swarmfall.Tests;

public class CoinTests
{
    /// <summary>
    /// Names for Locate and Press. "level 1" stands twice, which doubles its chance of being
    /// picked, and the query adds four buttons for each of three ships.
    /// </summary>
    private static readonly string[] Buttons =
    [
        "play", "level 1", "level 1", "ships", "store", "map lucky card", "watch video", "close lucky card",
        "chooser back", "chooser store", "next ship", "previous ship", "try ship", "start",
        "buy shield", "buy bomb", "buy double coin", "buy magnet", "buy ship", "close buy menu", "confirm", "decline",
        "store back", "items tab", "ships tab", "upgrade shield", "upgrade bomb", "upgrade double coin",
        "upgrade magnet",
        "buy in store", "try in store", "close buy popup", "close upgrade",
        "daily bonus", "collect", "claim today", "close daily bonus",
        .. from name in new[] { "upgrade panel", "upgrade ship", "store upgrade", "store unlock" }
           from ship in Enumerable.Range(0, 3)
           select $"{name} {ship}",
    ];

    /// <summary>
    /// The order shield, bomb, double coin, magnet must match the rows of the price table in
    /// WorthOfCharges, which pairs them by position.
    /// </summary>
    private static int[] Charges =>
        [ShopManager.countShield, ShopManager.countBom, ShopManager.countDoubleCoin, ShopManager.countMagnet];

    [Fact]
    public void ChargesStopAtFiveOrWhenCoinsRunOutAndArePaidAtStart()
    {
        // Five bombs cost 50 + 100 + 300 + 500 + 600 = 1550 and the sixth is refused at the
        // maximum. The first shield takes 100 of the remaining 150, and the second, at 200, is
        // refused with 50 left.
        var game = MenuWith(1700);
        game.PressAll(["play", "level 1", .. Enumerable.Repeat("buy bomb", 6), "buy shield", "buy shield"]);
        var shop = ShopManager.instance!;
        Assert.Equal(("00050", "Max"), (ShownCoins, shop.imgCountBom.Children[2].Get<Label>().Text));

        game.Press("start");
        game.UntilScene("level1");
        Assert.Equal([1, 5, 0, 0], Charges);
        Assert.Equal((50, 50, 0), (SavedCoins, ManagerGame.COIN, ManagerGame.COIN_BUYITEM));
    }

    [Theory]
    [InlineData("chooser back", 1000)]
    [InlineData("chooser store", 1000)]
    [InlineData("a gift", 6000)]
    [InlineData("closing the game", 1000)]
    public void DroppedChargesCostNothing(string way, int coins)
    {
        // The shield and magnet cost 100 + 50. All of it must come back, so the gift's 5000 ends
        // at 6000 and not at 5850.
        var game = MenuWith(1000);
        game.PressAll("play", "level 1", "buy shield", "buy magnet");
        if (way == "a gift")
            Hangar.GiftCoins();
        else if (way == "closing the game")
            Sessions.AtMenu(host: game.Host);
        else
            game.Press(way);
        Assert.Equal([0, 0, 0, 0], Charges);
        Assert.Equal((coins, $"{coins:D5}"), (SavedCoins, ShownCoins));
    }

    [Fact]
    public void ChargesForALevelThatCantBeReadAreGivenBack()
    {
        var host = Returning(1000);
        // The cut-off XML makes the level unreadable after the start has already taken 100 + 200 +
        // 50 coins, so this is a refund and not just a dropped choice.
        host.Texts["AllLevel/Level1"] = "<Level><Wave";
        var game = Sessions.AtMenu(host: host);
        game.PressAll("play", "level 1", "buy shield", "buy shield", "buy magnet", "start");
        game.UntilScene("level1");
        game.UntilScene(SceneNames.MainMenu);
        Assert.Equal([0, 0, 0, 0], Charges);
        Assert.Equal((1000, "01000"), (SavedCoins, ShownCoins));
    }

    [Fact]
    public void CoinsAddUpWhateverIsPressed() =>
        Gen.Select(Gen.Int[0, 12000], Gen.Int[0, 999].Array[120]).Sample(PressAtRandom, iter: 16, threads: 2);

    private static void PressAtRandom(int coins, int[] picks)
    {
        // The remainder by 16 spreads the runs over 0 to 15 claimed days, from none to the whole
        // table.
        var game = MenuWith(coins, ("DaysCount", coins % 16));
        var (earned, flownAway) = (coins, 0);
        foreach (var pick in picks)
        {
            // Both waits come before the press: the bonus must have read its state so that
            // DaysCount can be compared, and at least one button must be in reach or the remainder
            // below would divide by zero.
            game.Until(() => Scene.Find<DailyBonus>()!.HasReadState);
            game.Until(() => Buttons.Any(button => game.Locate(button) is not null));
            var inReach = Buttons.Where(button => game.Locate(button) is not null).ToList();
            var pressed = inReach[pick % inReach.Count];
            var bonus = Scene.Find<DailyBonus>()!;
            // The day is read before the press because it is the index of the gift about to be
            // paid; afterwards DaysCount has moved on by one.
            var day = bonus.DaysCount;
            game.Press(pressed);
            earned += bonus.DaysCount > day ? bonus.golds[day] : 0;
            if (pressed == "watch video")
            {
                game.Until(() => !Time.Held);
                earned += Hangar.RewardedCoins;
            }

            // Once a level starts, its charges are paid for and gone from the menu, so their worth
            // moves to flownAway. A new session on the same host then brings the menu back. One
            // pick value in 50 also restarts without a start, which tests that unpaid charges are
            // dropped.
            var hasStarted = Hangar.loadingobject.IsOn;
            flownAway += hasStarted ? WorthOfCharges() : 0;
            if (hasStarted || pick % 50 == 0)
                game = Sessions.AtMenu(host: game.Host);

            var shown = int.Parse(ShownCoins);
            Assert.True(shown >= 0, $"{shown} coins after \"{pressed}\"");
            // Every coin earned must be in the saved balance, in something bought, or in charges
            // taken into a level. The next line checks that unpaid charges lower just the shown
            // balance.
            Assert.Equal(earned, SavedCoins + WorthOfPurchases() + flownAway);
            Assert.Equal((SavedCoins, SavedCoins), (ManagerGame.COIN, shown + WorthOfCharges()));
        }
    }

    private static int WorthOfCharges()
    {
        // Each row lists the price of the first to the fifth charge. A count of 2 shields takes
        // the first two entries, 100 + 200 = 300.
        int[][] prices =
            [[100, 200, 300, 500, 1000], [50, 100, 300, 500, 600], [50, 75, 150, 300, 500], [50, 75, 150, 300, 500]];
        return prices.Zip(Charges, (table, count) => table[..count].Sum()).Sum();
    }

    /// <summary>The list price of all that the saved progress says the player has.</summary>
    private static int WorthOfPurchases()
    {
        var items = Scene.Find<SpecialItemManager>()!;
        // The saved unlock value multiplies the ship's price, so 0 adds nothing and 1 adds it
        // once.
        return Hangar.AllShipDataUpgrade.Select((file, ship) =>
                file.PriceUnlock * Settings.PeekInt($"unlockship{ship}")
                + Paid($"currentupgradeship{ship}", file.allUpgrade.Select(level => level.PriceUpgrade))).Sum()
            + Paid("shieldupgrade", items.ShieldUpgrade.Select(level => level.priceUpgrade))
            + Paid("bombupgrade", items.BombUpgrade.Select(level => level.priceUpgrade))
            + Paid("doublecoinupgrade", items.DoubleCoinUpgrade.Select(level => level.priceUpgrade))
            + Paid("magnetupgrade", items.MagnetUpgrade.Select(level => level.priceUpgrade));

        // A saved level is the number of upgrades bought, so level 2 adds up the first two prices
        // and level 0 gives 0.
        static int Paid(string key, IEnumerable<int> prices) => prices.Take(Settings.PeekInt(key)).Sum();
    }
}
