/*
 * Builds what a level needs to be paused, left or begun again, all bound to one UIManager. Build
 * makes that manager first, since every button made afterwards holds a handler from Does, which
 * hands the button's action name to the manager. PauseMenu and Question each return the root of a
 * dialog that starts switched off, and Build stores it in the manager's field for it. The action
 * names are therefore the contract between these buttons and MenuPauseClickEvent.
 */
namespace Swarmfall.Content;

/// <summary>A level's pause button, its pause menu, and the questions before quitting and restarting.</summary>
public static class LevelMenus
{
    /// <summary>
    /// Twenty above the depth a dialog has by default, so these menus lie over one that keeps the
    /// default.
    /// </summary>
    private const int Depth = Depths.Dialogs + 20;

    public static UIManager Build(Node scene)
    {
        var menus = scene.Child("UIManager").Add(new UIManager { loadingobject = LoadingOverlay.Build(scene) });
        menus.Node.Add(new BannerEnable());
        scene.Canvas("Pause button", Depths.Hud + 10)
            .IconButton("pause", Art.Ui.Icons.Pause, 472, 892, menus.Does("pause"), size: 100);
        menus.MenuPause = PauseMenu(scene, menus);
        menus.MenuQuit = Question(scene, menus, "quit", "QUIT?", "Leave for the main menu?");
        menus.MenuRestart = Question(scene, menus, "restart", "RESTART?", "Fly this level again from its start?");

        menus.upgradeSpaceship = scene.Canvas("Upgrade advice", Depths.Loading + 1, on: false);
        var advice = menus.upgradeSpaceship.Card(0, -480, 860, 130);
        advice.Icon(Art.Ui.Icons.Up, -350, 0, 72, Ink.Gold);
        advice.Label("Upgrade your ship in the store!", 40, 0, 42, Ink.Bright);
        return menus;
    }

    /// <summary>A button's handler. The pause menu's marks follow whatever it changes.</summary>
    private static Action Does(this UIManager menus, string what) => () =>
    {
        // The action runs first and the marks are read again after it; the other way round they
        // would show the setting from before the press.
        menus.MenuPauseClickEvent(what);
        menus.LoadPauseSettingPrefs();
    };

    private static Node PauseMenu(Node scene, UIManager menus)
    {
        var (root, body, _) = scene.Dialog("MenuPause", "PAUSED", 900, 1300, Depth);
        menus.leveltxt = body.Label("", 0, 446, 42, Ink.Cyan);
        menus.offsoundPause = Toggle("sound", "SOUND", Art.Ui.Icons.Sound, -196);
        menus.offmusicPause = Toggle("music", "MUSIC", Art.Ui.Icons.Music, 196);
        menus.MoveType1Pause = MoveTypes.Choice(body, 0, -196, 90, menus.Does("movetype1"));
        menus.MoveType2Pause = MoveTypes.Choice(body, 1, 196, 90, menus.Does("movetype2"));
        (menus.MoveType1Pause.Sprite, menus.MoveType2Pause.Sprite) = (Art.Ui.Controls.Follow, Art.Ui.Controls.Drag);
        body.TextButton("home", "QUIT", -196, -340, 364, menus.Does("home"), icon: Art.Ui.Icons.Home);
        body.TextButton("restart", "RESTART", 196, -340, 364, menus.Does("restart"), icon: Art.Ui.Icons.Restart);
        body.TextButton(
            "resume", "RESUME", 0, -510, 756, menus.Does("resume"), ButtonLook.Main, Art.Ui.Icons.Play, 150);
        return root;

        // Gives the slash across the icon and not the button, since the mark is what the manager
        // keeps as offsoundPause or offmusicPause.
        Node Toggle(string what, string caption, Sprite icon, float x)
        {
            var face = body.TextButton(what, caption, x, 330, 364, menus.Does(what), icon: icon).Face;
            return face.Icon(Art.Ui.Icons.Slash, -108, 0, 84, Ink.Red).Node;
        }
    }

    /// <summary>
    /// The action word names the rest: "quit" gives a dialog "Menu quit", a button and action
    /// "cancelquit", and a button "okquit" that reads QUIT. The manager must know both action
    /// names.
    /// </summary>
    private static Node Question(Node scene, UIManager menus, string action, string title, string question)
    {
        var (root, body, _) = scene.Dialog($"Menu {action}", title, 860, 580, Depth);
        body.Label(question, 0, 56, 42, Ink.Bright, width: 760);
        body.Paragraph("The coins of this flight will be lost.", 0, -14, 760, 36);
        body.TextButton($"cancel{action}", "CANCEL", -190, -170, 350, menus.Does($"cancel{action}"));
        body.TextButton(
            $"ok{action}", action.ToUpperInvariant(), 190, -170, 350, menus.Does($"ok{action}"), ButtonLook.Danger);
        return root;
    }
}
