/*
 * Builds the hornet's moving pieces, its tail, two guns and two beam horns, and hands them to one
 * manager that Staged makes hittable from the start. Drawn pieces hang on the rig's figure, while
 * the beam emitters hang on the boss itself and the horns are turned to follow them. Charges are
 * nodes that start off, so switching one on is all it takes to run it.
 */
using Hornet = Swarmfall.Content.Art.Bosses.Hornet;

namespace Swarmfall.Content;

/// <summary>The three-stage boss: a hornet with guns for forelegs, beam horns and a sting that throws darts.</summary>
internal static class HornetQueen
{
    private const int Blue = 0x58b0ff;

    public static void Build(Node boss)
    {
        var rig = new BossRig(boss);
        rig.Limbs(Hornet.Wing, 70, -40, new Swing(-4, 6, Beats: 50, Lag: 0.4f), scale: 0.8f);
        rig.Limbs(Hornet.Wing, 56, -70, new Swing(18, 7, Beats: 50));
        var tail = Tail(rig);
        rig.Piece(Hornet.Body);
        var head = rig.Swings(rig.Piece(Hornet.Head, 0, -118), new Swing(0, 5, Beats: 2));
        rig.Light(0, 0, 90, Blue, parent: head);

        // The core's doors are blown open by the surge of the last stage.
        var surge = rig.Core(Hornet.Core, Hornet.Lid, -6, Blue);
        var arcs = rig.Arcs(340, 260);
        // The default state starts when the arcs go on and shows surge at once; surge's own
        // default clip then parts the doors. The manager therefore needs only electricEffect to
        // open the core.
        arcs.Add(new Animator()).State("surge", 0.1f).Default().Event(0, surge.Show);

        var body = new BOSS_3_Manager
        {
            TailAnimator = tail,
            electricEffect = arcs,
            RingBullet = BossShots.Star,
            firepoint_around = BossRig.Point(boss, 0, -6),
            par_around = Charge(boss, 0, -6).Scaled(1.7f),
            MachineBullet = BossShots.Needle,
            MachineGuns = [Gun(-1), Gun(1)],
            Lasers = [Laser(-1), Laser(1)],
        };
        var hitArea = new CapsuleCollider(Layers.Target, 1.9f, 1.3f);
        rig.Staged(body, hitArea, pool: 31000, (0, -6), (0, 130));

        BOSS_3_Manager.MachineGun Gun(int side)
        {
            // The swing's sign follows the side, so the guns mirror each other. Fire point and
            // charge are children of the gun and swing with it.
            var gun = rig.Swings(rig.Piece(Hornet.Gun, side * 140, 100), new Swing(0, side * 9, Beats: 2));
            return new(BossRig.Point(gun, 0, 98), Charge(gun, 0, 98));
        }

        BOSS_3_Manager.Laser Laser(int side)
        {
            var horn = rig.Piece(Hornet.Horn, side * 212, 10);
            var emitter = BossRig.Point(boss, side * 212, 10, "emitter");
            // Each call closes a fifth of the remaining angle, so the horn trails its emitter:
            // with the emitter at 30 it goes 0, 6, 10.8, 14.6.
            rig.Idle.Track(_ => horn.LocalRotation = float.Lerp(horn.LocalRotation, emitter.LocalRotation, 0.2f));
            var charge = Charge(emitter, 0, 26);
            // Shown at once but inside the charge, which is off, so the aim line appears and
            // vanishes with it.
            HostileLight.AimLine(charge, 0, 0).Show();
            var beam = HostileLight.Beam(emitter, 0, -0.13f, width: 0.42f, Tags.laser_boss);
            return new(emitter, charge, beam);
        }
    }

    /// <summary>A charge that runs while its object is on.</summary>
    private static Node Charge(Node parent, float x, float y)
    {
        var charge = BossRig.Point(parent, x, y, "charge", on: false);
        HostileLight.Charge(charge, 0, 0, playing: true);
        return charge;
    }

    private static Animator Tail(BossRig rig)
    {
        var tail = BossRig.Point(rig.Figure, 0, 36, "tail");
        var joint = tail;
        float[] widths = [1.05f, 0.92f, 0.7f];
        for (var ring = 0; ring < widths.Length; ring++)
        {
            // Each ring lies under the one before it.
            joint = BossRig.Point(joint, 0, 42, "ring").AtDepth(Depths.Bosses - 1 - ring);
            rig.Swings(joint, new Swing(0, 6, Beats: 3, Lag: ring * 0.12f));
            // Only the picture is scaled; the joint keeps its size, so the widths do not multiply
            // down the chain.
            joint.Part(Hornet.Segment).Scaled(widths[ring]);
        }
        var tip = rig.Piece(Hornet.Sting, 0, 42, joint).AtDepth(joint.Depth - 1);
        var sting = BossRig.Point(tip, 0, 96).Add(new BossSting { Bullet = BossShots.Sting });
        var flash = HostileLight.Muzzle(sting.Node, 0, 0);

        var animator = tail.Add(new Animator());
        // Dart and flash come at 0.66 s, as the tail springs from its squeeze (0.68) to full
        // stretch (1.2).
        animator.State("TailFire", 1.1f).Event(0.6f, sting.Fire).Event(0.6f, flash.Play)
            .ScaleY(tail, [(0, 1), (0.5f, 0.68f), (0.6f, 1.2f), (1, 1)])
            .ScaleX(tail, [(0, 1), (0.5f, 1.18f), (0.6f, 0.9f), (1, 1)])
            .Glow(tip, [(0, 0), (0.55f, 2), (0.9f, 0)]);
        return animator;
    }
}
