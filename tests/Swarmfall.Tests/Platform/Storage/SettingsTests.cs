/*
 * Puts stored values of the wrong kind into the host's saved values, reads or overwrites them
 * through Settings, and checks what the caller gets, what is listed as unusable, what notice
 * appears and what stays stored. The tests step the game before they look at the reports, notices
 * and saved values.
 */
namespace Swarmfall.Tests;

/// <summary>Stored values of the wrong kind, as a hand-edited progress file has them.</summary>
public sealed class SettingsTests : StageTest
{
    /// <summary>What a stored value reads as where a whole number goes; null if it can't be used there.</summary>
    public static TheoryData<object, int?> Numbers => new()
    {
        { 12480, 12480 }, { "12480", 12480 }, { " 12480\t", 12480 }, { "+7", 7 }, { "-3", -3 }, { "007", 7 },
        { "many", null }, { "", null }, { "3.0", null }, { "3.5", null }, { "1e3", null }, { "12 480", null },
        { "99999999999", null }, { "0x10", null }, { "１２", null },
    };

    [Theory]
    [MemberData(nameof(Numbers))]
    public void AWholeNumberIsReadFromTextAndAnythingElseIsSetAsideOnce(object stored, int? read)
    {
        Game.Host.Saved["coins"] = stored;

        // The fallback of -1 appears in no row, so it can't be mistaken for a number that was
        // read. The second read must not add a report, or Assert.Single below would fail.
        Assert.Equal(read ?? -1, Settings.GetInt("coins", -1));
        Assert.Equal(read ?? -1, Settings.GetInt("coins", -1));
        Game.Step();

        if (read is null)
            Assert.StartsWith($"\"coins\" is \"{stored}\", which", Assert.Single(Game.Host.Unusable));
        else
            Assert.Empty(Game.Host.Unusable);
        // A value that can be read keeps its stored form: "007" reads as 7 but stays the text
        // "007". One that can't be read is gone from the store.
        Assert.Equal(read is null ? null : stored, Game.Host.Saved.GetValueOrDefault("coins"));
        Assert.Equal(read is null ? [ProgressFile.UnusableNotice] : [], Game.Host.Notices);
    }

    [Fact]
    public void ValuesThatCannotBeUsedAreToldOfOnceAndNeverWrittenOverUnseen()
    {
        var host = Game.Host;
        (host.Saved["coins"], host.Saved["day"], host.Saved["ship"], host.Saved["level"]) = ("many", 5, "x", "12");
        host.Saved["date"] = "Monday, 11 March 2030";

        // The tuple is evaluated from left to right, so "day" is refused before "coins"; the list
        // of reports below relies on that order.
        Assert.Equal(("", 0, "Monday, 11 March 2030"), (Settings.GetString("day"), Settings.GetInt("coins"), Settings.GetString("date")));
        Settings.SetInt("ship", 2);
        // The text "12" would have read as a whole number, so it is replaced without a report,
        // unlike the "x" under "ship".
        Settings.SetInt("level", 13);
        Settings.SetAside("date", "is not a date");
        Game.Step();

        Assert.Equal(
            ["\"day\" is 5, which is not text", "\"coins\" is \"many\", which is not a whole number",
                "\"ship\" is \"x\", which is not a whole number", "\"date\" is \"Monday, 11 March 2030\", which is not a date"],
            host.Unusable);
        Assert.Equal([ProgressFile.UnusableNotice], host.Notices);
        Assert.Equal(new Dictionary<string, object> { ["ship"] = 2, ["level"] = 13 }, host.Saved);
        Assert.False(Settings.Has("day"));
    }

    /// <summary>Values in the file that no key can use, read and written over by keys of both kinds.</summary>
    [Fact]
    public void AValueOfNoKindIsKeptUntilAKeyGivesItUp()
    {
        var host = Game.Host;
        ProgressText.Fill(host, """{ "a": true, "b": 2.5, "c": null, "d": 1e400, "e": false, "kept": 7 }""");

        // Changes one key only; the five values beside it must come through unchanged and
        // unreported.
        Settings.SetInt("kept", 8);
        Game.Step();
        Assert.All("abcde", key => Assert.True(Settings.Has($"{key}")));
        Assert.Equal(["a true", "b 2.5", "c null", "d 1e400", "e false", "kept 8"], host.Saved.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value}"));
        Assert.Empty(host.Unusable);

        // Reading with the wrong kind is enough to give a value up: "a" and "b" are missing from
        // the last list, though nothing was written to them.
        Assert.Equal((-1, "-"), (Settings.GetInt("a", -1), Settings.GetString("b", "-")));
        Settings.SetInt("c", 3);
        Settings.SetString("d", "x");
        Game.Step();

        Assert.Equal(
            ["\"a\" is true, which is not a whole number", "\"b\" is 2.5, which is not text",
                "\"c\" is null, which is not a whole number", "\"d\" is 1e400, which is not text"],
            host.Unusable);
        Assert.Equal([ProgressFile.UnusableNotice], host.Notices);
        // Nothing has read or written "e", so it outlasts both rounds.
        Assert.Equal(["c 3", "d x", "e false", "kept 8"], host.Saved.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value}"));
    }
}
