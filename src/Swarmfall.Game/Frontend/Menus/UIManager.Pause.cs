/*
 * Runs the pause menu in two ways. MenuPauseClickEvent works on the instance's own menus and asks
 * for confirmation before leaving a level, while LevelClickEvent goes through ShowMenu and
 * HideMenu, which act on the per-run menus named "pause" and "lose". Both stop play by setting the
 * time scale to 0, but they resume differently: the first may start in slow motion, the second
 * returns straight to full speed.
 */
namespace Swarmfall.Game;

// The pause menu and its two confirmations.
public sealed partial class UIManager
{
    /// <summary>Play resumes as slowly as it goes when the finger is lifted, until the ship is touched.</summary>
    private const float ResumeSpeed = 0.1f;

    /// <summary>
    /// Held per run rather than per instance, so that the static ShowMenu and HideMenu can reach
    /// the menus.
    /// </summary>
    private static readonly PerRun<(Node? Pause, Node? Lose)> NamedMenus = new();

    /// <summary>
    /// Returned by reference so that other code can assign the menu; while it is null, SetMenu
    /// shows nothing.
    /// </summary>
    public static ref Node? menuPause => ref NamedMenus.Value.Pause;
    public static ref Node? menuLose => ref NamedMenus.Value.Lose;

    public Node? MenuPause { get; set; }
    public Node? MenuQuit { get; set; }
    public Node? MenuRestart { get; set; }
    public Node? offsoundPause { get; set; }
    public Node? offmusicPause { get; set; }
    public Image? MoveType1Pause { get; set; }
    public Image? MoveType2Pause { get; set; }

    public static void ShowMenu(string menuname) => SetMenu(menuname, shown: true);

    public static void HideMenu(string menuname) => SetMenu(menuname, shown: false);

    public void MenuPauseClickEvent(string EventName)
    {
        Click();
        switch (EventName)
        {
            case "sound" or "music":
                ToggleAudio(isMusic: EventName == "music");
                break;
            case "movetype1" or "movetype2":
                ChooseMoveType(isSecond: EventName == "movetype2", MoveType1Pause, MoveType2Pause);
                break;
            case "pause":
                MenuPause?.Show();
                // Time stays stopped through the confirmations and their cancelling; within this
                // handler only "resume" sets a running speed.
                Time.Scale = 0;
                break;
            case "home":
                Adverts.ShowInterstitial();
                Confirm(MenuQuit);
                break;
            case "restart":
                Confirm(MenuRestart);
                break;
            case "okquit":
                LeaveLevel(SceneNames.MainMenu);
                break;
            case "okrestart":
                // Restarts by loading the current scene again under its own name.
                LeaveLevel(Scene.Name);
                break;
            case "cancelquit" or "cancelrestart":
                // Returns to the pause menu that Confirm hid, with play still stopped.
                SlideOut(EventName == "cancelquit" ? MenuQuit : MenuRestart);
                MenuPause?.Show();
                break;
            case "resume":
                // Only a steering touch ends the slow motion, so a ship that can't be steered must not get any.
                TimeManager.SetSpeed(Scene.Find<Player>() is { allowControll: true } ? ResumeSpeed : 1);
                SlideOut(MenuPause);
                break;
        }
    }

    /// <summary>The older handler of a level's buttons, which changes scenes without the overlay.</summary>
    public void LevelClickEvent(string clickeventname)
    {
        Click();
        switch (clickeventname)
        {
            case "map":
                Scene.Load(SceneNames.Map);
                break;
            case "restart":
                // Pooled objects are collected before the scene is loaded again.
                CollectObjectPool.CollectGameobject();
                Scene.Load(Scene.Index);
                break;
            case "pause":
                ShowMenu("pause");
                break;
            case "continue":
                HideMenu("pause");
                break;
        }
    }

    public void LoadPauseSettingPrefs()
    {
        // Only a stored 1 shows the mark for sound off; 0 or any other value hides it.
        offsoundPause?.SetOn(Settings.GetInt(Tags.audio_offsound) == 1);
        offmusicPause?.SetOn(Settings.GetInt(Tags.audio_offmusic) == 1);
        ShadeMoveTypes(Settings.GetInt(MoveTypeKey) != 0, MoveType1Pause, MoveType2Pause);
    }

    private static void SetMenu(string name, bool shown)
    {
        Click();
        // An unknown name returns before the time scale is touched, so it cannot stop or restart
        // play.
        if (name is not ("pause" or "lose"))
            return;
        (name == "pause" ? menuPause : menuLose)?.SetOn(shown);
        // Set even if the named menu is null, so play stops or resumes without a menu to show for
        // it.
        Time.Scale = shown ? 0 : 1;
    }

    /// <summary>
    /// Starts the "hide" animation from its beginning and leaves the node switched on, unlike Hide,
    /// which Confirm uses.
    /// </summary>
    private static void SlideOut(Node? menu) => menu?.Get<Animator>().Play("hide", 0);

    private void Confirm(Node? question)
    {
        // Hidden first, so that the question stands alone; a missing question would leave neither
        // menu on screen.
        MenuPause?.Hide();
        question?.Show();
    }
}
