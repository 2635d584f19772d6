namespace Swarmfall.Game;

// The scheduler: waves, mini-waves, and the counters that end them.
public sealed partial class LevelManager
{
    /// <summary>How many mini-waves a wave may have.</summary>
    public const int MiniWaves = 3;

    // For each mini-wave: the enemies still to be reported gone, and the fliers that the board waits for.
    private readonly int[] enemiesLeft = new int[MiniWaves];
    private readonly int[] fliers = new int[MiniWaves];

    /// <summary>The running wave, from 0.</summary>
    public int CurrentWave { get; private set; }

    /// <summary>The running mini-wave, from 1; 0 before the first wave.</summary>
    public int currentMiniWave { get; private set; }

    /// <summary>
    /// Entries of the waves so far that were not reported gone. It spreads the item drops, and is not exact.
    /// </summary>
    public int totalenemyonrwave { get; set; }

    /// <summary>The wave's fliers that have settled, or died on their way.</summary>
    public int totalenemystopfly { get; private set; }

    public int EnemyMiniWave1 => enemiesLeft[0];
    public int EnemyMiniWave2 => enemiesLeft[1];
    public int EnemyMiniWave3 => enemiesLeft[2];
    public int enemyflyminiwave1 => fliers[0];
    public int enemyflyminiwave2 => fliers[1];
    public int enemyflyminiwave3 => fliers[2];

    /// <summary>Starts a wave, counted from 0.</summary>
    public void SpawnEnemyWave(int currentwave)
    {
        if (hasFailed)
            return;
        ClearLeftovers();
        (CurrentWave, currentMiniWave, totalenemystopfly) = (currentwave, 1, 0);
        Array.Clear(enemiesLeft);
        Array.Clear(fliers);
        StopRoutines();
        if (totalwave == 0)
        {
            // A level without waves is all boss.
            Run(threadCheckWave());
            return;
        }
        SetTextWave(currentwave);
        if (SelectedLevel >= 11)
            totalWeaponSpawn = SelectedLevel <= 18 ? Chance.Rules.Whole(2, 3) : 1;
        Run(threatSpawnWave(currentwave));
    }

    /// <summary>
    /// An enemy of the running wave is gone. The last one starts the next mini-wave, or ends the wave.
    /// </summary>
    public void CheckTotalChicken()
    {
        totalenemyonrwave--;
        if (!IsMiniWave(currentMiniWave) || --enemiesLeft[currentMiniWave - 1] != 0)
            return;
        if (currentMiniWave < MiniWaves && enemiesLeft[currentMiniWave] >= 1)
        {
            currentMiniWave++;
            SpawnMiniWave();
        }
        else
        {
            Run(threadCheckWave());
        }
    }

    /// <summary>A flier has settled, or died before it could. The last one fires the wave's board.</summary>
    public void ReportEnemyStopFly()
    {
        var expected = 0;
        for (var i = 0; i < currentMiniWave; i++)
            expected += fliers[i];
        if (++totalenemystopfly != expected)
            return;
        Log.Debug("active board trigger");
        ListWaveOrbit[CurrentWave].Boardtrigger?.Show();
    }

    private static bool IsMiniWave(int number) => number is >= 1 and <= MiniWaves;

    private IEnumerator<Wait> threatSpawnWave(int currentwave)
    {
        Log.Debug($"CurrentWave {currentwave}");
        var wave = Wave[currentwave];
        if (wave.BonusUpgrade + wave.BonusWeapon > 0)
        {
            DropBonus(wave);
            yield return Wait.Seconds(5);
        }

        foreach (var group in wave.ListOrbit)
        {
            var count = group.ChickenType.Count;
            totalenemyonrwave += count;
            Count(group.miniwave, enemies: count, settling: group.orbitclass.Settles ? count : 0);
        }
        (totalItemSpawn, totalSuperSpawn) = (wave.totalItem, wave.Superweapon);

        // A wave whose first mini-wave has no enemies begins with the first that has, and one without any ends.
        while (currentMiniWave < MiniWaves && enemiesLeft[currentMiniWave - 1] == 0)
            currentMiniWave++;
        if (enemiesLeft[currentMiniWave - 1] == 0)
            Run(threadCheckWave());
        foreach (var group in wave.ListOrbit)
        {
            if (group.miniwave == currentMiniWave)
                Run(SpawnChicken(group));
        }
    }

    private void Count(int miniWave, int enemies = 0, int settling = 0)
    {
        if (!IsMiniWave(miniWave))
            return;
        enemiesLeft[miniWave - 1] += enemies;
        fliers[miniWave - 1] += settling;
    }

    private void SpawnMiniWave()
    {
        ClearLeftovers();
        StopRoutines();
        foreach (var group in Wave[CurrentWave].ListOrbit)
        {
            if (group.miniwave == currentMiniWave)
                Run(SpawnChicken(group));
        }
    }

    private IEnumerator<Wait> threadCheckWave()
    {
        yield return Wait.Seconds(1);
        var isLast = CurrentWave >= totalwave - 1;
        if (!isLast)
            CurrentWave++;
        yield return Wait.Seconds(1);

        if (!isLast)
        {
            SpawnEnemyWave(CurrentWave);
        }
        else if (Boss is { } boss)
        {
            _leveldata.warningBoss.Show();
            SoundManager.Play(Tags.audio_warning_boss);
            yield return Wait.Seconds(3);
            _leveldata.warningBoss.Hide();
            boss.Show();
        }
        else
        {
            _player.ShowWin();
        }
    }

    private void SetTextWave(int cur_wave)
    {
        txtCurrentWave.Sprite = spriteWaves[cur_wave];
        txtTotalWave.Sprite = spriteWaves[totalwave - 1];
        WaveEffect.Show();
    }

    /// <summary>Takes away what a mini-wave can end without destroying.</summary>
    private static void ClearLeftovers()
    {
        CollectShield();
        CollectBlackHole();
        CollecLine();
    }

    private static void CollectShield()
    {
        foreach (var enemy in Scene.AllByTag(Tags.chicken))
        {
            if (enemy.Get<Enemy>().ShieldEnemy)
                Pool.Despawn(enemy);
        }
    }

    private static void CollectBlackHole() => Pool.DespawnAll(Tags.blackhole);

    private static void CollecLine() => Pool.DespawnAll(Tags.lineEnemy);
}
