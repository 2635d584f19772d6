/*
 * Lays out a grid of gift cells in a dialog and joins it to the DailyBonus controller that runs
 * it. The controller takes references to finished parts, so the parts are made first, and what
 * depends on the controller (the promise, the two claim handlers, the cells it uses) is filled in
 * once it exists. The collect button and the press on today's cell both lead to the same GetGift.
 */
namespace Swarmfall.Content;

/// <summary>The daily bonus's window: fifteen days of coins, today's glowing, and the collect button.</summary>
public static class DailyBonusWindow
{
    private const int Columns = 5;
    /// <summary>
    /// Each pitch is a cell's size and a gap: 186 leaves 10 between columns, 296 leaves 26 between
    /// rows.
    /// </summary>
    private const float CellWidth = 176, CellHeight = 270, Pitch = 186, TopRowY = 340, RowPitch = 296;

    /// <summary>Builds the window, and its tile beside PLAY; the play screen must be there.</summary>
    public static DailyBonus Build(Node scene, ShopClickEvents menu, Node controllers, Label balance)
    {
        var dialog = scene.Dialog("DailyBonus", "DAILY BONUS", 1000, 1500);
        (menu.DailyBonus, var body, _) = dialog;
        dialog.CloseButton("close daily bonus", menu.CloseDailyBonus);
        var promise = body.Paragraph("", 0, 556, 860, 32);

        // ToList makes the cells here and once. Left lazy, they would be made at the AddRange
        // below, after the glow, and would cover it.
        var cells = Enumerable.Range(0, 15).Select(day => Cell(body, menu.DailyBonus, day)).ToList();

        // Over the cells: the glow of today's, and the press that claims it.
        var glow = body.Child("today glow");
        glow.Halo(0, 0, 300, Color.Hex(0x2ac8ff, 0.45f)).Pulsing(0.12f, 1.4f);
        // The button hangs from the glow, so moving or hiding the glow takes the press with it.
        var touch = glow.Button("claim today", 0, 0, new Vector2(CellWidth, CellHeight));

        var burst = body.Child("claimed burst");
        burst.Rays(0, 0, 420, Ink.Gold.WithAlpha(0.7f));
        burst.Halo(0, 0, 340, Ink.Gold.WithAlpha(0.8f));
        // Brightest a fifth of the way in, at 0.18 seconds, and clear again at the end, so the
        // finished burst leaves nothing to see.
        burst.Add(new Animator()).State("burst", 0.9f).Default()
            .Scale(burst, Curve.Ramp(0.4f, 1.3f, Easing.OutCubic)).Opacity(burst, [(0, 0), (0.2f, 1), (1, 0)]);

        var noInternet = body.Card(0, -470, 860, 120);
        noInternet.Icon(Art.Ui.Icons.Warning, -360, 0, 64, Ink.Red);
        noInternet.Label("No internet connection. Connect to claim today's gift.", 40, 0, 30, Ink.Red,
            weight: TextWeight.Regular, width: 700);
        noInternet.Hide();

        // It has no handler yet, because the controller that answers it takes this button as one
        // of its parts.
        var collect = body.TextButton("collect", "COLLECT", 0, -610, 560, null, ButtonLook.Main, height: 140);
        var bonus = controllers.Add(new DailyBonus
        {
            dailyBonusView = menu.DailyBonus,
            Panel = body,
            GetCoinEffect = burst,
            GetGiftEffect = glow,
            btnCollect = collect,
            touchCollect = touch.Node,
            txtTotalCoin = balance,
            NoInternetMessage = noInternet,
        });
        // The text is made from the controller's own table, which must hold at least one entry, as
        // its first and last are read.
        promise.Text = Promise(bonus.golds);
        collect.Clicked = bonus.GetGift;
        touch.Clicked = bonus.GetGift;
        menu.PlayCanvas.Tile("daily bonus", "DAILY BONUS", Art.Ui.Icons.Calendar, -PlayScreen.SideTileX, PlayScreen.PlayY,
            menu.ShowDailyBonus, Ink.Gold);

        // Fifteen cells are built whatever MaxDayCount says; a smaller count leaves the later ones
        // out of the controller's list.
        bonus.Items.AddRange(cells.Take(bonus.MaxDayCount));
        return bonus;
    }

    /// <summary>What the days pay, from the table itself; a day missed loses nothing, since the series never resets.</summary>
    private static string Promise(int[] golds) =>
        $"A gift each day for {golds.Length} days, from {golds[0]} to {golds[^1]} coins; a missed day loses nothing.";

    private static GiftItem Cell(Node body, Node window, int day)
    {
        // Day counts from zero. Day 7 gives row 1, column 2, so x is 0 and y is 340 - 296 = 44;
        // day 14 gives row 2, column 4, so x is 372 and y is -252.
        var (row, column) = Math.DivRem(day, Columns);
        var isLast = day == 14;
        var cell = body.Child($"day {day + 1}", (column - 2) * Pitch, TopRowY - row * RowPitch);
        // Larger than the card by 18 and drawn before it, so that a rim of 9 shows on each side.
        var today = cell.Image(Art.Ui.Kit.Outline, size: new Vector2(CellWidth + 18, CellHeight + 18), color: Ink.Cyan)
            .Node;
        cell.Card(0, 0, CellWidth, CellHeight);
        var title = cell.Label("", 0, 100, 28, Ink.Soft, weight: TextWeight.Bold);
        if (isLast)
            cell.Halo(0, 8, 200, Ink.Gold.WithAlpha(0.35f));
        cell.Icon(isLast ? Art.Ui.Icons.Gift : Art.Items.Coins.Turn0, 0, 10, isLast ? 96 : 84, isLast ? Ink.Gold : null);
        var reward = cell.Label("", 0, -88, 38, Ink.Gold, weight: TextWeight.Bold);

        // Added last, so that its shade and tick cover the coin and both labels.
        var collected = cell.Child("collected");
        collected.Image(Sprite.White, size: new Vector2(CellWidth - 12, CellHeight - 12), color: Ink.Night.WithAlpha(0.6f));
        collected.Icon(Art.Ui.Kit.Badge, 0, 6, 96, Ink.Green).Node.Icon(Art.Ui.Icons.Check, 0, 0, 56, Ink.Night);
        return cell.Add(new GiftItem
        {
            AlreadyCollectedItem = collected,
            DailyWindow = window,
            titleDay = title,
            reward = reward,
            Highlight = today,
        });
    }
}
