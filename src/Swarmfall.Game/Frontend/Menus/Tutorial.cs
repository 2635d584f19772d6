namespace Swarmfall.Game;

// SHELL (frontb)
/// <summary>The hand that guides a new player.</summary>
public sealed partial class Tutorial : Component
{
    private static readonly PerRun<bool> Requested = new();

    /// <summary>A request to show the first hint.</summary>
    public static ref bool StartTutorial => ref Requested.Value;
}
