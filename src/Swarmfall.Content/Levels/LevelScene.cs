/*
 * Assembles one level's scene from its plan: sky, ship and hazards, then the wave banner, a
 * LevelData with templates and boss, and last the LevelManager, which is given that data and the
 * paths of the plan's waves.
 */
namespace Swarmfall.Content;

/// <summary>The scene of a level.</summary>
public static class LevelScene
{
    public static void Build(Node scene, int level) => Build(scene, level, Campaign.PlanOf(level));

    /// <summary>
    /// The level number picks only the sky here; the file number, items, boss and waves come from
    /// the plan.
    /// </summary>
    public static void Build(Node scene, int level, LevelPlan plan)
    {
        PlayField.Build(scene);
        Skies.ForLevel(scene, level);
        ShipRig.Build(scene, LevelMenus.Build(scene));
        plan.Hazards?.Invoke(scene);

        var (banner, current, total) = WaveBanner.Build(scene);
        var data = scene.Child("LevelData").Add(new LevelData
        {
            FileNumber = plan.Number,
            EnemyTemplates = EnemyRoster.ByNumber,
            BunkerTemplates = [SpecialEnemies.TwinBunker],
            ItemTemplates = plan.Items,
            spriteWaves = WaveBanner.Digits,
            txtCurrentWave = current,
            txtTotalWave = total,
            WaveEffect = banner,
            Boss = plan.Boss is { } boss ? Bosses.Place(boss, scene, plan.BossToughness) : null,
            warningBoss = BossWarning.Build(scene),
            LinkBeam = LinkBeam.Template,
        });
        // Needs the data built above; the path bundles keep the order of the plan's waves.
        scene.Child(LevelManager.ObjectName).Add(new LevelManager
        {
            _leveldata = data,
            ListWaveOrbit = [.. plan.Waves.Select(wave => wave.PlaceIn(scene))],
        });
    }
}
