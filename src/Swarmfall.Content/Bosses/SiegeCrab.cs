/*
 * Builds the boss on a BossRig from back to front: legs and jaws, then the hull, the two jaw
 * lights and the core, and last the parts that carry weapons. The controller comes after the
 * turret, because it takes the turret and both claws as firing points, and Armoured ends the build
 * with that controller, the hull and the opened core.
 */
using Crab = Swarmfall.Content.Art.Bosses.Crab;

namespace Swarmfall.Content;

/// <summary>Boss 1: a crab with a cannon in each claw and a turret under its jaws.</summary>
internal static class SiegeCrab
{
    private const int Lime = 0x8cff50;

    public static void Build(Node boss)
    {
        var rig = new BossRig(boss);
        // Four beats in the six-second loop make 1.5 s a beat, so lags of 0, 0.3 and 0.6 set the
        // leg pairs 0.45 s apart.
        rig.Limbs(Crab.Leg, 150, -100, new Swing(35, 8, Beats: 4));
        rig.Limbs(Crab.Leg, 175, -55, new Swing(7, 8, Beats: 4, Lag: 0.3f));
        rig.Limbs(Crab.Leg, 170, -10, new Swing(-14, 7, Beats: 4, Lag: 0.6f), scale: 0.9f);
        rig.Limbs(Crab.Jaw, 66, 100, new Swing(8, 14, Beats: 7));
        var hull = rig.Piece(Crab.Body);
        rig.Figure.Mirrored(side => rig.Light(64, 88, 52, Lime, parent: side));
        var opened = rig.Core(Crab.Core, Crab.Lid, -24, Lime);

        var turret = rig.Part(Crab.Turret, 0, 140, pool: 3000, weapon: (part, _) =>
            new BOSS_1_weapon2 { Bullet = BossShots.Dart, _FirePoint = BossRig.Point(part, 0, 88) });
        var body = new BOSS_1_Controller { fire_points = [Claw(-218), Claw(218), turret] };
        rig.Armoured(body, hull, opened, new CapsuleCollider(Layers.Target, 2.1f, 1.3f), pool: 4600);

        Node Claw(float x) => rig.Part(Crab.Cannon, x, 200, heart: -78, pool: 2000, weapon: (_, look) =>
        {
            var behind = look.Child("pincers").AtDepth(Depths.Bosses - 1);
            rig.Limbs(Crab.Pincer, 32, -45, new Swing(12, 12, Beats: 3), parent: behind);
            return new BOSS_1_weapon1 { Bullet = BossShots.Slug };
        });
    }
}
