/*
 * Builds the two banners that open a level's end, victory and defeat, each on a hidden canvas of
 * its own. Banner makes the canvas, the moving node and a clip of 2.1 seconds, Slam adds the
 * word's impact to that clip, and the caller adds its own tracks. Key times in a clip are shares
 * of its length, but particle delays are in seconds, so a change of length means setting the
 * delays again.
 */
using static Swarmfall.Content.Bursts;

namespace Swarmfall.Content;

/// <summary>The lettering that announces a level's end, and then rises to head the summary.</summary>
internal static class EndBanners
{
    /// <summary>
    /// Heights on the canvas: where the banner lands, and where it rests above the summary.
    /// </summary>
    private const float Centre = 80, Header = 590;

    public static Node Victory(Node scene)
    {
        var (canvas, banner, clip) = Banner(scene, "victoryEffect");
        // One node holds rays and halo, so that one scale track opens both. It lies below the
        // summary's depth, while the lettering lies above it.
        var rays = banner.Child("rays", 0, 60).AtDepth(SummaryPanel.Depth - 1);
        rays.Rays(0, 0, 1150, Ink.Gold.WithAlpha(0.5f));
        rays.Halo(0, 0, 1000, Amber.WithAlpha(0.4f));
        var crest = banner.Image(Art.Hud.Banners.Wings, 0, 185).Node;
        var word = banner.Image(Art.Hud.Banners.Victory).Node;

        // Particles are measured in world units.
        banner.Child("sparkles").Scaled(View.PixelsPerUnit).Emits(
            Shock(7, Ink.Gold.WithAlpha(0.6f), 0.7f) with { Delay = 0.28f, Attached = true },
            Glints(46, 3.4f, Ink.Gold, 1.4f) with { Delay = 0.28f, Attached = true },
            Glare(7, Hot, 0.5f) with { Delay = 0.28f, Attached = true },
            Glints(0, 0.03f, Hot, 0.7f) with
            {
                Delay = 0.5f,
                Rate = 6,
                Box = new Vector2(4.2f, 0.8f),
                Growth = [0, 1.3f, 0],
                Attached = true,
            });
        // The word lands at 0.13 of 2.1 seconds, or 0.27, just before the particles' delay of
        // 0.28. The rays open from 0.12 and the wings unfold from 0.16, so both seem set off by
        // the blow.
        Slam(clip, word).Scale(rays, [(0.12f, 0), (0.4f, 1, Easing.OutCubic)])
            .ScaleX(crest, [(0.16f, 0), (0.36f, 1, Easing.OutBack)]);
        return canvas;
    }

    public static Node Defeat(Node scene)
    {
        var (canvas, banner, clip) = Banner(scene, "defeatEffect");
        // Kept apart from the crest and the word, at a depth below the summary, so that it stays a
        // backdrop.
        var gloom = banner.Halo(0, 50, 1200, Color.Hex(0xc81f45, 0.35f)).AtDepth(SummaryPanel.Depth - 1);
        var crest = banner.Image(Art.Hud.Banners.BrokenWings).Node;
        var word = banner.Image(Art.Hud.Banners.Defeat).Node;
        banner.Child("embers").Scaled(View.PixelsPerUnit).Emits(
            Sparks(36, 3, Amber, 0.8f) with { Delay = 0.28f, Box = new Vector2(3.4f, 0.3f), Attached = true },
            Embers(0, 0.3f, 1.3f) with { Delay = 0.3f, Rate = 12, Box = new Vector2(3.8f, 0.5f), Attached = true });
        // The word shakes after it lands, swinging 16, -12 and 7 units before it settles at 0. The
        // broken wings drop from 290 to 205 meanwhile.
        Slam(clip, word).Opacity(gloom, [(0.1f, 0), (0.4f, 1)]).Opacity(crest, [(0.16f, 0), (0.3f, 1)])
            .Y(crest, [(0.16f, 290), (0.4f, 205, Easing.OutBack)])
            .X(word, [(0.14f, 0), (0.16f, 16), (0.19f, -12), (0.22f, 7), (0.25f, 0)]);
        return canvas;
    }

    private static (Node Canvas, Node Banner, Clip Clip) Banner(Node scene, string name)
    {
        var canvas = scene.Canvas(name, SummaryPanel.Depth + 1, on: false);
        var banner = canvas.Child("banner");
        // Holds at Centre until 0.78, about 1.64 seconds in, and rises to Header over the rest.
        // The word and the crest are its children, so their own tracks add to this movement.
        var clip = canvas.Add(new Animator()).State("show", 2.1f).Default().Y(banner, [(0.78f, Centre), (1, Header)]);
        return (canvas, banner, clip);
    }

    /// <summary>
    /// Shrinks from double size to slightly too small, then settles at 1, with the glow at its peak
    /// on impact. Returns the same clip, so that callers can chain more tracks.
    /// </summary>
    private static Clip Slam(Clip clip, Node word) => clip
        .Scale(word, [(0, 2), (0.13f, 0.95f, Easing.InQuad), (0.2f, 1)])
        .Opacity(word, [(0, 0), (0.1f, 1)])
        .Glow(word, [(0.1f, 0), (0.13f, 1), (0.35f, 0)]);
}
