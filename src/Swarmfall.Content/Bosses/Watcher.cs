/*
 * Builds the eye from back to front: two pairs of tentacles, the crown, the shell, then the eye
 * itself under its lids. The controller takes five muzzles fixed to the crown and four guns, and
 * Armoured joins it to the shell and to the object that SleepingEye returns for the opened state.
 */
using Eye = Swarmfall.Content.Art.Bosses.Watcher;

namespace Swarmfall.Content;

/// <summary>Boss 5: a great eye in a shell of bone, which sleeps until its guards are gone.</summary>
internal static class Watcher
{
    private const int Amber = 0xffa020;

    /// <summary>
    /// The muzzles hang from the crown, so its sway of 9 degrees carries the whole fan along: the
    /// outer barrels reach 53 degrees from the middle.
    /// </summary>
    private static readonly float[] MuzzleAngles = [-44, -22, 0, 22, 44];

    public static void Build(Node boss)
    {
        var rig = new BossRig(boss);
        rig.Figure.Mirrored(side => Tentacle(rig, side, x: 36, lean: 4, lag: 0));
        rig.Figure.Mirrored(side => Tentacle(rig, side, x: 84, lean: 12, lag: 0.35f));
        var crown = rig.Swings(rig.Piece(Eye.Crown), new Swing(0, 9, Beats: 1));
        var hull = rig.Piece(Eye.Body);

        var body = new BOSS_5_Controller
        {
            Bullet = BossShots.Gem,
            fire_points = [.. MuzzleAngles.Select(angle => BossRig.Point(crown.Child("barrel").Turned(angle), 0, 188))],
            all_guns = [Launcher(-240), Launcher(240), Laser(-146, delay: 1), Laser(146, delay: 3)],
        };
        rig.Armoured(body, hull, SleepingEye(rig), new CircleCollider(Layers.Target, 0.72f));

        Node Launcher(float x) => rig.Part(Eye.Launcher, x, 54, heart: -14, weapon: (_, _) =>
            new BOSS_5_MissleHoming { HomingMissile = EnemyBullets.Seeker });

        // Both lasers start off, and their delays of 1 and 3 keep the two from running in step.
        Node Laser(float x, float delay) => rig.Part(Eye.Laser, x, 138, on: false, weapon: (part, _) =>
        {
            var muzzle = BossRig.Point(part, 0, 50);
            return new BOSS_5_Laser
            {
                delay = delay,
                particleLaser = BeamSparks.On(muzzle, 0),
                particle_accumulate = HostileLight.Charge(muzzle, 0, 0, seconds: 1),
                _lineRenderer = HostileLight.AimLine(muzzle, 0, 0),
                _laser = HostileLight.Beam(muzzle, 0, 0, width: 0.5f, Tags.laser_boss),
            };
        });
    }

    /// <summary>
    /// Each link is a child of the last, so scales multiply: five steps of 0.89 leave the barb at
    /// about 0.56. Each link also lags 0.13 of a 3 s beat more than its parent, about 0.39 s, which
    /// sends a wave down to the tip.
    /// </summary>
    private static Node Tentacle(BossRig rig, Node side, float x, float lean, float lag)
    {
        var joint = rig.Swings(rig.Piece(Eye.Tentacle, x, 96, side), new Swing(lean, 6, Beats: 2, lag));
        for (var link = 1; link <= 5; link++)
        {
            joint = rig.Piece(link < 5 ? Eye.Tentacle : Eye.Barb, 0, 42, joint).Scaled(0.89f);
            rig.Swings(joint, new Swing(0, 13, Beats: 2, lag + link * 0.13f));
        }
        return joint;
    }

    /// <summary>Adds the eye, which peers through a slit, and gives the object that opens it wide.</summary>
    private static Node SleepingEye(BossRig rig)
    {
        rig.Piece(Eye.Ball);
        rig.Idle.X(rig.Piece(Eye.Core, 0, 6), [0, -0.13f, -0.13f, 0.14f, 0.14f, 0, 0.06f, 0]);
        var (opened, opening) = rig.Opening(0, radius: 0.4f, Amber);
        // One lid picture serves twice: it sits 85 pixels above its hinge, and the hinge turned by
        // 180 degrees puts it below.
        foreach (var turn in (float[])[180, 0])
        {
            var lid = rig.Piece(Eye.Lid, 0, -85, rig.Figure.Child("hinge").Turned(turn));
            opening.Scale(lid, [1, 0.7f]).ScaleY(lid, Curve.Ramp(1, 0.3f, Easing.OutCubic));
        }
        return opened;
    }
}
