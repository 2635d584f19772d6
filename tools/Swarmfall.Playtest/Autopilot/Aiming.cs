namespace Swarmfall.Playtest;

/// <summary>Picks where the ship would like to be: at a pick-up, or else under something to shoot.</summary>
internal sealed class Aiming
{
    private const float ShotSpeed = 12;
    private const float HomeRow = -3.3f;

    /// <summary>Loot above this is left to fall first.</summary>
    private const float HighestLoot = 0.5f;

    /// <summary>After this long under one target it tries the others: this one may be armour.</summary>
    private const float PatienceSeconds = 3;

    /// <summary>
    /// How far it sweeps from side to side under a target that outlasts its patience: some guns' fans leave a gap
    /// straight ahead, and a person who sees no hits moves.
    /// </summary>
    private const float SweepWidth = 1.2f;

    /// <summary>How long each target has been shot at.</summary>
    private readonly Dictionary<Collider, float> attention = [];

    private Collider? current;

    public Vector2 Choose(Vector2 ship, List<Blip> field, float seconds)
    {
        var (wish, best, choice) = (new Vector2(0, HomeRow), float.MinValue, (Blip?)null);
        foreach (var blip in field)
        {
            if (PlaceFor(blip, ship, attention.GetValueOrDefault(blip.Collider)) is not { } place)
                continue;
            var appeal = blip.Meaning.Worth - ship.DistanceTo(place) + (blip.Collider == current ? 0.7f : 0);
            if (blip.Meaning.IsTarget)
                appeal -= 3 * MathF.Floor(attention.GetValueOrDefault(blip.Collider) / PatienceSeconds);
            if (appeal > best)
                (wish, best, choice) = (place, appeal, blip);
        }

        current = choice?.Collider;
        if (choice is { Meaning.IsTarget: true } target)
            attention[target.Collider] = attention.GetValueOrDefault(target.Collider) + seconds;
        foreach (var collider in attention.Keys)
        {
            if (!collider.IsRunning)
                attention.Remove(collider);
        }
        return wish;
    }

    private static Vector2? PlaceFor(Blip blip, Vector2 ship, float shotAt)
    {
        if (blip.Meaning.Worth <= 0 || !View.Bounds.Contains(blip.Centre))
            return null;
        if (!blip.Meaning.IsTarget)
            return blip.Centre.Y > HighestLoot ? null : blip.After(0.15f).Centre;

        var row = Math.Min(HomeRow, blip.Centre.Y - blip.Radius - 1.2f);
        if (row < -4.2f)
            return null;
        var lead = Math.Clamp((blip.Centre.Y - ship.Y) / ShotSpeed, 0, 0.7f);
        var sweep = shotAt < PatienceSeconds ? 0 : SweepWidth * MathF.Sin((shotAt - PatienceSeconds) * 2.5f);
        return new Vector2(blip.After(lead).Centre.X + sweep, row);
    }
}
