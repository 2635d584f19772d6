namespace Swarmfall.Content;

/// <summary>The lucky box: three crates of coins over the dimmed home screen, free to open as often as one likes.</summary>
public static class LuckyBoxLayer
{
    private const float BoxY = -60, Spacing = 330;

    /// <summary>The crates' share of their drawn size, which leaves a gap between them and at the screen's edges.</summary>
    private const float CrateScale = 0.84f;

    /// <summary>
    /// The claimed coins' way toward the counter, whose coin ends it: up the right of the sentence, then above the title
    /// to a point under the counter's coin.
    /// </summary>
    private static readonly Vector2[] ClaimLane = [new(470, BoxY + 380), new(470, 700), new(268, 770)];

    public sealed record Parts(Node Root, IReadOnlyList<LuckyBoxParts> Boxes, Node Close, Node Dimmer);

    public static Parts Build(Node scene)
    {
        var root = scene.Canvas("LuckyBox", Depths.Menus + 40, on: false);
        var dimmer = root.Image(Sprite.White, size: View.CanvasSize, color: Ink.Night.WithAlpha(0.72f)).Node;
        root.Rays(0, BoxY + 40, 1500, Ink.Gold.WithAlpha(0.22f));
        root.Halo(0, BoxY + 40, 1400, Color.Hex(0x8a46e8, 0.45f));
        root.Heading("LUCKY BOX", 640, 700, Ink.Gold);
        root.Paragraph("Every crate holds coins. Open one: it's free, as often as you like.", 0, 520, 860);

        var boxes = new List<LuckyBoxParts>();
        var colliders = new List<Node>();
        for (var index = 0; index < 3; index++)
            boxes.Add(Box(root, index, colliders));

        var close = root.TextButton("close lucky box", "CLOSE", 0, -620, 480, null, icon: Art.Ui.Icons.Close, height: 130)
            .Picked(HomeAnimationControl.CloseBoxId).Node;
        colliders.Add(close);

        // Opening a crate switches every collider off; each time the box comes in, they are all back.
        var animator = root.Add(new Animator());
        animator.State("show", 0.3f).Default().Opening().Opacity(root, Curve.Ramp(0, 1, Easing.OutQuad)).Event(0, () =>
        {
            dimmer.Show();
            colliders.ForEach(collider => collider.Show());
        });
        animator.State("LuckyBoxHide", 0.25f).Opacity(root, Curve.Ramp(1, 0, Easing.InQuad)).Event(1, root.Hide);
        return new Parts(root, boxes, close, dimmer);
    }

    private static LuckyBoxParts Box(Node root, int index, List<Node> colliders)
    {
        var x = (index - 1) * Spacing;
        var box = root.Child($"box {index + 1} crate", x, BoxY);
        var effect = box.Icon(Art.Ui.Classic.Burst, 0, 30, 560).AsLight();
        effect.Loops(3).Spin(effect, 120);
        effect.Hide();
        var jumper = box.Child("jumper").Scaled(CrateScale);
        jumper.Image(Art.Ui.Classic.Box);
        var lid = jumper.Image(Art.Ui.Classic.Lid, 0, 120).Node;

        var rest = new Vector2(0, 40);
        var reward = box.Child("reward", rest.X, rest.Y, on: false);
        reward.Image(Art.Ui.Classic.Coins);
        // The figure sits under the heap, clear of it.
        var coins = reward.Label("0", 0, -112, 56, Ink.Gold, weight: TextWeight.Bold);
        var path = reward.Add(new ScenePath
        {
            Waypoints = [new Vector2(x, BoxY + 220) / View.PixelsPerUnit, new Vector2(x * 0.4f, BoxY + 320) / View.PixelsPerUnit],
            Duration = 0.9f,
            Ease = Easing.OutQuad,
        });
        // To the counter, the coins go out beside the sentence and up the lane at the screen's right edge, then over
        // above the title to the counter's coin, so that they cross no word on the way.
        var claim = reward.Add(new ScenePath
        {
            Waypoints = [.. ClaimLane.Select(point => point / View.PixelsPerUnit)],
            Duration = 1.5f,
            Ease = Easing.InOutSine,
        });

        var animator = box.Add(new Animator());
        animator.State("jump", 0.55f).Y(jumper, [(0, 0), (0.35f, 64, Easing.OutQuad), (0.7f, 0, Easing.InQuad), (0.85f, 10), (1, 0)])
            .Rotation(jumper, [0, -4, 3, 0]).Y(lid, [(0, 120), (0.35f, 140), (0.7f, 120), (1, 120)]);

        var tap = root.Child($"box {index + 1}", x, BoxY);
        tap.Add(new Button(new Vector2(300, 300), jumper));
        tap.Add(new BoxCollider(Layers.Pick, 300, 300));
        tap.Add(new ButtonSelectedName { name = HomeAnimationControl.FirstBoxId - index });
        colliders.Add(tap);
        return new LuckyBoxParts(box, effect, lid, reward, rest, path, claim, coins, tap);
    }
}
