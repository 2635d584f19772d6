using System.Text.Json;

namespace Swarmfall.Playtest;

/// <summary>The fingerprints of the two copies of the progress; null for a copy that is not there.</summary>
public readonly record struct Copies(string? Main, string? Spare)
{
    public static Copies Read(string folder) => new(
        FingerprintOf(Path.Combine(folder, "progress.json")),
        FingerprintOf(Path.Combine(folder, "progress.backup.json")));

    /// <summary>Both copies, once a save has landed.</summary>
    public static Copies Both(string fingerprint) => new(fingerprint, fingerprint);

    private static string? FingerprintOf(string path) =>
        File.Exists(path) ? ProgressFile.Fingerprint(File.ReadAllBytes(path)) : null;
}

/// <summary>One start of the game up to its kill, as the check saw it.</summary>
/// <param name="Before">The copies that the game started from.</param>
/// <param name="Confirmed">The saves that the game said had landed, in order.</param>
/// <param name="After">The copies that the kill left.</param>
/// <param name="Contents">The progress in every file that the check could read, by fingerprint.</param>
/// <param name="Loaded">What the progress file gives after the kill.</param>
/// <param name="Notice">What it told the player while giving it, if anything.</param>
/// <param name="DraftLeft">Whether the kill left a draft of its own: it came while a copy was being written.</param>
public sealed record KilledGame(
    Copies Before,
    IReadOnlyList<string> Confirmed,
    Copies After,
    IReadOnlyDictionary<string, IReadOnlyDictionary<string, object>> Contents,
    IReadOnlyDictionary<string, object> Loaded,
    string? Notice,
    bool DraftLeft)
{
    /// <summary>The copies as the last confirmed save left them, or as the game found them if none was.</summary>
    public Copies Last => Confirmed.Count > 0 ? Copies.Both(Confirmed[^1]) : Before;

    public const string MidWrite = "in the middle of a write";

    /// <summary>Where in the game's saving the kill came.</summary>
    public string Moment => (DraftLeft, After) switch
    {
        (true, _) => MidWrite,
        (_, var after) when after.Main != after.Spare => "between the two copies",
        (_, var after) when after != Last => "after a save, before the game said so",
        _ => "between saves",
    };

    /// <summary>Reads a progress file's values as the game keeps them: integers and strings.</summary>
    public static IReadOnlyDictionary<string, object> ValuesOf(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.EnumerateObject().ToDictionary(
            entry => entry.Name,
            entry => entry.Value.ValueKind == JsonValueKind.Number
                ? entry.Value.GetInt32()
                : (object)entry.Value.GetString()!);
    }

    /// <summary>What the kill cost, or null if all that had been saved is still there.</summary>
    /// <param name="switched">The values that the game was changing; every other must stay as it was saved.</param>
    public string? Loss(IReadOnlySet<string> switched)
    {
        if (Notice is not null)
            return $"the game would have said \"{Notice}\"";
        var last = Last;
        if (After.Main is null && last.Main is not null)
            return $"the progress file is gone after save {last.Main}";

        // The kill may come after a write and before its line: then the main copy is newer than any confirmed
        // save, and the spare is either the last confirmed save or the same newer one. The game must not have
        // made a save again that the folder held before, which would look like one that went back.
        if (After.Main != last.Main)
        {
            var earlier = Confirmed.SkipLast(1).Prepend(Before.Main).Prepend(Before.Spare)
                .Where(save => save != last.Main);
            if (earlier.Contains(After.Main))
                return $"went back from save {last.Main} to the earlier save {After.Main}";
            if (After.Spare != last.Spare && After.Spare != After.Main)
                return $"the spare copy {After.Spare} is neither save {last.Spare} nor the newer {After.Main}";
        }
        else if (After.Spare != last.Spare)
        {
            return $"the spare copy {After.Spare} is not save {last.Spare}, which the main copy is";
        }

        foreach (var save in new[] { Before.Main, last.Main }.Distinct())
        {
            if (save is null || !Contents.TryGetValue(save, out var saved))
                continue;
            foreach (var (key, value) in saved)
            {
                if (!Loaded.TryGetValue(key, out var now))
                    return $"\"{key}\" of save {save} is gone";
                if (!switched.Contains(key) && !now.Equals(value))
                    return $"\"{key}\" was {value} in save {save}, and is {now}";
            }
        }
        return null;
    }
}
