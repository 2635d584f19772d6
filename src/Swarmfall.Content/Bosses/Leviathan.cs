/*
 * Builds the lobster from mirrored pairs of tails, legs, claws and launchers, plus a star gun and
 * a cannon on the middle line, and gives them all to one manager. The helpers return animators or
 * weapon components rather than nodes, because those are what the manager takes. Claw also appends
 * its flame to a shared list, so the claws must be built before the manager. Staged comes last and
 * adds the hit area, bar and health.
 */
using Sheet = Swarmfall.Content.Art.Bosses.Leviathan;

namespace Swarmfall.Content;

/// <summary>Boss 7: an obsidian war-lobster with gilded plates with a turning cannon, rocket pods, a star gun and flaming claws.</summary>
internal static class Leviathan
{
    private const int Ember = 0xff8a1a;

    public static void Build(Node boss)
    {
        var rig = new BossRig(boss);
        var tails = rig.Figure.Mirrored(side => Tail(rig, side));
        var legs = new List<Animator>();
        float[] hips = [-20, 24, 66];
        // Parallel to hips: entry n is the resting angle of the leg pair at hip n, so both arrays
        // need the same length.
        float[] rests = [26, 2, -24];
        for (var pair = 0; pair < hips.Length; pair++)
        {
            var (right, left) = rig.Figure.Mirrored(side => Leg(rig, side, hips[pair], rests[pair], pair));
            // The list runs pair by pair, right before left, giving six animators.
            legs.AddRange([right, left]);
        }
        var fires = new List<Particles>();
        var claws = rig.Figure.Mirrored(side => Claw(rig, side, fires));
        rig.Piece(Sheet.Body);
        rig.Swings(rig.Piece(Sheet.Head, 0, 170), new Swing(0, 3, Beats: 2));
        rig.Light(0, 10, 150, Ember, beats: 4);
        rig.Figure.Mirrored(side => rig.Piece(Sheet.Rotor, 92, -70, side).Add(new WingRotate { rotateSpeed = -9 }));
        var launchers = rig.Figure.Mirrored(side => Launcher(rig, side));
        // Sensor stalks that follow the ship.
        rig.Figure.Mirrored(side => rig.Piece(Sheet.Wing, 176, -92, side).Scaled(0.62f).Add(new BOSS_7_WingRotate()));

        // The star gun sits on the back, behind the cannon's turret.
        var star = rig.Piece(Sheet.Star, 0, -74);
        var spread = star.Add(new BOSS_7_SpreadWeapon
        {
            Bullet = BossShots.Orb,
            part_effect = HostileLight.Charge(star, 0, 0),
        });
        var cannon = Cannon(rig);

        // Each path ends high and near the middle (x 0 to 0.8, y 3 to 3.3), and none leaves x -1.7
        // to 1.7 or y 0.4 to 4.2.
        var body = new BOSS_7_Manager
        {
            listOrbit =
            [
                new([new(1.6f, 4.2f), new(-1.4f, 2.2f), new(0, 3)], 4.5f, Easing.InOutSine),
                new([new(-1.6f, 1.8f), new(0, 0.6f), new(1.6f, 1.8f), new(0.8f, 3.3f)], 8, Easing.InOutSine),
                new([new(0, 2), new(0, 3)], 4, Easing.InOutSine),
                new([new(1.7f, 2.2f), new(1.2f, 0.4f), new(-1.2f, 0.4f), new(-1.7f, 2.2f), new(0, 3.2f)], 10,
                    Easing.InOutSine),
            ],
            _LegBossAnimator = legs,
            _claw1 = claws.Right,
            _claw2 = claws.Left,
            _tail = tails.Right,
            _tail2 = tails.Left,
            Cannons = cannon,
            Launchers = [launchers.Right, launchers.Left],
            Fires = fires,
            SpreadWeapons = spread,
        };
        rig.Staged(body, new CapsuleCollider(Layers.Target, 2.1f, 1.5f), pool: 120000, (0, 10), (0, 130));
    }

    private static BOSS_7_BigGunController Cannon(BossRig rig)
    {
        var cannon = rig.Piece(Sheet.Cannon, 0, 10);
        // Converted from sheet pixels once and shared, so charge, beam and flash all start at the
        // same point. They hang on the cannon and turn with it.
        var muzzle = BossRig.At(0, 184).Y;
        var laser = HostileLight.Charge(cannon, 0, muzzle);
        laser.Node.Scaled(1.3f);
        var beam = HostileLight.Beam(cannon, 0, muzzle, width: 0.45f, Tags.laser_boss);
        // On returns the sparks stopped, and no reference to them is kept here, so they must be
        // started now.
        BeamSparks.On(beam, 0).Play();
        return cannon.Add(new BOSS_7_BigGunController
        {
            partEnergyLaser = laser,
            lineLaser = beam,
            partMachine = HostileLight.Muzzle(cannon, 0, muzzle),
            bullet_1 = BossShots.Bolt,
        });
    }

