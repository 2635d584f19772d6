namespace Swarmfall.Game;

/// <summary>The full-screen advert of the older scenes, which has an advert unit of its own.</summary>
public static class AdmobFullHelper
{
    public static string ADMOB_FULL_ID => App.Current.Host.Setting("fullScreenAdvertId");

    public static void init() => Adverts.Initialise();

    public static void showAdmobNow() => Providers.AdvertService?.ShowInterstitial(ADMOB_FULL_ID);

    public static void showAdmobFull() => showAdmobNow();
}
