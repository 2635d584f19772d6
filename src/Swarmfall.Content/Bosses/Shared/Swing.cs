namespace Swarmfall.Content;

/// <summary>A to and fro about a resting value, a whole number of times in a loop.</summary>
/// <param name="Lag">A share of one beat.</param>
public readonly record struct Swing(float Rest, float Reach, int Beats, float Lag = 0)
{
    public float At(float time) => Rest + Reach * float.SinPi(2 * (time * Beats - Lag));
}
