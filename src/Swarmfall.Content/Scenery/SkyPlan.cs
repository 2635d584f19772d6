namespace Swarmfall.Content;

/// <summary>What makes one sky its own within its sector.</summary>
/// <param name="Haze">The colour of its clouds, as 0xRRGGBB.</param>
/// <param name="Near">The landmark that it is known by.</param>
/// <param name="Far">A lesser one behind it, which moves more slowly.</param>
internal sealed record SkyPlan(int Haze, Landmark Near, Landmark Far)
{
    /// <summary>The art is lit from the left; a sky is mirrored to turn its landmark's lit side inward.</summary>
    public float Mirror => Near.X < 0 ? -1 : 1;
}
