using System.Globalization;

namespace Swarmfall.Playtest;

/// <summary>
/// Flies every level with a ship that can't be hurt, to show that each one ends in its summary, without a fault.
/// </summary>
public static class CampaignCheck
{
    /// <summary>A level that takes longer than this does not end.</summary>
    private const float MostSeconds = 600;

    /// <summary>How far a ship is upgraded by the time that a player reaches a level.</summary>
    public static int SuitedUpgrade(int level) => Math.Min(ShipUpgradeManager.LastUpgrade, (level - 1) / 5);

    /// <summary>Prints a row for each level and ship, then a summary. Every run must reach its summary.</summary>
    public static int Run(int seed, IReadOnlyList<int> levels, IReadOnlyList<int> ships)
    {
        var runs = (from level in levels from ship in ships select (Level: level, Ship: ship)).ToList();
        var rows = new Row[runs.Count];
        Parallel.For(0, runs.Count, new ParallelOptions { MaxDegreeOfParallelism = 4 },
            index => rows[index] = Fly(runs[index].Level, runs[index].Ship, seed));

        Console.WriteLine("level  ship  upgrade  outcome   seconds  coins  weapon  fault");
        foreach (var row in rows)
        {
            Console.WriteLine(FormattableString.Invariant($"{row.Level,5}  {row.Ship,4}  {row.Upgrade,7}  ")
                + FormattableString.Invariant($"{row.Outcome,-8}  {row.Seconds,7:0}  {row.Coins,5}  {row.Weapon,6}  ")
                + row.Fault);
        }
        var failed = rows.Count(row => !row.Passed);
        Console.WriteLine($"campaign, seed {seed}: {rows.Length - failed} of {rows.Length} flights ended in their "
            + $"summary, {failed} failed, {rows.Sum(row => row.Seconds) / 60:0} minutes flown");
        return failed == 0 ? 0 : 1;
    }

    private static Row Fly(int level, int ship, int seed)
    {
        var upgrade = SuitedUpgrade(level);
        var game = Sessions.AtMenu(seed);
        Equip(ship, upgrade);
        Sortie? sortie = null;
        var fault = "";
        try
        {
            game.EnterLevel(level);
            KeepUnhurt(game);
            sortie = FlyToEnd(game);
            if (sortie.Outcome == Outcome.Won)
                game.Until(() => game.Locate("map") is not null, seconds: 30, what: "the summary");
            else
                fault = Stall();
        }
        catch (Exception problem)
        {
            fault = problem.Message;
        }
        fault = string.Join("; ", game.Host.Errors.Prepend(fault).Where(text => text.Length > 0));
        return new Row(level, ship, upgrade, sortie?.Outcome ?? Outcome.TimedOut, sortie?.Seconds ?? 0,
            sortie?.Coins ?? 0, sortie?.WeaponLevel ?? 0, fault);
    }

    /// <summary>Where a level that has not ended stands: at its boss, or in a wave with what is left of it.</summary>
    public static string Stall()
    {
        if (Scene.Find<LevelManager>() is not { } level)
            return "stalled outside a level";
        var gun = $"the ship holds gun {Player.instance.WeaponType} at level {Player.StatusUpdate}";
        if (level._leveldata.Boss is { IsOn: true } boss && boss.FindBelow<BossBody>() is { } body)
            return $"stalled at {boss.Name}, whose health is {body.Health}; {gun}";

        int[] waiting = [level.EnemyMiniWave1, level.EnemyMiniWave2, level.EnemyMiniWave3];
        var left = Scene.All<Enemy>().Select(enemy => (enemy.Node, enemy.Health))
            .Concat(Scene.All<MediumEnemyManager>().Select(medium => (medium.Node, medium.Health)))
            .Where(enemy => enemy.Node.IsOn).Select(enemy => $"{enemy.Node.Name} at "
                + $"{enemy.Node.Position.X.ToString("0.0", CultureInfo.InvariantCulture)}, "
                + $"{enemy.Node.Position.Y.ToString("0.0", CultureInfo.InvariantCulture)} with health {enemy.Health}"
                + (enemy.Node.Find<Collider>() is { IsRunning: true } ? "" : ", which can't be hit"));
        var awaited = waiting.ElementAtOrDefault(level.currentMiniWave - 1);

        // A wave whose part is cleared is followed, a few seconds on, by the next wave or by the boss's warning.
        var state = awaited == 0 ? "cleared, the next wave or the boss due" : $"waiting for {awaited} enemies";
        return $"stalled in wave {level.CurrentWave + 1}, part {level.currentMiniWave}, {state}; {gun}; in play: "
            + string.Join(", ", left.Take(6));
    }

    /// <summary>From now on, the player's ship can't be hurt in any level of the session.</summary>
    public static void KeepUnhurt(Session game) => game.EachFrame += () =>
    {
        if (SceneNames.IsLevel(Scene.Name))
            Player.instance.isHurt = false;
    };

    /// <summary>
    /// Takes the session back to the main menu, if it is elsewhere, and equips the first ship as suits the level, so
    /// that a run of levels in one session can fly each to its end.
    /// </summary>
    public static void EquipFor(Session game, int level)
    {
        game.App.MakeCurrent();
        if (Scene.Name != SceneNames.MainMenu)
        {
            Scene.Load(SceneNames.MainMenu);
            game.UntilScene(SceneNames.MainMenu);
        }
        Equip(0, SuitedUpgrade(level));
    }

    /// <summary>Flies the level with the machine's skill until it ends, or until it has plainly stalled.</summary>
    public static Sortie FlyToEnd(Session game) => Sortie.Fly(game, Skill.Machine, MostSeconds);

    /// <summary>At the main menu: makes a ship the player's own and selected one, at an upgrade level.</summary>
    public static void Equip(int ship, int upgrade)
    {
        Settings.SetInt(Tags.prefs_currentupgrade_ship + ship, upgrade);
        ShipArena.Own(ship, upgrade);
        ShipUpgradeManager.instance!.LoadShipDataPref();
    }

    private sealed record Row(
        int Level, int Ship, int Upgrade, Outcome Outcome, float Seconds, int Coins, int Weapon, string Fault)
    {
        public bool Passed => Outcome == Outcome.Won && Fault.Length == 0;
    }
}
