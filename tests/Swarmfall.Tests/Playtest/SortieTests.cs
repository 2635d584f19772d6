/*
 * Plays level 1 from the moment the ship obeys the finger, once per steering mode, and passes if
 * the autopilot wins with coins within 300 seconds.
 */
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

public sealed class SortieTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAutopilotWinsLevel1WithEitherMoveType(bool keepsOffset)
    {
        var game = Sessions.InLevel(1);
        game.Until(() => Player.instance.allowControll);
        ManagerGame.TouchMore = keepsOffset;

        var sortie = Sortie.Fly(game, seconds: 300);

        Assert.Equal(Outcome.Won, sortie.Outcome);
        Assert.True(sortie.Coins > 0);
    }
}
