/*
 * Plays the same level under the autopilot and writes each second's ship, score, health and
 * enemies, then the sounds heard, into one text, so that comparing two games is comparing two
 * strings.
 */
using System.Text;
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

public sealed class ReplayTests
{
    [Fact]
    public void TheSameSeedAndInputGiveTheSameGameAndAnotherSeedAnother()
    {
        var first = Play(seed: 5);

        Assert.Equal(first, Play(seed: 5));
        Assert.NotEqual(first, Play(seed: 6));
    }

    /// <summary>What a player sees and hears of the first half minute of level 1, flown through the pointer.</summary>
    private static string Play(int seed)
    {
        var game = Sessions.InLevel(1, seed);
        Autopilot.TakeOver(game);
        var seen = new StringBuilder();
        for (var second = 0; second < 30; second++)
        {
            game.Wait(1);
            var ship = Player.instance;
            // The enemies are not sorted, so a change in the order in which the scene lists them
            // also counts as a different game.
            var enemies = Scene.All<Enemy>().Where(enemy => enemy.Node.IsOn).Select(enemy => enemy.Position);
            seen.AppendLine(FormattableString.Invariant(
                $"{ship.Position:F3} {ship.iScore} {ship.health:F1} {string.Join(' ', enemies)}"));
        }
        // Sorted by name, so the order in which sounds were first heard doesn't matter here.
        foreach (var (sound, times) in game.Host.Heard.OrderBy(heard => heard.Key.ToString()))
            seen.AppendLine($"{sound} {times}");
        return seen.ToString();
    }
}
