namespace Swarmfall.Game;

// SHELL (frontb)
/// <summary>The daily login bonus.</summary>
public sealed partial class DailyBonus : Component
{
    private static readonly PerRun<bool> FirstPlay = new();

    /// <summary>This is the run in which the game was first played, so the window does not open by itself.</summary>
    public static ref bool first_play => ref FirstPlay.Value;
}
