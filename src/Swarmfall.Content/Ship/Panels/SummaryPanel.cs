/*
 * Builds the end-of-level canvas, switched off, and returns the SummaryView that fills and runs
 * it. What a win and a loss share sits straight on the panel; what only one of them shows hangs
 * under "won" or "lost" nodes, both for the panel and for the buttons, and the view gets each pair
 * as WonParts and LostParts. The panel's animator clips call back into the view to bring on the
 * buttons, and the button row has its own animator, which raises it. Figures start as "0" or empty
 * text and are written later through the labels handed to the view.
 */
namespace Swarmfall.Content;

/// <summary>The summary of a level, won or lost, with the buttons that lead on from it.</summary>
internal static class SummaryPanel
{
    /// <summary>Over the HUD and its pause button, under the menus.</summary>
    public const int Depth = Depths.Hud + 50;

    /// <summary>
    /// PanelY and ButtonsY are resting heights. The opening clips end on them, so moving the panel
    /// or the buttons means changing these and not the clips.
    /// </summary>
    private const float Width = 880, Inner = 760, PanelY = 10, ButtonsY = -570;

    public static SummaryView Build(Node scene, UIManager menus)
    {
        var level = LevelManager.SelectedLevel;
        var canvas = scene.Canvas("Summary", Depth, on: false);
        // Two below the canvas's own depth, so that the dimmer stays behind the panel.
        var dimmer = canvas.Dimmer(0.72f).AtDepth(Depth - 2);
        var panel = canvas.Panel(0, PanelY, Width, 920);
        var (won, lost) = (panel.Child("won", on: false), panel.Child("lost", on: false));
        won.Heading($"LEVEL {level} CLEARED", 370, Inner);
        lost.Heading($"LEVEL {level} FAILED", 370, Inner);
        // Shares the height 120 with the win's row of collected coins, which works only while just
        // one of the "won" and "lost" nodes is on. The best score is read once, here, and the
        // label is not handed to the view.
        Row(lost, "Best score", Art.Ui.Icons.Trophy, Ink.Soft, 120).Text = $"{Settings.GetInt(Tags.prefs_high_score)}";
        lost.Paragraph("Your coins are kept. Spend them on upgrades.", 0, 10, Inner + 40, 32);

        var total = panel.Card(0, -135, Inner, 160);
        var shine = total.Halo(220, 0, 520, Ink.Gold.WithAlpha(0.45f));
        // Kept as a node because the coins of the doubled mark take it as their target.
        var purse = total.Icon(Art.Items.Coins.Turn0, -300, 0, 130).Node;
        total.Label("EARNED", -232, 0, 48, Ink.Bright, TextAlign.Left, TextWeight.Bold);
        var figure = total.Label("0", 340, 0, 92, Ink.Gold, TextAlign.Right, TextWeight.Bold, width: 330);

        var score = Row(panel, "Score", Art.Ui.Icons.Star, Ink.Cyan, 225);
        // Row gives only the figure, so the mark reaches its line through the figure's parent. It
        // starts hidden and is handed to the view as RecordMark.
        var record = score.Node.Parent!.Label("NEW BEST", -30, 0, 32, Ink.Gold, weight: TextWeight.Bold).Node.Pulsing();
        record.Hide();
        var bonus = Row(won, "Health bonus", Art.Ui.Icons.Armour, Ink.Green, 15);
        // This line carries two figures: the health at 96 and the bonus it yields at 345, with the
        // icon at 140 between them.
        var exchange = bonus.Node.Parent!;
        exchange.Icon(Art.Ui.Icons.Speed, 140, 0, 44, Ink.Soft);

        var doubler = DoubleButton(panel);
        var buttons = canvas.Child("buttons", on: false);
        var (onward, again) = WaysOn(buttons, menus, level);
        // The initialiser also builds nodes: the coins row, the doubled mark and the controller of
        // the buttons are added as their properties are set.
        var view = canvas.Add(new SummaryView
        {
            txtSumaryScore = score,
            txtSumaryBaseCoin = Row(won, "Coins collected", Art.Items.Coins.Turn0, null, 120),
            txtSumaryHealth = exchange.Label("", 96, 0, 44, Ink.Green, TextAlign.Right, TextWeight.Bold),
            HealthBonus = bonus,
            txtSumaryTotalCoin = figure,
            RecordMark = record,
            DoubleCoinBtn = doubler,
            DoubledMark = DoubledMark(panel, purse),
            lose_controller = Controller(buttons, doubler),
            WonParts = [won, onward],
            LostParts = [lost, again],
        });

        // Comes after the view, since the clips below bind their events to the view's own method.
        var animator = canvas.Add(new Animator());
        // The panel rises from -150 to 10 as it and the dimmer fade in. The shine is held at 0, so
        // that it first lights up with a pulse of the total.
        animator.State("Panel1", 0.3f).Opening().Opacity(dimmer, [0, 1]).Opacity(panel, [0, 1]).Opacity(shine, [0])
            .Y(panel, Curve.Ramp(PanelY - 160, PanelY, Easing.OutCubic));
        Pulse("Panel4");
        Pulse("Panel5");
        // Moves nothing: the state is there to call showButtonLose as it starts. Panel7 makes the
        // same call but pulses the total as well.
        animator.State("Panel6", 0.25f).Event(0, view.showButtonLose);
        Pulse("Panel7").Event(0, view.showButtonLose);
        return view;

        // Swells the total to 1.2 and back while the shine flares, then leaves the shine at 0.35.
        // Gives the clip, so that a caller can hang an event on it.
        Clip Pulse(string state) =>
            animator.State(state, 0.28f).Scale(figure.Node, [1, 1.2f, 1]).Opacity(shine, [0.2f, 1, 0.35f]);
    }

