/*
 * Opens each menu in a settled or moving state and checks that texts, icons and flying coins do
 * not cover words, and that buttons are captioned like the screens they open. A player name picks
 * the starting save or level, and Reach then presses the listed buttons, waiting for scenes,
 * adverts and animations on the way. ScreenTexts.Now takes a snapshot of what is drawn, so it must
 * be called after the waiting, and again for every sampled frame of an animation. Failure messages
 * name the menu or the frame.
 */
using System.Globalization;
using Swarmfall.Playtest;
using static Swarmfall.Tests.MenuPlay;

namespace Swarmfall.Tests;

/// <summary>What the menus show can be read: no text or icon lies over a text, and no tutorial hand over any.</summary>
public class LayoutTests
{
    /// <summary>A menu, reached by pressing buttons in turn, from the main menu of a new player or a veteran.</summary>
    public static TheoryData<string, string, string[]> Menus => new()
    {
        { "play", New, [] },
        { "settings", New, ["settings"] },
        { "new map", New, ["play"] },
        { "first chooser", New, ["play", "level 1", "buy shield", "buy bomb"] },
        { "lucky card", New, ["lucky card"] },
        { "map", Old, ["play"] },
        { "store", Old, ["play", "store"] },
        { "store ships", Old, ["play", "store", "ships tab"] },
        { "buy ship", Old, ["play", "store", "ships tab", "store unlock 1"] },
        { "upgrade", Old, ["play", "store", "ships tab", "store upgrade 0"] },
        { "chooser", Old, ["play", "level 12"] },
        { "daily bonus", Due, [] },
        { "pause", Flying, ["pause"] },
        { "restart", Flying, ["pause", "restart"] },
        { "quit", Flying, ["pause", "home", "close advert"] },
        { "classic home", Old, Classic() },
        { "classic settings", Old, Classic("home settings") },
        { "classic daily reward", Old, Classic("home daily reward") },
        { "lucky box", Old, Classic("home lucky box") },
        { "star map", Old, Classic("home map") },
        { "classic store", Old, Classic("home shop") },
        { "gift notice", Gifted, ["gift"] },
        { "revive", Dying, [] },
        { "lost summary", Dying, ["giveup"] },
        { "lost summary doubled", Dying, ["giveup", "doublecoins"] },
        { "won summary", Winning, [] },
        { "won summary doubled", Winning, ["doublecoins"] },
        { "last summary", WinningAll, [] },
    };

    /// <summary>
    /// Each row of Menus becomes one case. The menu name serves only the failure messages, and the
    /// player and presses decide what is reached.
    /// </summary>
    [Theory]
    [MemberData(nameof(Menus))]
    public void NoTextOfASettledMenuLiesOverAnother(string menu, string player, string[] presses)
    {
        Reach(player, presses);
        var screen = ScreenTexts.Now();
        // An empty or half-loaded screen has no overlaps and would pass, so at least three texts
        // must be showing first.
        Assert.True(screen.Texts.Count >= 3, $"The {menu} shows {string.Join(", ", screen.Texts.Select(text => text.Text))}.");
        // Text over text and icon over text are found separately, then joined so that one failure
        // lists them all.
        var overlaps = screen.Overlaps().Concat(screen.IconsOverTexts()).ToList();
        Assert.True(overlaps.Count == 0, $"In the {menu}: {string.Join("; ", overlaps)}");
    }

    /// <summary>A screen has one name: the button that opens it says the name that the screen shows.</summary>
    [Theory]
    [InlineData(New, new string[0], "settings")]
    [InlineData(New, new string[0], "lucky card")]
    [InlineData(New, new string[0], "daily bonus")]
    [InlineData(New, new string[0], "rate")]
    [InlineData(New, new string[0], "exit")]
    [InlineData(New, new[] { "play" }, "store")]
    [InlineData(New, new[] { "play" }, "ships")]
    [InlineData(New, new[] { "play" }, "map lucky card")]
    [InlineData(New, new[] { "play" }, "map settings")]
    [InlineData(Old, new[] { "settings" }, "older home")]
    [InlineData(Old, new[] { ClassicHome }, "home settings")]
    [InlineData(Old, new[] { ClassicHome }, "home daily reward")]
    [InlineData(Old, new[] { ClassicHome }, "home lucky box")]
    [InlineData(Old, new[] { ClassicHome }, "home map")]
    [InlineData(Old, new[] { ClassicHome }, "home shop")]
    [InlineData(Old, new[] { ClassicHome, "home map" }, "map shop")]
    public void AButtonIsNamedAsTheScreenItOpens(string player, string[] presses, string button)
    {
        // The caption is read before the press, because the button may be gone once its screen has
        // opened.
        var game = Reach(player, presses);
        var caption = CaptionOf(button);
        Reach(game, [button]);
        var texts = ScreenTexts.Now().Texts.Select(text => text.Text).ToList();
        Assert.True(texts.Contains(caption!), $"\"{button}\" says {caption}, and opens {string.Join(", ", texts.Take(4))}.");
    }

