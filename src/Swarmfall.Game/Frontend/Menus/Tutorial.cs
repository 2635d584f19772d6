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
