/*
 * Builds the wave banner switched off, and returns its node and two digit images, which the level
 * scene hands to LevelData together with the digit sprites.
 */
using Sheet = Swarmfall.Content.Art.Level.Banner;

namespace Swarmfall.Content;

/// <summary>The band that announces a wave: "WAVE 2 / 4".</summary>
public static class WaveBanner
{
    /// <summary>
    /// There is no zero: number n sits at index n - 1, up to 9 at index 8.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Digits =
    [
        Sheet.Digit1, Sheet.Digit2, Sheet.Digit3, Sheet.Digit4, Sheet.Digit5,
        Sheet.Digit6, Sheet.Digit7, Sheet.Digit8, Sheet.Digit9,
    ];

    public static (Node Banner, Image Current, Image Total) Build(Node scene)
    {
        var banner = scene.Canvas("WaveEffect", Depths.PlayerShots - 1, Pace.Game, on: false);
        var band = banner.Image(Sheet.Band, 0, 260).Node;
        // A sibling of the band, so that squashing the band leaves the sliding text undistorted.
        var text = banner.Child("text", 0, 260);
        text.Image(Sheet.Wave, -96, 0);
        var current = text.Image(Sheet.Digit1, 142, 0);
        var ofAll = text.Child("of all", 222, -16).Scaled(0.62f);
        ofAll.Image(Sheet.Slash);
        var total = ofAll.Image(Sheet.Digit1, 70, 0);

        // Keys are shares of the 1.9 seconds: the slow drift from 0.18 to 0.8 lasts about 1.18.
        // The event at 1 comes once the text is out and the band shut.
        banner.Add(new Animator()).State("show", 1.9f).Default()
            .ScaleY(band, [(0, 0), (0.12f, 1, Easing.OutBack), (0.88f, 1), (1, 0)])
            .X(text,
                [(0, -900), (0.18f, -14, Easing.OutCubic), (0.8f, 14, Easing.Linear), (0.95f, 900, Easing.InCubic)])
            .Scale(current.Node, [(0.16f, 1), (0.22f, 1.35f), (0.34f, 1)])
            .Glow(text, [(0.14f, 0), (0.2f, 0.7f), (0.4f, 0)])
            .Event(1, banner.Add(new TextWaveController()).InActive);
        return (banner, current, total);
    }
}
