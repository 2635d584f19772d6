namespace Swarmfall.Game;

/// <summary>
/// A pointing hand that stays beside its target and taps at it. It shows only while the target can be pressed, and
/// lies on the side of its target where the glove covers no text and the fewest other buttons.
/// </summary>
public sealed class Hand : Component
{
    /// <summary>The tag of a picture of words, such as a ship's name, which the glove keeps clear of as of a text.</summary>
    public const string Lettering = "lettering";

    private const float TapSeconds = 0.9f, TapDepth = 26;

    /// <summary>What the glove costs for each point of it over a text, off the screen, on another button or its own.</summary>
    private const int OverText = 8, OffScreen = 4, OverButton = 2, OverTarget = 1;

    /// <summary>How far a text is kept clear of the glove, in canvas units.</summary>
    private const float TextMargin = 8;

    private const float CanvasHalfWidth = View.HalfWidth * View.PixelsPerUnit;
    private const float CanvasHalfHeight = View.HalfHeight * View.PixelsPerUnit;

    /// <summary>
    /// The glove itself, without the clear corners of its picture: finger, palm, thumb and cuff, in the picture's own
    /// canvas units from the fingertip, with y up.
    /// </summary>
    public static readonly Area[] Silhouette =
    [
        new(new(-26, -127), new(26, 7)),
        new(new(-33, -187), new(101, -65)),
        new(new(-50, -167), new(-2, -93)),
        new(new(-14, -210), new(90, -170)),
    ];

    /// <summary>
    /// The ways the glove can lie, in order of preference: the picture's turn and mirroring, and where the fingertip
    /// rests, as a share of the target's half size from its middle: on the edge that the glove comes over.
    /// </summary>
    private static readonly (float Turn, Vector2 Mirror, Vector2 OnTarget)[] Sides =
    [
        (72, new(1, 1), new(1, -0.2f)),
        (72, new(-1, 1), new(-1, -0.2f)),
        (24, new(1, 1), new(0.3f, -1)),
        (24, new(1, -1), new(0.3f, 1)),
        (24, new(-1, 1), new(-0.3f, -1)),
        (24, new(-1, -1), new(-0.3f, 1)),
        (110, new(1, 1), new(1, 0.2f)),
        (110, new(-1, 1), new(-1, 0.2f)),
        (0, new(1, 1), new(0, -1)),
        (0, new(-1, 1), new(0, -1)),
        (0, new(1, -1), new(0, 1)),
        (0, new(-1, -1), new(0, 1)),
    ];

    private static readonly Vector2[] Points = [.. Silhouette.SelectMany(part =>
        from u in (float[])[0, 0.5f, 1]
        from v in (float[])[0, 0.25f, 0.5f, 0.75f, 1]
        select Vector2.Lerp(part.Min, part.Max, new Vector2(u, v)))];

    private float age;
    private Node? placedFor;
    private int side;

    /// <summary>The button pointed at.</summary>
    public Node? Target { get; set; }

    /// <summary>The picture, upright with its pivot at the fingertip; hidden while the target cannot be pressed.</summary>
    public required Node Picture { get; init; }

    /// <summary>Another hand, before which this one steps aside.</summary>
    public Hand? YieldsTo { get; init; }

    public bool IsSeen => Node.IsOn && Picture.SwitchedOn;

    protected override void OnEnabled() => (age, placedFor) = (0, null);

    protected override void OnFrame()
    {
        age += DeltaTime;
        var isSeen = Target is { IsOn: true } && YieldsTo is not { IsSeen: true } && !IsCovered(Target);
        Picture.SetOn(isSeen);
        if (!isSeen)
            return;

        Node.Position = Target!.Position;
        var halfSize = (Target.Find<TouchArea>()?.Size ?? Vector2.Zero) / 2;
        if (placedFor != Target || (int)(age / TapSeconds) != (int)((age - DeltaTime) / TapSeconds))
            (side, placedFor) = (ClearestSide(halfSize), Target);

        var glove = Lay(side, halfSize);
        Picture.LocalPosition += glove * TapDepth * MathF.Abs(MathF.Sin(MathF.PI * age / TapSeconds));
    }

    /// <summary>Whether a popup, or the door between scenes, lies over the middle of the target.</summary>
    private static bool IsCovered(Node target) =>
        target.Find<TouchArea>() is { } area && TouchArea.At(area.CentreInView) is { } top && top != area;