    /// <summary>The item upgrades are one place, reached from either home and from the older map: it has one name.</summary>
    [Fact]
    public void TheStoreHasOneNameFromEitherHome()
    {
        // The three captions are collected along one walk: the new map, then back and over to the
        // older home, then the older map. One distinct value means that they agree.
        var game = Reach(Old, ["play"]);
        var names = new List<string?> { CaptionOf("store") };
        Reach(game, ["map back", ClassicHome]);
        names.Add(CaptionOf("home shop"));
        Reach(game, ["home map"]);
        names.Add(CaptionOf("map shop"));
        Assert.Single(names.Distinct());
    }

    /// <summary>
    /// The coins that a crate gives fly to the counter: on their way, and once there, neither their figure nor their
    /// picture covers a word.
    /// </summary>
    [Theory]
    [InlineData("box 1")]
    [InlineData("box 2")]
    [InlineData("box 3")]
    public void TheLuckyBoxsRewardCrossesNoText(string box)
    {
        var game = Reach(Old, Classic("home lucky box"));
        game.Press(box);
        // The flight is sampled every 3 frames until the close button appears. The limit of 360
        // frames, six seconds at 60 a second, turns a flight that never ends into a failure
        // instead of an endless loop.
        for (var frame = 0; game.Locate("close lucky box") is null; frame += 3)
        {
            Assert.True(frame < 6 * 60, "The coins never reached the counter.");
            game.Step(3);
            var screen = ScreenTexts.Now();
            // The coin pictures are looked up by their sprite and tested against the words beneath
            // them, in addition to the check of text against text.
            var overlaps = screen.Overlaps()
                .Concat(screen.Drawn(Art.Ui.Classic.Coins).SelectMany(screen.Under).Select(text => $"the coins / \"{text}\""))
                .ToList();
            Assert.True(overlaps.Count == 0, $"After {frame} frames: {string.Join("; ", overlaps)}");
        }
    }

    /// <summary>The doubled coins of a summary fly from its badge to the purse, and cover no word on the way.</summary>
    [Theory]
    [InlineData(Dying, new[] { "giveup" })]
    [InlineData(Winning, new string[0])]
    public void TheDoubledCoinsCrossNoText(string player, string[] presses)
    {
        var game = Reach(player, presses);
        var summary = Player.instance.sumaryView;
        game.Press("doublecoins");
        // The coins start only after the advert has been watched, so the badge is awaited before
        // its coins are looked up.
        game.Until(() => summary.DoubledMark.IsOn, seconds: 20);
        var shower = summary.DoubledMark.FindChild("coins")!;
        // The coins switch themselves off on arrival, which ends the loop. Every second frame is
        // checked, so a word crossed in mid-flight is caught, not only one covered at the end.
        for (var frame = 0; shower.IsOn; frame += 2)
        {
            Assert.True(frame < 6 * 60, "The coins never reached the purse.");
            var overlaps = ScreenTexts.Now().IconsOverTexts().ToList();
            Assert.True(overlaps.Count == 0, $"After {frame} frames: {string.Join("; ", overlaps)}");
            game.Step(2);
        }
    }

    /// <summary>
    /// Takes the first label with text in the button's subtree, so an icon or an empty label before
    /// it is passed over. A button without any text makes First throw.
    /// </summary>
    private static string? CaptionOf(string button) =>
        Scene.Find(button)!.Subtree().Select(node => node.Find<Label>()?.Text).First(text => text is { Length: > 0 });

    /// <summary>
    /// These names are the cases of the switch in Reach and also appear in the test names. The
    /// levels they mention are set in that switch, not read from the text.
    /// </summary>
    private const string New = "new", Old = "veteran", Due = "veteran on day 6", Gifted = "veteran with a gift due",
        Flying = "in level 3", Dying = "dying in level 7", Winning = "winning level 7", WinningAll = "winning level 26";

