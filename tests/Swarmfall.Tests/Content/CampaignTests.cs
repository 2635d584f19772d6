/*
 * Runs LevelCheck over the campaign's real levels, then over small broken ones to see that it
 * names the fault. The broken levels are built from a LevelPlan and a wave file written as a
 * string, entered through EnterWaves in a session that starts at the menu. Problems come back as
 * text with the level's path in front, and the tests compare that text.
 */
namespace Swarmfall.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void Every_level_loads_and_has_nothing_that_would_stall_it()
    {
        var game = Sessions.AtMenu();
        // Problems are gathered rather than asserted one by one, so that a single run lists them
        // all. Only the first number out of order is reported, because one gap shifts all that
        // follow: 1, 2, 4, 5 names just level 4.
        List<string> problems =
        [
            .. Campaign.Plans.Select(plan => plan.Number).Where((number, index) => number != index + 1)
                .Take(1).Select(number => $"Campaign.Plans: level {number} is out of order or twice"),
        ];
        foreach (var plan in Campaign.Plans)
        {
            game.EnterLevel(plan.Number);
            problems.AddRange(LevelCheck.Problems(Scene.Find<LevelManager>()!, plan));
        }
        // The scenes outside the levels are loaded in the same session and run for a second each,
        // so that errors they raise reach the host's list, which is put first below.
        foreach (var scene in new[] { SceneNames.Home, SceneNames.Map, SceneNames.Shop, SceneNames.MainMenu })
        {
            Scene.Load(scene);
            game.UntilScene(scene);
            game.Wait(1);
        }
        problems.InsertRange(0, game.Host.Errors);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData(0, "<e t='0'/><e t='0'/><e t='0'/>", "3 enemies for 2 seats")]
    [InlineData(0, "<e t='13'/><e t='16'/>", "part 1 has no enemy that ends it")]
    [InlineData(0, "<e t='0'/><e t='0' g='0' i='2'/>", "a link to nothing")]
    [InlineData(0, "<e t='0'/><e t='17' a='14'/>", "hatches a shield bearer")]
    [InlineData(0, "<e t='0'/><e t='12'/>", "has a meteor")]
    [InlineData(1, "<e t='0'/>", "out of reach")]
    [InlineData(2, "<e t='0'/><e t='15'/>", "a path that removes it")]
    [InlineData(2, "<e t='17'/>", "leave it outside the view")]
    [InlineData(3, "<e t='16'/><e t='0'/>", "needs a formation")]
    public void The_check_names_what_is_wrong(int flight, string entries, string problem)
    {
        // The theory's "flight" is an index into this array. Its first case puts three entries on
        // the row of two, hence "3 enemies for 2 seats".
        Flight[] flights =
        [
            Formation.Row(2).From(Approach.Top), Formation.Spot(2, 2).From(Approach.Top).Then(Move.Shift(2, 0)),
            Flight.Pass(Track.Hairpin()), Flight.Circuit(Track.Hairpin()),
        ];
        var plan = new LevelPlan(3) { Waves = [new("Ambush", flights[flight])] };
        var level = Sessions.AtMenu().EnterWaves($"<l><w i='0'><g p='0' s='0' d='0'>{entries}</g></w></l>", plan);

        // Exactly one problem may come back, so a fault must not set off further complaints.
        var found = Assert.Single(LevelCheck.Problems(level, plan));
        Assert.StartsWith("AllLevel/Level3, wave 1 \"Ambush\"", found);
        Assert.Contains(problem, found);
    }

    [Theory]
    [InlineData(new[] { 0, 0 }, "<g p='0' s='0' d='0' m='1'>AB</g><g p='1' s='0' d='0' m='3'>AB</g>", ", wave 1",
        "part 2 has no enemy that ends it")]
    [InlineData(new[] { 0 }, "<g p='0' s='0' d='0'><e t='0'/><e t='17' a='20'/></g>", ", line 1, <e>",
        "is nothing that can hatch")]
    [InlineData(new[] { 0 }, "<g p='1' s='0' d='0'>AB</g>", ", line 1, <g>", "names path 1")]
    [InlineData(new[] { 1 }, "<g p='0' s='0' d='0'><e t='16'/><e t='0'/><e t='2'/></g>", ", wave 1",
        "holds enemies on an endless path")]
    [InlineData(new[] { 2 }, "<g p='0' s='0' d='0'>A</g>", ", wave 1", "the wave's board misses")]
    public void The_check_names_what_a_wave_gets_wrong(int[] paths, string groups, string where, string problem)
    {
        Flight[] flights =
        [
            Formation.Row(2).From(Approach.Top), Flight.Circuit(Track.Hairpin()),
            Formation.Spot(Track.Beside + 0.5f, 2).From(Approach.Top),
        ];
        // Each number in "paths" adds one flight to the wave: two zeros give it two flights over
        // the same row.
        var plan = new LevelPlan(3) { Waves = [new("Ambush", [.. paths.Select(path => flights[path])])] };
        // AB has to be replaced before A; the other way round, the A inside AB would go first and
        // leave a stray B in the file.
        var file = $"<l><w i='0'>{groups.Replace("AB", "<e t='0'/><e t='0'/>").Replace("A", "<e t='0'/>")}</w></l>";
        var game = Sessions.AtMenu();
        var level = game.EnterWaves(file, plan);

        // Some faults may show up while the file is loading and others only in the check, so both
        // lists are searched. Other problems may stand beside the expected one.
        var found = game.Host.Errors.Concat(LevelCheck.Problems(level, plan)).ToList();
        Assert.Contains(found, text => text.StartsWith("AllLevel/Level3" + where) && text.Contains(problem));
    }

    /// <summary>A boss template that was never filled in.</summary>
    private static readonly Template Hollow = new("Hollow", _ => { });

    [Theory]
    [InlineData("Boss3", false,
        "can hand out weapon4, which can't hurt Boss3", "can hand out weapomthunder, which can't hurt Boss3")]
    [InlineData("Boss5", true)]
    [InlineData("Boss1", false)]
    [InlineData("Hollow", true, "its boss Hollow has no body to fight, so the level can't be won")]
    public void The_check_names_a_boss_that_cant_be_beaten(string boss, bool safeGuns, params string[] problems)
    {
        // Attributes can hold only constants, so the boss arrives as a name and is fetched from
        // the Bosses field of that name. Hollow is no such field and is picked directly.
        var plan = new LevelPlan(3)
        {
            Waves = [new("Ambush", Formation.Row(2).From(Approach.Top))],
            Boss = boss == Hollow.Name ? Hollow : (Template)typeof(Bosses).GetField(boss)!.GetValue(null)!,
        };
        if (safeGuns)
            plan = plan with { Weapons = [Loot.Gun1, Loot.Gun2, Loot.Gun3, Loot.Gun5] };
        var file = "<l><w i='0'><g p='0' s='0' d='0'><e t='0'/><e t='0'/></g></w></l>";
        var level = Sessions.AtMenu().EnterWaves(file, plan);

        // The whole list must match, in order. A case that names no problems therefore demands
        // that the check finds none, as for Boss5 with the replaced weapons.
        Assert.Equal(problems.Select(problem => $"AllLevel/Level3: {problem}"), LevelCheck.Problems(level, plan));
    }
}
