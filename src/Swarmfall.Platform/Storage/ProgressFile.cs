using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Swarmfall.Platform;

/// <summary>The player's progress on disk, with a spare copy. Disposing it waits for the last save.</summary>
/// <param name="saved">Told of each save once both copies are on disk, with its bytes, on the writer's thread.</param>
public sealed class ProgressFile(string folder, Action<string> logError, Action<byte[]>? saved = null)
    : ISettingsStorage, IDisposable
{
    public const string RestoredNotice = "Your progress file was damaged. The last good copy was loaded.";
    public const string UnreadableNotice = "Your progress file can't be read. The last good copy was loaded.";
    public const string LostNotice = "Your progress file was damaged and has been set aside.";
    public const string UnusableNotice = "Some saved values can't be used and start afresh. The file is kept as it was.";
    public const string CannotSaveNotice = "Your progress can't be saved. You can still play.";

    private readonly string mainPath = Path.Combine(folder, "progress.json");
    private readonly string sparePath = Path.Combine(folder, "progress.backup.json");
    private readonly ConcurrentQueue<string> notices = new();
    private Task writing = Task.CompletedTask;
    private IReadOnlyDictionary<string, object>? unsaved;
    private bool toldCannotSave;

    /// <summary>A file that could be neither read nor set aside may hold good progress, and must stay.</summary>
    private volatile bool mustNotWrite;

    /// <summary>The main copy could not be read and the spare one could: the first save moves the main copy aside.</summary>
    private bool mainIsInTheWay;

    /// <summary>The copy that the values were loaded from, and its bytes until they are set aside.</summary>
    private string? loadedPath;
    private byte[]? found;
    private string? foundKeptAs;
    private bool toldUnusable;

    public string? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    /// <summary>A short name for a file's content, the same for the same bytes in every run.</summary>
    public static string Fingerprint(ReadOnlySpan<byte> content) =>
        Convert.ToHexStringLower(SHA256.HashData(content).AsSpan(0, 8));

    public IReadOnlyDictionary<string, object> Load()
    {
        // A missing file is a new player, so that deleting it starts afresh, unless a killed save left its draft.
        if (!Path.Exists(mainPath))
            return TakeDraft() ?? new Dictionary<string, object>();
        var main = Read(mainPath, out var isMainUnreadable);
        if (main is not null)
        {
            ForgetDraft();
            return Use(main);
        }

        var isSpareUnreadable = false;
        var spare = Path.Exists(sparePath) ? Read(sparePath, out isSpareUnreadable) : null;
        if (spare is not null)
        {
            mainIsInTheWay = isMainUnreadable;
            notices.Enqueue(isMainUnreadable ? UnreadableNotice : RestoredNotice);
            return Repair(Use(spare));
        }
        if (isMainUnreadable || isSpareUnreadable)
        {
            mustNotWrite = true;
            ReportCannotSave("a copy that can't be read may hold good progress");
            return new Dictionary<string, object>();
        }
        notices.Enqueue(LostNotice);
        return Repair([]);
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        Volatile.Write(ref unsaved, values);
        writing = writing.ContinueWith(_ => WriteUnsaved(), TaskScheduler.Default);
    }

    /// <summary>Keeps the bytes that were loaded beside the progress, once, whatever has been saved since.</summary>
    public void SetAside(string problem)
    {
        if (!toldUnusable)
        {
            toldUnusable = true;
            foundKeptAs = found is null ? null : WriteAside(found);
            found = null;
            notices.Enqueue(UnusableNotice);
        }
        var kept = foundKeptAs is null ? "" : $"; the file as it was found is kept as {Path.GetFileName(foundKeptAs)}";
        logError($"{loadedPath ?? mainPath}: {problem}, so its default is used{kept}");
    }

    public void Dispose()
    {
        writing.Wait();
        WriteUnsaved();
    }

    /// <summary>
    /// Puts in place the whole draft of a save that was killed after it moved a file in the way aside: without it, the
    /// next save would write a new player over the spare copy too. That draft was whole before the file was moved; one
    /// cut short was never the progress, and is left for the next save to write over.
    /// </summary>
    private Dictionary<string, object>? TakeDraft()
    {
        var draft = DraftOf(mainPath);
        Copy copy;
        try
        {
            var content = File.ReadAllBytes(draft);
            copy = new(draft, content, Values(content));
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
        try
        {
            File.Move(draft, mainPath);
            copy = copy with { Path = mainPath };
            logError($"{draft}: the last save stopped before this took its place, so it does now");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A save would write its draft over the only copy of the progress.
            mustNotWrite = true;
            ReportCannotSave(error.Message);
        }
        return Use(copy);
    }

    /// <summary>
    /// Deletes the draft of a save that was killed before it took the place of a whole file, so that the draft can't
    /// come back as the progress once that file is deleted.
    /// </summary>
    private void ForgetDraft()
    {
        try
        {
            File.Delete(DraftOf(mainPath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// Reads a copy. One that isn't JSON, or holds something nested, is set aside and gives null. A value of no kind
    /// that the store keeps is one key's matter, and is left to the key that reads it.
    /// </summary>
    private Copy? Read(string path, out bool isUnreadable)
    {
        isUnreadable = false;
        try
        {
            var content = File.ReadAllBytes(path);
            return new(path, content, Values(content));
        }
        catch (FormatException error)
        {
            logError($"{path}: {error.Message}");
            CopyAside(path);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder in its place, or a file without the right to read it.
            logError($"{path}: {error.Message}");
            isUnreadable = true;
            return null;
        }
    }

    /// <summary>The values of a copy, a switch kept as the file writes it, as the other values that no key can use.</summary>
    /// <exception cref="FormatException">It isn't JSON, or holds something nested.</exception>
    private static Dictionary<string, object> Values(byte[] content) =>
        FlatJson.Read(content, (_, value) => value is null ? "must be an integer or a string" : null).ToDictionary(
            entry => entry.Key, entry => entry.Value is bool flag ? new OddValue(flag ? "true" : "false") : entry.Value);

    /// <summary>Takes the values of a copy, and keeps its bytes until a value that can't be used sets them aside.</summary>
    private Dictionary<string, object> Use(Copy copy)
    {
        (loadedPath, found) = (copy.Path, copy.Content);
        return copy.Values;
    }

    private Dictionary<string, object> Repair(Dictionary<string, object> values)
    {
        Save(values);
        return values;
    }

    // Copied, not moved: were the game killed before the repair, a missing file would read as a new player.
    private string? CopyAside(string path)
    {
        var name = FreeName();
        try
        {
            File.Copy(path, name);
            return name;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            mustNotWrite = true;
            ReportCannotSave(error.Message);
            return null;
        }
    }

    private string? WriteAside(byte[] content)
    {
        var name = FreeName();
        try
        {
            using var file = new FileStream(name, FileMode.CreateNew, FileAccess.Write);
            file.Write(content);
            file.Flush(flushToDisk: true);
            return name;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            mustNotWrite = true;
            ReportCannotSave(error.Message);
            return null;
        }
    }

    private string FreeName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"progress.damaged-{number}.json"))
        .First(name => !Path.Exists(name));

    /// <summary>Writes only the newest values. If that fails they stay unsaved, for one more try at the exit.</summary>
    private void WriteUnsaved()
    {
        if (mustNotWrite || Volatile.Read(ref unsaved) is not { } values)
            return;
        try
        {
            var json = FlatJson.Write(values);
            Directory.CreateDirectory(folder);
            var draft = Draft(mainPath, json);
            if (mainIsInTheWay)
            {
                MoveAside(mainPath);
                mainIsInTheWay = false;
            }
            File.Move(draft, mainPath, overwrite: true);
            draft = Draft(sparePath, json);
            if (Directory.Exists(sparePath))
                MoveAside(sparePath);
            File.Move(draft, sparePath, overwrite: true);
            Interlocked.CompareExchange(ref unsaved, null, values);
            saved?.Invoke(json);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ReportCannotSave(error.Message);
        }
    }

    /// <summary>
    /// Makes way for a copy. What can't be read can't be copied either, so it is moved; the copy's draft is on disk by
    /// then, so that the place is empty for a moment only, and the next load takes the draft if the game dies in it.
    /// </summary>
    private void MoveAside(string path)
    {
        var name = FreeName();
        if (Directory.Exists(path))
            Directory.Move(path, name);
        else
            File.Move(path, name);
        logError($"{path}: kept as {Path.GetFileName(name)}, to make way for the progress");
    }

    /// <summary>Writes a file's next content beside it, all the way to the disk.</summary>
    private static string Draft(string path, byte[] content)
    {
        var draft = DraftOf(path);
        using (var file = File.Create(draft))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        return draft;
    }

    private static string DraftOf(string path) => path + ".tmp";

    private void ReportCannotSave(string reason)
    {
        if (Interlocked.Exchange(ref toldCannotSave, true))
            return;
        logError($"Progress can't be saved in {folder}: {reason}");
        notices.Enqueue(CannotSaveNotice);
    }

    /// <summary>A copy as it was read.</summary>
    private sealed record Copy(string Path, byte[] Content, Dictionary<string, object> Values);
}
