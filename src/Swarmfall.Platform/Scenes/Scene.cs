namespace Swarmfall.Platform;

/// <summary>A scene's name, and the function that builds its objects under an empty root.</summary>
public sealed record SceneDefinition(string Name, Action<Node> Build);

/// <summary>The scene that is running: changing it, and looking up its objects.</summary>
public static class Scene
{
    private static readonly PerRun<State> Run = new(() => new State());

    public static string Name => Run.Value.Active!.Name;

    /// <summary>The scene's place in the list that the run was started with.</summary>
    public static int Index => Run.Value.All.IndexOf(Run.Value.Active!);

    /// <summary>Raised just before the running scene's objects are taken away.</summary>
    public static event Action? Leaving
    {
        add => Run.Value.Leaving += value;
        remove => Run.Value.Leaving -= value;
    }

    /// <summary>Another scene has been asked for, and replaces this one soon.</summary>
    public static bool IsEnding => Run.Value.Next is not null;

    /// <summary>How many scenes the run has loaded.</summary>
    public static int Loads => Run.Value.Loads;

    public static bool Exists(string? name) => Run.Value.All.Exists(scene => scene.Name == name);

    /// <summary>Replaces the scene when this frame ends.</summary>
    public static void Load(string name) => Load(Named(name));

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int index) => Load(Run.Value.All[index]);

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(SceneDefinition scene) => Ask(scene, frames: 0);

    /// <summary>Replaces the scene once the present one has been shown for a moment.</summary>
    public static void LoadInBackground(string name) => Ask(Named(name), frames: 2);

    /// <summary>Builds an object and then puts it into the running scene.</summary>
    public static Node Add(string name, Action<Node> build)
    {
        var node = new Node(name);
        build(node);
        node.EnterWorld();
        return node;
    }

    /// <summary>The first object of that name that is on.</summary>
    public static Node? Find(string name) => Search(name, static (node, name) => node.Name == name, null);

    /// <summary>The first object with that tag that is on.</summary>
    public static Node? FindByTag(string tag) => Search(tag, HasTag, null);

    /// <summary>The first component of a kind on an object that is on.</summary>
    public static T? Find<T>() where T : class =>
        Search("", static (node, _) => node.Find<T>() is not null, null)?.Find<T>();

    /// <summary>Every object with that tag that is on, added to a list of the caller's or to a new one.</summary>
    public static List<Node> AllByTag(string tag, List<Node>? into = null)
    {
        Search(tag, HasTag, into ??= []);
        return into;
    }

    /// <summary>Every component of a kind on the objects that are on. Not for use in every frame.</summary>
    public static List<T> All<T>() where T : class
    {
        List<Node> nodes = [];
        Search("", static (_, _) => true, nodes);
        return [.. nodes.SelectMany(node => node.ComponentSpan.ToArray().OfType<T>())];
    }

    /// <summary>How many objects exist, on or off.</summary>
    public static int CountObjects() => App.Current.World.Roots.Sum(root => root.Subtree().Count());

    /// <summary>How many objects are on: those in play, and not the idle ones that pools keep.</summary>
    public static int CountObjectsOn()
    {
        List<Node> nodes = [];
        Search("", static (_, _) => true, nodes);
        return nodes.Count;
    }

    internal static void Begin(IReadOnlyList<SceneDefinition> scenes)
    {
        Run.Value.All.AddRange(scenes);
        Enter(scenes[0]);
    }

    internal static void ChangeIfAsked()
    {
        var run = Run.Value;
        if (run.Next is not { } next || Time.FrameCount < run.NextAtFrame)
            return;
        Leave();
        run.Next = null;
        Enter(next);
    }

    private static SceneDefinition Named(string name) =>
        Run.Value.All.Find(scene => scene.Name == name) ?? throw new ArgumentException($"No scene is named \"{name}\".");

    private static void Ask(SceneDefinition scene, int frames) =>
        (Run.Value.Next, Run.Value.NextAtFrame) = (scene, Time.FrameCount + frames);

    private static void Leave()
    {
        Log.Guard(Name, Run.Value, static run => run.Leaving?.Invoke());
        var world = App.Current.World;
        foreach (var root in world.Roots.ToList())
        {
            if (!root.IsKept)
                root.Destroy();
            else if (root.Template is not null)
                Pool.Despawn(root);
        }
        world.EndFrame();
        Pool.ForgetDestroyed();
        Template.ForgetSamples();

        // The old scene is garbage now, and the loading screen hides the pause: handing its memory back keeps a long
        // run as small as its first level, where otherwise every level's leavings would wait for a full collection.
        if (App.Current.Host.OwnsProcess)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static void Enter(SceneDefinition scene)
    {
        Run.Value.Active = scene;
        Run.Value.Loads++;
        Log.Debug($"Scene {scene.Name}");
        Add(scene.Name, root => Log.Guard(root, root, scene.Build));
        App.Current.World.StartNewcomers();
    }

    private static bool HasTag(Node node, string tag) => node.Tag == tag;

    /// <summary>Walks the objects that are on. Gives the first match, or adds all matches to a list.</summary>
    private static Node? Search(string key, Func<Node, string, bool> matches, List<Node>? all)
    {
        var roots = App.Current.World.RootsOn;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i] is { } root && Below(root) is { } found)
                return found;
        }
        return null;

        Node? Below(Node node)
        {
            if (matches(node, key))
            {
                if (all is null)
                    return node;
                all.Add(node);
            }
            foreach (var child in node.ChildSpan)
            {
                if (child.IsOn && Below(child) is { } found)
                    return found;
            }
            return null;
        }
    }

    private sealed class State
    {
        public readonly List<SceneDefinition> All = [];
        public SceneDefinition? Active, Next;
        public int NextAtFrame, Loads;
        public Action? Leaving;
    }
}
