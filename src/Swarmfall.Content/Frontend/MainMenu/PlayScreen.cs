/*
 * Lays out the first menu canvas with its score counter, PLAY and a row of five tiles, then builds
 * the rate and exit dialogs that two of those tiles open. Build hands the canvas, the score label
 * and the dialogs to the menu, its ship manager and the UI manager, which drive them from then on.
 * It writes into menu.shipUpgradeManager, so that must be set before the call. RatePanel just
 * fills in the UI manager, while ExitPanel also returns a handler, because opening that dialog has
 * to bring up an advert on a separate canvas.
 */
namespace Swarmfall.Content;

/// <summary>The first screen: the logo and the key art, PLAY, and the rate and exit panels.</summary>
public static class PlayScreen
{
    /// <summary>
    /// The height of PLAY. There is room for a tile on either side of it, at <see cref="SideTileX"/>.
    /// </summary>
    public const float PlayY = -566, SideTileX = 412;

    public static void Build(Node scene, ShopClickEvents menu, UIManager ui)
    {
        var screen = menu.PlayCanvas = scene.Screen("PlayCanvas", on: true);
        KeyArt.Build(screen);
        menu.shipUpgradeManager.txtTotalScore =
            screen.Counter(-364, MenuKit.TitleBarY, Art.Ui.Icons.Trophy, tint: Ink.Cyan);
        // TutorialHands looks this button up by the name "play". If the name changes there, the
        // flights that start with it become empty without an error.
        var play = screen.TextButton("play", "PLAY", 0, PlayY, 570, menu.PlayBtnClick, ButtonLook.Main, height: 170);
        play.Caption().Size = 84;

        RatePanel(scene, menu, ui);
        // Runs before the tile table, since the EXIT entry needs the handler it returns.
        var askToExit = ExitPanel(scene, ui);
        (string Name, string Caption, Sprite Icon, Action Clicked)[] tiles =
        [
            ("settings", "SETTINGS", Art.Ui.Icons.Settings, menu.ShowSetting),
            ("lucky card", "LUCKY CARD", Art.Ui.Icons.Cards, menu.OpenLuckyCard),
            ("rate", "RATE US", Art.Ui.Icons.Star, MenuKit.WithClick(ui.OpenRateUsPanel)),
            ("more games", "MORE", Art.Ui.Icons.Grid, MenuKit.WithClick(ui.MoreGames)),
            ("exit", "EXIT", Art.Ui.Icons.Exit, askToExit),
        ];
        // Index 2 is the middle tile at x = 0 and the step is 412 / 2 = 206, so the row runs from
        // -412 to 412 and its last tile lines up with SideTileX. A sixth entry would put the row
        // off centre.
        foreach (var (index, (name, caption, icon, clicked)) in tiles.Index())
            screen.Tile(name, caption, icon, (index - 2) * SideTileX / 2, -770, clicked);
    }

    private static void RatePanel(Node scene, ShopClickEvents menu, UIManager ui)
    {
        (ui.RateUSPanel, var body, _) = scene.Dialog("RateUSPanel", "RATE US", 860, 720);
        body.Halo(0, 90, 520, Ink.Gold.WithAlpha(0.25f));
        // The squared term bends the row into an arc: the middle star is 140 in size at y = 104,
        // the outer two are 108 at y = 72 and turned by 16 in opposite directions.
        for (var star = -2; star <= 2; star++)
            body.Icon(Art.Ui.Icons.Star, star * 132, 104 - star * star * 8, 140 - Math.Abs(star) * 16, Ink.Gold)
                .Node.Turned(-star * 8);
        body.Paragraph("Enjoying Swarmfall? A rating helps other pilots find it.", 0, -66, 700);
        body.TextButton("rate later", "LATER", -190, -240, 350, MenuKit.WithClick(ui.CloseRateUsPanle));
        // The cast gives the first method group a delegate type, without which + would not
        // compile. RateApp runs first, then the panel closes.
        body.TextButton(
            "rate now", "RATE", 190, -240, 350, (Action)menu.RateApp + ui.CloseRateUsPanle, ButtonLook.Main);
    }

    /// <summary>Gives the handler that opens the panel, with the native advert under it.</summary>
    private static Action ExitPanel(Node scene, UIManager ui)
    {
        // Built first because the STAY button and the returned handler both call into it.
        var adverts = NativeAdvertPanel(scene);
        (ui.ExitPanel, var body, _) = scene.Dialog("ExitPanel", "EXIT?", 860, 540);
        body.Paragraph("Your progress is saved. The swarm will be waiting.", 0, 14, 620);
        // The advert is not a child of the dialog, so this handler pairs closing the one with
        // hiding the other.
        body.TextButton("stay", "STAY", -190, -150, 350, MenuKit.WithClick(ui.CloseExitPanle) + adverts.HideNativeAd,
            ButtonLook.Main);
        body.TextButton("exit now", "EXIT", 190, -150, 350, ui.ClickExit, ButtonLook.Danger);
        return MenuKit.WithClick(ui.OpenExitPanel) + adverts.shownativeAd;
    }

    private static CustomeAds NativeAdvertPanel(Node scene)
    {
        var canvas = scene.Canvas("Native advert", Depths.Dialogs + 1);
        var card = canvas.Card(0, -420, 860, 220);
        canvas.Add(new NativeAd());
        // The labels start empty and are handed over with the icons as the slots for an advert's
        // content.
        var native = canvas.Add(new Admobnativeshow
        {
            adNativePanel = card,
            adIcon = card.Icon(Art.Ui.Offers.Mug, -316, -18, 170),
            adChoices = card.Icon(Art.Ui.Icons.Info, 388, 68, 40, Ink.Soft),
            adAdvertiser = card.Label("", -200, 62, 28, Ink.Soft, TextAlign.Left),
            adHeadline = card.Label("", -200, 4, 50, Ink.Gold, TextAlign.Left, TextWeight.Bold),
            adCallToAction = card.Label("", -200, -56, 32, Ink.Bright, TextAlign.Left, TextWeight.Regular, 600),
        });
        return scene.Add(new CustomeAds { nativeAdPanel = canvas, nativeadshow = native });
    }
}
