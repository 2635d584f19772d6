/*
 * Turns text keys into toasts and passes them to the run's helper library. Callers with a key go
 * through getStringValue for the text, callers with finished text skip that step, and both end in
 * Show. Without a library no toast or dialog appears, and callers carry on.
 */
namespace Swarmfall.Game;

/// <summary>The game's toasts, and its question before a purchase.</summary>
public sealed class ToastAndroid
{
    public const int LENGTH_SHORT = 0, LENGTH_LONG = 1;

    private static readonly PerRun<ToastAndroid> _singleton = new(() => new ToastAndroid());

    private ToastAndroid() { }

    /// <summary>
    /// Read anew at each call, so a library that is set or replaced later is picked up.
    /// </summary>
    private IHelperLibrary? Library => Providers.HelperLibrary;

    public static ToastAndroid getInstance() => _singleton.Value;

    public static void showDefToast(string text, int duration) => Show(text, ToastStyle.Default, duration);

    public static void showRedToast(string text, int duration) => Show(text, ToastStyle.Red, duration);

    public static void showToast(string text, int duration) => Show(text, ToastStyle.Plain, duration);

    /// <param name="state">1 for on, 0 for off.</param>
    public static void showSoundState(int state) => showToastNotify($"getSoundState{state}", isRed: false);

    /// <inheritdoc cref="showSoundState"/>
    public static void showBackgroundMusicState(int state) =>
        showToastNotify($"getBackgroundMusicState{state}", isRed: false);

    public static void MissingLeaderboard() => showToastNotify("getMissingLeaderBroad", isRed: false);

    public static void MissingFacebook() => showToastNotify("getMissingFacebook", isRed: false);

    public static void getDevelopmentInfo() => showToastByStringKey("getDevelopmentInfo", long_toast: true);

    public static void showNotEnoughGold() => showToastNotify("getNotEnoughGold", isRed: true);

    /// <summary>
    /// Without a library the key itself comes back, so the result still holds text.
    /// </summary>
    public static string getStringValue(string resKey) => getInstance().Library?.Text(resKey) ?? resKey;

    public static void showToastByStringKey(string resKey, bool long_toast) =>
        showRedToast(getStringValue(resKey), long_toast ? LENGTH_LONG : LENGTH_SHORT);

    public static void showToastNotify(string java_funcName, bool isRed) =>
        Show(getStringValue(java_funcName), isRed ? ToastStyle.Red : ToastStyle.Default, LENGTH_SHORT);

    /// <summary>
    /// Without a library the listener is never called, which leaves the purchase unconfirmed.
    /// </summary>
    public static void showConfirmationDialog(PluginCallback listener) =>
        getInstance().Library?.ShowConfirmation(listener);

    /// <summary>
    /// Only LENGTH_LONG (1) gives a long toast; any other duration counts as short.
    /// </summary>
    private static void Show(string text, ToastStyle style, int duration) =>
        getInstance().Library?.ShowToast(text, style, duration == LENGTH_LONG);
}
