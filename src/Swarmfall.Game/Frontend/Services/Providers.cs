namespace Swarmfall.Game;

/// <summary>Who serves this run's toasts, dialogs and adverts. Where there is nobody, the game goes without.</summary>
public static class Providers
{
    private static readonly PerRun<IHelperLibrary?> Library = new();
    private static readonly PerRun<IAdvertService?> Advertiser = new();

    public static ref IHelperLibrary? HelperLibrary => ref Library.Value;

    public static ref IAdvertService? AdvertService => ref Advertiser.Value;
}
