/*
 * Defines the six armed kinds, each as a build step that Creature runs once the node, its rig and
 * its Enemy component exist. A step adds parts from back to front, so the order of calls is the
 * order of drawing, and then puts an EnemySpawnBullet on the creature's own node. Five kinds do
 * this through Arm; the scorpion sets up its own gun because its tail clip calls it.
 */
using Sheet = Swarmfall.Content.Art.Enemies;

namespace Swarmfall.Content;

// The kinds that carry a gun.
public static partial class CommonEnemies
{
    /// <summary>Single darts.</summary>
    public static readonly Template Firefly = Creature("Firefly", Traits.Shooter, rig =>
    {
        rig.Pulse(rig.Part(Sheet.Firefly.Lantern, 0, -4), 0.07f, beats: 3);
        rig.Wings(Sheet.Firefly.Wing, 10, 12, swing: 14, beats: 20, fold: 0.12f);
        rig.Pair(Sheet.Firefly.Case, 11, 10, swing: 6, beats: 3);
        rig.Part(Sheet.Firefly.Body);
        Arm(rig, EnemyBullets.Dart, EnemyBullets.LaterDart, seconds: 2.2f, percent: 30);
    });

    /// <summary>Fans of three.</summary>
    public static readonly Template Mantis = Creature("Mantis", Traits.Shooter, rig =>
    {
        // With walks, the left leg runs half a beat behind the right one; the scythes below do the
        // same at half the pace.
        rig.Pair(Sheet.Mantis.Leg, 10, -18, swing: 10, beats: 4, walks: true);
        rig.Pair(Sheet.Mantis.Scythe, 9, 2, swing: 13, beats: 2, angle: 8, walks: true);
        rig.Part(Sheet.Mantis.Body);
        Arm(rig, EnemyBullets.Fan, EnemyBullets.LaterFan, seconds: 3, percent: 25, fan: true);
    });

    /// <summary>Stings, thrown wherever its swaying tail points.</summary>
    public static readonly Template Scorpion = Creature("Scorpion", Traits.Shooter, rig =>
    {
        rig.Pair(Sheet.Scorpion.Leg, 14, -28, swing: 12, beats: 5, angle: 30, walks: true);
        // The half-beat lag gives an insect's gait. The right front and rear legs have lag 0 and
        // the left middle leg 0.5 + 0.5 = 1, a whole beat, so those three move together and the
        // other three move against them.
        rig.Pair(Sheet.Scorpion.Leg, 20, -18, swing: 12, beats: 5, angle: 10, lag: 0.5f, walks: true);
        rig.Pair(Sheet.Scorpion.Leg, 22, -6, swing: 12, beats: 5, angle: -5, walks: true);
        rig.Pair(Sheet.Scorpion.Claw, 18, 12, swing: 10, beats: 2, angle: -4);
        rig.Part(Sheet.Scorpion.Body);

        var tail = rig.Part(Sheet.Scorpion.Tail, 0, -34);
        // The gun is kept in a variable because the tail's clip calls ScorpionBullet on it. In the
        // 5-second loop those calls come at 1.75 and 4.25 seconds, while the tail is held at 16
        // and then -16 degrees. The tip is a child of the tail, so it follows the swing; its
        // offset is in world units, not in the drawing's pixels.
        var gun = rig.Frame.Parent!.Add(new EnemySpawnBullet
        {
            SingleBullet = EnemyBullets.Sting,
            timedelaySpawn = 10,
            BulletScorpion = EnemyBullets.Sting,
            BulletScorpionv2 = EnemyBullets.LaterSting,
            tailScorpion = tail.Child("tip", 0, -0.2f),
            ProbabilitySpawnScorpion = 30,
        });

        // The tail has a clip of its own: it aims, so it must not share the limbs' chance timing.
        tail.Loops(5)
            .Rotation(tail, [(0, 0), (0.3f, 16), (0.4f, 16), (0.8f, -16), (0.9f, -16), (1, 0)])
            .ScaleY(tail, [(0.25f, 1), (0.33f, 0.7f), (0.35f, 1.3f), (0.42f, 1),
                (0.75f, 1), (0.83f, 0.7f), (0.85f, 1.3f), (0.92f, 1)])
            .Event(0.35f, gun.ScorpionBullet).Event(0.85f, gun.ScorpionBullet);
    });

    /// <summary>Single darts, more of them than the firefly's.</summary>
    public static readonly Template Drone = Creature("Drone", Traits.Shooter, rig =>
    {
        rig.Clip.Spin(rig.Part(Sheet.Drone.Rotor), 720);
        rig.Part(Sheet.Drone.Body);
        Arm(rig, EnemyBullets.Dart, EnemyBullets.LaterDart, seconds: 1.6f, percent: 40);
    });

    /// <summary>Shots that slow down and burst.</summary>
    public static readonly Template Jelly = Creature("Jelly", Traits.Shooter, rig =>
    {
        rig.Pair(Sheet.Jelly.Tendril, 32, 8, swing: 14, beats: 2, angle: 10, lag: 0.2f);
        rig.Pair(Sheet.Jelly.Tendril, 12, 14, swing: 9, beats: 2, angle: 2, lag: 0.35f);
        rig.Pulse(rig.Part(Sheet.Jelly.Body), 0.08f, beats: 2);
        // Only the frame is held upright. The gun sits on the creature's node, which still turns
        // with the flight.
        rig.StayUpright(rocking: 4);
        Arm(rig, EnemyBullets.Splitter, EnemyBullets.LaterSplitter, seconds: 3.2f, percent: 25);
    });

    /// <summary>Fans of three stings.</summary>
    public static readonly Template Centipede = Creature("Centipede", Traits.Shooter, rig =>
    {
        var segment = rig.Frame.Scaled(1.3f);
        // Since each segment is a child of the last, scales multiply and swings add up: the third
        // is 0.94 x 0.94 x 0.94, about 0.83 of the frame's scale. Lags of 0, 0.2 and 0.4 send a
        // wave down the body.
        for (var i = 0; i < 3; i++)
        {
            // Each hangs from the one before it, and is drawn under it.
            segment = Rig.Attach(segment, Sheet.Centipede.Segment, 0, i == 0 ? 4 : -22)
                .Scaled(0.94f).AtDepth(Depths.Enemies - 1 - i);
            rig.Swing(segment, swing: 14, beats: 3, lag: 0.2f * i);
        }
        rig.Pair(Sheet.Centipede.Fang, 14, 24, swing: 14, beats: 4);
        rig.Part(Sheet.Centipede.Body, 0, 10);
        Arm(rig, EnemyBullets.Sting, EnemyBullets.LaterSting, seconds: 3.4f, percent: 25, fan: true);
    });

    /// <summary>
    /// Uses the frame's parent, the creature itself, to keep the gun clear of the rig's turn and
    /// scale.
    /// </summary>
    private static void Arm(Rig rig, Template early, Template later, float seconds, int percent, bool fan = false) =>
        rig.Frame.Parent!.Add(new EnemySpawnBullet
        {
            SingleBullet = early,
            SingleBulletv2 = later,
            timedelaySpawn = seconds,
            ProbabilitySpawn = percent,
            Spawn3Ray = fan,
        });
}
