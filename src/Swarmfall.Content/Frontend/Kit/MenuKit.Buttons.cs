namespace Swarmfall.Content;

// The kinds of button. All show hover, pressed and disabled; none plays a sound of its own.
public static partial class MenuKit
{
    /// <summary>
    /// A button with a word on it, and perhaps an icon at its left. It is plain unless told otherwise.
    /// </summary>
    public static Button TextButton(
        this Node node, string name, string text, float x, float y, float width, Action? clicked,
        ButtonLook? look = null, Sprite? icon = null, float height = 120)
    {
        look ??= ButtonLook.Plain;
        var button = node.Plate(name, x, y, width, height, clicked, look);
        var (size, inset) = (Math.Max(height * 0.38f, 32), icon is null ? 0 : height * 0.62f);
        if (icon is not null)
            button.Face.Icon(icon, inset - width / 2, 0, height * 0.52f, look.Lettering);
        var shift = width >= height * 4.5f ? 0 : inset / 2;
        button.Face.Label(
            text, shift, 0, size, look.Lettering, weight: TextWeight.Bold, width: width - inset * 1.2f - 50);
        return button;
    }

    /// <summary>A square button with an icon.</summary>
    public static Button IconButton(
        this Node node, string name, Sprite icon, float x, float y, Action? clicked, ButtonLook? look = null,
        float size = 112)
    {
        look ??= ButtonLook.Plain;
        var button = node.Plate(name, x, y, size, size, clicked, look);
        button.Face.Icon(icon, 0, 0, size * 0.58f, look.Lettering);
        return button;
    }

    /// <summary>A button with an icon over a caption, 170 high.</summary>
    public static Button Tile(
        this Node node, string name, string caption, Sprite icon, float x, float y, Action? clicked,
        Color? tint = null, float width = 186)
    {
        var button = node.Plate(name, x, y, width, 170, clicked, ButtonLook.Plain);
        button.Face.Icon(icon, 0, 24, 84, tint ?? Ink.Cyan);
        button.Face.Label(caption, 0, -48, 28, Ink.Bright, weight: TextWeight.Bold, width: width - 20);
        return button;
    }

    /// <summary>
    /// A button with a price. Its <see cref="Caption"/> is the figure, and that one's child the coin.
    /// </summary>
    public static Button PriceButton(
        this Node node, string name, float x, float y, float width, Action? clicked, ButtonLook? look = null,
        float height = 120)
    {
        look ??= ButtonLook.Gold;
        var button = node.Plate(name, x, y, width, height, clicked, look);
        var price = button.Face.Label("0", height * 0.26f, 0, height * 0.42f, look.Lettering, weight: TextWeight.Bold);
        var coin = price.Node.Icon(Art.Items.Coins.Turn0, -height * 0.92f, 0, height * 0.66f).Node;

        // A word in place of the figure, such as "MAX", goes without the coin.
        price.Node.Loops(1).Track(_ =>
        {
            coin.SetOn(char.IsAsciiDigit(price.Text[0]));
            price.Node.LocalPosition = new Vector2(coin.SwitchedOn ? height * 0.26f : 0, 0);
        });
        return button;
    }

    /// <summary>A toggle between two choices. Its child "Switch" is the knob, which rests at x = -30 or 30.</summary>
    public static Button Switch(this Node node, string name, float x, float y, Action? clicked)
    {
        var toggle = node.Button(name, x, y, new Vector2(170, 110), clicked);
        toggle.Face.Image(Art.Ui.Kit.SwitchTrack);
        toggle.Node.Child("Switch", -30).Add(new Image(Art.Ui.Kit.SwitchKnob));
        return toggle;
    }

    /// <summary>A button with nothing on it yet.</summary>
    public static Button Plate(
        this Node node, string name, float x, float y, float width, float height, Action? clicked, ButtonLook look)
    {
        var button = node.Button(name, x, y, new Vector2(width, height), clicked);
        if (look == ButtonLook.Main)
            button.Face.Image(Art.Ui.Kit.Aura, size: button.Size + new Vector2(64), color: Color.Hex(0x1e9cff, 0.55f))
                .AsLight();
        button.Face.Image(look.Plate, size: button.Size);
        return button;
    }

    /// <summary>Adds the click sound to a handler that has none of its own.</summary>
    public static Action WithClick(Action handler) => () =>
    {
        SoundManager.Play(Tags.audio_click);
        handler();
    };

    /// <summary>Shades the top of a screen, and puts its way back and its title there.</summary>
    public static Label TitleBar(this Node screen, string title, string backName, Action back)
    {
        screen.Image(Art.Ui.Kit.Shade, 0, 820, new Vector2(View.CanvasSize.X, 280));
        screen.IconButton(backName, Art.Ui.Icons.Back, -456, TitleBarY, back, size: 104);
        return screen.Label(title, -376, TitleBarY, 54, Ink.Bright, TextAlign.Left, TextWeight.Bold);
    }

    /// <summary>The text on a button.</summary>
    public static Label Caption(this Button button) => button.Face.FindBelow<Label>()!;
}
