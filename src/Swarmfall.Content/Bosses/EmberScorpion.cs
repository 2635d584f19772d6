/*
 * Assembles the scorpion on a given boss node: limbs, tail, flame throwers and missile pods, then
 * the manager that receives them, and last the call to Staged, which adds the bar, hit area and
 * health. The tail comes before the manager because the brood point hangs on its EndTail. Attacks
 * are animator states whose events call back into the components, to shoot, flash or end the
 * attack. Event and key times are fractions of a state's length.
 */
using Scorpion = Swarmfall.Content.Art.Bosses.Scorpion;

namespace Swarmfall.Content;

/// <summary>Boss 4M: a scorpion with flame throwers for claws, missile pods on its shoulders and a brood sac.</summary>
internal static class EmberScorpion
{
    private const int Magma = 0xff7a1a;

    /// <summary>The tail's heavy, slow shot.</summary>
    private static readonly Template Ember = new("Boss ember", shot =>
    {
        EnemyBullets.Shot(shot, Art.Hostile.Shots.OrbElite, 0.09f, Tags.bulletenemy2).Scaled(1.3f).Add(
            new Bullet_bossC1_1 { speed = -2, Damage = 12, EffectExplosion = Effects.HostileHit });
        var heat = shot.Child("heat").Scaled(0.22f);
        heat.Draws(Art.Bosses.Fittings.Glow, Color.Hex(Magma), additive: true);
        // The first and last keys are equal, so the pulse does not jump where the loop wraps.
        heat.Loops(0.3f).Opacity(heat, [0.9f, 0.5f, 0.9f]);
    });

    /// <summary>Each side's missile curls outward first, the left one as its curve is drawn.</summary>
    private static readonly Template LeftMissile = PathMissile("Magma missile left", left: true);

    private static readonly Template RightMissile = PathMissile("Magma missile right", left: false);

    public static void Build(Node boss)
    {
        // The sheet's middle is the back, so that the tail stays clear of the bar above.
        var rig = new BossRig(boss);
        var tail = Tail(rig);
        // The pairs differ in Lag (0, 0.3, 0.6), so they beat one after another instead of
        // together.
        rig.Limbs(Scorpion.Leg, 96, -70, new Swing(-22, 7, Beats: 6));
        rig.Limbs(Scorpion.Leg, 104, -10, new Swing(-4, 7, Beats: 6, Lag: 0.3f));
        rig.Limbs(Scorpion.Leg, 104, 48, new Swing(14, 7, Beats: 6, Lag: 0.6f));
        // Right comes first here and in pods, so an index means the same side in both arrays.
        var flames = new[] { Flame(1), Flame(-1) };
        rig.Piece(Scorpion.Body, 0, 50);
        rig.Light(0, 126, 60, Magma);
        rig.Light(0, -30, 120, Magma, beats: 2);
        var pods = new[] { Pod(1, RightMissile), Pod(-1, LeftMissile) };

        var body = new BOOS_4_Manager
        {
            Bullet = BossShots.Gem,
            fire_point_normal1 = BossRig.Point(boss, 44, 246, "muzzle"),
            fire_point_normal2 = BossRig.Point(boss, -44, 246, "muzzle"),
            _tailManager = tail,
            spawnChildPoint = BossRig.Point(tail.EndTail, 0, 0, "brood"),
            _bossFires = flames,
            _bossMissile = pods,
        };
        // Must follow the initializer, because it reads the fire points from the manager.
        Muzzles(body);
        // The offset repeats the body piece's sheet position, (0, 50). Move one and the other must
        // follow, or the hit area leaves the picture.
        var hitArea = new CapsuleCollider(Layers.Target, 1.6f, 2) { Offset = BossRig.At(0, 50) };
        rig.Staged(body, hitArea, pool: 50000, (0, -10), (0, 160));

        BossFire Flame(int side)
        {
            // Shoulder, wrist and nozzle are nested: turning the shoulder swings the whole arm,
            // turning the wrist only the claw and flame.
            var shoulder = BossRig.Point(rig.Figure, side * 112, 146, "flame thrower");
            Look(shoulder, Scorpion.Arm, side);
            var wrist = BossRig.Point(shoulder, 0, 142, "claw");
            Look(wrist, Scorpion.Claw, side);
            var nozzle = BossRig.Point(wrist, 0, 140, "nozzle");
            var flame = HostileLight.Flames(nozzle, 0, 0);
            var ignition = HostileLight.Charge(nozzle, 0, 0);

            // Bones turn outward above 0 on the right; the left is the mirror image.
            var (outward, inward) = side > 0 ? ((-4, 22), (-24, 6)) : ((-21, 5), (-5, 25));
            // The left limits are the right ones negated, swapped and raised by 1: -4 to 22
            // becomes -21 to 5. With whole numbers and an exclusive upper limit that is an exact
            // mirror, -4..21 against -21..4.
            var thrower = shoulder.Add(new BossFire
            {
                Bone1 = shoulder,
                Bone2 = wrist,
                BoneFire = nozzle,
                Bone1Min = outward.Item1,
                Bone1Max = outward.Item2,
                Bone2Min = inward.Item1,
                Bone2Max = inward.Item2,
                _partFire = flame,
                part_appear = ignition,
                _fireAnimator = nozzle.Add(new Animator()),
            });
            // States are added only now because the closing event needs the finished thrower's
            // stopFire. It comes at the end of the 2.6 s, when the nozzle's sweep is back at 0.
            thrower._fireAnimator.State("fire", 2.6f).Event(1, thrower.stopFire)
                .Rotation(nozzle, [0, side * 16, -side * 10, side * 12, 0])
                .Glow(wrist, [(0, 1.2f), (0.85f, 0.6f), (1, 0)]);
            return thrower;
        }

        BossMissileController Pod(int side, Template missile)
        {
            var pod = BossRig.Point(rig.Figure, side * 108, -100, "pod").Turned(side * -14);
            var look = Look(pod, Scorpion.Pod, side);
            var loaded = BossRig.Point(pod, 0, -8, "missile").Turned(side > 0 ? 180 : 0);
            loaded.Draws(Scorpion.Missile);
            var flash = HostileLight.Muzzle(pod, 0, -30);
            var controller = pod.Add(new BossMissileController
            {
                PathMissile = missile,
                MissileSprite = loaded,
                _animator = pod.Add(new Animator()),
            });
            // Missile and flash share one moment, 0.45 of 0.7 s or about 0.32 s, while the pod
            // snaps from its stretch (1.08) to its recoil (0.86).
            controller._animator.State("MissileFire", 0.7f)
                .Event(0.45f, controller.SpawnMissile).Event(0.45f, flash.Play)
                .Glow(look, [(0, 0), (0.4f, 1.4f), (1, 0)])
                .ScaleY(look, [(0, 1), (0.4f, 1.08f), (0.5f, 0.86f), (1, 1)]);
            return controller;
        }

        void Muzzles(BOOS_4_Manager manager)
        {
            foreach (var muzzle in (Node[])[manager.fire_point_normal1, manager.fire_point_normal2])
                HostileLight.Charge(muzzle, 0, 0, playing: true).Node.Scaled(0.45f);
        }
    }

