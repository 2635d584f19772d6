/*
 * Checks how level and enemy texts are read and what happens when they are bad. The tests place
 * their own text in Host.Texts before a level starts, since it is read on entry. Good text is
 * compared with the level's parsed fields; bad text must log one error and lead back to the menu
 * without using up a trial flight. The last test covers a setting that is updated when a level
 * starts.
 */
using static Swarmfall.Tests.Waves;

namespace Swarmfall.Tests;

public sealed class LevelFileTests
{
    private const string File = "AllLevel/Level1";

    [Fact]
    public void Values_are_read_by_position_and_optional_ones_take_their_defaults()
    {
        var waves = new Waves();
        waves.Game.Host.Texts["EnemyType"] =
            """<a><b><c z="10"/><c z="2.5"/><c z="0.2"/></b><b><c z="7"/><c z="3"/></b></a>""";
        // Element and attribute names are arbitrary here because only position counts. The
        // unreadable r='abc' falls back to 0, a fifth wave value is ignored, and a group without a
        // fourth value belongs to mini wave 1.
        var level = waves.Start("""
            <x q="3" r="abc"><y a="0" b="1.5" c="0.25">
              <z t="5"/><z t="17" a="1" b="x" c="16"/><z t="4" a="1" b="2" c="0.5"/>
            </y></x>
            <x q="0" r="1" s="6" t="2" ignored="9"><y a="0" b="0" c="0" d="3" e="1"/></x>
            """).Level;

        Assert.Equal([new(10, 2.5f, 0.2f), new(7, 3, 0), default], level.QType[..3]);
        Assert.Equal([(3, 0, 0, 0), (0, 1, 6, 2)],
            level.Wave.Select(w => (w.totalItem, w.BonusUpgrade, w.BonusWeapon, w.Superweapon)));
        var (first, second) = (level.Wave[0].ListOrbit[0], level.Wave[1].ListOrbit[0]);
        Assert.Equal((1.5f, 0.25f, 1, 3), (first.timeStart, first.timeDelay, first.miniwave, second.miniwave));
        Assert.Equal([5, 17, 4], first.ChickenType);
        // Only the egg, kind 17, has an entry for children. The other two enemies fill the link
        // list instead, where missing values become -1, -1 and 0.
        Assert.Equal([1, -1, 16, -1], Assert.Single(first.ListChild).enemyChild);
        Assert.Equal([new(-1, -1, 0), new(1, 2, 0.5f)], first.listEnemyLink);
    }

    /// <summary>
    /// A null text stands for a missing file. Positions in the messages count from 0, and the cases
    /// include values out of range as well as unreadable ones. The fifth wave and the eighth health
    /// class are refused as elements, so four and seven are the most that fit.
    /// </summary>
    [Theory]
    [InlineData(File, null, "missing")]
    [InlineData(File, "<l><wave", File)]
    [InlineData(File, "<l><wave a='abc'/></l>", "<wave>: the value at position 0")]
    [InlineData(File, "<l><wave a='0' b='-1'/></l>", "position 1")]
    [InlineData(File, "<l><wave a='0' b='0' c='7'/></l>", "position 2")]
    [InlineData(File, "<l><wave a='0'><group a='0' b='1'/></wave></l>", "<group>: the value at position 2")]
    [InlineData(File, "<l><wave a='0'><group a='9' b='1' c='1'/></wave></l>", "path 9")]
    [InlineData(File, "<l><w a='0'><g a='0' b='1' c='1'><e t='27'/></g></w></l>", "<e>: the value at position 0")]
    [InlineData(
        File, "<l><w a='0'><g a='0' b='1' c='1'><e t='17' c='18'/></g></w></l>", "<e>: the value at position 1")]
    [InlineData(File, "<l><w a='0'/><w a='0'/><w a='0'/><w a='0'/><fifth a='0'/></l>", "<fifth>")]
    [InlineData("EnemyType", "<l><c><health v='1.5'/></c></l>", "<health>")]
    [InlineData("EnemyType", "<l><c/><c/><c/><c/><c/><c/><c/><eighth/></l>", "<eighth>")]
    public void A_bad_file_is_named_in_the_log_and_leads_to_the_menu(string file, string? text, string logged)
    {
        var game = Sessions.AtMenu();
        game.Host.Texts[file] = text;
        game.EnterLevel(1);
        game.UntilScene(SceneNames.MainMenu);

        // Exactly one error must carry both the file and the fault, so a second message for the
        // same failure breaks the test.
        var error = Assert.Single(game.Host.Errors);
        Assert.Contains(file, error);
        Assert.Contains(logged, error);
    }

    [Fact]
    public void A_level_that_fails_to_load_says_so_and_costs_no_trial_flight()
    {
        var game = Sessions.AtMenu();
        game.Host.Texts[File] = "<l><wave";
        // Ship 1 is selected as a trial ship with one flight left; the failed load must leave that
        // 1 as it is.
        foreach (var (key, value) in new[] { ("selectedship", 1), ("starttrialship1", 1), ("totaltrialship1", 1) })
            Settings.SetInt(key, value);
        game.EnterLevel(1);
        game.UntilScene(SceneNames.MainMenu);

        Assert.Contains("could not be loaded", Scene.Find<OnScreenHelper>()!.Toast);
        Assert.Equal(1, Settings.GetInt("totaltrialship1"));
    }

    [Fact]
    public void The_tutorial_counts_as_done_once_level_8_is_unlocked()
    {
        var waves = new Waves().Fly(Row, Beetle);
        // The fallback of -1 tells a stored 0 from a setting that was never written. The new
        // unlock takes effect only when the next level starts, hence the second Fly.
        Assert.Equal(0, Settings.GetInt("tutorialdone", -1));
        Settings.SetInt("unlock8", 1);
        waves.Fly(Row, Beetle);
        Assert.Equal(1, Settings.GetInt("tutorialdone"));
    }
}
