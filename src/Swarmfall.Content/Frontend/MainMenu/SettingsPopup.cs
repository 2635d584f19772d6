/*
 * Builds the settings dialog and connects its controls to the menu, the UI manager and the ship
 * manager. Build places the audio and steering block through Controls, then the link tiles, the
 * door to the older home scene and DONE. Controls takes any body and a top height, so the same
 * block can stand in another panel; it stores the marks, switch and pictures it makes in the UI
 * manager's fields, replacing what an earlier call put there. The menu's ship manager must be set
 * before Build, which takes two link handlers from it.
 */
namespace Swarmfall.Content;

/// <summary>The settings: sound, music, steering, the game's pages, and the door to the older home scene.</summary>
public static class SettingsPopup
{
    public static void Build(Node scene, ShopClickEvents menu, UIManager ui)
    {
        var dialog = scene.Dialog("PopupSetting", "SETTINGS", 920, 1560);
        var body = dialog.Body;
        // Both managers hold the same root node, so showing or hiding it through one field affects
        // the other.
        menu.PopupSetting = ui.MenuSetting = dialog.Root;
        dialog.CloseButton("close settings", menu.closeSetting);

        // From 510 the steering row falls at 348 and the two choices at 146, with their
        // explanations at -104, which leaves room for the links at -290.
        Controls(body, ui, 510);

        var hangar = menu.shipUpgradeManager;
        (string Name, Sprite Icon, Action Clicked)[] links =
        [
            ("share", Art.Ui.Icons.Share, () => ui.SettingClickEvent("facebook")),
            ("featured", Art.Ui.Icons.Grid, menu.ClickMoreGame),
            ("privacy", Art.Ui.Icons.Armour, MenuKit.WithClick(hangar.PrivacyPolicy)),
            ("terms", Art.Ui.Icons.Document, MenuKit.WithClick(hangar.TermOfUse)),
        ];
        // Subtracting 1.5 centres four tiles: x is -289.5, -96.5, 96.5 and 289.5. A step of 193
        // against a width of 178 leaves gaps of 15.
        foreach (var (index, (name, icon, clicked)) in links.Index())
            body.Tile(name, name.ToUpperInvariant(), icon, (index - 1.5f) * 193, -290, clicked, width: 178);

        var door = body.Add(new SceneChange());
        // The lambda puts off HomeIndex until the press, so the scene list is not searched while
        // the dialog is built.
        body.TextButton(
            "older home", "CLASSIC HOME", 0, -470, 756, MenuKit.WithClick(() => door.ChangeScene(HomeIndex())),
            icon: Art.Ui.Icons.Home, height: 110);
        body.TextButton(
            "settings done", "DONE", 0, -646, 756, () => ui.SettingClickEvent("done"), ButtonLook.Main, height: 140);
    }

    /// <summary>Adds the sound, music and steering controls, from a height down to 450 below it.</summary>
    public static void Controls(Node body, UIManager ui, float top)
    {
        (ui.OnImg, ui.OffImg) = AudioButton(body, "sound", Art.Ui.Icons.Sound, -196, top, () => ui.SetAudioSetting(false));
        (ui.OnImgMusic, ui.OffImgMusic) =
            AudioButton(body, "music", Art.Ui.Icons.Music, 196, top, () => ui.SetAudioSetting(true));

        body.Label("STEERING", -378, top - 162, 38, Ink.Cyan, TextAlign.Left, TextWeight.Bold);
        var steering = body.Switch("move type switch", 308, top - 162, MenuKit.WithClick(ui.SetSwitchControllType));
        ui.SwitchControll = steering.Node;
        // The list holds a chosen and an idle picture per type, so type 1 begins at index 2.
        // Reordering it would also change what Choice draws.
        ui.spriteControll = MoveTypes.Pictures;
        ui.imgMoveType1 = MoveTypes.Choice(body, 0, -196, top - 364, MenuKit.WithClick(() => ui.SetControllType(0)));
        ui.imgMoveType2 = MoveTypes.Choice(body, 1, 196, top - 364, MenuKit.WithClick(() => ui.SetControllType(1)));
    }

    /// <summary>
    /// Searches by name, so the position of the home scene in the list may change. First throws if
    /// no scene has that name.
    /// </summary>
    private static int HomeIndex() =>
        SwarmfallApp.Scenes.Index().First(scene => scene.Item.Name == SceneNames.Home).Index;

    /// <summary>Gives the button's marks for on and for off.</summary>
    private static (Node On, Node Off) AudioButton(Node body, string name, Sprite icon, float x, float y, Action toggle)
    {
        var face = body.Plate($"{name} switch", x, y, 364, 150, MenuKit.WithClick(toggle), ButtonLook.Plain).Face;
        face.Label(name.ToUpperInvariant(), -34, 24, 40, Ink.Bright, TextAlign.Left, TextWeight.Bold);
        // Both marks lie at the same place on the plate. Neither is hidden here; the caller gets
        // the two nodes to switch between.
        var (on, off) = (Mark("ON", Ink.Green), Mark("OFF", Ink.Soft));
        off.Icon(Art.Ui.Icons.Slash, -108, 0, 92, Ink.Red);
        return (on, off);

        Node Mark(string state, Color colour)
        {
            var mark = face.Child(state);
            mark.Icon(icon, -108, 0, 84, colour);
            mark.Label(state, -34, -26, 34, colour, TextAlign.Left, TextWeight.Bold);
            return mark;
        }
    }
}
