namespace Swarmfall.Game;

/// <summary>Draws the game smaller on a weak device, and at the screen's own size on any other.</summary>
public static class DeviceResolution
{
    private const int WeakCores = 3, WeakMegahertz = 1511, WeakWidth = 640;

    public static void Fit()
    {
        var host = App.Current.Host;
        var isWeak = host.ProcessorCount <= WeakCores || host.ProcessorMegahertz <= WeakMegahertz;
        var (width, height) = isWeak ? (WeakWidth, (int)(WeakWidth / View.Aspect)) : host.Resolution;
        host.RequestResolution(width, height);
    }
}
