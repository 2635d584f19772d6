/*
 * Passes button presses on to Adverts, except for the native advert, which has its own panel and
 * loader.
 */
namespace Swarmfall.Game;

/// <summary>Handlers with which a button can show or hide any kind of advert.</summary>
public sealed class CustomeAds : Component
{
    public required Node nativeAdPanel { get; init; }
    public required Admobnativeshow nativeadshow { get; init; }

    public void showbanner() => Adverts.ShowBanner();

    public void Hidebanner() => Adverts.HideBanner();

    public void updateConsent() => Adverts.GiveConsent();

    public void showinterstetialAD() => Adverts.ShowInterstitial();

    public void showrewardedVideo() => Adverts.ShowRewardedVideo(complete);

    public void shownativeAd()
    {
        // Showing the panel does not wait for the advert, which Admobnativeshow draws once it has
        // loaded.
        nativeAdPanel.Show();
        nativeadshow.RequestNativeAd();
    }

    public void HideNativeAd() => nativeAdPanel.Hide();

    /// <summary>
    /// ShowRewardedVideo needs a handler, which it calls with false and "nobody" when there is no
    /// service; this one ignores the result.
    /// </summary>
    private static void complete(bool completed, string advertiser) { }
}
