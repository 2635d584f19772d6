namespace Swarmfall.Tests;

/// <summary>A real level scene with waves of the test's own, and a ship that stays out of them.</summary>
internal sealed class Waves(int seed = 1)
{
    public const int Beetle = 0, Firefly = 7, Mantis = 8, Scorpion = 9, Meteor = 12;
    public const int Shield = 13, Hole = 16, Egg = 17, Medium = 18;

    /// <summary>A row that takes two seconds to fly in.</summary>
    public static readonly Flight Row = new(new Leg([new(-4, 3), .. Formation.Row(6).At(0, 3).Seats], 2));

    public Session Game { get; } = Sessions.AtMenu(seed, new HeadlessHost { LogsDebug = true });

    public LevelManager Level { get; private set; } = null!;

    public int BoardFirings => Game.Host.DebugLines.Count(line => line == "active board trigger");

    public static List<Enemy> Enemies => [.. Scene.All<Enemy>().OrderBy(enemy => enemy.indexSpawn)];

    /// <summary>A group whose entries all come at once, in as many frames.</summary>
    public static string Group(int path, params int[] types) => LevelSessions.Group(path, 0, 0, types);

    public static string InPart(int miniWave, string group) =>
        group.Insert(group.IndexOf('>'), $" part=\"{miniWave}\"");

    public static string Wave(string groups, string drops = "items=\"0\"") => $"<wave {drops}>{groups}</wave>";

    public static int Count(Template template) =>
        Scene.All<Component>().Select(part => part.Node).Distinct().Count(node => node.Template == template);

    public static void Kill(Enemy enemy) => enemy.DecreaseHealth(enemy.Health);

    /// <summary>Starts the first of some wave elements, all with the same flights, and lets its groups spawn.</summary>
    public Waves Start(string waves, Flight[]? flights = null, int level = 1, Template? boss = null)
    {
        var plan =
            new LevelPlan(level) { Boss = boss, Waves = [.. Enumerable.Repeat(new Wave("Wave", flights ?? [Row]), 3)] };
        Level = Game.EnterWaves($"<level>{waves}</level>", plan).StartWithoutShip();
        Game.Step(10);
        return this;
    }

    /// <summary>Starts a level of one group.</summary>
    public Waves Fly(Flight flight, params int[] types) => Start(Wave(Group(0, types)), [flight]);

    /// <summary>The places of an enemy in each frame of the next seconds.</summary>
    public List<Vector2> Trace(Enemy enemy, float seconds)
    {
        List<Vector2> places = [];
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Game.Step();
            places.Add(enemy.Position);
        }
        return places;
    }
}
