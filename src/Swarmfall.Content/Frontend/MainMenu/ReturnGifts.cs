namespace Swarmfall.Content;

/// <summary>The gifts for coming back: a tile beside PLAY that shows while one is due, and the note it opens.</summary>
public static class ReturnGifts
{
    /// <summary>
    /// The coin gift comes second, as the gift manager expects, and falls due first, so that it is the one found.
    /// </summary>
    public static RETENTION_GIFT[] List =>
    [
        new(72, "Welcome back, pilot! The hangar crew kept your ship warm. Another gift is on its way."),
        new(24, "A gift of 5,000 coins is in your balance. Spend it well!"),
    ];

    public static Gift_Manager Build(Node scene, Node playScreen, Node controllers)
    {
        var dialog = scene.Dialog("GiftNotice", "GIFT", 820, 760);
        var body = dialog.Body;
        body.Rays(0, 110, 520, Ink.Gold.WithAlpha(0.4f));
        body.Icon(Art.Ui.Icons.Gift, 0, 110, 170, Ink.Gold);
        var note = body.Paragraph("", 0, -90, 680, 36);
        body.TextButton("gift ok", "OK", 0, -270, 360, MenuKit.WithClick(dialog.Close), ButtonLook.Main);

        var tile = playScreen.Tile("gift", "GIFT", Art.Ui.Icons.Gift, PlayScreen.SideTileX, PlayScreen.PlayY, null,
            Ink.Gold);
        tile.Node.Pulsing(0.06f);
        var gifts = controllers.Add(new Gift_Manager { gift_Button = tile.Node, notice = note, retention_gift = List });
        tile.Clicked = (Action)gifts.GiftClick + dialog.Open;
        return gifts;
    }
}