    /// <summary>A line of the account. Gives its figure.</summary>
    private static Label Row(Node parent, string caption, Sprite icon, Color? tint, float y)
    {
        var row = parent.Well(0, y, Inner, 92);
        // No tint means a picture in its own colours, as for the coin, and it is drawn at 72
        // instead of 54.
        row.Icon(icon, -322, 0, tint is null ? 72 : 54, tint);
        row.Label(caption, -272, 0, 40, Ink.Soft, TextAlign.Left);
        return row.Label("0", 345, 0, 52, Ink.Bright, TextAlign.Right, TextWeight.Bold, width: 260);
    }

    private static Node DoubleButton(Node panel)
    {
        // Stands at the same spot as the "doubled" mark, so only one of the two should be on at a
        // time.
        var holder = panel.Child("DoubleCoinBtn", 0, -330, on: false);
        holder.TextButton("doublecoins", "DOUBLE COINS", 0, 0, 620, Watch, ButtonLook.Gold, Art.Ui.Icons.Video);
        var animator = holder.Add(new Animator());
        // Grows from 0.4 with a slight overshoot, then passes to the endless clip below.
        animator.State("show", 0.25f).Default().Opening().Scale(holder, Curve.Ramp(0.4f, 1, Easing.OutBack)).Then("x2Animation");
        // Holds the scale at 1 and shakes the button briefly near the start of each 2.2 seconds,
        // then lets it rest.
        animator.State("x2Animation", 2.2f).Loop().Scale(holder, [1])
            .Rotation(holder, [(0.1f, 0), (0.14f, 2.5f), (0.19f, -2.5f), (0.24f, 1.5f), (0.3f, 0)]);
        return holder;

        static void Watch()
        {
            SoundManager.Play(Tags.audio_click);
            // The player is looked up at the click, because this panel is built while the Player's
            // own initialiser is still running.
            Player.instance.ClickAdTheDoubleScoreBtn();
        }
    }

    private static Node DoubledMark(Node panel, Node purse)
    {
        const float IconX = -210;
        var mark = panel.Child("doubled", 0, -330, on: false);
        mark.Icon(Art.Items.Consumables.DoubleCoin, IconX, 0, 110);
        mark.Label("COINS DOUBLED", 60, 0, 46, Ink.Gold, weight: TextWeight.Bold);
        // The coins pour out of the badge's own heap, beside its words, and not from over them.
        var shower = mark.Child("coins");
        // Seven coins wait hidden on the badge under one parent, which also holds the coinBonus
        // that aims at the purse.
        for (var coin = 0; coin < 7; coin++)
            shower.Icon(Art.Items.Coins.Turn0, IconX, 0, 90).Node.Hide();
        shower.Add(new coinBonus { target = purse });
        return mark;
    }

    /// <summary>Adds the buttons. Gives those of a win and those of a loss.</summary>
    private static (Node Won, Node Lost) WaysOn(Node buttons, UIManager menus, int level)
    {
        var (won, lost) = (buttons.Child("won", on: false), buttons.Child("lost", on: false));
        Wide(lost, "restart", "TRY AGAIN", Art.Ui.Icons.Restart, 720);
        Small(lost, "map", Art.Ui.Icons.Home, -370);
        // The last level has no next one, so the way to the map takes the wide button and only the
        // restart stays small.
        if (level < GameConfig.LastLevel)
        {
            Small(won, "map", Art.Ui.Icons.Home, -370);
            Small(won, "restart", Art.Ui.Icons.Restart, -210);
            Wide(won, "nextlevel", "NEXT LEVEL", Art.Ui.Icons.Next, 560);
        }
        else
        {
            Small(won, "restart", Art.Ui.Icons.Restart, -370);
            Wide(won, "map", "MAIN MENU", Art.Ui.Icons.Home, 720);
            won.Label("The swarm has fallen. Thank you, pilot.", 0, -140, 42, Ink.Gold);
        }
        return (won, lost);

        void Small(Node row, string name, Sprite icon, float x) =>
            row.IconButton(name, icon, x, 0, Does(name), size: 140);

        // Sets the button flush with the panel's right edge. At a width of 720 its centre is (880
        // - 720) / 2 = 80, so it runs from -280 to 440; a small button at -370 ends at -300, which
        // leaves a gap of 20. At 560 it starts at -120, with room for two small ones.
        void Wide(Node row, string name, string text, Sprite icon, float width) => row.TextButton(
            name, text, (Width - width) / 2, 0, width, Does(name), ButtonLook.Main, icon, 140);

        // The button's name doubles as the command sent to the menus, so renaming a button changes
        // what its click asks for.
        Action Does(string name) => () => menus.MenuWinLoseClickEvent(name);
    }

    private static MenuController Controller(Node buttons, Node doubler)
    {
        buttons.Add(new AudioSource(Sounds.Swoosh));
        var controller = buttons.Add(new MenuController { x2_animator = doubler.Get<Animator>() });
        // Plays as the row's default state: the buttons rise from -710 to -570 with a swoosh at
        // the start, and playTutorial is called at the end.
        buttons.Add(new Animator()).State("ButtonShow", 0.28f).Default().Opening().Opacity(buttons, [0, 1])
            .Y(buttons, Curve.Ramp(ButtonsY - 140, ButtonsY, Easing.OutCubic)).Event(0, controller.PlaySwooshEffect)
            .Event(1, controller.playTutorial);
        return controller;
    }
}
