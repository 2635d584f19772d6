/*
 * Checks that saved progress survives damage, locked files, killed saves and folders that can't be
 * written. A test arranges the main copy, the backup and sometimes a draft in a temporary folder,
 * then opens a ProgressFile, loads, saves and takes the notice meant for the player. Disposing the
 * store finishes its saves, so files are compared after that or after a save is told of. Many
 * tests open the store again, because a repair has to hold for the next run too.
 */
namespace Swarmfall.Tests;

public sealed class ProgressFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Shared by the stores that Open makes in one test, so an empty list clears all of those runs.
    /// </summary>
    private readonly List<string> errors = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheLastOfManySavesIsOnDiskAtTheExit()
    {
        using (var file = Open())
        {
            Assert.Empty(file.Load());
            // The saves come faster than a disk need follow. Leaving the using block has to wait
            // until the last one is written.
            for (var coins = 0; coins <= 500; coins++)
                file.Save(Progress(coins));
        }

        using var reopened = Open();
        Assert.Equal(Progress(500), reopened.Load());
        Assert.Null(reopened.TakeNotice());
        Assert.Empty(errors);
    }

    [Fact]
    public void EachSaveIsToldOfOnceBothCopiesHoldIt()
    {
        // Filled by the store's callback and examined after the store is disposed, when no more
        // calls can come.
        var told = new List<(string Fingerprint, bool IsOnDisk)>();
        using (var file = new ProgressFile(folder.Root, errors.Add, Tell))
        {
            for (var coins = 0; coins <= 100; coins++)
                file.Save(Progress(coins));
        }

        // How many of the 101 saves are told of is left open. What counts is that those told of
        // were on disk, that none came twice and that the last matches the file.
        Assert.NotEmpty(told);
        Assert.All(told, save => Assert.True(save.IsOnDisk));
        Assert.Equal(ProgressFile.Fingerprint(File.ReadAllBytes(folder["progress.json"])), told[^1].Fingerprint);
        Assert.Equal(told.Count, told.Select(save => save.Fingerprint).Distinct().Count());

        // Reads both copies inside the callback, so it sees the disk as it is at the moment the
        // save is told of.
        void Tell(byte[] json) => told.Add((ProgressFile.Fingerprint(json),
            IsOnDisk("progress.json", json) && IsOnDisk("progress.backup.json", json)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 1")]
    [InlineData("{ \"coins\": 1 } }")]
    [InlineData("{ \"coins\": [99999999999] }")]
    [InlineData("{ \"coins\": { } }")]
    [InlineData("{ \"name\": \"\\ud800\" }")]
    [InlineData("[]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyLoaded(string damage)
    {
        // This save writes both copies. The damage below hits the main one, so the backup still
        // holds 7 coins.
        using (var file = Open())
            file.Save(Progress(7));
        File.WriteAllText(folder["progress.json"], damage);
        // The first name is taken, so the damaged file must go to the next number and leave this
        // one alone.
        File.WriteAllText(folder["progress.damaged-1.json"], "earlier");

        // The first run restores the backup and says so. The second must find a good main file and
        // have nothing to tell, although the test saved nothing in between.
        foreach (var notice in new[] { ProgressFile.RestoredNotice, null })
        {
            using var file = Open();
            Assert.Equal(Progress(7), file.Load());
            Assert.Equal(notice, file.TakeNotice());
        }
        Assert.Equal("earlier", File.ReadAllText(folder["progress.damaged-1.json"]));
        Assert.Equal(damage, File.ReadAllText(folder["progress.damaged-2.json"]));
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 40)];

    /// <summary>A damaged file costs nothing if the copy is restored, and at most the one entry that the damage hit if it still reads.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void AMangledFileCostsAtMostTheEntryThatWasHit(int seed)
    {
        var good = new Dictionary<string, object>
        {
            ["totalcoin"] = 12480,
            ["unlock2"] = 1,
            ["unlock3"] = 1,
            ["LastGiftDateTime"] = "Monday, 11 March 2030",
            ["selectedship"] = 2,
            ["highscore"] = 48200,
        };
        using (var file = Open())
            file.Save(good);
        // Damages the main copy alone, after the store has closed. The backup keeps all six
        // entries.
        File.WriteAllBytes(folder["progress.json"], Mangling.Mangle(File.ReadAllBytes(folder["progress.json"]), seed));

        using var reopened = Open();
        var loaded = reopened.Load();
        var notice = reopened.TakeNotice();

        // A notice means that the damage was noticed, so the backup must have given back
        // everything. Without one the file still read as valid, and then one entry may differ.
        if (notice is not null)
        {
            Assert.Equal(ProgressFile.RestoredNotice, notice);
            Assert.Equal(good, loaded);
            Assert.StartsWith(folder["progress.json"], Assert.Single(errors));
        }
        else
        {
            // Except compares keys and values together, so a changed key and a changed value both
            // count as one lost entry.
            Assert.True(good.Except(loaded).Count() <= 1, $"{Mangling.Way(seed)} cost more than one entry");
        }
    }

    [Fact]
    public void WithNoGoodCopyBothFilesAreSetAside()
    {
        File.WriteAllText(folder["progress.json"], "one");
        File.WriteAllText(folder["progress.backup.json"], "two");

        using var file = Open();

        Assert.Empty(file.Load());
        Assert.Equal(ProgressFile.LostNotice, file.TakeNotice());
        // Sorted by name, the main copy's text comes before the backup's, and neither is lost.
        Assert.Equal(["one", "two"], Directory.GetFiles(folder.Root, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AFileThatCannotBeReadIsNotOverwritten()
    {
        File.WriteAllText(folder["progress.json"], "{ \"coins\": 9 }");
        using (var file = Open())
        {
            // The exclusive handle makes the file unreadable while it loads, and there is no
            // backup to turn to.
            using (File.Open(folder["progress.json"], FileMode.Open, FileAccess.Read, FileShare.None))
                Assert.Empty(file.Load());
            // The lock is gone by now, but the store never saw what the file holds. Writing here
            // would replace 9 coins with 0, so the save must be refused.
            file.Save(Progress(0));
            Assert.Equal(ProgressFile.CannotSaveNotice, file.TakeNotice());
        }

        Assert.Equal(9, Open().Load()["coins"]);
    }

    [Fact]
    public void AValueThatCannotBeUsedKeepsTheFileAsItWasFound()
    {
        const string found = "{ \"coins\": \"many\", \"day\": 5 }";
        File.WriteAllText(folder["progress.json"], found);
        File.WriteAllText(folder["progress.damaged-1.json"], "earlier");
        using var landed = new SemaphoreSlim(0);
        // The callback releases the semaphore when a save has landed, which lets the test wait for
        // it.
        using (var file = new ProgressFile(folder.Root, errors.Add, _ => landed.Release()))
        {
            Assert.Equal(new Dictionary<string, object> { ["coins"] = "many", ["day"] = 5 }, file.Load());
            file.Save(Progress(1));
            // From here on the disk holds the new progress. Setting aside must therefore bring
            // back the text as it was found, not copy the present file. The time limit turns a
            // save that never lands into a failure.
            Assert.True(landed.Wait(TimeSpan.FromMinutes(1)));
            file.SetAside("\"coins\" is \"many\", which is not a whole number");
            // A second unusable value adds its own complaint, but no second notice and no second
            // copy.
            file.SetAside("\"day\" is 5, which is not text");

            Assert.Equal(ProgressFile.UnusableNotice, file.TakeNotice());
            Assert.Null(file.TakeNotice());
        }

        // The name with 1 was taken, so the file as found went to 2.
        Assert.Equal(["earlier", found], Directory.GetFiles(folder.Root, "*damaged*").Order().Select(File.ReadAllText));
        Assert.Collection(
            errors,
            error => Assert.StartsWith($"{folder["progress.json"]}: \"coins\" is \"many\", which is not a whole number", error),
            error => Assert.StartsWith($"{folder["progress.json"]}: \"day\" is 5, which is not text", error));
    }

    /// <summary>A value of each kind in a file beside a whole spare copy: what the store is given for it, by its text.</summary>
    [Theory]
    [InlineData("12480.0", 12480)]
    [InlineData("1.248e4", 12480)]
    [InlineData("-0.0", 0)]
    [InlineData("0e99999999999", 0)]
    [InlineData("2147483647.000", int.MaxValue)]
    [InlineData("-2147483648E0", int.MinValue)]
    [InlineData("true", "true")]
    [InlineData("false", "false")]
    [InlineData("null", "null")]
    [InlineData("2147483648", "2147483648")]
    [InlineData("21474836480e-1", "21474836480e-1")]
    [InlineData("3.5", "3.5")]
    [InlineData("3.00000000000000000000000000001", "3.00000000000000000000000000001")]
    [InlineData("1e-3", "1e-3")]
    [InlineData("1e400", "1e400")]
    public void AValueOfAnyKindKeepsTheCopyThatHoldsIt(string json, object given)
    {
        File.WriteAllText(folder["progress.json"], $$"""{ "coins": 9, "day": "\"Größe\" 7", "odd": {{json}} }""");
        // The coins differ from the main file's 9, so falling back to this copy would show.
        Make("progress.backup.json", "good", coins: 7);

        // The second run reads what the first one saved, so the odd value must survive being
        // written as well as being read.
        for (var run = 0; run < 2; run++)
        {
            using var file = Open();
            var loaded = file.Load();
            Assert.Equal((9, "\"Größe\" 7"), (loaded["coins"], loaded["day"]));
            // A number that is whole and fits an int arrives as an int however it is spelt:
            // 1.248e4 gives 12480. Others keep their spelling: 21474836480e-1 is whole, but at
            // 2147483648 it is one above the largest int.
            if (given is int)
                Assert.Equal(given, loaded["odd"]);
            else
                Assert.Equal((given, false), ($"{loaded["odd"]}", loaded["odd"] is string));
            Assert.Null(file.TakeNotice());
            file.Save(loaded);
        }
        Assert.Empty(Directory.GetFiles(folder.Root, "*damaged*"));
        Assert.Empty(errors);
    }

    /// <summary>
    /// The spare copy beside a main one that holds values of no kind that the store keeps. They are kept until a key
    /// reads them; the first that gives one up keeps the file as it was found.
    /// </summary>
    [Theory]
    [InlineData("good")]
    [InlineData("missing")]
    [InlineData("odd")]
    [InlineData("damaged")]
    public void ValuesOfNoKindThatTheStoreKeepsCostOnlyThemselves(string spare)
    {
        const string odd = """{ "coins": 9, "day": "\"Größe\" 7", "sound": true, "level": 3.0, "lives": 2.5, "score": 99999999999, "gone": null }""";
        File.WriteAllText(folder["progress.json"], odd);
        Make("progress.backup.json", spare, coins: 7);
        // Make wrote a good file for this kind, since it doesn't know the word. It is replaced
        // here.
        if (spare == "odd")
            File.WriteAllText(folder["progress.backup.json"], odd);
        // In ordinal order of the keys, as Listed sorts them. The level reads 3, not 3.0, because
        // it became an int.
        string[] all = ["coins 9", "day \"Größe\" 7", "gone null", "level 3", "lives 2.5", "score 99999999999", "sound true"];

        using (var file = Open())
        {
            var loaded = file.Load();
            Assert.Equal(all, Listed(loaded));
            Assert.Null(file.TakeNotice());
            // Odd values alone are no reason to set a file aside. That happens below, when a key
            // gives one up.
            Assert.Empty(Directory.GetFiles(folder.Root, "*damaged*"));

            file.SetAside("\"sound\" is true, which is not a whole number");
            file.SetAside("\"lives\" is 2.5, which is not a whole number");
            // Leaves out the two values that were given up. The others go back as they were
            // loaded, odd ones included.
            file.Save(loaded.Where(entry => entry.Key is not ("sound" or "lives")).ToDictionary());
            Assert.Equal(ProgressFile.UnusableNotice, file.TakeNotice());
            Assert.Null(file.TakeNotice());
        }

        // Two values were given up, but one copy of the file as found is enough for both.
        Assert.Equal(odd, File.ReadAllText(folder["progress.damaged-1.json"]));
        using var reopened = Open();
        Assert.Equal(all.Where(entry => !entry.StartsWith("sound") && !entry.StartsWith("lives")), Listed(reopened.Load()));
        Assert.Null(reopened.TakeNotice());

        static IEnumerable<string> Listed(IReadOnlyDictionary<string, object> values) =>
            values.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Key} {entry.Value}");
    }

    /// <summary>The main copy and the spare one: good, unreadable (a folder, or locked while it loads), damaged or missing.</summary>
    public static TheoryData<string, string, bool> Unreadable => new()
    {
        { "folder", "good", true }, { "locked", "good", true },
        { "folder", "folder", false }, { "folder", "locked", false }, { "locked", "damaged", false },
        { "folder", "missing", false }, { "damaged", "folder", false }, { "damaged", "locked", false },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AFileThatCannotBeReadGivesWayToAGoodCopyOrStaysAsItIs(string main, string spare, bool isRestored)
    {
        Make("progress.json", main, coins: 9);
        Make("progress.backup.json", spare, coins: 7);
        // Taken before the store opens, to compare with what it leaves behind.
        var (mainBefore, spareBefore) = (State("progress.json"), State("progress.backup.json"));

        using (var file = Open())
        {
            // The lock covers the load alone. When the save comes the file could be opened again,
            // so a refusal there has to rest on what the load found.
            using (Lock(main == "locked" ? "progress.json" : spare == "locked" ? "progress.backup.json" : null))
                Assert.Equal(isRestored ? Progress(7) : [], file.Load());
            Assert.Equal(isRestored ? ProgressFile.UnreadableNotice : ProgressFile.CannotSaveNotice, file.TakeNotice());
            file.Save(Progress(1));
        }

        if (isRestored)
        {
            // The unreadable main copy is moved aside with its contents, not deleted, before the
            // new one takes its place.
            Assert.Equal(mainBefore, State("progress.damaged-1.json"));
            // Run 1 finds the save made above and run 2 the one made in run 1, which shows that
            // saving works normally again.
            for (var run = 1; run <= 2; run++)
            {
                using var reopened = Open();
                Assert.Equal(Progress(run), reopened.Load());
                Assert.Null(reopened.TakeNotice());
                reopened.Save(Progress(run + 1));
            }
            Assert.Equal(State("progress.json"), State("progress.backup.json"));
        }
        else
        {
            // With no good copy to go by, neither file may change, not even one that was read and
            // found damaged.
            Assert.Equal((mainBefore, spareBefore), (State("progress.json"), State("progress.backup.json")));
        }
    }

    [Fact]
    public void AFolderInPlaceOfTheSpareCopyGivesWayAtTheFirstSave()
    {
        Make("progress.json", "good", coins: 9);
        Make("progress.backup.json", "folder", coins: 7);

        using (var file = Open())
        {
            Assert.Equal(Progress(9), file.Load());
            file.Save(Progress(1));
            // Waits for the save, so that a failure would have left its notice by the next line.
            // The using block disposes the store again, so a second call must do no harm.
            file.Dispose();
            Assert.Null(file.TakeNotice());
        }

        Assert.Equal(File.ReadAllText(folder["progress.json"]), State("progress.backup.json"));
        // The folder that stood in the backup's place is moved aside with the note in it.
        Assert.Equal("folder: note: a folder with 7", State("progress.damaged-1.json"));
    }

    /// <summary>
    /// The game killed at its first save after loading the spare copy in place of a file that can't be read, once that
    /// file was moved aside and before the draft took its place.
    /// </summary>
    [Fact]
    public void ASaveKilledAsTheUnreadableFileGivesWayLosesNoProgress()
    {
        // Lays out the moment of the kill: the old file set aside, no main copy, a whole draft
        // with 1 coin and an older backup with 7.
        var draft = Saved(Progress(1));
        Make("progress.damaged-1.json", "folder", coins: 9);
        File.WriteAllText(folder["progress.json.tmp"], draft);
        Make("progress.backup.json", "good", coins: 7);

        IReadOnlyDictionary<string, object> loaded;
        using (var file = Open())
        {
            loaded = file.Load();
            file.Save(loaded);
            Assert.Null(file.TakeNotice());
        }

        Assert.Equal((draft, draft), (State("progress.json"), State("progress.backup.json")));
        // The draft is newer than the backup, so it is the one to load.
        Assert.Equal(Progress(1), loaded);
        // The draft is gone from the folder, and nothing more was set aside.
        Assert.Equal(
            ["progress.backup.json", "progress.damaged-1.json", "progress.json"],
            Directory.GetFileSystemEntries(folder.Root).Select(Path.GetFileName).Order());
        Assert.Equal("folder: note: a folder with 9", State("progress.damaged-1.json"));
    }

    /// <summary>The draft of a save killed before it took its place: whole, and the game ran since; or cut short.</summary>
    [Theory]
    [InlineData("good", true)]
    [InlineData("damaged", false)]
    public void DeletingTheProgressStartsAfreshWhateverDraftAKilledSaveLeft(string draft, bool isStartedSince)
    {
        Make("progress.json", "good", coins: 9);
        Make("progress.backup.json", "good", coins: 9);
        Make("progress.json.tmp", draft, coins: 1);
        // A run that finds a good main copy must do away with the draft. Left in place, it would
        // be taken for the newest progress once the main copy is deleted, as in the test above.
        if (isStartedSince)
        {
            using var file = Open();
            Assert.Equal(Progress(9), file.Load());
        }

        File.Delete(folder["progress.json"]);
        using var reopened = Open();

        // The backup still holds 9 coins. A main copy that is missing, with no whole draft beside
        // it, means a fresh start and not damage.
        Assert.Empty(reopened.Load());
        Assert.Null(reopened.TakeNotice());
        Assert.Empty(Directory.GetFiles(folder.Root, "*damaged*"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnce()
    {
        // A file stands where the path needs a folder, so "blocked/game" can't be created.
        File.WriteAllText(folder["blocked"], "");
        using var held = InstanceLock.TryTake(folder["blocked/game"]);
        var file = new ProgressFile(folder["blocked/game"], errors.Add);

        // The game must still be able to start, so a folder that can't be written doesn't count as
        // taken by another copy.
        Assert.NotNull(held);
        Assert.Empty(file.Load());
        file.Save(Progress(1));
        file.Save(Progress(2));
        file.Dispose();

        // Two saves failed, but the player is told once. Disposing first makes sure that both have
        // been tried.
        Assert.Equal(ProgressFile.CannotSaveNotice, file.TakeNotice());
        Assert.Null(file.TakeNotice());
    }

    [Fact]
    public void OnlyOneCopyHoldsTheFolder()
    {
        using (InstanceLock.TryTake(folder.Root))
            Assert.Null(InstanceLock.TryTake(folder.Root));

        // Disposing the first lock frees the folder for the next one.
        using var again = InstanceLock.TryTake(folder.Root);
        Assert.NotNull(again);
    }

    private ProgressFile Open() => new(folder.Root, errors.Add);

    /// <summary>
    /// Puts a copy of the given kind in place. A folder can't be read as a file, and "damaged" is
    /// cut off after the colon. Any other word writes a good file that loads as Progress(coins).
    /// </summary>
    private void Make(string name, string kind, int coins)
    {
        if (kind == "folder")
            File.WriteAllText(Directory.CreateDirectory(folder[name]).FullName + "/note", $"a folder with {coins}");
        else if (kind != "missing")
            File.WriteAllText(folder[name], kind == "damaged" ? "{ \"coins\": " : $$"""{ "coins": {{coins}}, "day": "\"Größe\" 7" }""");
    }

    /// <summary>A file's text, or a folder's files and their text.</summary>
    private string State(string name) => Directory.Exists(folder[name])
        ? "folder: " + string.Join(", ", Directory.GetFiles(folder[name]).Select(file => $"{Path.GetFileName(file)}: {File.ReadAllText(file)}"))
        : File.Exists(folder[name]) ? File.ReadAllText(folder[name]) : "missing";

    /// <summary>
    /// Holds the file so that nobody else can open it until the handle is disposed. Without a name
    /// there is nothing to hold, and a using statement accepts the null.
    /// </summary>
    private FileStream? Lock(string? name) =>
        name is null ? null : File.Open(folder[name], FileMode.Open, FileAccess.Read, FileShare.None);

    /// <summary>What the game writes for these values.</summary>
    private static string Saved(Dictionary<string, object> values)
    {
        using var elsewhere = new TemporaryFolder();
        // Disposed before the file is read, so the save is complete.
        using (var file = new ProgressFile(elsewhere.Root, _ => { }))
            file.Save(values);
        return File.ReadAllText(elsewhere["progress.json"]);
    }

    private bool IsOnDisk(string name, byte[] json) => File.ReadAllBytes(folder[name]).AsSpan().SequenceEqual(json);

    /// <summary>
    /// The quotes and the letters outside ASCII make each comparison test escaping and encoding
    /// too.
    /// </summary>
    private static Dictionary<string, object> Progress(int coins) =>
        new() { ["coins"] = coins, ["day"] = "\"Größe\" 7" };
}
