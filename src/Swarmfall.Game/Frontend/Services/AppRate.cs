namespace Swarmfall.Game;

/// <summary>Rating and sharing the game, and the store pages of other games.</summary>
public static class AppRate
{
    public static void showAppRate() => rateApp();

    public static void rateApp() => Providers.HelperLibrary?.Rate();

    public static void shareApp() => Providers.HelperLibrary?.Share();

    /// <summary>Does nothing: the game keeps no statistics.</summary>
    public static void loadAppStat() { }

    public static void openAppstore(string packageName) => Providers.HelperLibrary?.OpenApp(packageName);
}
