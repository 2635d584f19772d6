using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Swarmfall.Desktop;

namespace Swarmfall.Playtest;

/// <summary>
/// Starts the real game in its window again and again on the same progress, plays into a level, and kills it while
/// it saves. After each kill, the progress must hold every save that the game said had landed.
/// </summary>
internal static class GameKillCheck
{
    public const string Command = "kill-game";

    private const string MoveTypeKey = "SelectedMoveType";
    private const string SavedLine = "Saved progress ";

    /// <summary>Each save writes two files: the main copy, then the spare.</summary>
    private const int WritesPerSave = 2;

    /// <summary>A little longer than both writes of a save take here, so kills come before, in and after.</summary>
    private const int MostDelayMicroseconds = 1500;

    /// <summary>A kill in so many comes at a moment that only the clock picks, after one of the switches.</summary>
    private const int OneInTimed = 4;

    /// <summary>About a frame, in which the switch is saved.</summary>
    private const int MostTimedDelayMilliseconds = 20;

    private static readonly string[] Route = ["play", "level 1", "start", "pause"];

    // The pause menu's switches save at once. Flipped in this order, the three take each of their eight settings
    // once, so that no two saves of one start are alike and a copy that went back can be told from a newer one.
    // The walk ends beside where it began, one flip of the last switch away.
    private static readonly string[] Switched = [Tags.audio_offsound, Tags.audio_offmusic, MoveTypeKey];
    private static readonly int[] FlipOrder = [0, 1, 0, 2, 0, 1, 0];

    private const int ProgressEvery = 25;
    private const string MidWrite = KilledGame.MidWrite;

    public static int Run(int kills, string? game, int seed)
    {
        var command = RealGame.Command(game);
        var scratch = Directory.CreateTempSubdirectory("swarmfall-kills-");
        Directory.CreateDirectory(Path.Combine(scratch.FullName, "Swarmfall"));
        Console.WriteLine($"Killing {string.Join(' ', command.Arguments.Prepend(command.Program))} {kills} times, seed {seed}");

        var chance = new Random(seed);
        var moments = new SortedDictionary<string, int>();
        var confirmed = 0;
        for (var kill = 1; kill <= kills; kill++)
        {
            string? loss;
            string moment;
            try
            {
                var killed = KillOnce(command, scratch.FullName, chance);
                (loss, moment) = (killed.Loss(Switched.ToHashSet()), killed.Moment);
                confirmed += killed.Confirmed.Count;
            }
            catch (Exception error) when (error is TimeoutException or InvalidOperationException)
            {
                (loss, moment) = (error.Message, "before the kill");
            }
            if (loss is not null)
            {
                Console.WriteLine($"Kill {kill} of seed {seed}, {moment}: {loss}; see {scratch}");
                return 1;
            }
            moments[moment] = moments.GetValueOrDefault(moment) + 1;
            if (kill % ProgressEvery == 0 && kill < kills)
                Console.WriteLine($"{kill} kills so far, {moments.GetValueOrDefault(MidWrite)} {MidWrite}");
        }

        var midway = moments.GetValueOrDefault(MidWrite);
        Console.WriteLine($"{kills} kills of the game lost nothing; {midway} came in the middle of a write");
        Console.WriteLine($"{string.Join(", ", moments.Select(moment => $"{moment.Value} {moment.Key}"))}; " +
            $"the game said {confirmed} saves had landed");
        scratch.Delete(recursive: true);
        return 0;
    }

    private static KilledGame KillOnce((string Program, string[] Arguments) command, string data, Random chance)
    {
        var folder = Path.Combine(data, "Swarmfall");
        var contents = new ConcurrentDictionary<string, IReadOnlyDictionary<string, object>>();
        var before = Copies.Read(folder);
        var progress = Remember(Path.Combine(folder, "progress.json"), contents) ?? new Dictionary<string, object>();
        var spare = Remember(Path.Combine(folder, "progress.backup.json"), contents) ?? progress;
        var drafts = Drafts(folder);
        var (presses, pauseMenu) = ButtonFinder.Route(progress, Route);
        var flips = Flips(progress, spare);

        // Most kills come a little after the game has begun one of the writes of the switches' saves, or, if it
        // wrote fewer, once it is done. The others come at a time after one of the switches.
        var target = chance.Next(1, flips.Count * WritesPerSave + 1);
        var delay = chance.Next(MostDelayMicroseconds);
        var (isTimed, timedFlip, timedDelay) =
            (chance.Next(OneInTimed) == 0, chance.Next(flips.Count), chance.Next(MostTimedDelayMilliseconds));
        var dragging = TimeSpan.FromSeconds(0.3 + chance.NextDouble());

        using var watcher = new WriteWatcher(folder);
        var confirmed = new List<string>();
        using (var game = new RealGame(command, data, line =>
        {
            if (!line.StartsWith(SavedLine, StringComparison.Ordinal))
                return;
            watcher.Landed();
            RememberBoth(folder, contents);
            lock (confirmed)
                confirmed.Add(line[SavedLine.Length..]);
        }))
        {
            watcher.Begun = count =>
            {
                if (count != target)
                    return;
                var clock = Stopwatch.StartNew();
                while (clock.Elapsed.TotalMicroseconds < delay)
                    Thread.SpinWait(20);
                game.Kill();
            };

            game.Await("Scene NEWHOME");
            var (width, height) = game.WindowSize();
            var box = new Letterbox(width, height);
            foreach (var (name, point) in presses)
            {
                if (name == Route[^1])
                {
                    game.Await("Scene level1");
                    game.Await("CurrentWave 0");
                    game.Steer(dragging);
                }
                game.Click(box.ToPixel(point), name);
            }
            watcher.IsArmed = !isTimed;
            foreach (var (flip, name) in flips.Index())
            {
                if (!pauseMenu.TryGetValue(name, out var point))
                    throw new InvalidOperationException($"The pause menu has no \"{name}\"");
                if (!game.Click(box.ToPixel(point), name))
                    break;
                if (isTimed && flip == timedFlip)
                {
                    Thread.Sleep(timedDelay);
                    game.Kill();
                }
            }
            // The last switch is saved by the end of its frame.
            Thread.Sleep(100);
            game.Kill();
            game.WaitUntilKilled();
            watcher.IsArmed = false;
            if (confirmed.Count == 0 && before.Main is null)
                throw new InvalidOperationException("The game confirmed no save");

            using var file = new ProgressFile(folder, Console.Error.WriteLine);
            var after = Copies.Read(folder);
            return new KilledGame(before, confirmed, after, contents, file.Load(), file.TakeNotice(),
                DraftLeft: !Drafts(folder).All(draft => drafts.GetValueOrDefault(draft.Key) == draft.Value));
        }
    }