    /// <summary>The picture of a bone, on a child that can be mirrored without turning the bone's own axes.</summary>
    private static Node Look(Node bone, Sprite sprite, int side) =>
        bone.Child(sprite.Name).Scaled(side, 1).Draws(sprite).Node;

    private static TailManager Tail(BossRig rig)
    {
        var root = BossRig.Point(rig.Figure, 0, -90, "tail");
        var joint = root;
        float[] widths = [1, 0.88f, 0.76f];
        foreach (var (ring, width) in widths.Index())
        {
            // Each ring is a child of the one before, so the swings add up toward the sac. The
            // first sits exactly on the root, which leaves the root's own rotation free for
            // TailIdle.
            joint = BossRig.Point(joint, 0, ring == 0 ? 0 : -36, "ring").AtDepth(Depths.Bosses - 1 - ring);
            rig.Swings(joint, new Swing(0, 5, Beats: 3, Lag: ring * 0.15f));
            // The width goes on a child that only draws. On the joint it would pass down the chain
            // and shrink the later rings twice.
            joint.Child("look").Scaled(width).Draws(Scorpion.Segment);
        }
        var sac = BossRig.Point(joint, 0, -44, "sac").AtDepth(Depths.Bosses - 6).Scaled(0.85f);
        sac.Part(Scorpion.Sac);
        var brood = BossRig.Point(sac, 0, -6, "brood", on: false);
        brood.Draws(Scorpion.Brood);
        var lids = sac.Mirrored(side => side.Part(Scorpion.Lid, 0, -6));
        var tip = BossRig.Point(sac, 0, 44, "tip");
        var flash = HostileLight.Muzzle(tip, 0, 0);

        var animator = root.Add(new Animator());
        var tail = root.Add(new TailManager { SlowBullet = Ember, EndTail = tip });
        animator.State("TailIdle", 3).Loop().Default().Rotation(root, [0, 9, 0, -9, 0]);
        // The shot leaves at about 0.5 s, between the squeeze (0.45) and the stretch (0.6). The
        // state does not loop, so returnIdle at its end brings the sway back.
        animator.State("TailFire", 0.9f).Event(0.55f, tail.Shoot).Event(0.55f, flash.Play).Event(1, tail.returnIdle)
            .ScaleY(root, [(0, 1), (0.45f, 0.8f), (0.6f, 1.15f), (1, 1)])
            .Glow(sac, [(0, 0), (0.5f, 1.6f), (1, 0)]);
        // Has no returnIdle, unlike the other two actions: the sac stays open until another state
        // is played.
        animator.State("TailOpen", 0.3f).Event(0, brood.Show)
            .X(lids.Right, [0, 0.16f]).X(lids.Left, [0, -0.16f]).Glow(brood, [2, 0.6f]);
        // The brood is hidden only at the end, once the lids have run TailOpen's movement
        // backwards.
        animator.State("TailClose", 0.3f).Event(1, brood.Hide).Event(1, tail.returnIdle)
            .X(lids.Right, [0.16f, 0]).X(lids.Left, [-0.16f, 0]);
        return tail;
    }

    private static Template PathMissile(string name, bool left) => new(name, missile =>
    {
        missile.AtDepth(Depths.HostileShots).Part(Scorpion.Missile).Scaled(1.15f);
        missile.Emitter(HostileLight.Exhaust with { Angle = (-110, -70) }, 0.22f);
        missile.Add(new CircleCollider(Layers.Hostile, 0.1f));
        // Both missiles carry the same waypoints; only the missileLeft flag below tells the sides
        // apart.
        missile.Add(new ScenePath { Waypoints = [new(-0.9f, 0.4f), new(-1.5f, -0.3f)], Duration = 3 });
        missile.Add(new MissileBoss { missileLeft = left, explosionEffect = Effects.MediumExplosion });
    });
}
