/*
 * Takes a component through creation, enabling, start, disabling and destruction, and calls its
 * handlers through Guard. Attach must come first, as it supplies the node and the handler flags.
 * When a node goes on, it runs CreateOnce across its subtree before Refresh, which compares the
 * wanted state with IsRunning and calls Enable or Disable only on a change.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Swarmfall.Platform;

// The platform's side of a component: calling each handler when it is due. Which handlers a component has is read
// from its type, so a trimmed build keeps every component's own methods.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract partial class Component
{
    /// <summary>
    /// Shared delegates that callers such as Contacts.Tell pass to Guard, so that no call has to
    /// create one.
    /// </summary>
    internal static readonly Action<Component> Frame = static c => c.OnFrame();
    internal static readonly Action<Component> Step = static c => c.OnStep();
    internal static readonly Action<Component> Animate = static c => c.OnAnimate();
    internal static readonly Action<Component> FloorHit = static c => c.OnFloorHit();
    internal static readonly Action<Component> AppPaused = static c => c.OnAppPaused();
    internal static readonly Action<Component> AppResumed = static c => c.OnAppResumed();
    internal static readonly Action<Component, Collider> ContactEnter = static (c, other) => c.OnContactEnter(other);
    internal static readonly Action<Component, Collider> ContactStay = static (c, other) => c.OnContactStay(other);
    internal static readonly Action<Component, Collider> ContactExit = static (c, other) => c.OnContactExit(other);

    private static readonly ConcurrentDictionary<Type, Handlers> HandlersByType = [];

    private Handlers handlers;
    /// <summary>
    /// Filled in by Join and handed back to Leave. A seat stays null while the class lacks that
    /// handler, yet Disable passes it on all the same.
    /// </summary>
    private Roster<Component>.Seat? frameSeat, stepSeat, animateSeat;
    private bool isCreated, isStarted;

    /// <summary>The component is enabled and its object is on.</summary>
    public bool IsRunning { get; private set; }

    internal int RoutineEpoch { get; private set; }

    internal int PendingCalls { get; set; }

    internal void Attach(Node node)
    {
        Node = node;
        // Reflection is slow, so its answers are kept for each concrete type and shared by its
        // instances.
        handlers = HandlersByType.GetOrAdd(GetType(), static type => new Handlers(
            Overrides(type, nameof(OnFrame)), Overrides(type, nameof(OnStep)), Overrides(type, nameof(OnAnimate))));
    }

    internal void CreateOnce()
    {
        // The handler of a component created earlier in the same pass may have switched the node
        // off. Creation then waits until the node is next on.
        if (isCreated || !Node.IsOn)
            return;
        // Set before the call, so that a handler which switches its own node off and on isn't
        // entered again.
        isCreated = true;
        Guard(static c => c.OnCreated());
    }

    internal void StartOnce()
    {
        // The component may have stopped since Enable queued it. It stays unstarted, and the next
        // Enable queues it again.
        if (isStarted || !IsRunning)
            return;
        isStarted = true;
        Guard(static c => c.OnStarted());
    }

    internal void Refresh()
    {
        var running = isCreated && Enabled && Node.IsOn;
        if (running == IsRunning)
            return;
        // Changed before any handler runs, so that a nested Refresh compares with the new state.
        IsRunning = running;
        if (running)
            Enable(App.Current.World);
        else
            Disable(App.Current.World);
    }

    internal void AnnounceDestruction()
    {
        // A component whose object was never on had no OnCreated, so it gets no OnDestroyed
        // either.
        if (isCreated)
            Guard(static c => c.OnDestroyed());
    }

    internal void Guard(Action<Component> handler) => Log.Guard(Node, this, handler);

    /// <summary>
    /// The arguments travel as a tuple to a static lambda, which avoids a closure for each contact.
    /// </summary>
    internal void Guard(Action<Component, Collider> handler, Collider other) =>
        Log.Guard(Node, (self: this, handler, other), static call => call.handler(call.self, call.other));

    /// <summary>
    /// Reflection finds the most derived version, so an override inherited from a class in between
    /// counts too. The lookup can't come back null, because Component itself declares each handler
    /// asked for.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Components keep their handlers: see the class.")]
    private static bool Overrides(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    private void Enable(World world)
    {
        if (!isStarted)
            world.AwaitStart(this);
        if (handlers.Frame)
            world.FrameHandlers.Join(this, ref frameSeat);
        if (handlers.Step)
            world.StepHandlers.Join(this, ref stepSeat);
        if (handlers.Animate)
            world.Animated.Join(this, ref animateSeat);
        // Called after the joins: if OnEnabled sets Enabled to false, the nested Disable finds the
        // seats already taken and can give them up.
        Guard(static c => c.OnEnabled());
    }

    private void Disable(World world)
    {
        world.FrameHandlers.Leave(frameSeat);
        world.StepHandlers.Leave(stepSeat);
        world.Animated.Leave(animateSeat);
        Guard(static c => c.OnDisabled());
    }

    /// <summary>Which of the recurring handlers a class has. Looked up once, so that the others cost nothing.</summary>
    private readonly record struct Handlers(bool Frame, bool Step, bool Animate);
}
