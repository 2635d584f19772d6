namespace Swarmfall.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void Every_level_loads_and_has_nothing_that_would_stall_it()
    {
        var game = Sessions.AtMenu();
        List<string> problems = [];
        foreach (var plan in Campaign.Plans)
        {
            game.EnterLevel(plan.Number);
            problems.AddRange(LevelCheck.Problems(Scene.Find<LevelManager>()!, plan));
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
        Flight[] flights =
        [
            Formation.Row(2).From(Approach.Top), Formation.Spot(2, 2).From(Approach.Top).Then(Move.Shift(2, 0)),
            Flight.Pass(Track.Hairpin()), Flight.Circuit(Track.Hairpin()),
        ];
        var plan = new LevelPlan(3) { Waves = [new("Ambush", flights[flight])] };
        var level = Sessions.AtMenu().EnterWaves($"<l><w i='0'><g p='0' s='0' d='0'>{entries}</g></w></l>", plan);

        var found = Assert.Single(LevelCheck.Problems(level, plan));
        Assert.StartsWith("AllLevel/Level3, wave 1 \"Ambush\"", found);
        Assert.Contains(problem, found);
    }
}
