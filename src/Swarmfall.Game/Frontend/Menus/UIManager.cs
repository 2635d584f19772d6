namespace Swarmfall.Game;

/// <summary>A scene's menu controller: its ways out, pause menu, settings, and rate and exit panels.</summary>
/// <remarks>A scene sets the references of the menus that it has, and leaves the others out.</remarks>
public sealed partial class UIManager : Component
{
    public required Node loadingobject { get; init; }

    /// <summary>This is the older map scene, where Escape goes home.</summary>
    public bool MapScene { get; init; }

    public Label? leveltxt { get; set; }
    public Node? RateUSPanel { get; set; }
    public Node? ExitPanel { get; set; }

    /// <summary>The advice to upgrade the ship, given on leaving the summary of every other level.</summary>
    public Node? upgradeSpaceship { get; set; }

    public void LoadSelectedScene(string namescene)
    {
        Click();
        SceneChange.Through(loadingobject, namescene);
    }

    public void MenuWinLoseClickEvent(string eventname)
    {
        switch (eventname)
        {
            case "nextlevel" when LevelManager.SelectedLevel < GameConfig.LastLevel:
                LoadSelectedScene(SceneNames.Level(++LevelManager.SelectedLevel));
                break;
            case "nextlevel" or "map":
                LoadSelectedScene(SceneNames.MainMenu);
                break;
            case "shop":
                ManagerGame.BACK_SCENE_NAME = SceneNames.Map;
                LoadSelectedScene(SceneNames.MainMenu);
                break;
            case "restart":
                LeaveLevel(Scene.Name);
                break;
        }
        if (LevelManager.SelectedLevel % 2 == 0)
            upgradeSpaceship?.Show();
    }

    public void MapClickEvent(string clickeventname)
    {
        Click();
        switch (clickeventname)
        {
            case "home":
                LoadSelectedScene(SceneNames.Home);
                break;
            case "shop":
                LoadSelectedScene(SceneNames.Shop);
                ManagerGame.BACK_SCENE_NAME = SceneNames.Map;
                break;
        }
    }

    public void OpenRateUsPanel() => RateUSPanel?.Show();

    public void CloseRateUsPanle() => RateUSPanel?.Hide();

    public void ClickRateUs() => WebPages.Open(WebPages.Store);

    public void MoreGames() => WebPages.Open(WebPages.Developer);

    public void OpenExitPanel() => ExitPanel?.Show();

    public void CloseExitPanle() => ExitPanel?.Hide();

    public void ClickExit() => App.Current.Host.Quit();

    protected override void OnStarted()
    {
        leveltxt?.Text = $"Level {LevelManager.SelectedLevel}";
        Time.Scale = 1;
        LoadSettingPrefs();
    }

    protected override void OnFrame()
    {
        if (MapScene && Input.KeyPressed(Key.Escape))
            MapClickEvent("home");
    }

    private static void Click() => SoundManager.Play(Tags.audio_click);

    private void LeaveLevel(string nextScene)
    {
        CollectObjectPool.CollectGameobject();
        LoadSelectedScene(nextScene);
    }
}
