namespace Swarmfall.Content;

/// <summary>The sparks that race down a boss's beam.</summary>
public static class BeamSparks
{
    private static readonly ParticleStyle Style = HostileLight.Exhaust with
    {
        Rate = 50,
        Life = 0.7f,
        Angle = (179, 181),
        Speed = (8, 13),
        Box = new Vector2(0.3f, 0),
        Attached = true,
    };

    /// <summary>Adds them at a height on an emitter, not playing.</summary>
    public static Particles On(Node emitter, float y)
    {
        var sparks = emitter.Emitter(Style, 0, y, playing: false);
        sparks.Node.AtDepth(Depths.HostileShots);
        return sparks;
    }
}
