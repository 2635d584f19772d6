namespace Swarmfall.Content;

/// <summary>The pieces that menus are built of. Each adds itself to a canvas's object, centred on x and y.</summary>
public static partial class MenuKit
{
    /// <summary>The height of a screen's title, its way back and its counters.</summary>
    public const float TitleBarY = 880;

    /// <summary>A large pane of dark glass.</summary>
    public static Node Panel(this Node node, float x, float y, float width, float height) =>
        node.Image(Art.Ui.Kit.Panel, x, y, new Vector2(width, height)).Node;

    /// <summary>A lighter pane for one entry of a list.</summary>
    public static Node Card(this Node node, float x, float y, float width, float height) =>
        node.Image(Art.Ui.Kit.Card, x, y, new Vector2(width, height)).Node;

    /// <summary>A dark recess for a figure.</summary>
    public static Node Well(this Node node, float x, float y, float width, float height) =>
        node.Image(Art.Ui.Kit.Well, x, y, new Vector2(width, height)).Node;

    /// <summary>A picture that is as wide as asked, and keeps its shape.</summary>
    public static Image Icon(this Node node, Sprite sprite, float x, float y, float width, Color? color = null) =>
        node.Image(sprite, x, y, sprite.Size * (width / sprite.Size.X), color);

    /// <summary>A soft light to put behind something.</summary>
    public static Node Halo(this Node node, float x, float y, float width, Color color) =>
        node.Icon(Art.Ui.Kit.Glow, x, y, width, color).AsLight();

    /// <summary>Slowly turning rays to put behind a prize.</summary>
    public static Node Rays(this Node node, float x, float y, float width, Color color)
    {
        var rays = node.Icon(Art.Ui.Kit.Rays, x, y, width, color).AsLight();
        rays.Loops(30).Spin(rays);
        return rays;
    }

    /// <summary>Makes a picture add light instead of covering what is behind it.</summary>
    public static Node AsLight(this Image image)
    {
        image.Additive = true;
        return image.Node;
    }

    /// <summary>A title with a rule under it.</summary>
    public static Label Heading(this Node node, string text, float y, float width = 640, Color? color = null)
    {
        node.Image(Art.Ui.Kit.Rule, 0, y - 60, new Vector2(Math.Min(width, 640), 24));
        return node.Label(text, 0, y, 64, color ?? Ink.Bright, weight: TextWeight.Bold, width: width);
    }

    /// <summary>Quiet text that wraps at a width.</summary>
    public static Label Paragraph(
        this Node node, string text, float x, float y, float width, float size = 38, TextAlign align = TextAlign.Centre)
    {
        var label = node.Label(text, x, y, size, Ink.Soft, align, TextWeight.Regular, width);
        label.Wraps = true;
        return label;
    }

    /// <summary>A coin and a figure in a recess, 290 wide. Gives the figure.</summary>
    public static Label CoinCounter(this Node node, float x, float y) => node.Counter(x, y, Art.Items.Coins.Turn0, 84);

    /// <summary>An icon and a figure in a recess, 290 wide. Gives the figure.</summary>
    public static Label Counter(this Node node, float x, float y, Sprite icon, float iconWidth = 56, Color? tint = null)
    {
        var well = node.Well(x, y, 290, 88);
        well.Icon(icon, -96, 0, iconWidth, tint);
        return well.Label("0", 122, 0, 46, tint ?? Ink.Gold, TextAlign.Right, TextWeight.Bold, width: 176);
    }

    /// <summary>A row of slanted segments that begins at <paramref name="left"/>. Gives the lit ones.</summary>
    public static Node[] Pips(this Node node, int count, float left, float y, float width, Color color)
    {
        var (step, size) = (width / count, new Vector2(width / count + 2, 28));
        return [.. Enumerable.Range(0, count).Select(pip =>
            node.Image(Art.Ui.Kit.PipEmpty, left + step * (pip + 0.5f), y, size).Node
                .Image(Art.Ui.Kit.Pip, size: size, color: color).Node)];
    }

    /// <summary>Darkens all that is drawn before it, and takes the fingers that would land there.</summary>
    public static Node Dimmer(this Node canvas, float opacity = 0.78f)
    {
        var dimmer = canvas.Image(Sprite.White, size: View.CanvasSize, color: Ink.Night.WithAlpha(opacity)).Node;
        dimmer.Add(new TouchArea(View.CanvasSize));
        return dimmer;
    }

    /// <summary>Adds a dialog to a scene, on a canvas of its own that is off.</summary>
    public static Dialog Dialog(
        this Node scene, string name, string title, float width, float height, int depth = Depths.Dialogs)
    {
        var root = scene.Canvas(name, depth, on: false);
        root.Dimmer();
        var body = root.Panel(0, 0, width, height);
        if (title.Length > 0)
            body.Heading(title, height / 2 - 90, width - 280);

        // Nothing on a dialog that is on its way out can be pressed.
        var cover = root.Child("cover", on: false).Add(new TouchArea(View.CanvasSize)).Node;
        var events = root.Add(new AnimationTriggerEvent());
        var animator = root.Add(new Animator());
        animator.State("show", 0.22f).Default().Opening().Opacity(root, Curve.Ramp(0, 1, Easing.OutCubic))
            .Y(body, Curve.Ramp(-90, 0, Easing.OutCubic)).Track(_ => cover.Hide()).Event(0, events.UIShowing);
        foreach (var state in (string[])["hide", "ScrollOut"])
        {
            animator.State(state, 0.14f).Opacity(root, [1, 0]).Y(body, Curve.Ramp(0, -60, Easing.InQuad))
                .Shown(cover).Event(1, events.AutoDisableGameobject);
        }
        return new Dialog(root, body, new Vector2(width, height));
    }

    /// <summary>Adds a whole screen to a scene: a canvas that fades in whenever it is switched on.</summary>
    public static Node Screen(this Node scene, string name, bool on = false, int depth = Depths.Menus)
    {
        var screen = scene.Canvas(name, depth, on: on);
        screen.Add(new Animator()).State("show", 0.25f).Default().Opening().Opacity(screen, Curve.Ramp(0, 1, Easing.OutQuad));
        return screen;
    }

    /// <summary>Lets an object swell and shrink, to draw the eye.</summary>
    public static Node Pulsing(this Node node, float by = 0.1f, float seconds = 1.2f)
    {
        node.Loops(seconds).Scale(node, [1, 1 + by, 1]);
        return node;
    }
}
