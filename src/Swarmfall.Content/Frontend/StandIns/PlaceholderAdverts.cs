/*
 * Builds two hidden canvases, a banner strip and a full-screen advert, and plays both
 * interstitials and rewarded videos on the second. Open shows it, keeps the caller's callback and
 * holds game time; Close, reached from the close button, the end of the video or a scene change,
 * undoes all three and reports the result. A rewarded video differs from an interstitial in having
 * a callback, and that turns on the countdown routine.
 */
namespace Swarmfall.Content;

/// <summary>Adverts that sell nothing and use no network. The game stands still under a full-screen one.</summary>
public sealed class PlaceholderAdverts : Component, IAdvertService
{
    /// <summary>The strip along the bottom of the canvas that a screen with the banner keeps free.</summary>
    public const float BannerHeight = 76;

    private const string Advertiser = "placeholder", Notice = "PLACEHOLDER ADVERT";
    private const string Slogan = "The best brew this side of the swarm";
    private const float VideoSeconds = 5;

    private readonly Node banner, screen, videoControls;
    private readonly Image progress;
    private readonly Label countdown;
    private Action<bool, string>? videoClosed;

    public PlaceholderAdverts(Node root)
    {
        banner = root.Canvas("Banner advert", Depths.Loading - 1, on: false);
        // Positions count from the centre of the canvas, so this lays the strip along the lower
        // edge: with a height of 1920 its centre would be (76 - 1920) / 2 = -922, and its lower
        // edge -922 - 38 = -960.
        var strip = banner.Image(Sprite.White, 0, (BannerHeight - View.CanvasSize.Y) / 2,
            View.CanvasSize with { Y = BannerHeight }, Color.Hex(0x120d30)).Node;
        strip.Icon(Art.Ui.Offers.Mug, -470, -2, 70);
        strip.Label("Orbit Diner: open all light year", -416, 0, 30, Ink.Soft, TextAlign.Left, TextWeight.Regular);
        strip.Label(Notice, 516, 0, 28, Color.Hex(0x7f86b4), TextAlign.Right);

        screen = root.Canvas("Full-screen advert", Depths.Overlays + 10, Pace.Overlay, on: false);
        screen.Add(new InputShield());
        screen.Image(Sprite.White, size: View.CanvasSize, color: Ink.Night);
        screen.Label(Notice, -490, 876, 36, Ink.Soft, TextAlign.Left);
        screen.IconButton("close advert", Art.Ui.Icons.Close, 456, 876, () => Close(watched: false));
        var poster = screen.Icon(Art.Ui.Offers.Poster, 0, 220, 980).Node;
        var mug = poster.Icon(Art.Ui.Offers.Mug, 0, 0, 520).Node;
        mug.Loops(3).Y(mug, [-30, 10, -30]).Rotation(mug, [-5, 5, -5]);
        screen.Label("ORBIT DINER", 0, -330, 104, Ink.Gold, weight: TextWeight.Bold);
        screen.Paragraph(Slogan, 0, -430, 900, 44);
        videoControls = screen.Child("video", 0, -680);
        videoControls.Image(Art.Ui.Kit.BarTrack, size: new Vector2(880, 36));
        progress = videoControls.Image(Art.Ui.Kit.BarFill, size: new Vector2(868, 24), color: Ink.Cyan);
        countdown = videoControls.Label("", 0, 70, 42, Ink.Bright);
        videoControls.Paragraph("Closing early gives no reward", 0, -70, 880, 32);
    }

    public void SetBannerShown(bool shown) => banner.SetOn(shown);

    public void ShowInterstitial(string unitId) => Open(closed: null);

    public void ShowRewardedVideo(string unitId, Action<bool, string> closed) => Open(closed);

    /// <summary>
    /// Calls loaded before it returns, so the caller must be ready for the advert by then.
    /// </summary>
    public void LoadNative(string unitId, Action<NativeAdvert> loaded) =>
        loaded(new NativeAdvert("Orbit Diner", Slogan, Notice, Art.Ui.Offers.Mug, Art.Ui.Icons.Info));

    /// <summary>An advert belongs to the scene that asked for it.</summary>
    protected override void OnCreated() => Scene.Leaving += () =>
    {
        banner.Hide();
        // Dropped before Close, so that the scene on its way out is not called back.
        videoClosed = null;
        Close(watched: false);
    };

    private void Open(Action<bool, string>? closed)
    {
        // One advert at a time: a second video request is answered at once with false, and the one
        // on screen keeps its own callback.
        if (screen.IsOn)
        {
            closed?.Invoke(false, Advertiser);
            return;
        }
        videoClosed = closed;
        videoControls.SetOn(closed is not null);
        screen.Show();
        Time.Held = true;
        if (closed is not null)
            Run(PlayVideo());
    }

    private IEnumerator<Wait> PlayVideo()
    {
        const int frames = (int)(VideoSeconds * Time.FramesPerSecond);
        for (var frame = 0; frame < frames; frame++)
        {
            // Rewrites the text once a second: 5 on frame 0, and 1 when one second of frames is
            // left.
            if (frame % Time.FramesPerSecond == 0)
                countdown.Text = $"Reward in {(frames - frame) / Time.FramesPerSecond}";
            progress.Fill = (float)frame / frames;
            yield return Wait.Frame;
        }
        Close(watched: true);
    }

    private void Close(bool watched)
    {
        // Without this, a video closed early would count on and reach Close(watched: true).
        StopRoutines();
        screen.Hide();
        Time.Held = false;
        (var closed, videoClosed) = (videoClosed, null);
        // The field is already empty and the screen hidden, so a callback runs once and can itself
        // open the next advert.
        closed?.Invoke(watched, Advertiser);
    }
}
