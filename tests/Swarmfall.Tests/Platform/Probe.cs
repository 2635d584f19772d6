/*
 * Gives the tests a component that records its own life and a base class with an empty scene. A
 * probe adds "node call" lines to its list, then runs the test's callback if there is one.
 * StageTest opens a session whose scene becomes Stage, and xUnit builds the class anew for each
 * test case, so no case sees another's nodes.
 */
namespace Swarmfall.Tests;

/// <summary>A component that writes down its handlers' calls, and does what a test tells it to in them.</summary>
internal sealed class Probe(List<string>? log = null) : Component
{
    /// <summary>
    /// Probes given the same list write into it in turn, which shows the order of calls across
    /// nodes.
    /// </summary>
    public List<string> Calls { get; } = log ?? [];
    public Action<Probe>? Created { get; init; }
    public Action<Probe, Collider>? Entered { get; init; }
    public Action? EachFrame { get; init; }
    public int Frames { get; private set; }
    public int Steps { get; private set; }

    protected override void OnCreated()
    {
        Note("created");
        Created?.Invoke(this);
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnStep() => Steps++;

    protected override void OnFrame()
    {
        // Counted before the callback, so a frame whose callback throws still counts.
        Frames++;
        EachFrame?.Invoke();
    }

    protected override void OnContactEnter(Collider other)
    {
        Note($"meets {other.Node.Name}");
        Entered?.Invoke(this, other);
    }

    protected override void OnContactExit(Collider other) => Note($"leaves {other.Node.Name}");

    protected override void OnFloorHit() => Note("lands");

    private void Note(string call) => Calls.Add($"{Node.Name} {call}");
}

/// <summary>Tests that run in one empty scene.</summary>
public abstract class StageTest
{
    protected StageTest() => Game = Session.Of(scene => Stage = scene);

    protected Session Game { get; }

    protected Node Stage { get; private set; } = null!;

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected}, but it is {actual}.");
}
