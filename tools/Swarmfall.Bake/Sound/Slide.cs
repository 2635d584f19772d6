namespace Swarmfall.Bake;

/// <summary>A value that moves from one number to another by equal ratios, as the ear hears pitch.</summary>
public readonly record struct Slide(double From, double To)
{
    public double At(double progress) => progress >= 1 || From == To ? To : From * Math.Pow(To / From, progress);
}
