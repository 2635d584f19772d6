using Swarmfall.Playtest;

namespace Swarmfall.Tests;

/// <summary>Saved values that are out of range or of the wrong type, as a hand-edited progress file has them.</summary>
public sealed class OddSaveTests
{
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
        host.Saved[key] = value;

        var game = Sessions.AtMenu(host: host);
        foreach (var button in new[] { "ships", "next", "next", "store back", "play" })
        {
            if (game.Locate(button) is { } point)
                game.Tap(point);
            game.Wait(1);
        }
        game.EnterLevel(1);
        var pilot = Autopilot.TakeOver(game);
        game.Wait(10);
        pilot.LetGo();

        Assert.Empty(host.Errors);
        Assert.InRange(Wallet.Spendable, 0, int.MaxValue);
        Assert.Equal(1, host.Saved["unlock2"]);
        Assert.InRange(Settings.GetInt(Tags.prefs_selected_ship), 0, ShipUpgradeManager.ShipCount - 1);
    }
}
