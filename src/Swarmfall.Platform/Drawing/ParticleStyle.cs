namespace Swarmfall.Platform;

/// <summary>How a <see cref="Particles"/> system emits, and how its particles move and fade.</summary>
/// <remarks>Lengths are world units, whatever the object's scale; angles are measured from the object's up axis.</remarks>
public sealed record ParticleStyle(Sprite Sprite)
{
    private static readonly Curve Steady = [1];
    private static readonly Curve FadeOut = [(0.4f, 1), (1, 0)];

    /// <summary>Particles emitted at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles emitted each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long it emits at its <see cref="Rate"/>; without a value, until it is stopped.</summary>
    public float? Duration { get; init; }

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; init; }

    public Spread Life { get; init; } = 0.5f;

    /// <summary>Along the direction drawn from <see cref="Angle"/>; below 0 it flies inward.</summary>
    public Spread Speed { get; init; }

    public Spread Angle { get; init; } = (0, 360);

    /// <summary>How far out along its direction a particle begins.</summary>
    public Spread Radius { get; init; }

    /// <summary>The size of a rectangle anywhere in which a particle begins.</summary>
    public Vector2 Box { get; init; }

    /// <summary>The particle's width; its height follows the picture's shape.</summary>
    public Spread Size { get; init; } = 0.2f;

    /// <summary>A factor on the size, over the particle's life.</summary>
    public Curve Growth { get; init; } = Steady;

    /// <summary>The opacity over the particle's life.</summary>
    public Curve Fade { get; init; } = FadeOut;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the end of its life, if it changes.</summary>
    public Color? EndColor { get; init; }

    public bool Additive { get; init; } = true;

    public Spread Rotation { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The picture's top points the way the particle flies, in place of its rotation.</summary>
    public bool Aligned { get; init; }

    public Vector2 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses each second, compounded.</summary>
    public float Drag { get; init; }

    /// <summary>The particles move with the object, in its own units, instead of staying behind in the world.</summary>
    public bool Attached { get; init; }
}
