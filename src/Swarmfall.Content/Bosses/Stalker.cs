/*
 * Builds the scorpion, its mine, and the clips that move its legs, claws and tail. The private
 * Build lays the pictures down from back to front, gathers the animators and weapons as it goes,
 * and hands them all to one controller, which Staged then joins to the rig. The weapons start
 * switched off and play a short deploy clip when switched on. Control also runs back from the
 * pictures: events at the end of the tail's clips call the controller, so the tail holds a way to
 * reach it rather than the controller itself.
 */
using Sheet = Swarmfall.Content.Art.Bosses.Stalker;

namespace Swarmfall.Content;

/// <summary>Boss 6: an armoured scorpion that swaps its guns, burns a heavy laser and sows mines.</summary>
internal static class Stalker
{
    private const int Teal = 0x2ef0c0, Venom = 0xff3aa8;

    /// <summary>The opening orbit, then the two that follow the heavy laser.</summary>
    private static readonly BossOrbit[] Orbits =
    [
        new([new(-1.6f, 4.3f), new(1.4f, 2.3f), new(0, 3)], 4.5f, Easing.InOutSine),
        new([new(1.7f, 1.6f), new(0.2f, -0.4f), new(-1.7f, 1.4f), new(-0.9f, 3.4f), new(0.6f, 2.9f)], 9,
            Easing.InOutSine),
        new([new(-1.7f, 1.2f), new(0, 0.1f), new(1.7f, 1.3f), new(0.9f, 3.4f), new(-0.4f, 3)], 9, Easing.InOutSine),
    ];

    /// <summary>A spiked mine that drifts to a place, sinks, and closes in on a ship that comes near.</summary>
    public static readonly Template Mine = new("Boss mine", mine =>
    {
        mine.AtDepth(Depths.HostileShots - 5);
        var look = mine.Part(Sheet.Mine).Scaled(0.85f);
        mine.Loops(3).Spin(look, 360);
        var radar = mine.Child("radar").Scaled(1.15f);
        radar.Draws(Sheet.Radar);
        radar.Loops(1.6f).Scale(radar, [0.9f, 1.08f, 0.9f]).Opacity(radar, [0.45f, 0.9f, 0.45f]);
        mine.Add(new Body());
        mine.Add(new BomController { explosionBomBoss = Effects.MediumExplosion });

        // The mine has two circles on separate children, each with its own rule: the small one of
        // 0.24 belongs to BomCollision, and the one of 1.05, over four times as wide, to RadarBom.
        var blast = mine.Child("mine");
        blast.Add(new CircleCollider(Layers.Hostile, 0.24f));
        blast.Add(new BomCollision());
        var reach = mine.Child("reach");
        reach.Add(new CircleCollider(Layers.Hostile, 1.05f));
        reach.Add(new RadarBom());
    });

    public static void Build(Node boss) => Build(boss, inPlace: false);

    /// <summary>The same boss, ruled by a <see cref="TailBoss6"/>.</summary>
    public static void BuildInPlace(Node boss) => Build(boss, inPlace: true);

