/*
 * Builds the home screen as separate canvases and hands their nodes to one HomeAnimationControl,
 * created last because it needs what the other helpers return. The head, the ship and the doors
 * start switched off; animators bring them in when they are shown, and their leaving states switch
 * them off again. Their buttons have no click handlers: Picked gives them a collider and an id
 * instead. The settings and daily bonus dialogs use ordinary handlers, and both can leave for the
 * main menu through the shared loading overlay.
 */
namespace Swarmfall.Content;

/// <summary>
/// The older home scene: the logo, the chosen ship over a world, and three big doors: the star map, the lucky box
/// and the store.
/// </summary>
public static class HomeScene
{
    private const float DoorY = -560, DoorWidth = 310, DoorHeight = 330;

    public static void Build(Node scene)
    {
        PlayField.AddCamera(scene);
        Skies.OpenSpace(scene);
        scene.Add(new MenuMusic());
        var overlay = LoadingOverlay.Build(scene);
        // The settings panel's MAIN MENU button reads loadingobject from this manager when
        // clicked, so the overlay has to be built first.
        var ui = scene.Child("UIManager").Add(new UIManager { loadingobject = overlay });

        var backdrop = scene.Canvas("Bg", Depths.Sky + 50).Child("picture");
        backdrop.Halo(0, -140, 1900, Color.Hex(0x2a6cff, 0.35f));
        backdrop.Image(Art.Skies.Worlds.BlueGiant, 380, -420).Node.Scaled(0.8f).Opacity = 0.75f;
        backdrop.Image(Art.Ui.Title.Horizon, 0, -380);

        var (head, highScore) = Head(scene);
        // The counter has its own canvas, so it stays on when the head's leaving state hides the
        // head canvas.
        var balance = scene.Canvas("Coin bar", Depths.Dialogs + 50).CoinCounter(364, MenuKit.TitleBarY);
        var (bottom, ship) = Bottom(scene);
        var (middle, doors) = Middle(scene);
        var (daily, dailyCoins) = DailyReward(scene, overlay);
        var lucky = LuckyBoxLayer.Build(scene);

        // The homemask layer must stay the one on which Picked puts its colliders. SettingsPanel
        // runs inside this initializer, so it needs the manager made above.
        scene.Child("Home").Add(new HomeAnimationControl
        {
            headUI = head,
            bottomUI = bottom,
            midUI = middle,
            homemask = Layers.Pick,
            homeButton = doors,
            Bg = backdrop,
            Ship = ship,
            LoadingGameobject = overlay,
            MenuSetting = SettingsPanel(scene, ui),
            Cointxt = balance,
            txtHighScore = highScore,
            dailyReward = daily,
            coinDailyBonus = dailyCoins,
            // The coins of the lucky box land on the counter's coin, not over its figure.
            CoinBar = balance.Node.Parent!.FindChild(Art.Items.Coins.Turn0.Name)!,
            LuckyBox = lucky.Root,
            Boxes = lucky.Boxes,
            closecollider = lucky.Close,
            blackTransparent = lucky.Dimmer,
        });
    }

    private static (Node Head, Label HighScore) Head(Node scene)
    {
        var head = scene.Canvas("headUI", Depths.Menus, on: false);
        var content = head.Child("content");
        // The content slides down from 260 to 0 when the canvas is switched on. HeadHomeLeave
        // lifts it to 420 while it fades, then hides the canvas.
        head.ComesAndGoes(content, 260, "HeadHomeLeave", 420);
        content.Image(Art.Ui.Kit.Shade, 0, 820, new Vector2(View.CanvasSize.X, 280));
        content.IconButton("home main menu", Art.Ui.Icons.Back, -456, MenuKit.TitleBarY, null, size: 104)
            .Picked(HomeAnimationControl.MainMenuId);
        var highScore = content.Counter(-150, MenuKit.TitleBarY, Art.Ui.Icons.Trophy, tint: Ink.Cyan);

        var logo = content.Icon(Art.Ui.Logo, 0, 560, 900).Node;
        // Both tracks end on the values they start with, so the loop has no jump. The glow flares
        // only in the last fifth of each round, peaking at 86%.
        logo.Loops(5).Y(logo, [560, 572, 560]).Glow(logo, [(0.8f, 0), (0.86f, 0.3f), (1, 0)]);
        content.Label("CLASSIC HOME", 0, 330, 36, Ink.Cyan, weight: TextWeight.Bold);

        (string Name, string Caption, Sprite Icon, int Id, Color Tint)[] tiles =
        [
            ("home rate", "RATE", Art.Ui.Icons.Star, HomeAnimationControl.RateId, Ink.Gold),
            ("home daily reward", "DAILY BONUS", Art.Ui.Icons.Calendar, HomeAnimationControl.DailyRewardId, Ink.Cyan),
            ("home settings", "SETTINGS", Art.Ui.Icons.Settings, HomeAnimationControl.SettingsId, Ink.Cyan),
        ];
        // The centres fall at -260, 0 and 260, which leaves 24 between tiles 236 wide. The "- 1"
        // centres exactly three tiles, so a fourth needs another offset.
        foreach (var (index, (name, caption, icon, id, tint)) in tiles.Index())
            content.Tile(name, caption, icon, (index - 1) * 260, 180, null, tint, 236).Picked(id);
        return (head, highScore);
    }