    /// <summary>The buttons that flip the switches in turn, from the settings that they have now.</summary>
    /// <param name="spare">
    /// The spare copy, which an earlier kill may have left one save behind, one switch apart. The walk is then
    /// turned to end there, and stops short of it, so that no save of this start is like a copy that the folder
    /// held before.
    /// </param>
    private static List<string> Flips(
        IReadOnlyDictionary<string, object> progress, IReadOnlyDictionary<string, object> spare)
    {
        var settings = Switched.Select(key => progress.GetValueOrDefault(key) as int? ?? 0).ToArray();
        var apart = Enumerable.Range(0, Switched.Length)
            .Where(index => settings[index] != (spare.GetValueOrDefault(Switched[index]) as int? ?? 0)).ToArray();
        int[] roles = apart is [var last]
            ? [.. Enumerable.Range(0, Switched.Length).Where(index => index != last), last]
            : [0, 1, 2];
        var names = new List<string>();
        foreach (var flip in apart is [_] ? FlipOrder[..^1] : FlipOrder)
        {
            var index = roles[flip];
            settings[index] = 1 - settings[index];
            names.Add(Switched[index] switch
            {
                Tags.audio_offsound => "sound",
                Tags.audio_offmusic => "music",
                _ => settings[index] == 1 ? "movetype2" : "movetype1",
            });
        }
        return names;
    }

    /// <summary>Keeps the values of a progress file by its fingerprint, and gives them; null if it has none.</summary>
    /// <remarks>A file that is cut off or mangled is the progress file's to judge, after the kill.</remarks>
    private static IReadOnlyDictionary<string, object>? Remember(
        string path, ConcurrentDictionary<string, IReadOnlyDictionary<string, object>> contents)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            return contents[ProgressFile.Fingerprint(bytes)] = KilledGame.ValuesOf(bytes);
        }
        catch (Exception error)
            when (error is FileNotFoundException or JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Keeps the values of both copies, which the game has just said are on disk.</summary>
    private static void RememberBoth(
        string folder, ConcurrentDictionary<string, IReadOnlyDictionary<string, object>> contents)
    {
        Remember(Path.Combine(folder, "progress.json"), contents);
        Remember(Path.Combine(folder, "progress.backup.json"), contents);
    }

    /// <summary>The drafts in the folder, with the time that each was last written.</summary>
    private static Dictionary<string, DateTime> Drafts(string folder) =>
        Directory.EnumerateFiles(folder, "*.tmp").ToDictionary(draft => draft, File.GetLastWriteTimeUtc);

    /// <summary>Tells of each write of a progress file that the game begins, numbered from when it was armed.</summary>
    private sealed class WriteWatcher : IDisposable
    {
        private readonly FileSystemWatcher watcher;
        private readonly HashSet<string> open = [];
        private int begun;

        public WriteWatcher(string folder)
        {
            watcher = new FileSystemWatcher(folder)
            {
                NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
            };
            // A draft that is left from an earlier kill is begun again by being written, not by being made.
            watcher.Created += (_, change) => Written(change.Name);
            watcher.Changed += (_, change) => Written(change.Name);
            watcher.Renamed += (_, change) => Ended(change.OldName, change.Name);
            watcher.EnableRaisingEvents = true;
        }

        public Action<int>? Begun { get; set; }

        public bool IsArmed { get; set; }

        /// <summary>The game has said that a save landed, so each of its files is written whole by now.</summary>
        public void Landed()
        {
            lock (open)
                open.Clear();
        }

        public void Dispose() => watcher.Dispose();

        private void Written(string? name)
        {
            if (name is null || !name.StartsWith("progress", StringComparison.Ordinal) || name.Contains("damaged"))
                return;
            int count;
            lock (open)
            {
                if (!open.Add(name) || !IsArmed)
                    return;
                count = ++begun;
            }
            Begun?.Invoke(count);
        }

        private void Ended(string? from, string? to)
        {
            lock (open)
            {
                open.Remove(from ?? "");
                open.Remove(to ?? "");
            }
        }
    }
}
