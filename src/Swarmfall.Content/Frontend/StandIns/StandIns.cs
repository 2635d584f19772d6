namespace Swarmfall.Content;

/// <summary>What the window shows in place of a phone's toasts, dialogs and adverts, for the whole run.</summary>
public sealed class StandIns : Component
{
    public static void Build(Node scene)
    {
        if (Providers.HelperLibrary is not null)
            return;
        var root = scene.Child("Stand-ins");
        root.Pace = Pace.Overlay;
        root.Add(new StandIns());
        Providers.AdvertService = root.Add(new PlaceholderAdverts(root));
        Providers.HelperLibrary = root.Add(new OnScreenHelper(root));
        scene.Add(new InitializeKesmorAds());
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();
}
