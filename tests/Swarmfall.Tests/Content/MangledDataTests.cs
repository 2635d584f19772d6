/*
 * Plays the game headlessly with one data file replaced by a damaged text, put in host.Texts under
 * the file's path without its extension. The replacement is made before Sessions.AtMenu starts a
 * game on that host. One test mangles whole files by seed, one puts single values out of range and
 * one makes prices negative. Each then plays or shops, and checks that the errors the host has
 * collected name the damaged file.
 */
using System.Text;
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

/// <summary>The game with one of its data files damaged: it says which file, plays on as well as it can, and keeps the progress.</summary>
public sealed class MangledDataTests
{
    private static readonly string DataFolder = Path.Combine(AppContext.BaseDirectory, "data");
    private const string LevelFiles = "AllLevel/Level";

    /// <summary>Each file, damaged in each way twice.</summary>
    public static TheoryData<string, int> Damages
    {
        get
        {
            var damages = new TheoryData<string, int>();
            // Sorted, since GetFiles promises no order and the cases should come out alike on each
            // run.
            foreach (var file in Directory.GetFiles(DataFolder, "*.xml", SearchOption.AllDirectories).Order())
            {
                // The same string is the key in host.Texts and the text looked for in the errors,
                // so it takes forward slashes on every system: AllLevel\Level1.xml becomes
                // AllLevel/Level1.
                var path = Path.ChangeExtension(Path.GetRelativePath(DataFolder, file), null).Replace('\\', '/');
                for (var seed = 1; seed <= 2 * Mangling.Ways.Length; seed++)
                    damages.Add(path, seed);
            }
            return damages;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void AMangledFileIsNamedAndCostsNoProgress(string path, int seed)
    {
        var host = MenuPlay.Returning(coins: 500, ("unlock2", 1), (Tags.prefs_unlock_ship + 1, 1), (Tags.prefs_unlock_ship + 2, 1));
        // Damage can break the encoding, and UTF8.GetString turns invalid bytes into replacement
        // characters instead of throwing.
        host.Texts[path] = Encoding.UTF8.GetString(Mangling.Mangle(File.ReadAllBytes(Path.Combine(DataFolder, path + ".xml")), seed));

        var game = Sessions.AtMenu(host: host);
        // Walks through the ship screens before the level. If a button can't be located, the tap
        // lands on the default point and the test goes on.
        foreach (var button in new[] { "ships", "next", "next", "store back" })
            game.Tap(game.Locate(button) ?? default);
        game.Wait(2);
        // A level's own file is read when that level starts; every other file by the time level 1 does.
        var level = path.StartsWith(LevelFiles, StringComparison.Ordinal) ? int.Parse(path[LevelFiles.Length..]) : 1;
        game.EnterLevel(level);
        var pilot = Autopilot.TakeOver(game);
        game.Wait(12);
        pilot.LetGo();

        // A cut file can't be whole, so it must have been noticed.
        Assert.True(host.Errors.Count > 0 || Mangling.Way(seed) != "cut", "the cut went unnoticed");
        // Passes on an empty list: damage other than a cut may go unreported, but any error that
        // is reported has to name this file.
        Assert.All(host.Errors, error => Assert.Contains(path, error, StringComparison.Ordinal));
        Assert.Equal((500, 1, 1), ((int)host.Saved[Tags.prefs_total_coin], (int)host.Saved["unlock2"], (int)host.Saved[Tags.prefs_unlock_ship + 2]));
        Assert.True(Wallet.Spendable >= 0);
        // The position is checked only while the level is the current scene and has a ship, as a
        // damaged file may leave neither.
        if (Scene.Name == SceneNames.Level(level) && Player.instance is { } ship)
            Assert.True(View.Bounds.Contains(ship.Position), $"the ship is at {ship.Position}");
    }

    /// <summary>A value of a level's file, the stat file or the first ship's, taken far out of range.</summary>
    [Theory]
    [InlineData("AllLevel/Level1", "part=\"1\"", "part=\"0\"")]
    [InlineData("AllLevel/Level1", "part=\"1\"", "part=\"9\"")]
    [InlineData("AllLevel/Level1", "start=\"1.5\"", "start=\"1e30\"")]
    [InlineData("AllLevel/Level1", "gap=\"0.3\"", "gap=\"NaN\"")]
    [InlineData("AllLevel/Level1", "upgrades=\"0\"", "upgrades=\"100000\"")]
    [InlineData("EnemyType", "growthPerWave value=\"0.2\"", "growthPerWave value=\"1e30\"")]
    [InlineData("EnemyType", "health value=\"100\"", "health value=\"2000000000\"")]
    [InlineData("Ship/ship0", "WeaponLimit value=\"6\"", "WeaponLimit value=\"60\"")]
    public void AnOutOfRangeValueIsNamedAndTheLevelCanStillBeWon(string path, string shipped, string edited)
    {
        var host = new HeadlessHost();
        var text = File.ReadAllText(Path.Combine(DataFolder, path + ".xml"));
        // Only the first occurrence is replaced. The shipped text must be in the file: otherwise
        // IndexOf gives -1 and the slice throws.
        var at = text.IndexOf(shipped, StringComparison.Ordinal);
        host.Texts[path] = text[..at] + edited + text[(at + shipped.Length)..];
        var game = Sessions.AtMenu(host: host);

        game.EnterLevel(1);
        game.EachFrame += () =>
        {
            if (SceneNames.IsLevel(Scene.Name))
                Player.instance.isHurt = false;
        };
        var sortie = Sortie.Fly(game, Skill.Machine, seconds: 600);

        // The message is built before the assertion runs, so CampaignCheck.Stall is called only
        // for a sortie that wasn't won.
        Assert.True(sortie.Outcome == Outcome.Won, sortie.Outcome == Outcome.Won ? "" : CampaignCheck.Stall());
        var error = Assert.Single(game.Host.Errors);
        Assert.StartsWith(path, error, StringComparison.Ordinal);
        // Cuts the value out of its quotes: part="9" gives 9.
        Assert.Contains(edited[(edited.IndexOf('"') + 1)..^1], error, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Every button that spends coins, and those on the way to them.</summary>
    private static readonly string[] Purchases =
    [
        "play", "store", "upgrade bomb", "upgrade magnet", "upgrade shield", "upgrade double coin", "ships tab",
        "store upgrade 0", "store unlock 1", "confirm", "store back", "level 1", "next ship", "buy ship", "confirm",
        "previous ship", "upgrade panel 0", "upgrade ship 0",
    ];

    [Theory]
    [InlineData("Item/bomb", "priceUpgrade value=\"")]
    [InlineData("Item/magnet", "priceUpgrade value=\"")]
    [InlineData("Item/shield", "priceUpgrade value=\"")]
    [InlineData("Item/doublecoin", "priceUpgrade value=\"")]
    [InlineData("Ship/ship0", "UpgradePrice value=\"")]
    [InlineData("Ship/ship1", "price=\"")]
    public void ANegativePriceIsNamedAndPaysNothing(string path, string price)
    {
        var host = MenuPlay.Returning(coins: 300);
        var text = File.ReadAllText(Path.Combine(DataFolder, path + ".xml"));
        // The searched text ends with the opening quote, so this is the index of the value's first
        // character, and all up to the closing quote gives way to -5000.
        var at = text.IndexOf(price, StringComparison.Ordinal) + price.Length;
        host.Texts[path] = text[..at] + "-5000" + text[text.IndexOf('"', at)..];

        var game = Sessions.AtMenu(host: host);
        foreach (var button in Purchases)
        {
            try
            {
                game.Press(button, within: 3);
            }
            catch (TimeoutException)
            {
                // Not on this screen: a dimmed or missing button is a refusal too.
            }
        }

        // A price of -5000 that was honoured would lift the coins above 300.
        Assert.InRange(Settings.GetInt(Tags.prefs_total_coin), 0, 300);
        Assert.Contains(host.Errors, error => error.StartsWith(path, StringComparison.Ordinal));
    }
}
