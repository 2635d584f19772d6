namespace Swarmfall.Game;

// SHELL (level)
/// <summary>The level driver: reads the level's files and runs its waves.</summary>
public sealed partial class LevelManager : Component
{
    private static readonly PerRun<int> Selected = new();

    /// <summary>The number of the level being played, from 1.</summary>
    public static ref int SelectedLevel => ref Selected.Value;

    public LevelData _leveldata { get; init; } = null!;
    public int totalenemyonrwave { get; set; }
    public int totalItemSpawn { get; set; }
    public int totalWeaponSpawn { get; set; }
    public int totalSuperSpawn { get; set; }

    public void SpawnEnemyWave(int wave) { }

    public void CheckTotalChicken() { }

    public void ReportEnemyStopFly() { }
}
