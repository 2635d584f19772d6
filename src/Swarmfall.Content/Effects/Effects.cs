/*
 * Builds the templates for short-lived particle effects by stacking layers from the Bursts helpers
 * and adjusting some of them through "with". Two factories decide how an effect ends: Brief leaves
 * when its particles have gone and plays nothing, while Explosion is given a time to live and may
 * carry a sound. Enemy, asteroid and bullet templates hold the results in fields such as explosion
 * and EffectExplore. Smoke is different: it adds a switched-off child to a node that already
 * exists, and its plume runs only while that child is on.
 */
using static Swarmfall.Content.Bursts;

namespace Swarmfall.Content;

/// <summary>The pooled bursts and sparks that many things share. All are drawn under hostile shots.</summary>
public static class Effects
{
    /// <summary>
    /// Static fields are set from top to bottom, and the templates below read these colours while
    /// they are being built. The colours must therefore stay above them: moved to the end of the
    /// class, they would still hold their default value when HitSpark or HostileHit took a copy.
    /// </summary>
    private static readonly Color Sky = Color.Hex(0x6fd0ff), Gold = Color.Hex(0xffd76a), Hostile = Color.Hex(0xff4d7d);

    /// <summary>
    /// The ready-made sky-blue case of Hit: a flash mixed 30 per cent toward white, and three
    /// sparks thrown between 70 and 290 degrees, an arc of 220 degrees centred on 180. For another
    /// colour, call Hit with a name of its own.
    /// </summary>
    public static readonly Template HitSpark = Hit("HitSpark", Sky);

    /// <summary>Where a hostile shot strikes the ship; it is drawn over the hull.</summary>
    public static readonly Template HostileHit = Brief("HostileHit", Depths.Ship + 20,
        Glow(1.2f, Hostile.WithAlpha(0.7f), 0.25f),
        Ring(1, Hostile, 0.25f),
        Sparks(9, 0.7f, Hostile, 0.3f),
        Flash(0.7f, Color.White));

    /// <summary>The death of a common enemy.</summary>
    public static readonly Template SmallExplosion = Explosion("SmallExplosion", Sounds.ExplosionSmall, 1,
        Fumes(4, 0.95f, 0.45f, 0.9f),
        Glow(2.2f, Amber.WithAlpha(0.55f), 0.4f),
        Goo(7, 1.1f, 0.55f),
        Debris(Art.Fx.Debris.Wing, 2, 0.34f, 0.8f, 0.9f),
        Debris(Art.Fx.Debris.Leg, 2, 0.26f, 1.1f, 0.8f),
        Debris(Art.Fx.Debris.Chitin, 4, 0.23f, 1.2f, 0.8f),
        Fire(5, 0.9f, 0.36f, 0.46f),
        Blaze(3, 0.85f, 0.24f, 0.42f),
        Shock(1.9f, Hot.WithAlpha(0.7f), 0.34f),
        Sparks(12, 1.15f, Amber, 0.42f),
        Embers(6, 0.8f, 0.9f),
        Flash(1.25f, Hot, 0.12f));

    /// <summary>The death of a medium enemy, of a boss's part or of the ship.</summary>
    public static readonly Template MediumExplosion = Explosion("MediumExplosion", Sounds.ExplosionMedium, 1.7f,
        Fumes(9, 1.4f, 0.9f, 1.6f),
        Glow(4, Amber.WithAlpha(0.55f), 0.7f),
        Goo(10, 1.9f, 0.8f),
        Debris(Art.Fx.Debris.Chitin, 6, 0.28f, 2, 1.2f),
        Debris(Art.Fx.Debris.Plate, 5, 0.28f, 2.1f, 1.2f),
        Debris(Art.Fx.Debris.Strut, 3, 0.32f, 1.8f, 1.2f),
        Fire(9, 1.4f, 0.75f, 0.8f),
        Blaze(0, 1, 0.2f, 0.45f) with { Delay = 0.1f, Rate = 20, Duration = 0.3f, Radius = (0.35f, 0.8f) },
        Blaze(5, 1.3f, 0.55f, 0.65f),
        Shock(3.6f, Hot.WithAlpha(0.7f), 0.55f),
        Ring(2.5f, Amber, 0.5f) with { Delay = 0.1f },
        Sparks(26, 2.2f, Amber, 0.65f, 0.11f),
        Embers(18, 1.7f, 1.5f),
        Glare(4.4f, Hot, 0.3f),
        Flash(2.3f, Hot, 0.17f));