    /// <summary>The chosen ship, at the stage its upgrades have reached, hovering over the world.</summary>
    private static (Node Bottom, Node Ship) Bottom(Node scene)
    {
        var bottom = scene.Canvas("bottomUI", Depths.Menus - 10, on: false);
        var content = bottom.Child("content", 0, -140);
        var animator = bottom.ComesAndGoes(content, -500, "ShipflyDown", -1300);
        // This state runs only when played by name. Unlike ShipflyDown it has no closing event, so
        // the canvas stays on.
        animator.State("ShipFlyInside", 0.6f).Glow(content, Curve.Ramp(0, 0.8f, Easing.InQuad));
        // The animator moves content, while the controller receives this inner node, so the two
        // can move without overwriting each other.
        var ship = content.Child("ship", 0, -40);
        ship.Halo(0, -20, 620, Color.Hex(0x2a9cff, 0.4f));
        var wakes = ship.Mirrored(side => side.Image(Art.Ui.Title.Wake, 30, -110).AsLight());
        // One full wave as time goes from 0 to 1: the opacity is 0.8 at 0, 1 at 0.25 and 0.6 at
        // 0.75.
        ship.Loops(1.2f).Track(time => wakes.Left.Opacity = wakes.Right.Opacity = 0.8f + 0.2f * float.SinPi(time * 2));
        // A saved number out of range shows the nearest ship: 7 gives ship 2, and -1 gives ship 0.
        // The setting itself is not changed.
        ship.ShipPicture(Math.Clamp(Settings.GetInt(Tags.prefs_selected_ship), 0, 2), 0, 0, 1.45f);
        return (bottom, ship);
    }

    /// <summary>The three doors, which pop in one by one. Each door's inner part is what moves and is picked.</summary>
    private static (Node Middle, Node[] Doors) Middle(Node scene)
    {
        var middle = scene.Canvas("midUI", Depths.Menus + 10, on: false);
        (string Name, string Caption, Sprite Icon, ButtonLook Look, int Id)[] doors =
        [
            ("home map", "STAR MAP", Art.Ui.Icons.Map, ButtonLook.Main, HomeAnimationControl.MapId),
            ("home lucky box", "LUCKY BOX", Art.Ui.Classic.Box, ButtonLook.Gold, HomeAnimationControl.LuckyBoxId),
            ("home shop", "STORE", Art.Ui.Icons.Store, ButtonLook.Plain, HomeAnimationControl.ShopId),
        ];
        // The outer nodes hold each door's place and animator; the inner ones are the buttons,
        // which carry the colliders. Both arrays keep the same order, so that bt1 and btchild1
        // belong to one door.
        var (outer, inner) = (new Node[3], new Node[3]);
        foreach (var (index, (name, caption, icon, look, id)) in doors.Index())
        {
            var x = (index - 1) * 350;
            var door = outer[index] = middle.Child(name, x, DoorY);
            var button = door.Plate(name, 0, 0, DoorWidth, DoorHeight, null, look).Picked(id);
            inner[index] = button.Node;
            var isBox = icon == Art.Ui.Classic.Box;
            button.Face.Icon(icon, 0, 40, isBox ? 240 : 150, isBox ? null : look.Lettering);
            button.Face.Label(caption, 0, -110, 40, look.Lettering, weight: TextWeight.Bold, width: DoorWidth - 30);
            // The side doors drift 220 outward as they leave, and the middle one drops straight
            // down.
            Animate(door, inner[index], leavesTo: (index - 1) * 220);
        }
        middle.Add(new ButtonAnimation
        {
            bt1 = outer[0],
            bt2 = outer[1],
            bt3 = outer[2],
            btchild1 = inner[0],
            btchild2 = inner[1],
            btchild3 = inner[2],
        });
        return (middle, outer);
    }

