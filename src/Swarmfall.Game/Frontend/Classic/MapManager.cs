namespace Swarmfall.Game;

/// <summary>
/// The older level map's stops: locked ones carry a lock, the newest open one is marked and chosen, and a short tap
/// on an open stop chooses that level.
/// </summary>
/// <remarks>
/// Each stop has its body as child 0, its lock as child 1 and its selection mark as child 2. Its tappable collider,
/// tagged "level", is a child of it too, and carries a <see cref="ButtonSelectedName"/> with the level's number.
/// </remarks>
public sealed class MapManager : Component
{
    public const string LevelTag = "level";

    /// <summary>The share of arrivals from the home scene that are greeted by a full-screen advert.</summary>
    private const int AdvertPercent = 80;

    /// <summary>How far, in world units, a finger may wander for its lift to count as a tap.</summary>
    private const float TapReach = 0.2f;

    public required Layer levelmask { get; init; }
    public required Node loadingobject { get; init; }

    /// <summary>The stops, level 1 first.</summary>
    public List<Node> ListLevel { get; } = [];

    /// <summary>The index in <see cref="ListLevel"/> of the newest open level.</summary>
    public int CurrentLevel { get; set; }

    public Node? levelSelected { get; private set; }

    private Vector2 mousestart;

    public static bool IsOpen(int level) =>
        level == 1 || (level < GameConfig.LevelComingSoon && Settings.GetInt($"unlock{level}") == 1);

    public void LoadSelectedScene(string name)
    {
        SoundManager.Play(Tags.audio_click);
        SceneChange.Through(loadingobject, name);
    }

    /// <summary>Flies the chosen level, which is always an open one, with the ship at the stage that it has reached.</summary>
    public void PlaySelectedLevel()
    {
        if (!IsOpen(LevelManager.SelectedLevel))
            return;
        var ship = ShipUpgradeManager.SelectedShip;
        Settings.SetInt($"TheShip{ship + 1}", Ship1NewUpgrade.StageOf(ship));
        LoadSelectedScene(SceneNames.Level(LevelManager.SelectedLevel));
    }

    protected override void OnCreated()
    {
        ShipUpgradeManager.SelectedShip =
            Math.Clamp(Settings.GetInt(Tags.prefs_selected_ship), 0, ShipUpgradeManager.ShipCount - 1);
        if (HomeAnimationControl.HomeaToMap && Chance.Rules.Percent() < AdvertPercent)
            AdmobFullHelper.showAdmobNow();
        HomeAnimationControl.HomeaToMap = false;
        Time.Scale = 1;
        if (!SoundManager.isPlay(Tags.audio_main))
            SoundManager.Play(Tags.audio_main);
        SoundManager.Stop(Tags.audio_gameplay);
        CheckUnlockLevel();
        Tweens.KillAll();
    }

    protected override void OnStarted()
    {
        TimeManager.SetSpeed(1);
        CollectObjectPool.CollectGameobject();
    }

    protected override void OnFrame()
    {
        if (loadingobject.IsOn)
            return;
        var pointer = Camera.ToWorld(Input.PointerPosition);
        if (Input.PointerPressed)
            mousestart = pointer;
        else if (Input.PointerReleased && mousestart.DistanceTo(pointer) < TapReach && TouchArea.At(Input.PointerPosition) is null)
            SelectLevel();
    }

    /// <summary>The newest open level is the last stop in the list whose level is open, even past shut ones.</summary>
    private void CheckUnlockLevel()
    {
        for (var stop = 1; stop < ListLevel.Count; stop++)
        {
            var node = ListLevel[stop];
            node.Children[0].Show();
            var isOpen = IsOpen(stop + 1);
            node.Children[1].SetOn(!isOpen);
            if (isOpen)
                CurrentLevel = stop;
        }

        // The newest level's mark is the selection, so that it moves when another level is chosen.
        levelSelected = ListLevel[CurrentLevel].Children[2];
        levelSelected.Show();
        LevelManager.SelectedLevel = CurrentLevel + 1;
    }

    private void SelectLevel()
    {
        if (ButtonSelectedName.Under(Input.PointerPosition, levelmask) is not { } button)
            return;
        var stop = button.Node.Parent!;
        if (button.name >= GameConfig.LevelComingSoon)
        {
            ToastAndroid.getDevelopmentInfo();
            return;
        }
        if (!IsOpen(button.name))
        {
            stop.Children[1].Shake(0.06f, 0.3f);
            return;
        }
        SoundManager.Play(Tags.audio_click);
        LevelManager.SelectedLevel = button.name;
        levelSelected?.Hide();
        levelSelected = stop.Children[2];
        levelSelected.Show();
    }
}
