namespace Swarmfall.Game;

/// <summary>The loading scene's controller: restores normal time, clears leftovers and loads the next scene.</summary>
public sealed class TestCrash : Component
{
    private static readonly PerRun<bool> IsFirst = new(() => true);

    public static bool firstScene => IsFirst.Value;

    protected override void OnCreated()
    {
        if (!firstScene)
            return;
        ManagerGame.SCENE_NAME = SceneNames.MainMenu;
        IsFirst.Value = false;

        // A panel that was open when its scene ended would otherwise block the next scene's taps.
        Scene.Leaving += () => ManagerGame.UI_SHOWING = false;
    }

    protected override void OnStarted()
    {
        TimeManager.SetSpeed(1);
        LoadingHome();
        CollectObjectPool.CollectGameobject();
    }

    private static void LoadingHome() => Scene.LoadInBackground(SceneChange.Destination());
}
