namespace Swarmfall.Tests;

/// <summary>A real level whose ship holds its fire and waits in a corner, until a test puts it in harm's way.</summary>
internal sealed class Arena
{
    public static readonly Vector2 Corner = new(-2.5f, -4.5f);

    /// <summary>A straight entry of one second, through three seats.</summary>
    public static readonly Flight Entry = new(new Leg([new(-4, 3), new(-2, 3), new(0, 3), new(2, 3)], 1));

    /// <param name="groups">The wave's group elements. Without any, the field stays empty.</param>
    public Arena(string? groups = null, int level = 1, int seed = 1, params Flight[] flights)
    {
        Game = Sessions.AtMenu(seed, new HeadlessHost { LogsDebug = true });
        Level = Game.EnterGroups(level, groups ?? LevelSessions.Group(0, 999, 0, 0), flights is [] ? [Entry] : flights);
        Game.EachFrame = () =>
        {
            foreach (var gun in Ship.Weapons)
                gun.Hide();
        };
        Game.Until(() => Level.currentMiniWave > 0);
        Ship.Position = Corner;
    }

    public Session Game { get; }

    public LevelManager Level { get; }

    public static Player Ship => Player.instance;

    /// <summary>A group whose entries come at once.</summary>
    public static string Group(int path, params int[] types) => LevelSessions.Group(path, 0, 0, types);

    public static List<Node> All(Template template) =>
        [.. Scene.All<Component>().Select(part => part.Node).Distinct().Where(node => node.Template == template)];

    /// <summary>A harmless picture of one of the ship's projectiles, at rest.</summary>
    public static Node Shot(string tag, int damage, Vector2 at) => new Template("shot", shot =>
    {
        shot.Tagged(tag).Add(new CircleCollider(Layers.Shot, 0.05f));
        shot.Add(new Dummy { Damage = damage });
    }).Instantiate(at);

    /// <summary>Steps until something of a kind is in play, and gives it.</summary>
    public T Await<T>() where T : class
    {
        Game.Until(() => Scene.Find<T>() is not null);
        return Scene.Find<T>()!;
    }

    /// <summary>The health that the ship loses in the next seconds.</summary>
    public float Loss(float seconds)
    {
        var before = Ship.health;
        Game.Wait(seconds);
        return before - Ship.health;
    }

    /// <summary>When each bullet of a kind appears in the next seconds, counted from now.</summary>
    public List<double> ShotTimes(Template bullet, float seconds)
    {
        var (start, times, seen) = (Time.Now, new List<double>(), new HashSet<(Node, int)>());
        for (; Time.Now - start < seconds; Game.Step())
            times.AddRange(All(bullet).Where(shot => seen.Add((shot, shot.Life))).Select(_ => Time.Now - start));
        return times;
    }

    private sealed class Dummy : PlayerProjectile;
}
