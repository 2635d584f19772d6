namespace Swarmfall.Playtest;

/// <summary>Picks where to fly next: it tries a fan of straight moves against where every threat will be.</summary>
internal sealed class Dodging(float speed)
{
    private const int Slices = 8;
    private const float SliceSeconds = 0.11f;
    private const float ShipRadius = 0.23f;

    /// <summary>A threat that passes closer than this is worth avoiding, though it would miss.</summary>
    private const float Comfort = 0.35f;

    /// <summary>How many units off its aim the pilot would rather be than take one point of damage.</summary>
    private const float Caution = 3;

    private static readonly Area Airspace = new(new Vector2(-2.6f, -4.2f), new Vector2(2.6f, 3));

    private static readonly Vector2[] Fan =
    [
        Vector2.Zero,
        .. from length in new[] { 0.2f, 0.5f, 1, 1.7f, 2.8f }
           from step in Enumerable.Range(0, 12)
           select Geometry.Direction(step * 30) * length,
    ];

    private readonly List<Blip>[] future = [.. Enumerable.Range(0, Slices).Select(_ => new List<Blip>())];
    private Vector2 chosen;

    /// <param name="wish">Where it would go if nothing were in the way.</param>
    public Vector2 Choose(Vector2 ship, Vector2 wish, List<Blip> field)
    {
        Foresee(field);
        var least = float.MaxValue;

        // Holding to the last choice is made a little cheaper, or two equal ways out would be tried by turns.
        Try(chosen, bonus: 0.05f);
        Try(wish);
        Try(ship with { X = wish.X });
        foreach (var move in Fan)
            Try(ship + move);
        return chosen;

        void Try(Vector2 goal, float bonus = 0)
        {
            goal = Airspace.Clamp(goal);
            var miss = Vector2.Abs(goal - wish);
            var cost = miss.X + 0.6f * miss.Y - bonus;
            for (var slice = 0; slice < Slices && cost < least; slice++)
                cost += Caution * Danger(ship, goal, slice);
            if (cost < least)
                (least, chosen) = (cost, goal);
        }
    }

    private void Foresee(List<Blip> field)
    {
        for (var slice = 0; slice < Slices; slice++)
        {
            future[slice].Clear();
            foreach (var blip in field)
            {
                if (blip.Meaning.Harm > 0)
                    future[slice].Add(blip.After(slice * SliceSeconds));
            }
        }
    }

    private float Danger(Vector2 ship, Vector2 goal, int slice)
    {
        var from = ship.Toward(goal, speed * SliceSeconds * slice);
        var velocity = (goal - from).Unit() * speed;
        var moving = Math.Min(SliceSeconds, from.DistanceTo(goal) / speed);
        var danger = 0f;
        foreach (var threat in future[slice])
        {
            var underWay = moving > 0 ? threat.Clearance(from, velocity, moving) : float.MaxValue;
            var atRest = moving < SliceSeconds
                ? threat.After(moving).Clearance(goal, Vector2.Zero, SliceSeconds - moving)
                : float.MaxValue;
            var clearance = Math.Min(underWay, atRest) - ShipRadius;
            var closeness = 1 - clearance / Comfort;

            // Deeper is worse, so that a ship which is inside something finds the way out.
            if (closeness > 0)
                danger += threat.Meaning.Harm * (clearance < 0 ? 1 - clearance : 0.15f * closeness * closeness);
        }

        // What is further off may yet be shot, or turn, or be dodged by a later move.
        return danger / (1 + slice * slice * 0.35f);
    }
}
