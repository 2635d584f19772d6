/*
 * Lays out the level's head-up display and hands its moving parts to a Hud component, which Build
 * returns. The helpers make the parts that animate themselves: the health bar recolours from its
 * own fill, and the red edges fade once the warning is hidden. Game code thus has just values to
 * set and nodes to switch.
 */
namespace Swarmfall.Content;

/// <summary>The strip along the top of a level. Its right corner is left for the pause button.</summary>
internal static class HudCanvas
{
    /// <summary>
    /// Row is the height on the canvas that the gauge, the coins and the score share. LowHealth
    /// sets both the last colour and the throb, so the two begin together.
    /// </summary>
    private const float Row = 892, LowHealth = 0.3f;
    private static readonly Color Sound = Color.Hex(0x55dcff), Worn = Color.Hex(0xffcf4a);
    private static readonly Color Critical = Color.Hex(0xff6a4d);

    public static Hud Build(Node scene)
    {
        var canvas = scene.Canvas("Hud", Depths.Hud);
        canvas.Image(Art.Hud.Gauges.Shade, 0, 870, new Vector2(View.CanvasSize.X, 180)).Node.AtDepth(Depths.Hud - 1);

        var gauge = canvas.Image(Art.Hud.Gauges.HealthFrame, -322, Row).Node;
        canvas.Icon(Art.Items.Coins.Turn0, 204, Row, 72);
        var coins = canvas.Label("0", 242, Row, 44, Ink.Gold, TextAlign.Left, TextWeight.Bold, width: 130);
        coins.Node.Loops(0.25f).Scale(coins.Node, [1, 1.14f, 1]);
        // The pulse stays still until this animator is enabled.
        coins.Get<Animator>().Enabled = false;

        // The eleven weapon pips run from x -498 to -168, in steps of 33, and their index in the
        // array is the level they stand for.
        return canvas.Add(new Hud
        {
            healthBar = HealthBar(gauge),
            txtHealth = gauge.Label("100", 134, 0, 34, Ink.Bright, weight: TextWeight.Bold, width: 76),
            txtScore = canvas.Label("0", 20, Row, 54, Ink.Bright, weight: TextWeight.Bold, width: 250),
            txtCoin = coins,
            LevelWeapons = [.. Enumerable.Range(0, 11).Select(level => Pip(canvas, -498 + level * 33))],
            warning = Warning(canvas),
        });
    }

    /// <summary>The view's edges turn red at a hit, then fade, so that a run of hits does not flicker.</summary>
    private static Node Warning(Node canvas)
    {
        var afterglow = Edges("afterglow", 0.55f);
        var fade = afterglow.Add(new Animator());
        // Stays full for the first 0.09 seconds, then fades over the other 0.36. The event at the
        // end switches the node off through its controller.
        fade.State("fade", 0.45f).Opacity(afterglow, [(0.2f, 1), (1, 0)])
            .Event(1, afterglow.Add(new SpriteMaskHurtController()).InActive);

        var warning = Edges("Warning", 0.3f);
        // Runs for as long as the warning is shown and restarts the fade each time, which keeps
        // the afterglow at full strength. Only when the warning is hidden does the fade run to its
        // end.
        warning.Loops(1).Track(_ =>
        {
            afterglow.Show();
            fade.Play("fade", 0);
        });
        return warning;

        Node Edges(string name, float opacity) => canvas.Child(name, on: false).AtDepth(Depths.Hud - 2)
            .Add(new Image(Art.Hud.Gauges.Hurt) { Color = Color.White.WithAlpha(opacity) }).Node;
    }

    /// <summary>
    /// Returns the lit pip, not its socket: switching it off leaves the empty socket in view.
    /// </summary>
    private static Node Pip(Node canvas, float x) =>
        canvas.Image(Art.Hud.Gauges.PipEmpty, x, Row - 50).Node
            .Child("pip", on: false).Add(new Image(Art.Hud.Gauges.Pip)).Node;

    /// <summary>A pale bar trails each loss. The bar changes colour as it empties, and at last throbs.</summary>
    private static Slider HealthBar(Node gauge)
    {
        var trail = gauge.Image(Art.Hud.Gauges.HealthFill, -24);
        var bar = gauge.Image(Art.Hud.Gauges.HealthFill, -24, color: Sound);
        Curve throb = [0, 0.7f, 0];
        gauge.Loops(0.6f).Track(time =>
        {
            // Follows a loss by 0.008 a step, so a drop from 1 to 0.8 takes 25 steps. When health
            // rises, Max lifts the trail to the bar at once.
            trail.Fill = Math.Max(bar.Fill, trail.Fill - 0.008f);
            // Exactly 0.55 already counts as Worn, and exactly 0.3 as Critical.
            bar.Color = bar.Fill > 0.55f ? Sound : bar.Fill > LowHealth ? Worn : Critical;
            bar.Node.Glow = bar.Fill > LowHealth ? 0 : throb.At(time);
        });
        // The slider drives just the bar; the trail follows through the loop above.
        return gauge.Add(new Slider(bar) { Max = 100, Value = 100 });
    }
}
