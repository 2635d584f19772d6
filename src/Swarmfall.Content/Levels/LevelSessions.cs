namespace Swarmfall.Content;

/// <summary>Runs of the real level scene with waves of the caller's own, for tests and playtests.</summary>
public static class LevelSessions
{
    /// <summary>Enters a level whose file is the given text, and whose plan is the given one.</summary>
    public static LevelManager EnterWaves(this Session session, string file, LevelPlan plan)
    {
        session.Host.Texts[LevelManager.LevelFile(plan.Number)] = file;
        session.EnterLevel(plan.Number, scene => LevelScene.Build(scene, plan.Number, plan));
        return Scene.Find<LevelManager>()!;
    }

    /// <summary>Enters a level of one wave, made of the given group elements.</summary>
    public static LevelManager EnterGroups(this Session session, int level, string groups, params Flight[] flights) =>
        session.EnterWaves($"""<level><wave items="0">{groups}</wave></level>""",
            new LevelPlan(level) { Waves = [new("Wave", flights)] });

    /// <summary>
    /// Enters a level without waves: after the ship's entry come the warning and the boss, its own by default.
    /// </summary>
    public static LevelManager EnterBossFight(this Session session, int level, Template? boss = null)
    {
        var plan = Campaign.PlanOf(level);
        return session.EnterWaves("<level/>", plan with { Number = level, Boss = boss ?? plan.Boss });
    }

    /// <summary>In a level's first frame: keeps the ship out of play, and starts a wave at once.</summary>
    public static LevelManager StartWithoutShip(this LevelManager level, int wave = 0)
    {
        Player.instance.CancelDelayed();
        Player.instance.Position = new Vector2(0, -20);
        level.SpawnEnemyWave(wave);
        return level;
    }

    /// <summary>Destroys the common and medium enemies that are in play now.</summary>
    public static void DestroyEnemies()
    {
        Scene.All<Enemy>().ForEach(enemy => enemy.DecreaseHealth(enemy.Health));
        Scene.All<MediumEnemyManager>().ForEach(medium => medium.DecreaseHealth(medium.Health));
    }

    /// <summary>A group element for <see cref="EnterGroups"/>, with an entry for each type number.</summary>
    public static string Group(int path, float start, float gap, params int[] types)
    {
        var entries = string.Concat(types.Select(type => $"<enemy type='{type}'/>"));
        return FormattableString.Invariant($"<group path='{path}' start='{start}' gap='{gap}'>{entries}</group>");
    }
}
