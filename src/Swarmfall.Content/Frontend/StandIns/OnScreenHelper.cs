/*
 * Gives the game its toasts, purchase question and web page links through nodes drawn in its own
 * window. The constructor builds one toast and one dialog, hidden until needed, and later calls
 * reuse them. ShowToast fills in the toast and starts an animation that hides it at the end;
 * OnFrame uses the same path for notices from the host. ShowConfirmation keeps the listener until
 * Confirm passes the answer on.
 */
namespace Swarmfall.Content;

/// <summary>The helper library of the desktop: it draws its toasts and its dialog in the window.</summary>
public sealed class OnScreenHelper : Component, IHelperLibrary
{
    private const float ShortSeconds = 2, LongSeconds = 3.5f;

    private static readonly Dictionary<string, string> Texts = new()
    {
        ["getSoundState0"] = "Sound effects are off",
        ["getSoundState1"] = "Sound effects are on",
        ["getBackgroundMusicState0"] = "Music is off",
        ["getBackgroundMusicState1"] = "Music is on",
        ["getMissingLeaderBroad"] = "There is no leaderboard yet",
        ["getMissingFacebook"] = "There is no app to share with",
        ["getDevelopmentInfo"] = "This level is still in development",
        ["getNotEnoughGold"] = "Not enough coins",
        ["s_expired"] = "The trial is over. Buy the ship to fly it again.",
        ["s_trial_cnt_down"] = "Trial started: this ship is yours for 3 flights",
        ["s_no_address"] = "No address is set for this page",
        ["s_no_browser"] = "The browser could not be opened",
        ["s_bad_data"] = "A game file could not be loaded. Your progress is safe.",
    };

    private readonly Node toast;
    private readonly Image toastEdge, toastIcon;
    private readonly Label toastText;
    private readonly Dialog confirmation;
    /// <summary>
    /// Holds the latest listener; a new question replaces it, and it stays set after an answer.
    /// </summary>
    private PluginCallback? asker;

    public OnScreenHelper(Node root)
    {
        // It rises over the banner's strip, where it hides no text and no control.
        toast = root.Canvas("Toast", Depths.Overlays + 20, Pace.Overlay, on: false);
        var size = new Vector2(1064, 92);
        var pane = toast.Image(Art.Ui.Kit.ButtonOff, size: size, color: Color.Hex(0x8090c0)).Node;
        toastEdge = pane.Image(Art.Ui.Kit.Outline, size: size);
        toastIcon = pane.Icon(Art.Ui.Icons.Info, -470, 0, 56);
        toastText = pane.Paragraph("", -424, 0, 930, 34, TextAlign.Left);
        (toastText.Color, toastText.Weight) = (Ink.Bright, TextWeight.SemiBold);
        var animator = toast.Add(new Animator());
        // One state for each length, under the names that ShowToast plays.
        foreach (var (state, seconds) in new[] { ("short", ShortSeconds), ("long", LongSeconds) })
        {
            // Key times are fractions of the state, so this keeps the fade at 0.18 s for both
            // lengths: 0.09 of 2 s and about 0.051 of 3.5 s.
            var fade = 0.18f / seconds;
            // The hide at time 1 also turns IsOn off, which lets OnFrame take the next notice.
            animator.State(state, seconds).Opacity(toast, [(0, 0), (fade, 1), (1 - fade, 1), (1, 0)])
                .Y(pane, [(0, -970), (fade, -911, Easing.OutCubic)]).Event(1, toast.Hide);
        }

        confirmation = root.Dialog("Confirmation", "CONFIRM", 800, 520, Depths.Overlays);
        confirmation.Root.Add(new InputShield());
        confirmation.Body.Paragraph("Spend your coins on this ship?", 0, 10, 680, 42);
        // NO closes the dialog without telling the listener.
        confirmation.Body.TextButton("decline", "NO", -180, -150, 320, confirmation.Close);
        confirmation.Body.TextButton("confirm", "BUY", 180, -150, 320, Confirm, ButtonLook.Gold);
    }

    /// <summary>What the toast on the screen says, if there is one.</summary>
    public string? Toast => toast.IsOn ? toastText.Text : null;

    /// <summary>
    /// A call during a toast replaces its text and colours at once; nothing is queued.
    /// </summary>
    public void ShowToast(string text, ToastStyle style, bool isLong)
    {
        toastText.Text = text;
        toastIcon.Sprite = style == ToastStyle.Red ? Art.Ui.Icons.Warning : Art.Ui.Icons.Info;
        toastEdge.Color = toastIcon.Color = style switch
        {
            ToastStyle.Red => Ink.Red,
            ToastStyle.Default => Ink.Cyan,
            _ => Ink.Soft,
        };
        toast.Show();
        // Playing from 0 restarts the clock, so a toast that replaces another gets its full time.
        toast.Get<Animator>().Play(isLong ? "long" : "short", 0);
    }

    /// <summary>
    /// An unknown key comes back as the text itself, so a missing entry shows up on the screen
    /// instead of throwing.
    /// </summary>
    public string Text(string key) => Texts.GetValueOrDefault(key, key);

    public void ShowConfirmation(PluginCallback listener)
    {
        asker = listener;
        confirmation.Open();
    }

    public void Rate() => WebPages.Open(WebPages.Store);

    public void Share() => WebPages.Open(WebPages.Store);

    public void OpenApp(string packageName) => WebPages.Open(WebPages.AnyApp, packageName);

    public void ShowMoreApps() => WebPages.Open(WebPages.Developer);

    protected override void OnFrame()
    {
        // The toast is checked first, so a notice is left with the host while another message is
        // up and is not written over it.
        if (!toast.IsOn && App.Current.Host.TakeNotice() is { } notice)
            ShowToast(notice, ToastStyle.Red, isLong: true);
    }

    private void Confirm()
    {
        // Closes before calling back, so that a listener that asks a new question at once does not
        // have its dialog closed again.
        confirmation.Close();
        asker?.onBuyClicked();
    }
}