    /// <summary>
    /// Both public builders end here and differ only in the type of the controller. The two
    /// initialisers must be kept alike, or one variant will lack a part that the other has.
    /// </summary>
    private static void Build(Node boss, bool inPlace)
    {
        var rig = new BossRig(boss);
        // The tail is built first so that it lies at the back, yet its events need the controller,
        // which needs the tail. The lambda breaks the circle: it reads this variable only when an
        // event fires, so the variable must be set before any tail clip reaches its end.
        BOSS_6_Manager body = null!;
        var tail = Tail(rig, () => body);
        var legs = new List<Animator>();
        // Hips and rests are read by the same index, so they must stay equally long. A hip is a
        // height on the sheet, where -44 is the uppermost, and a rest is the angle that leg swings
        // about.
        float[] hips = [-44, -6, 34, 72];
        float[] rests = [34, 12, -8, -30];
        for (var pair = 0; pair < hips.Length; pair++)
        {
            var (right, left) = rig.Figure.Mirrored(side => Leg(rig, side, hips[pair], rests[pair], pair));
            legs.AddRange([right, left]);
        }
        rig.Piece(Sheet.Abdomen, 0, -150).Scaled(0.8f);
        rig.Piece(Sheet.Abdomen, 0, -114);
        // Claw adds its gun to this list as it runs, so the list is full only once both claws have
        // been built.
        var twins = new List<Node>();
        var (clawRight, clawLeft) = rig.Figure.Mirrored(side => Claw(rig, side, twins));
        rig.Piece(Sheet.Body);
        rig.Light(0, 40, 120, Teal, beats: 3);

        var mortars = rig.Figure.Mirrored(side => Mortar(side));
        var pods = rig.Figure.Mirrored(side => Pod(side));
        var fans = rig.Figure.Mirrored(side => Fan(side));
        var hatch = rig.Piece(Sheet.Hatch, 0, -150);
        var dropper = hatch.Add(new BomWeaponController { Mine = Mine });

        var mouth = BossRig.Point(rig.Figure, 0, 178, "jaws");
        var charge = BossRig.Point(mouth, 0, 0, "charge", on: false).Scaled(2.4f);
        HostileLight.Charge(charge, 0, 0, playing: true);
        var beam = HostileLight.Beam(mouth, 0, 0, width: 1.1f, Tags.ultra_laser_boss);
        BeamSparks.On(beam, 0).Play();
        // The fast light, with 12 beats or one each half second, hangs from the arcs, which start
        // off. Switching this one node on or off therefore rules both.
        var energy = rig.Arcs(300, 320);
        rig.Light(0, 20, 220, Teal, beats: 12, parent: energy);

        // The two rule the same rig; the one in place only skips the opening.
        body = inPlace
            ? new TailBoss6
            {
                listOrbit = Orbits,
                _LegBossAnimator = legs,
                _claw1 = clawRight,
                _claw2 = clawLeft,
                _tail = tail,
                WaveWeapons = [mortars.Right, mortars.Left],
                HomingWeapons = [pods.Right, pods.Left],
                Weapon2s = twins,
                DiffuseWeapons = [fans.Right, fans.Left],
                bomWeapon = dropper,
                partEnergyLaser = energy,
                Laser = beam,
                LaserEffect = charge,
            }
            : new BOSS_6_Manager
            {
                listOrbit = Orbits,
                _LegBossAnimator = legs,
                _claw1 = clawRight,
                _claw2 = clawLeft,
                _tail = tail,
                WaveWeapons = [mortars.Right, mortars.Left],
                HomingWeapons = [pods.Right, pods.Left],
                Weapon2s = twins,
                DiffuseWeapons = [fans.Right, fans.Left],
                bomWeapon = dropper,
                partEnergyLaser = energy,
                Laser = beam,
                LaserEffect = charge,
            };
        // The controller must be complete by now, since this hands it to the rig together with the
        // hit area.
        rig.Staged(body, new CapsuleCollider(Layers.Target, 1.5f, 1.7f), pool: 90000, (0, 0), (0, 130));

        Node Mortar(Node side)
        {
            var mortar = Deployed(rig.Piece(Sheet.Mortar, 122, 24, side));
            mortar.Add(new WaveWeaponController
            {
                Bullet = BossShots.Gem,
                partEnergy = HostileLight.Charge(mortar, 0, -0.02f),
            });
            return mortar;
        }

        Node Pod(Node side)
        {
            var pod = Deployed(rig.Piece(Sheet.Pod, 62, -88, side));
            pod.Add(new BigEnemy1Controller
            {
                bullet = EnemyBullets.Seeker,
                PartShootEffect = HostileLight.Muzzle(pod, 0, -0.22f),
            });
            return pod;
        }

        Node Fan(Node side)
        {
            var fan = Deployed(rig.Piece(Sheet.Fan, 54, 150, side));
            // The side is told by the name that Mirrored gives its node. The left fan gets a delay
            // of 0.75 and the right one none, so the pair does not keep the same time; renaming
            // the sides would give both a delay of zero.
            fan.Add(new DiffuseWeapon_boss6 { Bullet = BossShots.Venom, delayTime = side.Name == "left" ? 0.75f : 0 });
            return fan;
        }
    }

    /// <summary>Adds a weapon that is off, and pops out when it is switched on.</summary>
    private static Node Deployed(Node weapon)
    {
        // Deploy is the default state, so it is what plays when the weapon comes on: half a second
        // from 0.15 of full size, past it and back to 1, while a glow of 1.6 fades out. The
        // animator stays on the weapon, and Claw fetches it to add a firing state.
        weapon.SetOn(false);
        weapon.Add(new Animator()).State("deploy", 0.5f).Default()
            .Scale(weapon, Curve.Ramp(0.15f, 1, Easing.OutBack)).Glow(weapon, [1.6f, 0]);
        return weapon;
    }

    /// <summary>
    /// Even pairs take a lag of 0 and odd pairs half a wave, so neighbouring legs swing against
    /// each other. The walk swings 16 degrees either way in 0.7 s, and the idle state only 4
    /// degrees in 3.2 s, with the same lag.
    /// </summary>
    private static Animator Leg(BossRig rig, Node side, float hip, float rest, int pair)
    {
        var leg = rig.Piece(Sheet.Leg, 96, hip, side).Turned(rest);
        var animator = leg.Add(new Animator());
        var lag = pair % 2 == 0 ? 0 : 0.5f;
        animator.State("move", 0.7f).Loop().Default().Rotation(leg, Stride(rest, 16, lag));
        animator.State("idle", 3.2f).Loop().Rotation(leg, Stride(rest, 4, lag));
        return animator;
    }

    /// <summary>
    /// Samples one sine wave at its quarter points. The first and last keys are equal, so the loop
    /// closes without a jump. A rest of 34 and reach of 16 give 34, 50, 34, 18, 34 at lag 0; a rest
    /// of 12 at lag 0.5 gives 12, -4, 12, 28, 12.
    /// </summary>
    private static Curve Stride(float rest, float reach, float lag) =>
        [(0, rest + reach * float.SinPi(2 * lag)), (0.25f, rest + reach * float.CosPi(2 * lag)),
            (0.5f, rest - reach * float.SinPi(2 * lag)), (0.75f, rest - reach * float.CosPi(2 * lag)),
            (1, rest + reach * float.SinPi(2 * lag))];

