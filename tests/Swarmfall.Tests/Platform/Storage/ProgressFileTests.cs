namespace Swarmfall.Tests;

public sealed class ProgressFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> errors = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheLastOfManySavesIsOnDiskAtTheExit()
    {
        using (var file = Open())
        {
            Assert.Empty(file.Load());
            for (var coins = 0; coins <= 500; coins++)
                file.Save(Progress(coins));
        }

        using var reopened = Open();
        Assert.Equal(Progress(500), reopened.Load());
        Assert.Null(reopened.TakeNotice());
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 1")]
    [InlineData("{ \"coins\": 1 } }")]
    [InlineData("{ \"coins\": 99999999999 }")]
    [InlineData("{ \"coins\": { } }")]
    [InlineData("{ \"name\": \"\\ud800\" }")]
    [InlineData("[]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyLoaded(string damage)
    {
        using (var file = Open())
            file.Save(Progress(7));
        File.WriteAllText(folder["progress.json"], damage);
        File.WriteAllText(folder["progress.damaged-1.json"], "earlier");

        foreach (var notice in new[] { ProgressFile.RestoredNotice, null })
        {
            using var file = Open();
            Assert.Equal(Progress(7), file.Load());
            Assert.Equal(notice, file.TakeNotice());
        }
        Assert.Equal("earlier", File.ReadAllText(folder["progress.damaged-1.json"]));
        Assert.Equal(damage, File.ReadAllText(folder["progress.damaged-2.json"]));
    }

    [Fact]
    public void WithNoGoodCopyBothFilesAreSetAside()
    {
        File.WriteAllText(folder["progress.json"], "one");
        File.WriteAllText(folder["progress.backup.json"], "two");

        using var file = Open();

        Assert.Empty(file.Load());
        Assert.Equal(ProgressFile.LostNotice, file.TakeNotice());
        Assert.Equal(["one", "two"], Directory.GetFiles(folder.Root, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AFileThatCannotBeReadIsNotOverwritten()
    {
        File.WriteAllText(folder["progress.json"], "{ \"coins\": 9 }");
        using (var file = Open())
        {
            using (File.Open(folder["progress.json"], FileMode.Open, FileAccess.Read, FileShare.None))
                Assert.Empty(file.Load());
            file.Save(Progress(0));
            Assert.Equal(ProgressFile.CannotSaveNotice, file.TakeNotice());
        }

        Assert.Equal(9, Open().Load()["coins"]);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnce()
    {
        File.WriteAllText(folder["blocked"], "");
        using var held = InstanceLock.TryTake(folder["blocked/game"]);
        var file = new ProgressFile(folder["blocked/game"], errors.Add);

        Assert.NotNull(held);
        Assert.Empty(file.Load());
        file.Save(Progress(1));
        file.Save(Progress(2));
        file.Dispose();

        Assert.Equal(ProgressFile.CannotSaveNotice, file.TakeNotice());
        Assert.Null(file.TakeNotice());
    }

    [Fact]
    public void OnlyOneCopyHoldsTheFolder()
    {
        using (InstanceLock.TryTake(folder.Root))
            Assert.Null(InstanceLock.TryTake(folder.Root));

        using var again = InstanceLock.TryTake(folder.Root);
        Assert.NotNull(again);
    }

    private ProgressFile Open() => new(folder.Root, errors.Add);

    private static Dictionary<string, object> Progress(int coins) =>
        new() { ["coins"] = coins, ["day"] = "\"Größe\" 7" };
}
