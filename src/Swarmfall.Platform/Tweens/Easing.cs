namespace Swarmfall.Platform;

/// <summary>Turns the share of time gone by into the share of the way covered.</summary>
public delegate float Ease(float time);

/// <summary>The usual eases. A <see cref="Curve"/>'s <see cref="Curve.At"/> serves as one too.</summary>
public static class Easing
{
    public static readonly Ease Linear = t => t;
    public static readonly Ease InQuad = t => t * t;
    public static readonly Ease OutQuad = t => t * (2 - t);
    public static readonly Ease InOutQuad = t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
    public static readonly Ease InCubic = t => t * t * t;
    public static readonly Ease OutCubic = t => 1 - (1 - t) * (1 - t) * (1 - t);
    public static readonly Ease OutSine = t => float.SinPi(t / 2);
    public static readonly Ease InOutSine = t => (1 - float.CosPi(t)) / 2;

    /// <summary>Shoots a little past the end and settles.</summary>
    public static readonly Ease OutBack = t => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Stays at the start until the very end.</summary>
    public static readonly Ease Jump = t => t < 1 ? 0 : 1;
}
