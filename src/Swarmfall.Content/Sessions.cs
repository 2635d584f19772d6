namespace Swarmfall.Content;

/// <summary>Short cuts into the real game without a window, for tests and playtests.</summary>
public static class Sessions
{
    /// <summary>A fresh run that has reached the main menu.</summary>
    public static Session AtMenu(int seed = 1, HeadlessHost? host = null)
    {
        var session = new Session(SwarmfallApp.Start(host ?? new HeadlessHost(), seed));
        session.UntilScene(SceneNames.MainMenu);
        session.Step();
        return session;
    }

    /// <summary>A fresh run in the first frame of a level, reached without the menus.</summary>
    /// <param name="build">Builds the level's scene in place of the real one.</param>
    public static Session InLevel(int level, int seed = 1, HeadlessHost? host = null, Action<Node>? build = null)
    {
        var session = AtMenu(seed, host);
        session.EnterLevel(level, build);
        return session;
    }

    /// <inheritdoc cref="InLevel"/>
    public static void EnterLevel(this Session session, int level, Action<Node>? build = null)
    {
        session.App.MakeCurrent();
        LevelManager.SelectedLevel = level;
        TimeManager.SetSpeed(1);
        if (build is null)
            Scene.Load(SceneNames.Level(level));
        else
            Scene.Load(new SceneDefinition(SceneNames.Level(level), build));
        session.Step();
    }

    public static void UntilScene(this Session session, string name) =>
        session.Until(() => Scene.Name == name, what: $"scene \"{name}\"");
}