    private static void Animate(Node door, Node inner, float leavesTo)
    {
        var animator = door.Add(new Animator());
        animator.State("pop", 0.3f).Default().Opening().Scale(inner, [(0, 0.5f), (0.7f, 1.08f, Easing.OutQuad), (1, 1)])
            .Opacity(inner, Curve.Ramp(0, 1));
        // The same motion under three names, HomeButtonleave1 to HomeButtonleave3, so each door
        // has a state for whichever number is played. Hiding the door at the end also takes its
        // button's collider away.
        for (var leave = 1; leave <= 3; leave++)
        {
            animator.State($"HomeButtonleave{leave}", 0.35f).Y(inner, Curve.Ramp(0, -520, Easing.InCubic))
                .X(inner, Curve.Ramp(0, leavesTo, Easing.InQuad)).Opacity(inner, Curve.Ramp(1, 0)).Event(1, door.Hide);
        }
        animator.State("HomeButtonZoomIn", 0.35f).Scale(inner, Curve.Ramp(1, 1.6f, Easing.OutQuad))
            .Opacity(inner, Curve.Ramp(1, 0, Easing.InQuad)).Event(1, door.Hide);
    }

    private static Node SettingsPanel(Node scene, UIManager ui)
    {
        var dialog = scene.Dialog("MenuSetting", "SETTINGS", 920, 1240);
        // The manager and HomeAnimationControl hold this same root, so both act on one panel.
        ui.MenuSetting = dialog.Root;
        dialog.CloseButton("close home settings", () => ui.SettingClickEvent("done"));
        SettingsPopup.Controls(dialog.Body, ui, 370);
        // A width of 756 is over 4.5 times the height of 110, so TextButton keeps the words
        // centred despite the icon. The button ends at -445, 15 above the top of DONE.
        dialog.Body.TextButton("home settings main menu", "MAIN MENU", 0, -390, 756,
            MenuKit.WithClick(() => SceneChange.Through(ui.loadingobject, SceneNames.MainMenu)),
            icon: Art.Ui.Icons.Home, height: 110);
        dialog.Body.TextButton(
            "home settings done", "DONE", 0, -530, 756, () => ui.SettingClickEvent("done"), ButtonLook.Main,
            height: 140);
        return dialog.Root;
    }

    private static (Node Panel, Label Coins) DailyReward(Node scene, Node overlay)
    {
        var dialog = scene.Dialog("dailyReward", "DAILY BONUS", 860, 940);
        var body = dialog.Body;
        dialog.CloseButton("close daily reward");
        body.Halo(0, 170, 520, Ink.Cyan.WithAlpha(0.3f));
        body.Icon(Art.Ui.Icons.Calendar, 0, 180, 150, Ink.Cyan);
        body.Label("YOUR COINS", 0, 40, 34, Ink.Soft, weight: TextWeight.Bold);
        var coins = body.CoinCounter(0, -36);
        body.Paragraph("A new reward waits in the main menu each day, for fifteen days.", 0, -170, 700, 36);
        // Kit buttons are silent, so WithClick adds the sound. Two buttons 350 wide with centres
        // 380 apart leave 30 between them.
        body.TextButton("daily reward later", "LATER", -190, -340, 350, MenuKit.WithClick(dialog.Close));
        body.TextButton("daily reward main menu", "MAIN MENU", 190, -340, 350,
            MenuKit.WithClick(() => SceneChange.Through(overlay, SceneNames.MainMenu)), ButtonLook.Main);
        return (dialog.Root, coins);
    }
}
