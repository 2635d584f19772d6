/*
 * Defines the templates that the pattern guns fire. Each array holds one kind of bullet in rising
 * strength, so the index is the strength, and picture and bonus grow with it. Plain, Piercing,
 * Wavy and Shard differ in the behaviour they add, while Flying gives them, and the missile, the
 * common body, picture and hit circle. The hit effects at the top are shared by the bullets below.
 */
using static Swarmfall.Content.Bursts;

namespace Swarmfall.Content;

/// <summary>The bullets of the pattern guns, in three strengths each, and the homing missile.</summary>
public static class Ammunition
{
    /// <summary>
    /// Keep these above the arrays: static fields are set in the order of the text, and Plain takes
    /// its hit effect at once, so a hit declared further down would still be null when passed.
    /// </summary>
    private static readonly Template IrisHit = Effects.Hit("IrisHit", GunColours.Iris);
    private static readonly Template GreenHit = Effects.Hit("GreenHit", GunColours.Green);
    private static readonly Template CyanHit = Effects.Hit("CyanHit", GunColours.Cyan);

    private static readonly Template IceHit = Effects.Brief("IceHit", Depths.Effects,
        Flash(0.5f, GunColours.Frost.WithAlpha(0.8f), 0.1f),
        Debris(Art.Fx.Debris.Ice, 3, 0.14f, 0.7f, 0.32f));

    /// <summary>
    /// Takes the usual fire but swaps its picture and colours, so that the missile's blast burns
    /// blue and not like a common explosion.
    /// </summary>
    internal static readonly Template Detonation = Effects.Brief("Detonation", Depths.Effects,
        Glow(1.7f, GunColours.Blue.WithAlpha(0.7f), 0.3f),
        Fire(4, 0.65f, 0.25f, 0.35f) with
        { Sprite = Art.Fx.Fire.Wisp, Additive = true, Color = GunColours.Frost, EndColor = GunColours.Laser },
        Shock(1.3f, GunColours.Frost, 0.3f),
        Sparks(9, 0.9f, GunColours.Blue, 0.35f),
        Flash(1, Color.White));

    public static readonly Template[] Darts =
    [
        Plain(Art.Shots.Bolts.Dart1, 0, Effects.HitSpark),
        Plain(Art.Shots.Bolts.Dart2, 4, Effects.HitSpark),
        Plain(Art.Shots.Bolts.Dart3, 9, Effects.HitSpark),
    ];

    public static readonly Template[] Arrows =
    [
        Plain(Art.Shots.Bolts.Arrow1, 0, IrisHit),
        Plain(Art.Shots.Bolts.Arrow2, 6, IrisHit),
        Plain(Art.Shots.Bolts.Arrow3, 14, IrisHit),
    ];

    /// <summary>
    /// Faster than the default 11 of Plain. The bonus may be negative, as here at the lowest
    /// strength.
    /// </summary>
    public static readonly Template[] Needles =
    [
        Plain(Art.Shots.Green.Needle1, -2, GreenHit, speed: 12),
        Plain(Art.Shots.Green.Needle2, 3, GreenHit, speed: 12),
        Plain(Art.Shots.Green.Needle3, 12, GreenHit, speed: 12),
    ];

    public static readonly Template[] Lances =
    [
        Piercing(Art.Shots.Green.Lance1, -6),
        Piercing(Art.Shots.Green.Lance2, 0),
        Piercing(Art.Shots.Green.Lance3, 10),
    ];

    public static readonly Template[] Motes =
        [Wavy(Art.Shots.Cyan.Mote1, -2), Wavy(Art.Shots.Cyan.Mote2, 4), Wavy(Art.Shots.Cyan.Mote3, 14)];

    /// <summary>Few of so wide a fan meet one target, so each hits hard.</summary>
    public static readonly Template[] Crescents =
    [
        Plain(Art.Shots.Cyan.Crescent1, 36, CyanHit, speed: 10, radius: 0.13f),
        Plain(Art.Shots.Cyan.Crescent2, 80, CyanHit, speed: 10, radius: 0.15f),
        Plain(Art.Shots.Cyan.Crescent3, 125, CyanHit, speed: 10, radius: 0.17f),
    ];

