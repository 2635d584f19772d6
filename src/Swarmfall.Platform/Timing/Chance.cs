namespace Swarmfall.Platform;

/// <summary>A seeded source of chance. A run has one for its rules and one for its looks.</summary>
public sealed class Chance
{
    private static readonly PerRun<(Chance Rules, Chance Looks)> Both = new();

    private ulong state;

    public Chance(int seed) => state = (ulong)seed;

    /// <summary>For whatever can change how the game goes.</summary>
    public static Chance Rules => Both.Value.Rules;

    /// <summary>For sparks and scenery, so that adding one does not change the game.</summary>
    public static Chance Looks => Both.Value.Looks;

    /// <summary>A whole number; both ends are included.</summary>
    public int Whole(int least, int most) =>
        most <= least ? least : least + (int)(Next() % (ulong)((long)most - least + 1));

    /// <summary>A whole number from 0 to 99.</summary>
    public int Percent() => Whole(0, 99);

    public float Real(float least, float most) => least + (most - least) * ((Next() >> 40) / (float)(1 << 24));

    public Vector2 InUnitCircle() => Geometry.Direction(Real(0, 360)) * MathF.Sqrt(Real(0, 1));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count - 1)];

    internal static void Seed(int seed) => Both.Value = (new Chance(seed), new Chance(~seed));

    // SplitMix64: unlike System.Random, its sequence is ours and never changes with the runtime.
    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
