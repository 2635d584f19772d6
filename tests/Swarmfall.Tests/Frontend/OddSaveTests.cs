/*
 * Starts the game on saves that hold wrong values and checks that it plays on, keeps the sound
 * keys and reports what it had to give up. One test walks the menus and flies a level for each odd
 * value. The others compare numbers saved as text, values read from the progress file's text, and
 * values that their keys cannot use. The host keeps both the saved values and the list of unusable
 * ones, so the tests look there after the menu has started.
 */
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

/// <summary>Saved values that are out of range or of the wrong type, as a hand-edited progress file has them.</summary>
public sealed class OddSaveTests
{
    /// <summary>
    /// The values are objects so that numbers and texts fit one table. A tag followed by + 0 or + 2
    /// joins the ship's index to the key.
    /// </summary>
    public static TheoryData<string, object> OddValues => new()
    {
        { Tags.prefs_total_coin, -50 }, { Tags.prefs_total_coin, "many" }, { Tags.prefs_total_coin, int.MaxValue },
        { Tags.prefs_selected_ship, 99 }, { Tags.prefs_selected_ship, -1 }, { Tags.prefs_selected_shipPlay, 7 },
        { Tags.prefs_currentupgrade_ship + 0, 999 }, { Tags.prefs_currentupgrade_ship + 0, -2 },
        { "UpdateTheShip1", 99 }, { "DaysCount", -3 }, { "DaysCount", 1000 }, { "LastGiftDateTime", "garbage" },
        { "appInstallTime", "zz" }, { "unlock5", 7 }, { Tags.prefs_high_score, -1 }, { "shieldupgrade", 99 },
        { "bombupgrade", -5 }, { "magnetupgrade", 1000 }, { "doublecoinupgrade", "x" }, { Tags.count_bom, -4 },
        { Tags.count_shield, 100_000 }, { Tags.prefs_start_trial_ship + 2, 5 }, { Tags.prefs_total_trial_ship + 2, -9 },
        { "goldCount", -100 }, { "WatchedDoubleCoinsAd", 1 },
    };

    [Theory]
    [MemberData(nameof(OddValues))]
    public void TheMenusAndALevelPlayOnWithoutSpendingWhatIsNotThere(string key, object value)
    {
        var host = MenuPlay.Returning(coins: 300, ("unlock2", 1));
        // Written after the sound save is made, so it replaces a good value under the same key,
        // such as the 300 coins.
        host.Saved[key] = value;

        var game = Sessions.AtMenu(host: host);
        foreach (var button in new[] { "ships", "next", "next", "store back", "play" })
        {
            // An odd value may change which buttons are showing, so one that is absent is skipped
            // and does not fail the test.
            if (game.Locate(button) is { } point)
                game.Tap(point);
            game.Wait(1);
        }
        game.EnterLevel(1);
        var pilot = Autopilot.TakeOver(game);
        game.Wait(10);
        pilot.LetGo();

        Assert.Empty(host.Errors);
        // A negative balance must not count as money, and int.MaxValue must not overflow below
        // zero when the flight adds coins.
        Assert.InRange(Wallet.Spendable, 0, int.MaxValue);
        Assert.Equal(1, host.Saved["unlock2"]);
        // The stored choices of 99 and -1 must have been brought back to the index of a real ship.
        Assert.InRange(Settings.PeekInt(Tags.prefs_selected_ship), 0, ShipUpgradeManager.ShipCount - 1);
    }

    [Fact]
    public void AWholeNumberSavedAsTextIsThatNumber()
    {
        var host = MenuPlay.Returning(coins: 0);
        (host.Saved[Tags.prefs_total_coin], host.Saved[Tags.prefs_unlock_ship + 1]) = ("12480", "1");

        var game = Sessions.AtMenu(host: host);
        game.Wait(1);

        // Text made of digits counts as the number it spells, so it is neither given up nor
        // announced.
        Assert.Equal((12480, "12480", true), (MenuPlay.SavedCoins, MenuPlay.ShownCoins, ShipUpgradeManager.CollectionShip[1].Unlock));
        Assert.Null(MenuPlay.Toast);
        Assert.Empty(host.Unusable);
    }

    /// <summary>
    /// The balance and ship 1's flag as a hand edit writes them in the file: the balance and the ship that the game
    /// reads, and what it gives up.
    /// </summary>
    [Theory]
    [InlineData("12480.0", "1.0", 12480, true, 0)]
    [InlineData("12480", "true", 12480, false, 1)]
    [InlineData("1.248e4", "null", 12480, false, 1)]
    [InlineData("12480.5", "1", 0, true, 1)]
    [InlineData("4294967296", "false", 0, false, 2)]
    public void AValueInTheFileCostsNoMoreThanItsKey(string coins, string ship, int readCoins, bool isOwned, int givenUp)
    {
        // A whole number may be written with a fraction of zero or an exponent: 12480.0 and
        // 1.248e4 are both 12480. A real fraction, or 4294967296, which is too large for an int,
        // reads as 0. The words true, false and null are no numbers, so each one costs its own key
        // and adds one to the count.
        var host = MenuPlay.Returning(coins: 0);
        ProgressText.Fill(host, $$"""{ "totalcoin": {{coins}}, "unlockship1": {{ship}}, "unlock2": 1 }""");

        var game = Sessions.AtMenu(host: host);
        game.Wait(1);

        // D5 fills the counter to five digits, so a lost balance shows as 00000.
        Assert.Equal((readCoins, $"{readCoins:D5}", isOwned), (MenuPlay.SavedCoins, MenuPlay.ShownCoins, ShipUpgradeManager.CollectionShip[1].Unlock));
        Assert.Equal(givenUp, host.Unusable.Count);
        Assert.Equal(givenUp > 0 ? ProgressFile.UnusableNotice : null, MenuPlay.Toast);
        Assert.Equal(1, host.Saved["unlock2"]);
    }

    [Fact]
    public void ValuesThatTheirKeysCannotUseAreSetAsideAndThePlayerIsToldOnce()
    {
        // Four keys get values they cannot use: two texts where numbers belong, a number where a
        // date text belongs, and a text that is no install time.
        var host = MenuPlay.Returning(coins: 0, ("DaysCount", 3));
        (host.Saved[Tags.prefs_total_coin], host.Saved[Tags.prefs_unlock_ship + 1]) = ("12,480", "yes");
        (host.Saved[DailyBonus.LASTGIFTDATETIME], host.Saved[Gift_Manager.AppInstallTimeKey]) = (20300313, "soon");

        var game = Sessions.AtMenu(host: host);
        var toasts = new List<string?> { MenuPlay.Toast };
        for (var second = 0; second < 12; second++)
        {
            game.Wait(1);
            toasts.Add(MenuPlay.Toast);
        }

        Assert.Equal(ProgressFile.UnusableNotice, toasts[0]);
        // Thirteen samples are taken, one a second. A toast counts where it appears after a sample
        // without one, so a notice that stays for several seconds counts once and one that comes
        // back counts twice.
        Assert.Single(toasts.Where((toast, second) => toast is not null && (second == 0 || toasts[second - 1] is null)));
        Assert.Equal(4, host.Unusable.Count);
        Assert.Equal((0, false), (MenuPlay.SavedCoins, ShipUpgradeManager.CollectionShip[1].Unlock));
        // The unusable values must be gone from the save itself, or the next start would meet them
        // again.
        Assert.DoesNotContain(host.Saved.Values, value => value is "12,480" or "yes" or 20300313 or "soon");
    }
}
