namespace Swarmfall.Game;

/// <summary>
/// The hand that shows a new player the store, one step after another, until the early levels are behind them.
/// Each step points at a button of the menu; the buttons call the steps.
/// </summary>
public sealed class Tutorial : Component
{
    private static readonly PerRun<bool> Requested = new();

    /// <summary>A request to show the first hint, taken up in the next frame.</summary>
    public static ref bool StartTutorial => ref Requested.Value;

    public required Hand HandTouch { get; init; }

    // What each step points at.
    public required Node FirstButton { get; init; }
    public required Node UpgradeButton { get; init; }
    public required Node ItemButton { get; init; }
    public required Node CoinButton { get; init; }
    public required Node BuyButton { get; init; }

    private static bool IsDone => Settings.GetInt("tutorialdone") != 0;

    public void PlayTutorial1() => Point(FirstButton, show: true);

    public void PlayTutUpgradeShip()
    {
        Log.Debug("playtut");
        Point(UpgradeButton, show: true);
    }

    public void PlayTutClickItem() => Point(ItemButton, show: true);

    public void PlayTutClickCoin() => Point(CoinButton, show: false);

    public void PlayTutBuyCoin() => Point(BuyButton, show: false);

    public void PlayTutorial6() => HandTouch.Node.Hide();

    protected override void OnCreated() => HandTouch.Node.Hide();

    protected override void OnFrame()
    {
        if (!StartTutorial)
            return;
        PlayTutorial1();
        StartTutorial = false;
    }

    private void Point(Node target, bool show)
    {
        if (IsDone)
            return;
        HandTouch.Target = target;
        if (show)
            HandTouch.Node.Show();
    }
}

/// <summary>
/// The hand of the first flights. Which of three tutorials applies follows from the levels unlocked; each is a list
/// of buttons to press in turn, and each is recorded as done in the settings.
/// </summary>
public sealed class Tutorial2 : Component
{
    /// <summary>A step past every list, which ends the tutorial that applies.</summary>
    public const int Finish = 100;

    /// <summary>The tutorial number when all are done.</summary>
    public const int AllDone = 99;

    private static readonly PerRun<State> Shared = new(() => new State());

    public required Hand HandTutorialgameobject { get; init; }

    public IReadOnlyList<Node> tutorial11 { get; init; } = [];
    public IReadOnlyList<Node> tutorial22 { get; init; } = [];
    public IReadOnlyList<Node> tutorial33 { get; init; } = [];

    public static Hand? HandTutorial => Shared.Value.Hand;

    /// <summary>1, 2 or 3: the tutorial that applies; <see cref="AllDone"/> when none does.</summary>
    public static int CurrentTutorial => Shared.Value.Current;

    /// <summary>Shows the hand at a step of a tutorial, or ends the tutorial that applies.</summary>
    public static void RunTutorialByStep(int steptut, int tutnumber)
    {
        var (hand, current) = (Shared.Value.Hand, Shared.Value.Current);
        var steps = StepsOf(current);
        if (steps is not null && steptut >= steps.Count)
        {
            hand?.Node.Hide();
            SetTutorialDone(current);
            return;
        }
        if (steps is not null && tutnumber == current && !CheckTutorialDone(current) && steptut >= 0)
        {
            (Shared.Value.Step, hand!.Target) = (steptut, steps[steptut]);
            hand.Node.Show();
            return;
        }
        hand?.Node.Hide();
    }

    /// <summary>A button was pressed: if the hand points at it, the hand goes on to the next step.</summary>
    public static void Pressed(Node button)
    {
        var (hand, current) = (Shared.Value.Hand, Shared.Value.Current);
        if (hand is { Node.SwitchedOn: true } && hand.Target == button && StepsOf(current) is not null)
            RunTutorialByStep(Shared.Value.Step + 1, current);
    }

    public static void SetTutorialDone(int tutorialnumber) => Settings.SetInt($"tutorial{tutorialnumber}", 1);

    public static bool CheckTutorialDone(int tutorialnumber) => Settings.GetInt($"tutorial{tutorialnumber}") != 0;

    protected override void OnCreated()
    {
        var state = Shared.Value;
        (state.Hand, state.Lists) = (HandTutorialgameobject, [tutorial11, tutorial22, tutorial33]);
        state.Current = Settings.GetInt("unlock2") == 0 ? 1
            : Settings.GetInt("unlock3") == 0 ? 2
            : Settings.GetInt("unlock4") == 0 ? 3
            : AllDone;
        if (state.Current == AllDone)
        {
            for (var tutorial = 1; tutorial <= 3; tutorial++)
                SetTutorialDone(tutorial);
        }
        RunTutorialByStep(0, state.Current);
    }

