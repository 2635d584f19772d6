using System.Diagnostics;
using System.Reflection;

namespace Swarmfall.Playtest;

/// <summary>Measures the game's speed, allocation, start and memory, and prints each figure beside its target.</summary>
/// <remarks>Run it in Release, on a quiet machine. The window's figures need a display and the published build.</remarks>
internal static class Bench
{
    /// <param name="part">
    /// "campaign", "frame", "start", "memory" or "draw" measures that alone, which is quicker while it is worked on.
    /// </param>
    public static int Run(string? part = null)
    {
        var table = new BenchTable();
        if (IsDebugBuild())
            table.Add("the build", "Debug", "Release", holds: false);
        switch (part)
        {
            case "campaign":
                RulesBench.Campaign(table);
                break;
            case "frame":
                WindowBench.Run(table, withFrames: true, withStarts: false, withDrawing: false);
                break;
            case "start":
                WindowBench.Run(table, withFrames: false, withStarts: true, withDrawing: false);
                break;
            case "draw":
                WindowBench.Run(table, withFrames: false, withStarts: false, withDrawing: true);
                break;
            case "memory":
                MemoryBench.Run(table);
                break;
            default:
                RulesBench.Run(table);
                WindowBench.Run(table, withFrames: true, withStarts: true, withDrawing: true);
                MemoryBench.Run(table);
                break;
        }
        table.Print();
        return table.AllHold ? 0 : 1;
    }

    /// <summary>Whether the game's code was built without the compiler's optimisations, so measured slower than it is.</summary>
    private static bool IsDebugBuild() =>
        typeof(Player).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true;
}

/// <summary>The figures so far, each with its target and whether it holds.</summary>
internal sealed class BenchTable
{
    private readonly List<(string What, string Figure, string Target, bool Holds)> rows = [];

    public bool AllHold => rows.All(row => row.Holds);

    public void Add(string what, string figure, string target, bool holds)
    {
        rows.Add((what, figure, target, holds));
        Console.WriteLine($"  {what}: {figure} (target {target}){(holds ? "" : " MISSED")}");
    }

    public void Print()
    {
        var width = rows.Max(row => row.What.Length);
        var figureWidth = rows.Max(row => row.Figure.Length);
        Console.WriteLine();
        foreach (var (what, figure, target, holds) in rows)
            Console.WriteLine($"{(holds ? "ok    " : "MISSED")}  {what.PadRight(width)}  {figure.PadRight(figureWidth)}  {target}");
    }
}
