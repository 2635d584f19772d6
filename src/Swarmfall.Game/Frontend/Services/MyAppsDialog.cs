namespace Swarmfall.Game;

/// <summary>The list of the developer's other games.</summary>
public static class MyAppsDialog
{
    public static void showMoreApp() => Providers.HelperLibrary?.ShowMoreApps();
}
