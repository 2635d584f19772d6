namespace Swarmfall.Tests;

/// <summary>What is expected of one boss. Every test of a fight runs for each row of <see cref="All"/>.</summary>
/// <param name="Weapons">The names of everything hostile that it shows in the course of a long fight.</param>
public sealed record BossCase(Template Boss, int Score, int Coins, float WinDelay, string[] Weapons)
{
    public static readonly BossCase[] All =
    [
        new(Bosses.Boss1, Score: 1900, Coins: 150, WinDelay: 5, ["Boss slug", "Boss dart"]),
        new(Bosses.Boss2, Score: 1900, Coins: 150, WinDelay: 5, ["Boss orb", "beam"]),
        new(Bosses.Boss3Stage, Score: 0, Coins: 120, WinDelay: 0, ["Boss star", "Boss needle", "Boss sting", "beam"])
        {
            Thresholds = [24999, 17999],
        },
        new(Bosses.Boss3, Score: 2500, Coins: 210, WinDelay: 3.5f, ["Boss needle", "Boss orb", "Seeker"])
        {
            DiesAt = -1,
        },
        new(Bosses.Boss4c, Score: 0, Coins: 0, WinDelay: 3.5f, ["Boss slug", "Boss bolt", "Seeker"]) { DiesAt = -1 },
        new(Bosses.Boss5, Score: 0, Coins: 0, WinDelay: 3.5f, ["Boss gem", "Seeker", "beam"]) { DiesAt = -1 },
        new(Bosses.Boss4M, Score: 0, Coins: 180, WinDelay: 0,
            ["Boss gem", "Boss ember", "Magma missile left", "Magma missile right", "Plain"])
        {
            Thresholds = [41999, 31999, 25999, 21999],
            DiesAt = -1,
        },
        new(Bosses.Boss4_3, Score: 0, Coins: 150, WinDelay: 0,
            ["Boss dart", "Boss bolt", "Boss star", "Storm seeker", "Storm curler left", "Storm curler right"])
        {
            Thresholds = [41999, 29999, 19999],
        },
        new(Bosses.Boss6, Score: 0, Coins: 150, WinDelay: 0,
            ["Boss gem", "Seeker", "Boss bolt", "Boss venom", "beam", "mine"])
        {
            Thresholds = [74999, 59999, 49999],
        },
        new(Bosses.Boss7, Score: 0, Coins: 240, WinDelay: 0, ["Boss bolt", "Seeker", "beam", "Boss orb"])
        {
            Thresholds = [99999, 79999, 59999, 39999],
        },
    ];

    public static TheoryData<string> Names => [.. All.Select(row => row.Boss.Name)];

    /// <summary>The health at which each stage of a staged boss begins.</summary>
    public int[] Thresholds { get; init; } = [];

    /// <summary>The highest health at which the body is dead.</summary>
    public int DiesAt { get; init; }

    public static BossCase Named(string name) => All.Single(row => row.Boss.Name == name);
}
