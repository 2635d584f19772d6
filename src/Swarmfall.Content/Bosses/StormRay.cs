/*
 * Builds the ray on a BossRig, with the tail and wings behind the body and the guns, fins and
 * racks over it. Local functions make each weapon for a side, 1 for right and -1 for left, and
 * return the node that the controller needs, often a muzzle rather than the weapon itself. The
 * missile templates are shared by every build, and the controller receives them with the firing
 * points before Staged ends the work.
 */
using Ray = Swarmfall.Content.Art.Bosses.Ray;

namespace Swarmfall.Content;

/// <summary>Boss 4-3: a ray with fan guns before its wings, laser fins, missile racks and a charged heart.</summary>
internal static class StormRay
{
    private const int Spark = 0x40c8ff, Violet = 0xb060ff;

    private static readonly Template Seeker = Missile("Storm seeker", Ray.Seeker,
        () => new Homing_Missile_boss4_3 { EffectExplore = Effects.HostileHit });

    /// <summary>Each side's stream curls in toward the middle.</summary>
    private static readonly Template LeftCurler = Missile("Storm curler left", Ray.Curler,
        () => new Random_Missile_boss4_3 { rotateSpeed = 300, EffectExplore = Effects.HostileHit });

    private static readonly Template RightCurler = Missile("Storm curler right", Ray.Curler,
        () => new Random_Missile_boss4_3 { rotateSpeed = -300, EffectExplore = Effects.HostileHit });

    public static void Build(Node boss)
    {
        var rig = new BossRig(boss);
        rig.Swings(rig.Piece(Ray.Tail, 0, -120).Scaled(0.8f, 0.65f), new Swing(0, 10, Beats: 2));
        var (right, left) = rig.Limbs(Ray.Wing, 96, -20, new Swing(0, 5, Beats: 3));
        // The negative reach starts the beat by narrowing: the width runs between 0.73 and 0.91 of
        // full. Since the wings rise and fall on the same 2 s beat, a lag of 0.1 makes the width
        // follow their turn by 0.2 s.
        var span = new Swing(0.82f, -0.09f, Beats: 3, Lag: 0.1f);
        rig.Idle.Track(time => right.LocalScale = left.LocalScale = new Vector2(span.At(time), 0.92f));
        rig.Piece(Ray.Body);
        var heart = rig.Piece(Ray.Heart);
        // Twelve beats give two throbs a second, between 0.88 and 1.02 of the heart's size.
        var throb = new Swing(0.95f, 0.07f, Beats: 12);
        rig.Idle.Track(time => heart.Scaled(throb.At(time)));
        rig.Light(0, 0, 110, Spark, beats: 6);
        rig.Light(-78, 120, 40, Spark);
        rig.Light(78, 120, 40, Spark);

        var (fanRight, fanLeft) = (Fan(1), Fan(-1));
        var (laserRight, laserLeft) = (Fin(1), Fin(-1));
        var (rackRight, rackLeft) = (Rack(1), Rack(-1));
        var arcs = rig.Arcs(560, 300);

        var body = new BOSS_4_3_Manager
        {
            electricEffect = arcs,
            RingBullet = BossShots.Star,
            firepoint_around = BossRig.Point(boss, 0, 0, "rings"),
            Bullet = BossShots.Dart,
            fire_point_normal1 = fanRight,
            fire_point_normal2 = fanLeft,
            bullet_laser = BossShots.Bolt,
            weapon_laser_1 = laserRight.Fin,
            weapon_laser_2 = laserLeft.Fin,
            laser_spark_1 = laserRight.Spark,
            laser_spark_2 = laserLeft.Spark,
            spawnMissile1 = rackRight,
            spawnMissile2 = rackLeft,
            HomingMissile = Seeker,
            RandomMissileRight = RightCurler,
            RandomMissileLeft = LeftCurler,
        };
        var hitArea = new CapsuleCollider(Layers.Target, 2.8f, 1.4f) { Offset = BossRig.At(0, 10) };
        rig.Staged(body, hitArea, pool: 50000, (0, 0), (-200, -20), (200, -20));

        Node Fan(int side)
        {
            var gun = BossRig.Point(rig.Figure, side * 184, 40, "fan gun");
            gun.Part(Ray.Fan);
            HostileLight.Charge(gun, 0, 0.1f, playing: true).Node.Scaled(0.4f);
            return BossRig.Point(gun, 0, 50, "muzzle");
        }

        (Node Fin, Particles Spark) Fin(int side)
        {
            // The sign of the reach turns with the side, so the two fins swing as mirror images.
            // Only the look below is flipped; the fin itself keeps a plain scale, and so does the
            // charge point under it.
            var fin = rig.Swings(BossRig.Point(rig.Figure, side * 62, 132, "laser fin"), new Swing(0, side * 5, Beats: 3));
            fin.Child("look").Scaled(side, 1).Draws(Ray.Horn);
            return (fin, HostileLight.Charge(BossRig.Point(fin, 3, 118, "charge"), 0, 0, seconds: 0.15f));
        }

        // A missile flies toward its own left: a quarter turn sends it down, and a little more sends it outward.
        Node Rack(int side)
        {
            var rack = BossRig.Point(rig.Figure, side * 128, -78, "rack");
            rack.Part(Ray.Rack);
            rig.Light(side * 128, -78, 44, Violet, beats: 4);
            // The right rack is turned 115 degrees and the left one 65, so missiles leave
            // downward, each 25 degrees out to its own side.
            return BossRig.Point(rack, 0, 10, "launch").Turned(90 + side * 25);
        }
    }

    /// <summary>
    /// The rules come as a function so that each run of this recipe makes its own controller; a
    /// ready-made one would be shared between missiles.
    /// </summary>
    private static Template Missile(string name, Sprite sprite, Func<SteeredMissile> rules) => new(name, missile =>
    {
        missile.Emitter(HostileLight.Exhaust, 0.16f).Node.Turned(-90);
        EnemyBullets.Shot(missile, sprite, 0.08f, Tags.rocket_enemy).Add(rules());
    });
}
