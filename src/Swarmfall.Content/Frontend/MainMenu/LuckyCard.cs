/*
 * Builds a dialog that offers coins for a watched video, with a fan of cards swaying above the
 * offer. The amount comes from the hangar's RewardedCoins, which must be set before Build, and
 * serves both the label and CheckReward.
 */
namespace Swarmfall.Content;

/// <summary>The offer of coins for watching a video.</summary>
public static class LuckyCard
{
    public static void Build(Node scene, ShopClickEvents menu)
    {
        var hangar = menu.shipUpgradeManager;
        var dialog = scene.Dialog("LuckyCard", "LUCKY CARD", 900, 1200);
        (menu.LuckyCard, var body, _) = dialog;
        dialog.CloseButton("close lucky card", menu.CloseLuckyCard);
        body.Rays(0, 130, 860, Ink.Gold.WithAlpha(0.45f));
        body.Halo(0, 130, 820, Color.Hex(0xb070ff, 0.5f));

        var backs = body.Mirrored(side => side.Icon(Art.Ui.Offers.CardBack, 170, 100, 290).Node);
        // Added without a place, since the sway's curve sets its height from 130 upward.
        var front = body.Image(Art.Ui.Offers.CardFront).Node;
        Curve fan = [-14, -19, -14];
        var sway = body.Loops(3).Y(front, [130, 146, 130]).Rotation(backs.Left, fan).Rotation(backs.Right, fan);
        // The third number is when a sparkle peaks, as a share of the loop. It must lie between
        // 0.2 and 0.8 so that growing and shrinking both fit: 0.2 spans 0 to 0.4, and 0.8 spans
        // 0.6 to 1.
        foreach (var (x, y, at) in new[] { (-250, 340, 0.2f), (290, 280, 0.5f), (-330, -60, 0.8f), (170, -110, 0.35f) })
            sway.Scale(
                body.Icon(Art.Ui.Kit.Sparkle, x, y, 80, Ink.Gold).AsLight(), [(at - 0.2f, 0), (at, 1), (at + 0.2f, 0)]);

        body.Label($"+{hangar.RewardedCoins} COINS", 0, -216, 80, Ink.Gold, weight: TextWeight.Bold);
        body.Paragraph("Watch a short video to the end to claim them.", 0, -300, 800, 34);
        var watch =
            body.TextButton("watch video", "WATCH", 0, -450, 640, MenuKit.WithClick(hangar.ClickGetRewardedCoinsBtn),
            ButtonLook.Gold, Art.Ui.Icons.Video, 140);
        body.Add(new CheckReward { RewardVideoBtn = watch.Node, RewardedCoins = hangar.RewardedCoins });
    }
}
