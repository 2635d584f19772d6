namespace Swarmfall.Game;

/// <summary>A gun that scatters ice shards, and sights straight up for something for them to home on.</summary>
public sealed class IceWeapon() : PatternGun(Patterns)
{
    private const float SightRange = 100;

    private static readonly PerRun<(Node? Target, bool IsInSight)> Sight = new();

    // A shard flies straight up at -90 degrees.
    private static readonly PatternShot[][] Patterns =
    [
        Narrow(0, 0),
        Narrow(0, 0, 0),
        Narrow(0, 0, 0, 0),
        Narrow(0, 0, 0, 0, 0),
        Narrow(0, 0, 0, 0, 0),
        Wide(0, 0, 0, 0, 0, 0),
        Wide(1, 1, 1, 0, 0, 0),
        Wide(1, 1, 1, 1, 1, 1),
        Wide(1, 1, 1, 2, 2, 2),
        Wide(2, 2, 2, 2, 2, 2),
        Narrow(1, 1, 1, 1),
    ];

    /// <summary>What was last seen above the gun.</summary>
    public static Node? _target => Sight.Value.Target;

    /// <summary>Something was above the gun in its latest frame.</summary>
    public static bool bDirection => Sight.Value.IsInSight;

    public Layer WhatToHit { get; init; } = Layers.Target;

    /// <summary>The shot sound.</summary>
    public Template Shoot2 => _audioShoot;

    public void Normal(Vector2 playerpostion) => Nomal(playerpostion);

    protected override void OnFrame()
    {
        var hit = Physics.CastRay(Position, Vector2.UnitY, SightRange, WhatToHit);
        Sight.Value = (hit?.Collider.Node ?? _target, hit is not null);
    }

    private static PatternShot[] Narrow(params int[] templates) => Between(-100, -81, templates);

    private static PatternShot[] Wide(params int[] templates) => Between(-110, -71, templates);

    private static PatternShot[] Between(int least, int most, int[] templates) =>
        Array.ConvertAll(templates, template => new PatternShot(template, Angle: least, Scatter: most - least));
}