    /// <summary>
    /// Starts the session that the player name stands for, lets it settle, then hands over to the
    /// other Reach for the presses.
    /// </summary>
    private static Session Reach(string player, string[] presses)
    {
        // Old, Due and Gifted all fall to the last case, and so does a misspelt name, which would
        // quietly play as the plain veteran.
        var game = player switch
        {
            New => Sessions.AtMenu(),
            Flying => Sessions.InLevel(3),
            Dying => Ending(7, ship => ship.DecreaseDamage(1000)),
            Winning => Ending(7, ship => ship.ShowWin()),
            WinningAll => Ending(GameConfig.LastLevel, ship => ship.ShowWin()),
            _ => Sessions.AtMenu(host: Veteran(player == Due, player == Gifted)),
        };
        game.Wait(player == Flying ? 3 : 1.5f);
        // A won summary comes up step by step, and its double button must be on before a test can
        // press it or judge the layout.
        if (player is Winning or WinningAll)
            game.Until(() => Player.instance.sumaryView.DoubleCoinBtn.IsOn, seconds: 20);
        return Reach(game, presses);
    }

    /// <summary>A level that ends, whose ship has coins, score and a dent to show in its summary.</summary>
    private static Session Ending(int level, Action<Player> end)
    {
        // Coins, score and damage are given before the level ends, because the summary is made
        // from them. The damage of 28 leaves the ship flying, while the 1000 passed by Dying ends
        // it.
        var game = ShipArena.Enter(level: level);
        game.Take([.. Enumerable.Repeat(Loot.SilverCoin, 190)]);
        Player.instance.AddScore(24000);
        Player.instance.DecreaseDamage(28);
        end(Player.instance);
        return game;
    }

    /// <summary>
    /// Presses the buttons in turn on a running session and leaves the screen settled after each,
    /// so the next button can be found.
    /// </summary>
    private static Session Reach(Session game, string[] presses)
    {
        // The classic home is no button but a short name for two presses, settings and then older
        // home, so it is replaced before anything is pressed.
        foreach (var button in presses.SelectMany(press => press == ClassicHome ? (string[])["settings", "older home"] : [press]))
        {
            game.Press(button);
            // These four buttons load another scene. The next press has to wait until that scene
            // stands, and until an advert that may come with it is closed.
            if (button switch { "older home" => SceneNames.Home, "home map" => SceneNames.Map, "home shop" or "map shop" => SceneNames.Shop, _ => null } is { } scene)
            {
                game.UntilScene(scene);
                game.Wait(1);
                if (game.Locate("close advert") is not null)
                    game.Press("close advert");
            }
            // The doubled coins fly into the purse, and are counted, before the summary settles.
            if (button == "doublecoins")
            {
                game.Until(() => Player.instance.sumaryView.DoubledMark.IsOn, seconds: 20);
                game.Wait(2);
            }
            game.Wait(1);
        }
        return game;
    }

    /// <summary>
    /// The brackets set this marker apart from the names of real buttons. It is only understood by
    /// Reach and must not be passed to Press.
    /// </summary>
    private const string ClassicHome = "(classic home)";

    /// <summary>
    /// Puts the way to the older home in front of the given presses: Classic("home map") gives the
    /// marker and then "home map".
    /// </summary>
    private static string[] Classic(params string[] presses) => [ClassicHome, .. presses];

    /// <summary>
    /// A player on level 12 with coins to spend and upgrades, and maybe a sixth day's bonus or the coin gift due.
    /// </summary>
    private static HeadlessHost Veteran(bool isDue, bool isGifted)
    {
        // A count of 5 makes the sixth day's bonus due, while 15 is the count that Returning uses
        // for a player without one. The values given here are written over that default.
        var host = Returning(12480, ("highscore", 48200), ("currentupgradeship0", 4), ("shieldupgrade", 3),
            ("bombupgrade", 10), ("magnetupgrade", 7), ("DaysCount", isDue ? 5 : 15));
        // Level 1 needs no flag, so the flags begin at 2 and end at 12, the newest open level.
        for (var level = 2; level <= 12; level++)
            host.Saved[$"unlock{level}"] = 1;
        host.Saved["LastGiftDateTime"] = "Monday, 11 March 2030";
        // The gift falls due by the time since installing, so the install time is set 30 hours
        // before the host's clock. It is stored as the digits of DateTime.ToBinary, written in the
        // invariant culture so that the machine's language cannot change them.
        if (isGifted)
            host.Saved[Gift_Manager.AppInstallTimeKey] = DateTime.SpecifyKind(host.Now.AddHours(-30), DateTimeKind.Local)
                .ToBinary().ToString(CultureInfo.InvariantCulture);
        return host;
    }
}
