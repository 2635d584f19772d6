namespace Swarmfall.Playtest;

/// <summary>A collider as the autopilot sees it: a segment with a radius, whose ends keep their velocities.</summary>
internal readonly record struct Blip(
    Collider Collider,
    Meaning Meaning,
    Vector2 From,
    Vector2 To,
    float Radius,
    Vector2 FromVelocity = default,
    Vector2 ToVelocity = default)
{
    public Vector2 Centre => (From + To) / 2;

    public Vector2 Velocity => (FromVelocity + ToVelocity) / 2;

    public static Blip Of(Collider collider, Meaning meaning)
    {
        var core = collider.CoreInWorld(out var radius);
        if (core.Length <= 2)
            return new Blip(collider, meaning, core[0], core[^1], radius);

        // A beam that is turned would fill the view with its upright bounds, so a box keeps its own axes.
        var bounds = collider.Bounds;
        var (along, across) = collider is BoxCollider
            ? (core[0] - core[1], core[1] - core[2])
            : (bounds.Size with { Y = 0 }, bounds.Size with { X = 0 });
        if (across.Length() > along.Length())
            (along, across) = (across, along);
        var centre = (bounds.Min + bounds.Max) / 2;
        var half = along.Unit() * (along.Length() - across.Length() * 0.6f) / 2;
        return new Blip(collider, meaning, centre - half, centre + half, across.Length() / 2);
    }

    public Blip After(float seconds) =>
        this with { From = From + FromVelocity * seconds, To = To + ToVelocity * seconds };

    /// <summary>The least room between its edge and a moving point, within the next seconds.</summary>
    public float Clearance(Vector2 point, Vector2 pointVelocity, float seconds)
    {
        var axis = To - From;
        var share = axis == default ? 0 : Math.Clamp(Vector2.Dot(point - From, axis) / axis.LengthSquared(), 0, 1);
        var gap = From + axis * share - point;
        var closing = Vector2.Lerp(FromVelocity, ToVelocity, share) - pointVelocity;
        var when = closing == default ? 0 : -Vector2.Dot(gap, closing) / closing.LengthSquared();
        return (gap + closing * Math.Clamp(when, 0, seconds)).Length() - Radius;
    }
}
