namespace Swarmfall.Content;

/// <summary>The levels of the game.</summary>
public static class Campaign
{
    public static readonly IReadOnlyList<LevelPlan> Plans =
    [
        Level01.Plan,
        Level02.Plan,
        Level03.Plan,
        Level04.Plan,
        Level05.Plan,
        Level06.Plan,
        Level07.Plan,
        Level08.Plan,
        Level09.Plan,
        Level10.Plan,
        Level11.Plan,
        Level12.Plan,
        Level13.Plan,
        Level14.Plan,
        Level15.Plan,
        Level16.Plan,
        Level17.Plan,
        Level18.Plan,
        Level19.Plan,
        Level20.Plan,
        Level21.Plan,
        Level22.Plan,
        Level23.Plan,
        Level24.Plan,
        Level25.Plan,
        Level26.Plan,
    ];

    /// <summary>A level that has no plan of its own yet plays level 1's waves.</summary>
    public static LevelPlan PlanOf(int level) => Plans.FirstOrDefault(plan => plan.Number == level) ?? Level01.Plan;
}
