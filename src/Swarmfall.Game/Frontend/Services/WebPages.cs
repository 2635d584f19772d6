namespace Swarmfall.Game;

/// <summary>The pages that the game opens in the browser, each named by its entry in the configuration.</summary>
public static class WebPages
{
    public const string Store = "storeUrl";
    public const string Developer = "developerUrl";
    public const string Privacy = "privacyUrl";
    public const string Terms = "termsUrl";

    /// <summary>The store's page of any game, which is named by the query key "id".</summary>
    public const string AnyApp = "appStoreUrl";

    /// <summary>Opens a page if a web address is set for it, and otherwise says so.</summary>
    public static void Open(string page, string? id = null)
    {
        var host = App.Current.Host;
        var isSet =
            Uri.TryCreate(host.Setting(page), UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        if (!isSet || id == "")
            ToastAndroid.showToastNotify("s_no_address", isRed: false);
        else if (!host.OpenInBrowser(id is null ? address! : new Uri(address!, $"?id={Uri.EscapeDataString(id)}")))
            ToastAndroid.showToastNotify("s_no_browser", isRed: true);
    }
}
