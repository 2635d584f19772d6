using System.Globalization;
using Swarmfall.Playtest;
using static Swarmfall.Tests.MenuPlay;

namespace Swarmfall.Tests;

public class PaidPressTests
{
    private const int Savings = 100;
    private static readonly DateTime Noon = new(2030, 3, 14, 12, 0, 0);

    /// <summary>
    /// Each button that pays is pressed three times in two seconds, as an eager player does, and pays what one press
    /// is worth: a button that wakes again, a press that lands twice or an offer that runs twice all pay too much.
    /// </summary>
    [Theory]
    [InlineData("collect")]
    [InlineData("watch video")]
    [InlineData("box 2")]
    [InlineData("gift")]
    [InlineData("doublecoins")]
    public void APressPaysOnceHoweverOftenItIsRepeated(string button)
    {
        // The coin gift is paid as the menu opens, so it is counted from the savings that it found.
        var game = Open(button);
        var before = button == "gift" ? Savings : SavedCoins;
        var point = game.Press(button, within: 20);
        for (var press = 1; press < 3; press++)
        {
            game.Wait(2f / 3);
            game.Tap(point);
        }
        // A player who leaves before the gift clock starts again finds the same gift due on coming back, paid already.
        if (button == "gift")
            game = Sessions.AtMenu(host: game.Host);
        // Long enough for a video to end and a box's coins to fly into the counter.
        game.Wait(8);
        Assert.Equal(before + Worth(button, before), SavedCoins);
    }

    private static Session Open(string button)
    {
        switch (button)
        {
            case "collect":
                var host = Returning(Savings, ("DaysCount", 2));
                host.Saved["LastGiftDateTime"] = Noon.AddDays(-1).ToString("D", CultureInfo.InvariantCulture);
                return Sessions.AtMenu(host: host);
            case "watch video":
                var menu = MenuWith(Savings);
                menu.Press("lucky card");
                return menu;
            case "box 2":
                var home = MenuWith(Savings);
                home.App.MakeCurrent();
                Scene.Load(SceneNames.Home);
                home.UntilScene(SceneNames.Home);
                home.Press("home lucky box");
                return home;
            case "gift":
                var due = Returning(Savings);
                due.Saved[Gift_Manager.AppInstallTimeKey] =
                    DateTime.SpecifyKind(Noon.AddHours(-30), DateTimeKind.Local).ToBinary().ToString(CultureInfo.InvariantCulture);
                return Sessions.AtMenu(host: due);
            default:
                var level = ShipArena.Enter(() => Wallet.Set(Savings));
                level.Take(Loot.SilverCoin, Loot.SilverCoin);
                Player.instance.ShowWin();
                level.Until(() => Player.instance.sumaryView.DoubleCoinBtn.IsOn, seconds: 20);
                return level;
        }
    }

    /// <summary>What one press is worth: the day's reward, the video's coins, what the box shows, one coin gift, and the
    /// summary's coins once more.</summary>
    private static int Worth(string button, int before) => button switch
    {
        "collect" => 400,
        "watch video" => Hangar.RewardedCoins,
        "box 2" => Scene.Find<HomeAnimationControl>()!.totalCoinReward,
        "gift" => 5000,
        _ => before - Savings,
    };
}