    /// <summary>A pod of two tubes, which fire seekers out and down.</summary>
    private static BOSS_7_RocketWeapon Launcher(BossRig rig, Node side)
    {
        var pod = rig.Piece(Sheet.Pod, 150, -34, side);
        var animator = pod.Add(new Animator());
        // The default pose holds the pod at full size between shots.
        animator.State("rest", 1).Default().Scale(pod, [1]);
        animator.State("GunShot", 0.3f).ScaleY(pod, [0.8f, 1.06f, 1]).Glow(pod, [0.8f, 0]);
        // A seeker leaves toward its own left: a quarter turn sends it down, a little more out.
        Particles Tube(float x) => HostileLight.Muzzle(BossRig.Point(pod, x, 6, "tube").Turned(90 + x), 0, 0);
        // The tubes are turned 70 and 110, that is 20 to either side of straight down.
        return pod.Add(new BOSS_7_RocketWeapon
        {
            Rocket = EnemyBullets.Seeker,
            part_effect = [Tube(-20), Tube(20)],
            m_animator = animator,
        });
    }

    private static Animator Leg(BossRig rig, Node side, float hip, float rest, int pair)
    {
        var leg = rig.Piece(Sheet.Leg, 170, hip, side).Turned(rest);
        var animator = leg.Add(new Animator());
        // Neighbouring pairs step in opposite directions. Pair 0 turns 26, 40, 26, 12, 26 while
        // pair 1 turns 2, -12, 2, 16, 2.
        var reach = pair % 2 == 0 ? 14 : -14;
        animator.State("move", 0.6f).Loop().Default().Rotation(leg, [rest, rest + reach, rest, rest - reach, rest]);
        // The divisor is a float so that a quarter of 14 is 3.5; whole-number division would give
        // 3.
        animator.State("idle", 2.8f).Loop().Rotation(leg, [rest, rest + reach / 4f, rest]);
        return animator;
    }

    /// <summary>A great claw with a flame thrower between its pincers.</summary>
    private static Animator Claw(BossRig rig, Node side, List<Particles> fires)
    {
        var claw = rig.Piece(Sheet.Claw, 138, 92, side).Turned(10);
        // A child of the claw, so its angles add to the claw's. The flame below hangs on the claw
        // and ignores the pincer's snapping.
        var pincer = rig.Piece(Sheet.Pincer, 40, 222, claw);
        fires.Add(HostileLight.Flames(claw, BossRig.At(16, 246).X, BossRig.At(16, 246).Y));

        var animator = claw.Add(new Animator());
        // The two equal middle keys hold the pincer at -22 before it closes again.
        animator.State("idle", 2.2f).Loop().Default().Rotation(claw, [10, 18, 10]).Rotation(pincer, [0, -22, -22, 0]);
        animator.State("idle2", 3.4f).Loop().Rotation(claw, [6, 12, 2, 6]).Rotation(pincer, [0, -10, 0, -14, 0]);
        return animator;
    }

    private static Animator Tail(BossRig rig, Node side)
    {
        // Low and swept out to the side, so that a restless tail stays under the health bar.
        var root = BossRig.Point(side, 84, -84, "tail").Turned(-84);
        var joints = new List<Node>();
        var joint = root;
        for (var ring = 0; ring < 3; ring++)
        {
            joint = BossRig.Point(joint, 0, ring == 0 ? 0 : -40, "ring").AtDepth(Depths.Bosses - 1 - ring);
            joint.Part(Sheet.Segment).Scaled(0.85f - ring * 0.08f);
            joints.Add(joint);
        }
        var fluke = rig.Piece(Sheet.Fluke, 0, -38, joint).Scaled(0.7f);
        // The fluke joins the list as a fourth joint, so the loop below bends it like a ring.
        joints.Add(fluke);

        var animator = root.Add(new Animator());
        var idle = animator.State("idle", 3.6f).Loop().Default();
        var restless = animator.State("idle2", 2.2f).Loop();
        for (var ring = 0; ring < joints.Count; ring++)
        {
            // Every joint after the first leans 5 further, which adds up to a curl of -15 at the
            // fluke. Idle runs the first joint -5, 5, -5 and the others -10, 0, -10; restless
            // starts the opposite way and swings wider, 8 instead of 5.
            var bend = ring == 0 ? 0 : -5;
            idle.Rotation(joints[ring], [bend - 5, bend + 5, bend - 5]);
            restless.Rotation(joints[ring], [bend + 8, bend - 8, bend + 8]);
        }
        return animator;
    }
}
