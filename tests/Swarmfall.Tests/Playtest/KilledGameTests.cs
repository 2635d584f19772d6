using Swarmfall.Playtest;

namespace Swarmfall.Tests;

public sealed class KilledGameTests
{
    private static readonly HashSet<string> Switched = ["soundoff", "musicoff"];

    // What each save held: "a" is the one the game started from, "b" and "c" it confirmed, "d" it never did.
    private static readonly Dictionary<string, IReadOnlyDictionary<string, object>> Contents = new()
    {
        ["a"] = Progress(soundoff: 0),
        ["b"] = Progress(soundoff: 1),
        ["c"] = Progress(soundoff: 0, musicoff: 1),
        ["d"] = Progress(soundoff: 1, musicoff: 1),
    };

    /// <summary>The copies that a kill may leave after a, then b and c confirmed, and what each costs.</summary>
    [Theory]
    [InlineData("c", "c", null)]
    [InlineData("d", "c", null)] // the main copy of a newer save was in place
    [InlineData("d", "d", null)] // both were, but the game had not said so
    [InlineData("b", "b", "went back from save c to the earlier save b")]
    [InlineData("a", "c", "went back from save c to the earlier save a")]
    [InlineData("c", "b", "the spare copy b is not save c")]
    [InlineData("d", "b", "the spare copy b is neither save c nor the newer d")]
    [InlineData(null, "c", "the progress file is gone after save c")]
    public void OnlyTheLastConfirmedSaveOrANewerOneMayBeLeft(string? main, string? spare, string? loss)
    {
        var killed = Killed(new Copies("a", "a"), ["b", "c"], new Copies(main, spare));

        AssertLoss(loss, killed.Loss(Switched));
    }

    /// <summary>An earlier kill may have left the main copy ahead of the spare, until the game saves again.</summary>
    [Theory]
    [InlineData("b", "a", null)]
    [InlineData("d", "a", null)]
    [InlineData("d", "d", null)]
    [InlineData("a", "a", "went back from save b to the earlier save a")]
    [InlineData("b", "b", "the spare copy b is not save a")]
    public void WithNoSaveConfirmedTheCopiesMayStayAsTheyWere(string main, string spare, string? loss)
    {
        var killed = Killed(new Copies("b", "a"), [], new Copies(main, spare));

        AssertLoss(loss, killed.Loss(Switched));
    }

    public static TheoryData<Dictionary<string, object>, string?, string?> Loads => new()
    {
        { Progress(soundoff: 1, musicoff: 1), null, null },
        { Progress(soundoff: 0, musicoff: 1, coins: 10), null, "\"coins\" was 500 in save a, and is 10" },
        { new() { ["soundoff"] = 0, ["musicoff"] = 1 }, null, "\"coins\" of save a is gone" },
        { Progress(soundoff: 0, musicoff: 1), ProgressFile.RestoredNotice, "would have said" },
    };

    /// <summary>Only the values that the game was switching may differ from what was saved.</summary>
    [Theory]
    [MemberData(nameof(Loads))]
    public void NothingThatWasSavedMayChangeButTheSwitches(
        Dictionary<string, object> loaded, string? notice, string? loss)
    {
        var killed = Killed(new Copies("a", "a"), ["b", "c"], new Copies("c", "c"));
        killed = killed with { Loaded = loaded, Notice = notice };

        AssertLoss(loss, killed.Loss(Switched));
    }

    private static KilledGame Killed(Copies before, string[] confirmed, Copies after) =>
        new(before, confirmed, after, Contents, Contents[after.Main ?? "a"], Notice: null, DraftLeft: false);

    private static void AssertLoss(string? expected, string? loss)
    {
        if (expected is null)
            Assert.Null(loss);
        else
            Assert.Contains(expected, loss);
    }

    private static Dictionary<string, object> Progress(int soundoff, int musicoff = 0, int coins = 500) =>
        new() { ["coins"] = coins, ["soundoff"] = soundoff, ["musicoff"] = musicoff, ["day"] = "Monday" };
}
