using static Swarmfall.Tests.MenuPlay;

namespace Swarmfall.Tests;

/// <summary>What the menus show can be read: no text lies over another, and no tutorial hand over any.</summary>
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
    };

    [Theory]
    [MemberData(nameof(Menus))]
    public void NoTextOfASettledMenuLiesOverAnother(string menu, string player, string[] presses)
    {
        Reach(player, presses);
        var screen = ScreenTexts.Now();
        Assert.True(screen.Texts.Count >= 3, $"The {menu} shows {string.Join(", ", screen.Texts.Select(text => text.Text))}.");
        var overlaps = screen.Overlaps().ToList();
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
        for (var frame = 0; game.Locate("close lucky box") is null; frame += 3)
        {
            Assert.True(frame < 6 * 60, "The coins never reached the counter.");
            game.Step(3);
            var screen = ScreenTexts.Now();
            var overlaps = screen.Overlaps()
                .Concat(screen.Drawn(Art.Ui.Classic.Coins).SelectMany(screen.Under).Select(text => $"the coins / \"{text}\""))
                .ToList();
            Assert.True(overlaps.Count == 0, $"After {frame} frames: {string.Join("; ", overlaps)}");
        }
    }

    private static string? CaptionOf(string button) =>
        Scene.Find(button)!.Subtree().Select(node => node.Find<Label>()?.Text).First(text => text is { Length: > 0 });

    private const string New = "new", Old = "veteran", Due = "veteran on day 6", Flying = "in level 3";

    private static Session Reach(string player, string[] presses)
    {
        var game = player switch
        {
            New => Sessions.AtMenu(),
            Flying => Sessions.InLevel(3),
            _ => Sessions.AtMenu(host: Veteran(player == Due)),
        };
        game.Wait(player == Flying ? 3 : 1.5f);
        return Reach(game, presses);
    }

    private static Session Reach(Session game, string[] presses)
    {
        foreach (var button in presses.SelectMany(press => press == ClassicHome ? (string[])["settings", "older home"] : [press]))
        {
            game.Press(button);
            if (button switch { "older home" => SceneNames.Home, "home map" => SceneNames.Map, "home shop" or "map shop" => SceneNames.Shop, _ => null } is { } scene)
            {
                game.UntilScene(scene);
                game.Wait(1);
                if (game.Locate("close advert") is not null)
                    game.Press("close advert");
            }
            game.Wait(1);
        }
        return game;
    }

    private const string ClassicHome = "(classic home)";

    private static string[] Classic(params string[] presses) => [ClassicHome, .. presses];

    /// <summary>A player on level 12 with coins to spend and upgrades, and maybe a sixth day's bonus due.</summary>
    private static HeadlessHost Veteran(bool isDue)
    {
        var host = Returning(12480, ("highscore", 48200), ("currentupgradeship0", 4), ("shieldupgrade", 3),
            ("bombupgrade", 10), ("magnetupgrade", 7), ("DaysCount", isDue ? 5 : 15));
        for (var level = 2; level <= 12; level++)
            host.Saved[$"unlock{level}"] = 1;
        host.Saved["LastGiftDateTime"] = "Monday, 11 March 2030";
        return host;
    }
}
