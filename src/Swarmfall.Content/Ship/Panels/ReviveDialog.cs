/*
 * Builds the hidden dialog that offers to revive the ship. ReviveController gets the countdown
 * label and the dimmer, and the two buttons call back into it. The opening and closing states
 * drive the fade and also a full-screen cover that catches touches while the dialog isn't ready
 * for them.
 */
namespace Swarmfall.Content;

/// <summary>The offer of a second life for a video.</summary>
internal static class ReviveDialog
{
    public static Node Build(Node scene)
    {
        var canvas = scene.Canvas("DialogRevive", SummaryPanel.Depth, Pace.Game, on: false);
        var black = canvas.Dimmer(0.65f);
        var body = canvas.Panel(0, 0, 800, 900);
        body.Heading("SHIP DOWN", 355);
        body.Halo(0, 120, 520, Ink.Cyan.WithAlpha(0.25f));
        var dial = body.Image(Art.Hud.Gauges.Dial, 0, 120).Node;
        var sweep = dial.Image(Art.Hud.Gauges.DialSweep).Node;
        // A third of a turn each second, fast at first and then slowing.
        sweep.Loops(1).Rotation(sweep, Curve.Ramp(0, -120, Easing.OutCubic));
        // Comes before the buttons because Accept and Decline capture it, and C# wants it assigned
        // before they are passed on.
        var dialog = canvas.Add(new ReviveController
        {
            txtTime = dial.Label("5", 0, 0, 120, Ink.Bright, weight: TextWeight.Bold),
            black = black,
        });
        body.Paragraph("Watch a short video and fly on with full health and all your weapons.", 0, -80, 660);
        body.TextButton("revive", "REVIVE", 0, -220, 620, Accept, ButtonLook.Main, Art.Ui.Icons.Video, height: 130);
        body.TextButton("giveup", "GIVE UP", 0, -355, 380, Decline, height: 92);

        // The explosion is seen first, and a finger that was steering can't press anything by accident.
        var cover = canvas.Child("cover").Add(new TouchArea(View.CanvasSize)).Node;
        var animator = canvas.Add(new Animator());
        // Nothing shows for the first 0.48 seconds. The canvas is opaque at 0.72, and the cover
        // lifts at 0.68, so presses count only when the dialog can be seen.
        animator.State("Reviveshow", 0.8f).Default().Opening().Opacity(canvas, [(0.6f, 0), (0.9f, 1)])
            .Scale(body, [(0.6f, 0.8f), (1, 1, Easing.OutBack)]).Shown(cover, until: 0.85f);
        // The cover is back for the whole fade, so a second press can't reach a button. The
        // controller puts the dialog away at the end.
        animator.State("Revivehide", 0.25f).Opacity(canvas, [1, 0]).Scale(body, [1, 0.85f]).Shown(cover)
            .Event(1, dialog.InActive);
        return canvas;

        // Resumes the game through the dialog first, and then leaves the video and the revival to
        // the player.
        void Accept()
        {
            SoundManager.Play(Tags.audio_click);
            dialog.ResumeGame();
            Player.instance.ReviveByAd();
        }

        void Decline()
        {
            SoundManager.Play(Tags.audio_click);
            dialog.Decline();
        }
    }
}
