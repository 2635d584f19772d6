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
        Scene.Leaving += LeaveNothingBehind;
    }

    protected override void OnStarted()
    {
        TimeManager.SetSpeed(1);
        LoadingHome();
        CollectObjectPool.CollectGameobject();
    }

    /// <summary>A panel or a pause that a scene ended with would otherwise leave the next one deaf to taps.</summary>
    private static void LeaveNothingBehind()
    {
        ManagerGame.UI_SHOWING = false;
        TimeManager.SetSpeed(1);
    }

    private static void LoadingHome() => Scene.LoadInBackground(SceneChange.Destination());
}
