namespace Swarmfall.Game;

/// <summary>An advert that the game draws itself, in its own style.</summary>
public sealed record NativeAdvert(
    string Headline, string CallToAction, string Advertiser, Sprite Icon, Sprite ChoicesLogo);

/// <summary>Whoever serves the adverts. Handlers are called on the game's own thread.</summary>
public interface IAdvertService
{
    void Initialise(string appId) { }

    void GiveConsent() { }

    void SetBannerShown(bool shown);

    void ShowInterstitial(string unitId);

    /// <param name="closed">Told whether the video was watched to the end, and who served it.</param>
    void ShowRewardedVideo(string unitId, Action<bool, string> closed);

    void LoadNative(string unitId, Action<NativeAdvert> loaded);

    /// <summary>Names the objects that show an advert, so that the service can count views and clicks.</summary>
    void RegisterViews(NativeAdvert advert, params Node[] views) { }
}
