/*
 * Checks what a level pays and unlocks when it is won, lost or continued by a revive. xUnit builds
 * the class anew for each test, so each starts with 1000 coins saved and two silver coins picked
 * up, worth 4 coins and 20 points. ShowWin or a fatal DecreaseDamage begins the ending,
 * UntilSummaryEnds runs it out, and Earned gives what was added to the savings.
 */
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

public sealed class EndOfLevelTests
{
    private const int Savings = 1000;

    private readonly Session game = ShipArena.Enter(() =>
    {
        // Without armour, damage comes off health one for one, which keeps the sums below exact.
        ShipUpgradeManager.CollectionShip[0].Armor = 0;
        Wallet.Set(Savings);
    });

    public EndOfLevelTests() => game.Take(Loot.SilverCoin, Loot.SilverCoin);

    private static Player Ship => Player.instance;
    private static int Earned => Settings.PeekInt("totalcoin") - Savings;

    [Fact]
    public void AWinUnlocksTheNextLevelAndPaysCoinsAndHealthOnce()
    {
        // Leaves 57.5 health, which pays 57 coins on top of the 4 picked up, 61 in all. ShowWin is
        // repeated before and after the summary and must not pay again.
        Ship.DecreaseDamage(42.5f);
        Ship.ShowWin();
        Ship.ShowWin();
        Assert.Equal(1, Settings.GetInt("unlock2"));
        UntilSummaryEnds();
        Ship.ShowWin();
        game.Wait(12);

        var view = Ship.sumaryView;
        Assert.Equal((61, 20), (Earned, Settings.GetInt("highscore")));
        Assert.Equal(("4", "0"), (view.txtSumaryBaseCoin.Text, view.txtSumaryHealth.Text));
        Assert.Equal("61", view.txtSumaryTotalCoin.Text);
        game.Press("nextlevel");
        game.UntilScene("level2");
    }

    [Fact]
    public void TheLastLevelOffersNoNextOne()
    {
        game.EnterLevel(26, scene => ShipArena.Build(scene, 26));
        game.Wait(4);
        Ship.ShowWin();
        UntilSummaryEnds();
        Assert.Null(game.Locate("nextlevel"));
        Assert.NotNull(game.Locate("map"));
    }

    /// <summary>
    /// The advert restores 100 health, the other revive 30. The loss that follows still pays the 4
    /// coins, but nothing for health, no high score and no next level.
    /// </summary>
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 30)]
    public void TheOneReviveKeepsTheGunAndShieldsTheShipAndASecondDeathLoses(bool byAdvert, int health)
    {
        game.Take(Loot.Gun4);
        Ship.DecreaseDamage(100);
        Assert.DoesNotContain(Ship.Weapons, gun => gun.IsOn);
        if (byAdvert)
            game.Press("revive");
        else
            Ship.ResumeGameHalf();
        game.Until(() => Ship.health == health);
        Assert.Equal($"{health}", Ship.Hud.txtHealth.Text);
        Assert.Equal([Ship.Weapons[3]], Ship.Weapons.Where(gun => gun.IsOn));
        // While isHurt is false the ship cannot be harmed, here for a little over three seconds at
        // 60 frames each.
        Assert.InRange(game.Until(() => Ship.isHurt), 190, 194);

        Ship.DecreaseDamage(100);
        Assert.False(Ship.DialogRevive.IsOn);
        UntilSummaryEnds();
        Assert.Equal((4, 0), (Earned, Settings.GetInt("highscore")));
        Assert.Null(game.Locate("nextlevel"));
    }

    /// <summary>
    /// A revive seen through makes the win count: 4 coins plus 100 for health. Letting the offer
    /// run out, giving up or closing the advert early leaves just the 4.
    /// </summary>
    [Theory]
    [InlineData(true, 104)]
    [InlineData(false, 4)]
    [InlineData(false, 4, "giveup")]
    [InlineData(false, 4, "revive", "close advert")]
    public void AWinAnnouncedToADeadShipCountsOnlyAfterARevive(bool revives, int earned, params string[] presses)
    {
        Ship.DecreaseDamage(100);
        Ship.ShowWin();
        foreach (var button in revives ? ["revive"] : presses)
            game.Press(button);
        UntilSummaryEnds();
        Assert.Equal((earned, revives ? 1 : 0), (Earned, Settings.GetInt("unlock2")));
    }

    [Fact]
    public void AShieldThatRunsOutDuringTheFlyOutLeavesTheShipSafe()
    {
        ShopManager.countShield = 1;
        Ship.UseShield();
        Ship.ShowWin();
        game.Wait(6);
        // The shield must have ended by now, or it would stop this hit itself and the test would
        // prove nothing about the fly-out.
        Ship.DecreaseDamage(1000);
        Assert.Equal(100, Ship.health);
    }

    [Fact]
    public void TheAdvertPaysThisSummarysCoinsAgainAndTheHangarAddsNothing()
    {
        // A stored count unrelated to this run; paying from it would put the sums below off by
        // hundreds.
        Settings.SetInt("goldCount", 500);
        Ship.ShowWin();
        game.Press("doublecoins", within: 20);
        // An advert closed early pays nothing and leaves the button for another try. Run through,
        // it pays the 104 again, making 208.
        game.Press("close advert");
        Assert.Equal(104, Earned);

        game.Press("doublecoins");
        game.Wait(7);
        Assert.Equal((208, "208"), (Earned, Ship.sumaryView.txtSumaryTotalCoin.Text));
        Assert.Null(game.Locate("doublecoins"));

        game.Press("map");
        game.UntilScene(SceneNames.MainMenu);
        game.Step(2);
        Assert.Equal(208, Earned);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASummaryLogsItsDebugLinesOnlyWhenAskedAndNoErrors(bool debug)
    {
        game.Host.LogsDebug = debug;
        Ship.ShowWin();
        game.Press("doublecoins", within: 20);
        game.Press("close advert");
        game.Press("doublecoins");
        game.Wait(7);
        game.Press("map");
        game.UntilScene(SceneNames.MainMenu);

        Assert.Empty(game.Host.Errors);
        Assert.Equal(debug, game.Host.DebugLines.Contains($"P Coins {Savings + 208}"));
        Assert.True(debug || game.Host.DebugLines.Count == 0);
    }

    /// <summary>
    /// This button comes on after a win and after a loss alike, so waiting for it serves both.
    /// </summary>
    private void UntilSummaryEnds() => game.Until(() => Ship.sumaryView.DoubleCoinBtn.IsOn);
}
