namespace Swarmfall.Content;

/// <summary>Puts a boss together. Places are as on its art sheet: pixels from the middle, with y down.</summary>
/// <remarks>Describe the figure back to front, then the parts, and end with the body's rules.</remarks>
public sealed partial class BossRig
{
    private readonly Node boss;

    public BossRig(Node boss)
    {
        this.boss = boss.Tagged(Tags.Boss).AtDepth(Depths.Bosses);
        boss.LocalPosition = BossBody.EntryStart;
        Figure = boss.Child("figure");
        Idle = Figure.Loops(6);
    }

    /// <summary>Holds the body's pictures, which flash together at a hit and break up at the death.</summary>
    public Node Figure { get; }

    /// <summary>The loop of six seconds that keeps the figure alive.</summary>
    public Clip Idle { get; }

    /// <summary>A place on the sheet, in world units.</summary>
    public static Vector2 At(float x, float y) => new Vector2(x, -y) / View.PixelsPerUnit;

    /// <summary>Adds an empty child at a place on the sheet.</summary>
    public static Node Point(Node parent, float x, float y, string name = "point", bool on = true) =>
        parent.Child(name, At(x, y).X, At(x, y).Y, on);

    /// <summary>Adds a picture, to the figure unless another parent is given.</summary>
    public Node Piece(Sprite sprite, float x = 0, float y = 0, Node? parent = null) =>
        Point(parent ?? Figure, x, y, sprite.Name).Draws(sprite).Node;

    /// <summary>Adds a limb on the right and its mirror image on the left, which swing about their hinges.</summary>
    public (Node Right, Node Left) Limbs(
        Sprite sprite, float x, float y, Swing swing, float scale = 1, Node? parent = null) =>
        (parent ?? Figure).Mirrored(side => Swings(Piece(sprite, x, y, side).Scaled(scale), swing));

    public Node Swings(Node node, Swing swing)
    {
        Idle.Track(time => node.LocalRotation = swing.At(time));
        return node;
    }

    /// <summary>Adds a soft light that swells and sinks a number of times in the idle loop.</summary>
    public Node Light(float x, float y, float radius, int rgb, int beats = 3, Node? parent = null)
    {
        var sprite = Art.Bosses.Fittings.Glow;
        var light = Point(parent ?? Figure, x, y, "light").Scaled(2 * radius / sprite.Size.X);
        light.Draws(sprite, Color.Hex(rgb), additive: true);
        var pulse = new Swing(0.36f, 0.24f, beats);
        Idle.Track(time => light.Opacity = pulse.At(time));
        return light;
    }

    /// <summary>Adds lightning that crawls over the figure. It is off.</summary>
    public Node Arcs(float width, float height)
    {
        var arcs = Figure.Child("arcs", on: false);
        arcs.Emitter(new ParticleStyle(Art.Bosses.Fittings.Arc)
        {
            Rate = 22,
            Life = (0.08f, 0.2f),
            Size = (0.6f, 1.2f),
            Box = new Vector2(width, height) / View.PixelsPerUnit,
            Attached = true,
        });
        return arcs;
    }
}