    /// <summary>Puts the picture on a side, at rest on the target's edge; gives the way from the fingertip to the cuff.</summary>
    private Vector2 Lay(int index, Vector2 halfSize)
    {
        var (turn, mirror, onTarget) = Sides[index];
        Picture.LocalScale = mirror;
        Picture.LocalRotation = turn * mirror.X * mirror.Y;
        Picture.LocalPosition = onTarget * halfSize;
        var angle = turn * MathF.PI / 180;
        return new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * mirror;
    }

    /// <summary>The side on which the glove covers least.</summary>
    private int ClearestSide(Vector2 halfSize)
    {
        var texts = TextsInSight();
        var costs = new int[Sides.Length];
        for (var index = 0; index < Sides.Length; index++)
            costs[index] = Cost(index, halfSize, texts);
        var best = Array.IndexOf(costs, costs.Min());

        // The side that it is on is kept while no other is clearer, so that the hand does not flit between two.
        return placedFor == Target && costs[side] == costs[best] ? side : best;
    }

    /// <summary>What the glove would cover on a side, at rest and at the height of its tap.</summary>
    private int Cost(int index, Vector2 halfSize, List<Area> texts)
    {
        var cost = 0;
        var glove = Lay(index, halfSize);
        foreach (var lift in (float[])[0, TapDepth])
        {
            foreach (var point in Points)
            {
                var local = Node.ToLocal(Picture.ToWorld(point)) + glove * lift;
                if (Math.Abs(local.X + Node.LocalPosition.X) > CanvasHalfWidth ||
                    Math.Abs(local.Y + Node.LocalPosition.Y) > CanvasHalfHeight)
                    cost += OffScreen;
                var world = Node.ToWorld(local);
                if (texts.Exists(text => text.Contains(world)))
                    cost += OverText;
                if (TouchArea.At(world) is Button { Node: var other })
                    cost += other == Target ? OverTarget : OverButton;
            }
        }
        return cost;
    }

    /// <summary>
    /// Where the texts and pictures of words that are on lie, in view units, a little larger than they are. A text's
    /// width is reckoned from its letters, within the room it is given.
    /// </summary>
    private static List<Area> TextsInSight()
    {
        var texts = new List<Area>();
        foreach (var label in Scene.All<Label>())
        {
            if (!label.IsRunning || label.Color.A <= 0 || label.Text.Length == 0 || !IsOnScreen(label.Node))
                continue;
            var (width, height) = Extent(label);
            var left = label.Align switch { TextAlign.Left => 0, TextAlign.Centre => -width / 2, _ => -width };
            texts.Add(InWorld(label.Node, new Area(new Vector2(left, -height / 2), new Vector2(left + width, height / 2))));
        }
        foreach (var lettering in Scene.AllByTag(Lettering))
        {
            if (lettering.Find<Image>() is { Sprite: { } sprite } image && IsOnScreen(lettering))
            {
                var size = image.Size ?? sprite.Size;
                var topLeft = sprite.Pivot / sprite.Size * size * new Vector2(-1, 1);
                texts.Add(InWorld(lettering, new Area(topLeft - new Vector2(0, size.Y), topLeft + new Vector2(size.X, 0))));
            }
        }
        return texts;
    }

    private static Area InWorld(Node node, Area local)
    {
        local = new Area(local.Min - new Vector2(TextMargin), local.Max + new Vector2(TextMargin));
        Vector2[] corners = [local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)];
        var inWorld = Array.ConvertAll(corners, node.ToWorld);
        return new Area(inWorld.Aggregate(Vector2.Min), inWorld.Aggregate(Vector2.Max));
    }

    /// <summary>A label's width and height in its own units: capitals are about 0.7 of an em wide, other letters less.</summary>
    private static (float Width, float Height) Extent(Label label)
    {
        var text = label.Text;
        var ems = 0f;
        foreach (var letter in text)
            ems += char.IsUpper(letter) || char.IsDigit(letter) ? 0.7f : letter == ' ' ? 0.3f : 0.56f;
        var width = ems * label.Size;
        var lines = 1;
        if (label.Width > 0 && label.Wraps)
            (lines, width) = ((int)MathF.Ceiling(width / label.Width), Math.Min(width, label.Width));
        else if (label.Width > 0)
            width = Math.Min(width, label.Width);
        return (width, label.Size * (0.75f + (lines - 1) * 1.28f));
    }

    /// <summary>Whether the object hangs on a canvas fixed to the screen, as the hand does, so that its world is the view.</summary>
    private static bool IsOnScreen(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.FixedToScreen)
                return true;
        }
        return false;
    }
}
