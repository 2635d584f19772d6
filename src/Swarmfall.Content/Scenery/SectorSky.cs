namespace Swarmfall.Content;

/// <summary>What the skies of one sector share. Colours are 0xRRGGBB.</summary>
/// <param name="Space">The darkest colour, behind everything.</param>
/// <param name="Glow">The colour of its filaments and dust.</param>
/// <param name="Light">The cast on its landmarks and debris, which also holds them back from the fight.</param>
internal sealed record SectorSky(Sprite Nebula, Sprite Debris, int Space, int Glow, int Light)
{
    /// <summary>The opacity of the nebula.</summary>
    public float Density { get; init; } = 0.68f;

    /// <summary>The nebula hangs one way, and would look wrong upside down.</summary>
    public bool Upright { get; init; }
}