    /// <summary>A boss's death: a chain of bursts over the hull, and the great one as slow motion sets in.</summary>
    public static readonly Template BossExplosion = Explosion("BossExplosion", null, 3.2f,
        Fumes(16, 2.3f, 1.8f, 2.6f) with { Delay = 0.2f },
        Glow(7, Amber.WithAlpha(0.5f), 1.4f),
        Debris(Art.Fx.Debris.Chitin, 16, 0.42f, 3.6f, 2) with { Radius = (0.2f, 0.9f) },
        Debris(Art.Fx.Debris.Leg, 6, 0.55f, 3, 2) with { Radius = (0.2f, 0.9f) },
        Fire(10, 1.6f, 1.2f, 0.9f),
        Fire(0, 1.2f, 0.3f, 0.6f) with { Rate = 26, Duration = 1.2f, Box = new Vector2(2.8f, 2.2f) },
        Blaze(4, 1.4f, 0.3f, 0.45f) with { Rate = 18, Duration = 1.2f, Box = new Vector2(2.8f, 2.2f) },
        Shock(5, Hot.WithAlpha(0.6f), 0.6f),
        Sparks(30, 3, Amber, 0.7f, 0.12f),
        Flash(3.2f, Hot, 0.2f),
        Debris(Art.Fx.Debris.Plate, 12, 0.42f, 4.2f, 2) with { Delay = 0.42f },
        Debris(Art.Fx.Debris.Strut, 8, 0.48f, 3.8f, 2) with { Delay = 0.42f },
        Fire(14, 2.3f, 1.7f, 1.3f) with { Delay = 0.42f },
        Blaze(7, 2, 1.3f, 1.1f) with { Delay = 0.42f },
        Shock(9, Hot.WithAlpha(0.6f), 1.1f) with { Delay = 0.42f },
        Ring(6.5f, Sky, 1) with { Delay = 0.52f },
        Sparks(60, 4.6f, Amber, 1.1f, 0.15f) with { Delay = 0.42f },
        Embers(60, 3.6f, 2.6f) with { Delay = 0.42f },
        Glare(9, Hot, 0.6f) with { Delay = 0.42f });

    /// <summary>One of the bursts that run over a stricken boss.</summary>
    public static readonly Template BossSpark = Brief("BossSpark", Depths.Effects,
        Fumes(2, 0.7f, 0.3f, 0.8f),
        Glow(1.7f, Amber.WithAlpha(0.5f), 0.3f),
        Debris(Art.Fx.Debris.Plate, 2, 0.17f, 1, 0.7f),
        Fire(2, 0.8f, 0.22f, 0.4f),
        Blaze(2, 0.75f, 0.2f, 0.38f),
        Sparks(10, 1, Amber, 0.4f),
        Flash(1, Hot));

    /// <summary>
    /// Turns the usual burst into a wet one. Fumes has both its start and end colours replaced so
    /// that it does not fade back to plain smoke, and Shock swaps its sprite for a splat with
    /// Additive off, so it covers what lies beneath instead of brightening it. An egg holds this as
    /// eggbreakEffect; its own death still uses SmallExplosion.
    /// </summary>
    public static readonly Template EggBreak = Explosion("EggBreak", Sounds.EggBreak, 1,
        Fumes(4, 0.8f, 0.4f, 0.8f) with { Color = Ichor.WithAlpha(0.4f), EndColor = Color.Hex(0x2f6a48, 0.3f) },
        Glow(1.9f, Ichor.WithAlpha(0.5f), 0.35f),
        Shock(1.25f, Ichor, 0.45f) with { Sprite = Art.Fx.Debris.Splat, Additive = false },
        Goo(14, 1.2f, 0.65f),
        Debris(Art.Fx.Debris.Shell, 9, 0.25f, 1.2f, 0.9f),
        Ring(1.5f, Ichor, 0.3f),
        Flash(1, Hot, 0.1f));

