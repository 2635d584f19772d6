using static Swarmfall.Content.Art.Ships;

namespace Swarmfall.Content;

/// <summary>How one of the three ships looks in flight.</summary>
/// <param name="Glows">The light under the hull, in the colours that it comes in.</param>
/// <param name="Jets">Each engine's nozzle, and the size of its flame.</param>
/// <param name="Boosters">The right-hand nozzles of engines that later stages bolt on, from the stage that brings each.</param>
public sealed record ShipModel(
    Sprite[] Stages, Sprite[] Glows, Color Flame, (float X, float Y, float Size)[] Jets, Func<Node, Node> Boost,
    (int Stage, float X, float Y, float Size)[] Boosters)
{
    public static readonly ShipModel[] All =
    [
        new([Ship0.Stage0, Ship0.Stage1, Ship0.Stage2, Ship0.Stage3, Ship0.Stage4], [Auras.BlueGlow, Auras.AmberGlow],
            Color.Hex(0x38b6ff), [(-0.112f, -0.36f, 1), (0.112f, -0.36f, 1)], ShipAuras.BowWave,
            [(3, 0.245f, -0.3f, 0.55f)]),
        new([Ship1.Stage0, Ship1.Stage1, Ship1.Stage2, Ship1.Stage3, Ship1.Stage4], [Auras.AmberGlow, Auras.BlueGlow],
            Color.Hex(0x35d0e8), [(0, -0.36f, 1.6f)], ShipAuras.BowWave,
            [(3, 0.255f, -0.355f, 0.5f), (4, 0.417f, -0.232f, 0.4f)]),
        new([Ship2.Stage0, Ship2.Stage1, Ship2.Stage2, Ship2.Stage3, Ship2.Stage4], [Auras.JadeGlow, Auras.BlueGlow],
            Color.Hex(0x25e8ac), [(-0.15f, -0.33f, 0.8f), (0, -0.36f, 1.1f), (0.15f, -0.33f, 0.8f)], ShipAuras.Wings,
            []),
    ];

    /// <summary>Adds the ship's body, switched off.</summary>
    public ShipBody Build(Node ship)
    {
        var body = ship.Child("body", on: false);
        body.Draws(Glows[0], additive: true);
        body.Add(new ChangeColorShip { ListColors = Glows });
        var boost = Boost(body);
        var frame = body.Child("frame");
        foreach (var (x, y, size) in Jets)
            AddJet(frame.Child("jet", x, y).Scaled(size, MathF.Sqrt(size)), size);
        List<(int, Node)> boosters = [];
        foreach (var (stage, x, y, size) in Boosters)
        {
            foreach (var side in (int[])[1, -1])
                boosters.Add((stage, AddJet(frame.Child("booster", side * x, y).Scaled(size, MathF.Sqrt(size)), size)));
        }
        var hull = frame.Child("hull").Draws(Stages[0]);

        var animator = body.Add(new Animator());
        animator.State("idle", 1).Default().Track(_ => Bank(0));
        foreach (var (turn, side) in ((string, int)[])[("turnright", 1), ("turnleft", -1)])
        {
            animator.State(turn, 0.12f).Track(t => Bank(side * Easing.OutQuad(t)));
            animator.State(turn + "back", 0.35f).Track(t => Bank(side * Easing.OutQuad(1 - t)));
        }
        return body.Add(new ShipBody { Hull = hull, StageSprites = Stages, Boosters = boosters, BoostEffect = boost });

        // Seen from above, a rolling ship grows narrower. The slight turn of the nose tells which way it rolls.
        void Bank(float lean) => frame.Scaled(1 - 0.24f * Math.Abs(lean), 1).Turned(-7 * lean);
    }

    private Node AddJet(Node jet, float size)
    {
        jet.Emits(new ParticleStyle(Art.Fx.Light.Dot)
        {
            Rate = 30,
            Angle = (174, 186),
            Radius = 0.2f,
            Speed = (2.2f, 3.4f),
            Life = (0.2f, 0.4f),
            Size = (0.03f * size, 0.06f * size),
            Color = Flame,
        });
        var flame = jet.Part(Auras.Jet, color: Flame, additive: true);
        var core = jet.Part(Auras.JetCore, additive: true);
        jet.Loops(0.3f).ScaleY(flame, [1, 0.84f, 1.08f, 0.9f, 1.14f, 1]).ScaleY(core, [0.9f, 1.1f, 0.85f, 1.05f, 0.9f]);
        return jet;
    }
}
