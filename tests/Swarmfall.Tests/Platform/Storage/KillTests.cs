using Swarmfall.Playtest;

namespace Swarmfall.Tests;

public sealed class KillTests
{
    // The playtest tool's "kill" command runs the same check as often as wanted.
    [Fact]
    public void KillingAProcessWhileItSavesLosesNothing()
    {
        using var folder = new TemporaryFolder();
        Assert.Null(KillCheck.FindProblem(folder.Root, kills: 8));
    }
}
