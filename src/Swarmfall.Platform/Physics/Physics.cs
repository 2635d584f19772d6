namespace Swarmfall.Platform;

/// <summary>Where a ray first meets a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>The run's bodies and trigger areas, stepped at a fixed length of game time.</summary>
public static class Physics
{
    public const float Gravity = -9.81f;

    private const int MostStepsPerFrame = 16;

    private static readonly PerRun<State> Run = new(() => new State());

    internal static Contacts Contacts => Run.Value.Contacts;

    internal static Roster<Body> Bodies => Run.Value.Bodies;

    internal static ref Floor? Floor => ref Run.Value.Floor;

    /// <summary>The nearest collider of the layers along a ray. One that the ray starts in is met at distance 0.</summary>
    public static RayHit? CastRay(Vector2 origin, Vector2 direction, float length, params ReadOnlySpan<Layer> layers)
    {
        var end = origin + direction.Unit() * length;
        var bounds = new Area(Vector2.Min(origin, end), Vector2.Max(origin, end));
        RayHit? nearest = null;
        foreach (var layer in layers)
        {
            var colliders = Contacts.In(layer);
            for (var i = 0; i < colliders.Count; i++)
            {
                if (colliders[i] is { } collider && collider.Bounds.Overlaps(bounds)
                    && collider.Shape.FirstMet(origin, end) is { } along && !(nearest?.Distance <= along * length))
                {
                    nearest = new RayHit(collider, Vector2.Lerp(origin, end, along), along * length);
                }
            }
        }
        return nearest;
    }

    /// <summary>The first collider of a layer that comes within a distance of a point.</summary>
    public static Collider? At(Vector2 point, Layer layer, float within = 0)
    {
        var colliders = Contacts.In(layer);
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is { } collider && collider.Touches(point, within))
                return collider;
        }
        return null;
    }

    /// <summary>Every collider of a layer that is on, added to a list of the caller's or to a new one.</summary>
    public static List<Collider> All(Layer layer, List<Collider>? into = null)
    {
        into ??= [];
        var colliders = Contacts.In(layer);
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is { } collider)
                into.Add(collider);
        }
        return into;
    }

    internal static void RunDueSteps()
    {
        var (run, app) = (Run.Value, App.Current);

        // Counted in steps, not seconds: a change of the step length must not turn a remainder into a burst of steps.
        run.StepsDue = Math.Min(run.StepsDue + app.Clock.GameDelta / Time.StepLength, MostStepsPerFrame);
        while (run.StepsDue >= 1 - Clock.Tolerance && Time.Runs(Pace.Game))
        {
            run.StepsDue--;
            app.World.RunStepHandlers();
            run.Bodies.Compact();
            for (int i = 0, count = run.Bodies.Count; i < count; i++)
                run.Bodies[i]?.Move(Time.StepLength, run.Floor);
            run.Contacts.Step();
        }
        for (var i = 0; i < run.Bodies.Count; i++)
            run.Bodies[i]?.Interpolate((float)Math.Clamp(run.StepsDue, 0, 1));
    }

    private sealed class State
    {
        public readonly Contacts Contacts = new();
        public readonly Roster<Body> Bodies = new();
        public Floor? Floor;
        public double StepsDue;
    }
}
