using static Swarmfall.Content.Bursts;

namespace Swarmfall.Content;

/// <summary>The laser gun and its segments.</summary>
internal static class LaserGun
{
    /// <summary>The hit area rides near where the segment is drawn, and the sparks fly from there.</summary>
    private const float HitAhead = 0.3f;

    private static readonly Template Hit = Effects.Brief("LaserHit", Depths.Effects,
        Sparks(2, 0.8f, GunColours.Blue, 0.25f, 0.06f) with { Angle = (-110, 110), Radius = HitAhead });

    // Fifty hits a second multiply a ship's power more than any other gun does, so the stronger ships start lower.
    private static readonly Template[][] SegmentsByShip =
        [Segments(first: -8, perLevel: 2), Segments(first: -19, perLevel: 3), Segments(first: -32, perLevel: 4)];

    public static void Build(Node gun, int model)
    {
        var gathering = gun.Child("gathering").AtDepth(Depths.Ship + 10).Emits(
            Glow(0.8f, GunColours.Blue, 0.12f) with { Rate = 24, Attached = true },
            Flash(0.42f, Color.White, 0.08f) with { Rate = 20, Attached = true },
            Sparks(0, 1, GunColours.Blue, 0.2f, 0.05f) with
            { Rate = 36, Radius = 0.45f, Speed = -2, Drag = 0, Attached = true });
        var beam = gun.Child("beam").AtDepth(Depths.PlayerShots);
        var glow = Beam(GunColours.Laser.WithAlpha(0.75f));
        var laser = gun.Add(new PlayerWeapon_Laser
        { Segments = SegmentsByShip[model], obj_accumulate = gathering, _line = glow });
        gun.Add(new LaserBeamLook
        {
            Gun = laser,
            Strands = [Beam(GunColours.Cyan.WithAlpha(0.7f)), Beam(GunColours.Frost.WithAlpha(0.7f))],
            Core = Beam(Color.White),
            Tip = gun.Child("tip", on: false).AtDepth(Depths.Effects).Emits(
                Glow(1.1f, GunColours.Laser, 0.1f) with { Rate = 30, Attached = true },
                Flash(0.7f, GunColours.Blue, 0.07f) with { Rate = 30, Attached = true }),
        });

        Line Beam(Color color) =>
            beam.Add(new Line(Art.Fx.Light.Band, 0.07f) { Color = color, Additive = true, InWorld = true });
    }

    /// <summary>The bonus rises evenly with the level, and leaps for the last segment, super power's.</summary>
    private static Template[] Segments(int first, int perLevel) =>
    [
        .. Enumerable.Range(0, 10).Select(level => Segment(first + perLevel * level, radius: 0.12f)),
        Segment(first + perLevel * 36, radius: 0.3f),
    ];

    private static Template Segment(int bonus, float radius) => new("LaserSegment", segment =>
    {
        segment.Tagged(Tags.laser_player).Add(new Body());
        segment.Add(new CircleCollider(Layers.Shot, radius) { Offset = new Vector2(0, HitAhead + 0.12f - radius) });
        segment.Add(new BulletLaser { speed = 11, levelBonus = bonus, EffectExplore = Hit });
    });
}