    /// <summary>
    /// Shared by the falling asteroids and by the Meteor enemy, which takes it in place of
    /// SmallExplosion. The same rock sprite is used in two layers, 5 large pieces and 12 small
    /// ones, so that the debris looks mixed.
    /// </summary>
    public static readonly Template RockBreak = Explosion("RockBreak", Sounds.RockBreak, 1.3f,
        Fumes(7, 1, 0.6f, 1.2f) with { Color = Color.Hex(0xc2ab8e, 0.7f) },
        Glow(1.9f, Amber.WithAlpha(0.4f), 0.3f),
        Debris(Art.Fx.Debris.Rock, 5, 0.36f, 1, 1.2f),
        Debris(Art.Fx.Debris.Rock, 12, 0.14f, 1.6f, 0.9f),
        Shock(1.9f, Hot.WithAlpha(0.45f), 0.35f),
        Sparks(9, 1.1f, Amber, 0.35f),
        Flash(1.1f, Hot, 0.1f));

    /// <summary>
    /// Placed 20 above the ship's depth, as HostileHit is, because it plays on the ship and would
    /// be hidden by the hull at the usual effects depth. Being made by Brief, it has no sound of
    /// its own.
    /// </summary>
    public static readonly Template PickUpSparkle = Brief("PickUpSparkle", Depths.Ship + 20,
        Glow(1.6f, Sky.WithAlpha(0.55f), 0.35f),
        Ring(1.5f, Sky, 0.4f),
        Glints(8, 0.8f, Gold, 0.55f),
        Glare(1.8f, Color.White, 0.22f));

    /// <summary>
    /// Each layer passes 0 as its count and sets a Rate instead, so nothing bursts out at the start
    /// and the plume flows steadily, at 13 + 13 + 7 = 33 particles a second. The angles widen from
    /// 18 degrees either side for smoke to 35 for flame and 55 for embers. Setting Acceleration to
    /// default clears what Fumes and Embers would otherwise bring with them.
    /// </summary>
    private static readonly ParticleStyle[] Plume =
    [
        Fumes(0, 0.9f, 0.6f, 1.4f) with
        { Rate = 13, Angle = (-18, 18), Drag = 0.6f, Speed = (0.9f, 1.5f), Acceleration = default },
        Blaze(0, 0.38f, 0.22f, 0.4f) with { Rate = 13, Angle = (-35, 35) },
        Embers(0, 0.8f, 0.8f) with { Rate = 7, Angle = (-55, 55), Acceleration = default },
    ];

    /// <summary>Adds a plume of smoke and embers that runs while the new child is on.</summary>
    public static Node Smoke(Node parent, float x, float y) => parent.Child("smoke", x, y, on: false).Emits(Plume);

    /// <summary>The spark of one of the player's shots. Dozens land each second, so it is small and short.</summary>
    public static Template Hit(string name, Color color) => Brief(name, Depths.Effects,
        Flash(0.5f, Color.Lerp(color, Color.White, 0.3f).WithAlpha(0.8f), 0.1f) with
        { Angle = 0, Radius = (0.02f, 0.16f) },
        Sparks(3, 0.5f, color, 0.22f, 0.055f) with { Angle = (70, 290) });

    /// <summary>A silent effect that returns to the pool when its last particle has gone.</summary>
    public static Template Brief(string name, int depth, params ParticleStyle[] layers) => new(name, node =>
        node.Tagged(Tags.explorebullet).AtDepth(depth).Emits(layers).Add(new AutoDespawnParticle()));

    /// <summary>
    /// Differs from Brief in three ways: it adds no tag, it fixes the depth at Depths.Effects, and
    /// it ends by time and not by watching its particles.
    /// </summary>
    private static Template Explosion(string name, Sound? sound, float seconds, params ParticleStyle[] layers) =>
        new(name, node =>
        {
            node.AtDepth(Depths.Effects).Emits(layers);
            // BossExplosion passes null and so gets no AudioSource at all. The pitch range keeps
            // repeated deaths from sounding identical.
            if (sound is not null)
                node.Add(new AudioSource(sound) { Pitch = (0.9f, 1.1f) });
            // The time must cover the slowest layer, its Delay included, or particles vanish in
            // mid-flight. BossExplosion starts its last layers 0.42 to 0.52 seconds in, which its
            // 3.2 seconds have to allow for. Check this figure whenever a layer is made longer or
            // later.
            node.Add(new DespawnExplosion { lifeTime = seconds });
        });
}
