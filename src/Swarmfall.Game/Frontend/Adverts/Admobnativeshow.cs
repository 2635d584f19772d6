/*
 * Loads a native advert and draws it with the game's own labels and images. RequestNativeAd asks
 * the service, whose handler only stores the advert and raises a flag; the next OnFrame fills the
 * views, registers them and shows the panel.
 */
namespace Swarmfall.Game;

/// <summary>The panel of a native advert: hidden until one has been loaded into it.</summary>
public sealed class Admobnativeshow : Component
{
    private NativeAdvert? adNative;
    private bool nativeLoaded;
    private string idApp = "", idNative = "";

    public string admobappid { get; init; } = App.Current.Host.Setting("advertAppId");
    public string nativeadid { get; init; } = App.Current.Host.Setting("nativeAdvertId");
    public required Node adNativePanel { get; init; }
    public required Image adIcon { get; init; }
    public required Image adChoices { get; init; }
    public required Label adHeadline { get; init; }
    public required Label adCallToAction { get; init; }
    public required Label adAdvertiser { get; init; }

    public void RequestNativeAd() => Providers.AdvertService?.LoadNative(idNative, HandleOnUnifiedNativeAdLoaded);

    protected override void OnCreated() => adNativePanel.Hide();

    /// <summary>
    /// RequestNativeAd sends the id that is copied here, so it depends on this component having
    /// started.
    /// </summary>
    protected override void OnStarted()
    {
        (idApp, idNative) = (admobappid, nativeadid);
        Adverts.Initialise(idApp);
        Node.Hide();
    }

    protected override void OnFrame()
    {
        if (!nativeLoaded || adNative is not { } advert)
            return;
        // Lowering the flag makes each loaded advert fill the panel once, not on every frame; a
        // later load raises it again and replaces the content.
        nativeLoaded = false;
        (adHeadline.Text, adCallToAction.Text, adAdvertiser.Text) =
            (advert.Headline, advert.CallToAction, advert.Advertiser);
        (adIcon.Sprite, adChoices.Sprite) = (advert.Icon, advert.ChoicesLogo);
        Providers.AdvertService?.RegisterViews(
            advert, adIcon.Node, adChoices.Node, adHeadline.Node, adCallToAction.Node, adAdvertiser.Node);
        adNativePanel.Show();
    }

    /// <summary>
    /// If two adverts arrive before the next frame, the second overwrites the first and only it is
    /// drawn.
    /// </summary>
    private void HandleOnUnifiedNativeAdLoaded(NativeAdvert advert) => (adNative, nativeLoaded) = (advert, true);
}