    public static readonly Template[] Shards =
        [Shard(Art.Shots.Ice.Shard1, -3), Shard(Art.Shots.Ice.Shard2, 2), Shard(Art.Shots.Ice.Shard3, 8)];

    public static readonly Template Missile = new("Missile", missile =>
    {
        // The trail and the fumes go on the missile's own node, so they follow it in flight.
        missile.Add(new Trail(Art.Fx.Light.Band, 0.2f, 0.32f) { Color = GunColours.Blue, Additive = true });
        missile.Emits(Fumes(0, 0.26f, 0.05f, 0.45f) with { Rate = 40, Color = GunColours.Frost.WithAlpha(0.35f) });
        Flying(missile, Art.Shots.Ordnance.Missile, Tags.rocket_player, 0.1f);
        // A sensor of radius 1.8 around a missile that hits at 0.1. It sits on a child and another
        // layer, which keeps noticing a target apart from striking it.
        missile.Child("seeker").Add(new CircleCollider(Layers.Sensor, 1.8f));
        missile.Add(new Missile { speed = 7, levelBonus = 60, EffectExplore = Detonation });
    });

    /// <summary>
    /// The template takes its name from the picture. The pets' shots are made here too, with
    /// bonuses far below zero.
    /// </summary>
    internal static Template Plain(Sprite sprite, int bonus, Template hit, float speed = 11, float radius = 0.08f) =>
        new(sprite.Name, bullet => Flying(bullet, sprite, Tags.bullet_player, radius)
            .Add(new Bullet1 { Speed = speed, levelBonus = bonus, EffectExplore = hit }));

    /// <summary>Gives an object what every projectile has: its picture, its body and its hit area.</summary>
    internal static Node Flying(Node node, Sprite sprite, string tag, float radius)
    {
        // The tag matters beyond looks, because some targets read their damage from it; give a new
        // bullet the tag that fits its kind.
        node.Tagged(tag).AtDepth(Depths.PlayerShots).Draws(sprite);
        node.Add(new Body());
        // Adding the collider gives the collider, so the node is taken back from it. That lets
        // callers chain the behaviour on last, when body and hit area are in place.
        return node.Add(new CircleCollider(Layers.Shot, radius)).Node;
    }

    /// <summary>
    /// Uses Bullet2 in place of Bullet1. The hit effect is read inside the builder, so it is looked
    /// up when the template is built and not when it is declared.
    /// </summary>
    private static Template Piercing(Sprite sprite, int bonus) => new(sprite.Name, lance =>
        Flying(lance, sprite, tag: "", 0.09f)
            .Add(new Bullet2 { Speed = 12, levelBonus = bonus, EffectExplore = GreenHit }));

    private static Template Wavy(Sprite sprite, int bonus) => new(sprite.Name, mote =>
    {
        // The trail is sized by the picture: one 60 wide gives 60 / 300 = 0.2, so a stronger mote
        // with a wider picture leaves a wider trail.
        mote.Add(new Trail(Art.Fx.Light.Band, sprite.Size.X / 300, 0)
        { Color = GunColours.Cyan.WithAlpha(0.55f), Additive = true });
        Flying(mote, sprite, Tags.bullet_sin_player, 0.09f)
            .Add(new BulletSin { amplitude = 0.12f, levelBonus = bonus, EffectExplore = CyanHit });
    });

    /// <summary>
    /// Sets no speed, so the shards fly at IceBullet's own.
    /// </summary>
    private static Template Shard(Sprite sprite, int bonus) => new(sprite.Name, shard =>
        Flying(shard, sprite, Tags.bullet_ice_player, 0.09f)
            .Add(new IceBullet { levelBonus = bonus, EffectExplore = IceHit }));
}
