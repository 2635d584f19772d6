namespace Swarmfall.Game;

public enum ToastStyle { Plain, Default, Red }

/// <summary>The device's own services: toasts and their texts, a confirmation dialog, and the store's pages.</summary>
public interface IHelperLibrary
{
    void ShowToast(string text, ToastStyle style, bool isLong);

    /// <summary>The text that is kept under a key.</summary>
    string Text(string key);

    /// <summary>Asks whether to buy. Only a yes is passed on, and on the game's own thread.</summary>
    void ShowConfirmation(PluginCallback listener);

    void Rate();

    void Share();

    void OpenApp(string packageName);

    void ShowMoreApps();
}