    protected override void OnDestroyed()
    {
        if (Shared.Value.Hand == HandTutorialgameobject)
            Shared.Value.Hand = null;
    }

    private static IReadOnlyList<Node>? StepsOf(int tutorial) =>
        tutorial is >= 1 and <= 3 ? Shared.Value.Lists[tutorial - 1] : null;

    private sealed class State
    {
        public Hand? Hand;
        public IReadOnlyList<Node>[] Lists = [[], [], []];
        public int Current;
        public int Step;
    }
}

/// <summary>A component that holds nothing and does nothing.</summary>
public sealed class ShipManager : Component;

/// <summary>
/// A pointing hand that stays on its target and taps at it. It shows only while the target can be pressed, and
/// lies on the side of its target where it hides the fewest other buttons, so that no label it points past is covered.
/// </summary>
public sealed class Hand : Component
{
    private const float TapSeconds = 0.9f, TapDepth = 26;

    /// <summary>How far from the fingertip the glove reaches, and how wide it is, in canvas units.</summary>
    private const float Reach = 210, Breadth = 90;

    private const float CanvasHalfWidth = View.HalfWidth * View.PixelsPerUnit;
    private const float CanvasHalfHeight = View.HalfHeight * View.PixelsPerUnit;

    /// <summary>
    /// The ways the glove can lie, in order of preference: the picture's turn and mirroring, and where the fingertip
    /// rests on the target, as a share of its half size from its middle (a little in from the edge it comes over).
    /// </summary>
    private static readonly (float Turn, Vector2 Mirror, Vector2 OnTarget)[] Sides =
    [
        (72, new(1, 1), new(0.78f, -0.2f)),
        (72, new(-1, 1), new(-0.78f, -0.2f)),
        (24, new(1, 1), new(0.3f, -0.62f)),
        (24, new(1, -1), new(0.3f, 0.62f)),
    ];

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

        var (turn, mirror, onTarget) = Sides[side];
        var glove = GloveDirection(turn, mirror);
        var tap = TapDepth * MathF.Abs(MathF.Sin(MathF.PI * age / TapSeconds));
        Picture.LocalScale = mirror;
        Picture.LocalRotation = turn * mirror.X * mirror.Y;
        Picture.LocalPosition = onTarget * halfSize + glove * tap;
    }

    /// <summary>Whether a popup, or the door between scenes, lies over the middle of the target.</summary>
    private static bool IsCovered(Node target) =>
        target.Find<TouchArea>() is { } area && TouchArea.At(area.CentreInView) is { } top && top != area;

    /// <summary>The side on which the glove covers the fewest other buttons and stays on the screen.</summary>
    private int ClearestSide(Vector2 halfSize)
    {
        var (best, fewest) = (0, int.MaxValue);
        for (var index = 0; index < Sides.Length; index++)
        {
            if (Covered(index, halfSize) is var covered && covered < fewest)
                (best, fewest) = (index, covered);
        }

        // The side that it is on is kept while no other is clearer, so that the hand does not flit between two.
        return placedFor == Target && Covered(side, halfSize) == fewest ? side : best;
    }

    private int Covered(int index, Vector2 halfSize)
    {
        var (turn, mirror, onTarget) = Sides[index];
        var glove = GloveDirection(turn, mirror);
        var across = new Vector2(-glove.Y, glove.X) * Breadth / 2;
        var tip = Node.LocalPosition + onTarget * halfSize;
        var covered = 0;
        foreach (var (along, aside) in (ReadOnlySpan<(float, float)>)[(0.35f, 0), (0.65f, -1), (0.65f, 1), (1, 0)])
        {
            var point = tip + glove * Reach * along + across * aside;
            if (Math.Abs(point.X) > CanvasHalfWidth || Math.Abs(point.Y) > CanvasHalfHeight)
                covered += 2;
            else if (TouchArea.At(Node.Parent!.ToWorld(point)) is Button { Node: var other } && other != Target)
                covered++;
        }
        return covered;
    }

    /// <summary>From the fingertip towards the cuff, in the canvas.</summary>
    private static Vector2 GloveDirection(float turn, Vector2 mirror)
    {
        var angle = turn * MathF.PI / 180;
        return new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * mirror;
    }
}
