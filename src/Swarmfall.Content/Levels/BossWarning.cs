/*
 * Assembles the warning canvas switched off and returns it, so the caller decides when it appears.
 * Two loops slide the stripes and pulse the text, while the animator's default state opens and
 * closes the whole band.
 */
using Sheet = Swarmfall.Content.Art.Level.Warning;

namespace Swarmfall.Content;

/// <summary>The hazard band that is shown for the three seconds before a boss.</summary>
public static class BossWarning
{
    /// <summary>The distance after which the stripes repeat.</summary>
    private const float StripePitch = 60;

    public static Node Build(Node scene)
    {
        var warning = scene.Canvas("WarningBoss", Depths.PlayerShots - 1, Pace.Game, on: false);
        var band = warning.Child("band", 0, 260);
        band.Image(Sheet.Band, size: new Vector2(1200, 260));
        var upper = band.Image(Sheet.Stripes, 0, 130).Node;
        var lower = band.Image(Sheet.Stripes, 0, -130).Node;
        var text = band.Child("text");
        text.Image(Sheet.Word);
        text.Mirrored(side => side.Image(Sheet.Mark, 400, 0));

        // Each loop shifts the stripes by exactly one pitch, so the jump back to 0 can't be seen.
        band.Loops(0.25f).X(upper, Curve.Ramp(0, StripePitch)).X(lower, Curve.Ramp(0, -StripePitch));
        text.Loops(0.75f).Opacity(text, [1, 1, 0.45f, 1]).Scale(text, [1, 1.05f, 1, 1]);
        // Key times are fractions of the 3 seconds: the band is open at 0.08 * 3 = 0.24 s and
        // starts to close at 2.79 s.
        warning.Add(new Animator()).State("show", 3).Default()
            .ScaleY(band, [(0, 0), (0.08f, 1, Easing.OutBack), (0.93f, 1), (1, 0)]);
        return warning;
    }
}