    /// <summary>
    /// The finger and the twin gun are children of the claw, so they follow its swing, and the
    /// finger's own angles add to it. The gun also goes into the list given by the caller, while
    /// the returned animator moves only claw and finger.
    /// </summary>
    private static Animator Claw(BossRig rig, Node side, List<Node> twins)
    {
        var claw = rig.Piece(Sheet.Claw, 74, 116, side).Turned(14);
        var finger = rig.Piece(Sheet.Finger, 44, 200, claw);
        var twin = Deployed(rig.Piece(Sheet.Twin, 16, 150, claw));
        // This is the animator that Deployed put on the gun. GunShot joins deploy there, squashing
        // the gun to 0.82 of its length and letting it spring back in 0.16 s.
        var kick = twin.Get<Animator>();
        kick.State("GunShot", 0.16f).ScaleY(twin, [0.82f, 1]).Glow(twin, [0.7f, 0]);
        twin.Add(new BOSS_6_GunController
        {
            m_animator = kick,
            FirePoint = [HostileLight.Muzzle(twin, -0.073f, -0.3f).Node, HostileLight.Muzzle(twin, 0.073f, -0.3f).Node],
            bullet = BossShots.Bolt,
        });
        twins.Add(twin);

        var animator = claw.Add(new Animator());
        animator.State("idle", 2.4f).Loop().Default()
            .Rotation(claw, [14, 24, 14]).Rotation(finger, [0, -26, -26, 0]);
        animator.State("idle2", 3.6f).Loop()
            .Rotation(claw, [10, 16, 6, 10]).Rotation(finger, [0, -12, 0, -8, 0]);
        return animator;
    }

    /// <summary>A tail that arcs low over the right shoulder and holds its sting beside the body.</summary>
    /// <remarks>Kept low, so that it stays clear of the health bar when the body flies its loop.</remarks>
    /// <param name="boss">The rules, which choose what the tail does after each strike.</param>
    private static Animator Tail(BossRig rig, Func<BOSS_6_Manager> boss)
    {
        var root = BossRig.Point(rig.Figure, 0, -160, "tail");
        var joints = new List<Node>();
        var joint = root;
        float[] widths = [0.9f, 0.86f, 0.82f, 0.78f, 0.74f];
        for (var ring = 0; ring < widths.Length; ring++)
        {
            // Each ring is a child of the one before, so their bends add up: -84 for the first and
            // -27 for each of the other four make -192 at the tip. Depths fall from 10 above the
            // bosses to 6, so each ring lies behind the one it grows from, and the sting behind
            // them all.
            joint = BossRig.Point(joint, 0, ring == 0 ? 0 : -46, "ring").AtDepth(Depths.Bosses + 10 - ring);
            joint.Part(Sheet.Segment).Scaled(widths[ring]);
            joints.Add(joint);
        }
        var sting = rig.Piece(Sheet.Sting, 0, -46, joint).AtDepth(joint.Depth - 1).Scaled(0.9f);
        rig.Light(0, -62, 40, Venom, beats: 6, parent: sting);

        var animator = root.Add(new Animator());
        // Calm, it may grow restless; restless, it strikes at the end of each sway.
        var idle = animator.State("idle", 4).Loop().Default().Event(1, () => boss().TailIdle());
        var restless = animator.State("idle2", 2.4f).Loop().Event(1, () => boss().TailFire());
        // The strike does not loop. Its glow peaks at 0.45 of the clip, or 0.36 s, the same
        // instant at which the rings reach their furthest bend.
        var strike = animator.State("fire", 0.8f).Event(1, () => boss().TailIdle())
            .Glow(sting, [(0, 0), (0.45f, 1.6f), (1, 0)]);
        for (var ring = 0; ring < joints.Count; ring++)
        {
            var bend = ring == 0 ? -84 : -27;
            var lag = ring * 0.08f;
            idle.Rotation(joints[ring], Sway(bend, 5, lag));
            restless.Rotation(joints[ring], Sway(bend, 9, lag));
            // The first ring goes from -93 to -76 as it draws back, whips to -100, and returns to
            // -93, which is also where its restless sway begins.
            strike.Rotation(joints[ring], [(0, bend - 9), (0.3f, bend + 8), (0.45f, bend - 16, Easing.OutBack),
                (1, bend - 9)]);
        }
        return animator;
    }

    /// <summary>
    /// The keys stay at the start, middle and end, so the lag changes how far a ring swings, not
    /// when. With a reach of 5, ring 0 swings the full 5 degrees, ring 3 (lag 0.24) about 0.3, and
    /// ring 4 (lag 0.32) about 2.1 the opposite way.
    /// </summary>
    private static Curve Sway(float rest, float reach, float lag) =>
        [(0, rest - reach * float.CosPi(2 * lag)), (0.5f, rest + reach * float.CosPi(2 * lag)),
            (1, rest - reach * float.CosPi(2 * lag))];
}
