using Swarmfall.Playtest;

namespace Swarmfall.Tests;

public sealed class CoinLedgerTests
{
    /// <summary>Each saved value that the ledger watches, as a hand edit leaves it, where the game has not read it yet.</summary>
    [Fact]
    public void ItWatchesTheSavedValuesWithoutGivingAnyUp()
    {
        var host = new HeadlessHost();
        ProgressText.Fill(host, """
            { "DaysCount": "x", "LastGiftDateTime": 20300311, "giftpaidclock": true, "WatchedDoubleCoinsAd": 2.5,
              "goldCount": null, "firstplay": "yes", "bonusgold": 99999999999 }
            """);
        var saved = host.Saved.ToDictionary();
        Session.Of(_ => { }, host: host).App.MakeCurrent();

        var ledger = new CoinLedger();
        ledger.Begin(isNewSave: false);
        Assert.Null(ledger.Settle(0, 0));

        Assert.Empty(host.Unusable);
        Assert.Empty(host.Notices);
        Assert.Equal(saved, host.Saved);
        Assert.All(saved.Keys, key => Assert.True(Settings.Has(key)));
    }
}
