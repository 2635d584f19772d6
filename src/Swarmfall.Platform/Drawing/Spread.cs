namespace Swarmfall.Platform;

/// <summary>A range from which a value is drawn; write <c>(0.2f, 0.5f)</c>, or one number for no chance at all.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    public float Draw(Chance chance) => Least == Most ? Least : chance.Real(Least, Most);
}
