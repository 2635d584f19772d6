namespace Swarmfall.Content;

/// <summary>The layers that explosions and hits are made of. Sizes and reaches are world units.</summary>
public static class Bursts
{
    public static readonly Color Hot = Color.Hex(0xfff2c4), Amber = Color.Hex(0xffa53a), Ichor = Color.Hex(0xa6f24e);

    private static readonly Curve Swell = [(0, 0.12f), (1, 1, Easing.OutCubic)];
    private static readonly Curve Pop = [(0, 0.55f), (0.25f, 1, Easing.OutQuad), (1, 0.8f)];
    private static readonly Curve Billow = [(0, 0.4f), (0.3f, 0.9f, Easing.OutQuad), (1, 1.15f, Easing.Linear)];
    private static readonly Curve Shrink = Curve.Ramp(1, 0.3f, Easing.InQuad);
    private static readonly Curve Die = Curve.Ramp(1, 0, Easing.OutQuad);
    private static readonly Curve Linger = [(0.65f, 1), (1, 0)];
    private static readonly Curve Drift = [(0, 0), (0.2f, 1), (1, 0)];

    /// <summary>The star of light in the first instant.</summary>
    public static ParticleStyle Flash(float size, Color color, float life = 0.14f) =>
        new(Art.Fx.Light.Flash) { Burst = 1, Size = size, Life = life, Color = color, Growth = Pop };

    /// <summary>The soft light that a blast throws on its surroundings.</summary>
    public static ParticleStyle Glow(float size, Color color, float life) =>
        new(Art.Fx.Light.Glow) { Burst = 1, Size = size, Life = life, Color = color, Growth = Pop, Fade = Die };

    /// <summary>A level streak of glare.</summary>
    public static ParticleStyle Glare(float size, Color color, float life) =>
        Glow(size, color, life) with { Sprite = Art.Fx.Light.Streak, Rotation = 0 };

    /// <summary>A shock front that races out and thins away.</summary>
    public static ParticleStyle Shock(float size, Color color, float life) =>
        new(Art.Fx.Light.Shock) { Burst = 1, Size = size, Life = life, Color = color, Growth = Swell, Fade = Die };

    public static ParticleStyle Ring(float size, Color color, float life) =>
        Shock(size, color, life) with { Sprite = Art.Fx.Light.Ring };

    /// <summary>Billows that cover what blew up, and darken as they burn out.</summary>
    public static ParticleStyle Fire(int count, float size, float reach, float life) =>
        Thrown(Art.Fx.Fire.Ball, count, size, reach, life, drag: 6) with
        {
            Additive = false,
            EndColor = Color.Hex(0x6a4638),
            Fade = [(0.3f, 1), (1, 0)],
            Growth = Billow,
            Spin = (-70, 70),
        };

    /// <summary>The brighter, shorter heart of the fire.</summary>
    public static ParticleStyle Blaze(int count, float size, float reach, float life) =>
        Fire(count, size, reach, life) with
        { Sprite = Art.Fx.Fire.Billow, Additive = true, EndColor = Color.Hex(0xff9a1e) };

    public static ParticleStyle Fumes(int count, float size, float reach, float life) =>
        Thrown(Art.Fx.Smoke.Puff, count, size, reach, life, drag: 3) with
        {
            Additive = false,
            Color = Color.Hex(0xa89488, 0.6f),
            EndColor = Color.Hex(0x5a6078, 0.5f),
            Growth = Billow,
            Fade = Drift,
            Spin = (-40, 40),
            Acceleration = new Vector2(0, -1.2f),
        };

    public static ParticleStyle Sparks(int count, float reach, Color color, float life, float size = 0.08f) =>
        Thrown(Art.Fx.Light.Tracer, count, size, reach, life, drag: 2.5f / life) with
        {
            Aligned = true,
            Color = Color.Lerp(color, Color.White, 0.6f),
            EndColor = color,
            Growth = Shrink,
        };

    /// <summary>Specks that glow on after the fire has gone.</summary>
    public static ParticleStyle Embers(int count, float reach, float life) =>
        Thrown(Art.Fx.Light.Dot, count, 0.07f, reach, life, drag: 3) with
        {
            Color = Hot,
            EndColor = Amber,
            Growth = Shrink,
            Acceleration = new Vector2(0, -1.5f),
        };

    public static ParticleStyle Glints(int count, float reach, Color color, float life) =>
        Thrown(Art.Fx.Light.Star, count, 0.3f, reach, life, drag: 5) with
        { Color = color, Growth = Shrink, Rotation = 0 };

    /// <summary>Solid pieces that tumble away and fall behind.</summary>
    public static ParticleStyle Debris(Sprite sprite, int count, float size, float reach, float life) =>
        Thrown(sprite, count, size, reach, life, drag: 2.6f) with
        {
            Additive = false,
            Fade = Linger,
            Spin = (-620, 620),
            Acceleration = new Vector2(0, -2.6f),
        };

    public static ParticleStyle Goo(int count, float reach, float life) =>
        Debris(Art.Fx.Debris.Goo, count, 0.085f, reach, life) with { Aligned = true, Color = Ichor, Growth = Shrink };

    /// <summary>Adds layers to an object, from back to front.</summary>
    public static Node Emits(this Node node, params ReadOnlySpan<ParticleStyle> layers)
    {
        foreach (var layer in layers)
            node.Add(new Particles(layer));
        return node;
    }

    /// <summary>Particles of mixed sizes and lives, of which the fastest come to rest about a reach away.</summary>
    private static ParticleStyle Thrown(Sprite sprite, int count, float size, float reach, float life, float drag) =>
        new(sprite)
        {
            Burst = count,
            Size = (size * 0.65f, size),
            Life = (life * 0.6f, life),
            Speed = (reach * drag * 0.4f, reach * drag),
            Drag = drag,
        };
}
