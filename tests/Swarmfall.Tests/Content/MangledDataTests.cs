using System.Text;
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

/// <summary>The game with one of its data files damaged: it says which file, plays on as well as it can, and keeps the progress.</summary>
public sealed class MangledDataTests
{
    private static readonly string DataFolder = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Each file, damaged in each way twice.</summary>
    public static TheoryData<string, int> Damages
    {
        get
        {
            var damages = new TheoryData<string, int>();
            foreach (var file in Directory.GetFiles(DataFolder, "*.xml", SearchOption.AllDirectories).Order())
            {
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
        host.Texts[path] = Encoding.UTF8.GetString(Mangling.Mangle(File.ReadAllBytes(Path.Combine(DataFolder, path + ".xml")), seed));

        var game = Sessions.AtMenu(host: host);
        foreach (var button in new[] { "ships", "next", "next", "store back" })
            game.Tap(game.Locate(button) ?? default);
        game.Wait(2);
        game.EnterLevel(1);
        var pilot = Autopilot.TakeOver(game);
        game.Wait(12);
        pilot.LetGo();

        // A cut file can't be whole, so it must have been noticed.
        Assert.True(host.Errors.Count > 0 || Mangling.Way(seed) != "cut", "the cut went unnoticed");
        Assert.All(host.Errors, error => Assert.Contains(path, error, StringComparison.Ordinal));
        Assert.Equal((500, 1, 1), ((int)host.Saved[Tags.prefs_total_coin], (int)host.Saved["unlock2"], (int)host.Saved[Tags.prefs_unlock_ship + 2]));
        Assert.True(Wallet.Spendable >= 0);
        if (Scene.Name == SceneNames.Level(1) && Player.instance is { } ship)
            Assert.True(View.Bounds.Contains(ship.Position), $"the ship is at {ship.Position}");
    }
}
