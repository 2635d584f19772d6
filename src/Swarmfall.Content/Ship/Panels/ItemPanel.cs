/*
 * Builds a tray of four buttons on a canvas that is a child of the ship. Slot makes each button
 * and returns its row of charge pips, which the controller receives together with the full and
 * empty sprites. The two fades switch all the buttons on and off through the shared list, so a new
 * button must be added to that list.
 */
namespace Swarmfall.Content;

/// <summary>The four consumables' buttons, which ride with the ship.</summary>
internal static class ItemPanel
{
    private const float Pitch = 164;
    private const int MostCharges = 5;

    public static CanvasPlayerController Build(Node ship)
    {
        var canvas = ship.WorldCanvas("CanvasPlayer", on: false).AtDepth(Depths.Hud - 3);
        // Runs in real time, so the fades keep their speed when the game is slowed.
        canvas.Pace = Pace.RealTime;
        var tray = canvas.Well(0, 0, 4 * Pitch + 24, 224);
        // Must exist before the slots are made, since each one takes its place from the count so
        // far.
        List<Button> buttons = [];
        var panel = canvas.Add(new CanvasPlayerController
        {
            imgCountShieldUtil = Slot("useshield", "SHIELD", Art.Items.Consumables.Shield, ship => ship.UseShield()),
            imgCountBomUtil = Slot("usebomb", "BOMB", Art.Items.Consumables.Bomb, ship => ship.UseBom()),
            imgCountDoubleCoinUtil =
                Slot("usedoublecoin", "COINS", Art.Items.Consumables.DoubleCoin, ship => ship.UseDoubleCoin()),
            imgCountMagnetUtil = Slot("usemagnet", "MAGNET", Art.Items.Consumables.Magnet, ship => ship.UseMagnet()),
            _energy = Art.Hud.Gauges.Pip,
            _energy_emty = Art.Hud.Gauges.PipEmpty,
        });

        // A panel on its way out lets touches through to the ship.
        var animator = canvas.Add(new Animator());
        // Enables the buttons again on each step, which undoes what an earlier fade-out did.
        animator.State("FadeIn", 0.18f).Opacity(canvas, [0, 1]).Scale(tray, Curve.Ramp(0.8f, 1, Easing.OutCubic))
            .Track(_ => SetPressable(true));
        // The buttons go dead from the first step, and the panel is put away when the fade ends.
        animator.State("FadeOut", 0.12f).Opacity(canvas, [1, 0]).Track(_ => SetPressable(false))
            .Event(1, panel.InActive);
        return panel;

        Node Slot(string name, string caption, Sprite icon, Action<Player> use)
        {
            // Centres four slots: counts 0 to 3 give -246, -82, 82 and 246. The order of the Slot
            // calls is thus the order from left to right.
            var x = (buttons.Count - 1.5f) * Pitch;
            // Looks the player up at the press, not when the panel is built.
            var button = tray.Plate(name, x, 0, Pitch - 8, 200, () => use(Player.instance), ButtonLook.Plain);
            buttons.Add(button);
            var card = button.Face.Child("card");
            card.Icon(icon, 0, 36, 112);
            card.Label(caption, 0, -40, 28, Ink.Bright, weight: TextWeight.Bold);
            var pips = card.Child("pips", -3, -73);
            for (var pip = 0; pip < MostCharges; pip++)
                pips.Image(Art.Hud.Gauges.PipEmpty, (pip - 2) * 24, 0, new Vector2(27, 20));
            return pips;
        }

        void SetPressable(bool pressable)
        {
            foreach (var button in buttons)
                button.Enabled = pressable;
        }
    }
}
