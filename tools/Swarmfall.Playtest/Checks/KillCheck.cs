using System.Diagnostics;

namespace Swarmfall.Playtest;

/// <summary>Kills a process at random moments while it saves, and looks at the progress that it leaves.</summary>
public static class KillCheck
{
    public const string VictimCommand = "save-until-killed";

    /// <summary>Enough values that a save which is not atomic would be caught in the middle.</summary>
    private const int Keys = 2000;

    /// <summary>About two kills in three come while a file is being written.</summary>
    private const int MostTriesPerKill = 10;

    public static int Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("swarmfall-");
        var problem = FindProblem(folder.FullName, kills);
        Console.WriteLine(problem is null ? $"{kills} kills lost nothing." : $"{problem}; see {folder}");
        if (problem is not null)
            return 1;
        folder.Delete(recursive: true);
        return 0;
    }

    /// <summary>
    /// What the first bad kill did, or null if progress was whole and up to date after every one. Only kills that
    /// cut a write short count toward the number asked for; the others are checked all the same.
    /// </summary>
    public static string? FindProblem(string folder, int kills)
    {
        var chance = new Random(kills);
        var (kill, midway) = (0, 0);
        while (midway < kills)
        {
            if (++kill > kills * MostTriesPerKill)
                return $"Only {midway} of {kill - 1} kills came in the middle of a write";
            var confirmed = KillWhileSaving(folder, TimeSpan.FromMilliseconds(chance.Next(40)));
            midway += IsWriting(folder) ? 1 : 0;
            using var file = new ProgressFile(folder, Console.Error.WriteLine);
            var values = file.Load();
            if (file.TakeNotice() is { } notice)
                return $"Kill {kill}: {notice}";
            if (values.Count != Keys || values.Values.Distinct().ToArray() is not [int generation])
                return $"Kill {kill} left half a save";
            if (generation < confirmed)
                return $"Kill {kill} went back from save {confirmed} to save {generation}";
        }
        return null;
    }

    /// <summary>Saves ever higher numbers under all keys, and prints each once it is said to be on disk.</summary>
    internal static int SaveUntilKilled(string folder)
    {
        using var onlyCopy = InstanceLock.TryTake(folder) ?? throw new IOException("A killed process left its lock.");
        int generation;
        using (var first = new ProgressFile(folder, Console.Error.WriteLine))
            generation = (int)first.Load().GetValueOrDefault("key0", 0);

        // Nothing but saving from here on, so that most kills land in the middle of a write however busy the machine.
        // Each save is closed before it is printed: closing waits until it is on disk.
        while (true)
        {
            generation++;
            using (var file = new ProgressFile(folder, Console.Error.WriteLine))
                file.Save(Enumerable.Range(0, Keys).ToDictionary(key => $"key{key}", object (_) => generation));
            Console.WriteLine(generation);
        }
    }

    /// <summary>A draft is left only by a process that was killed before it had moved the draft into place.</summary>
    private static bool IsWriting(string folder) => Directory.EnumerateFiles(folder, "*.tmp").Any();

    /// <returns>The last save that the process confirmed.</returns>
    private static int KillWhileSaving(string folder, TimeSpan delay)
    {
        string[] arguments = [typeof(KillCheck).Assembly.Location, VictimCommand, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new IOException("The process ended without saving.");
        Thread.Sleep(delay);
        victim.Kill();
        victim.WaitForExit();
        var later = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(later.LastOrDefault(first));
    }
}
