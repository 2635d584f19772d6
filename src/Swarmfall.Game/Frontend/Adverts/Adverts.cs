namespace Swarmfall.Game;

/// <summary>The game's way to its adverts.</summary>
public static class Adverts
{
    private static IAdvertService? Service => Providers.AdvertService;

    public static void Initialise(string appId = "") => Service?.Initialise(appId);

    public static void GiveConsent() => Service?.GiveConsent();

    public static void ShowBanner() => Service?.SetBannerShown(true);

    public static void HideBanner() => Service?.SetBannerShown(false);

    public static void ShowInterstitial() => Service?.ShowInterstitial(GameConfig.InterstitialID_android);

    /// <param name="closed">Told whether the video was watched to the end, and who served it.</param>
    public static void ShowRewardedVideo(Action<bool, string> closed)
    {
        if (Service is null)
            closed(false, "nobody");
        else
            Service.ShowRewardedVideo(GameConfig.RewardID_android, closed);
    }
}
