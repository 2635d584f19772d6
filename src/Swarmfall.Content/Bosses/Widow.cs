using Spider = Swarmfall.Content.Art.Bosses.Widow;

namespace Swarmfall.Content;

/// <summary>Boss 4c: a spider that carries four guns on its forelegs and hatches two launchers from its back.</summary>
internal static class Widow
{
    private const int Venom = 0xb0f020;

    public static void Build(Node boss)
    {
        var rig = new BossRig(boss);
        rig.Limbs(Spider.Leg, 70, -100, new Swing(40, 8, Beats: 5), scale: 0.95f);
        // The hind pair folds in, so that less of the spider hangs off the view at the ends of its drift.
        rig.Limbs(Spider.Leg, 76, -30, new Swing(2, 8, Beats: 5, Lag: 0.5f), scale: 0.88f);
        rig.Limbs(Spider.Fang, 24, 82, new Swing(8, 13, Beats: 8));
        var hull = rig.Piece(Spider.Body);
        rig.Light(0, 48, 90, Venom);
        var opened = rig.Core(Spider.Core, Spider.Lid, -122, Venom);

        // Losing either pair clears a lane to both launchers.
        var body = new BOSS_4_Controller
        {
            fire_points =
                [Spitter(-120), Spitter(120), Lancer(-222), Lancer(222), Launcher(-168, 0), Launcher(168, 2.5f)],
        };
        var hitArea = new PolygonCollider(
            Layers.Target, new(-0.7f, 1.1f), new(0.7f, 1.1f), new(0.8f, 0.3f), new(0, -0.1f), new(-0.8f, 0.3f));
        rig.Armoured(body, hull, opened, hitArea);

        Node Spitter(float x) => rig.Part(Spider.Spitter, x, 196, heart: -58, weapon: (_, _) =>
            new BOSS_4_GunNormal_1 { Bullet = BossShots.Slug });

        Node Lancer(float x) => rig.Part(Spider.Lancer, x, 146, heart: -58, weapon: (part, _) =>
            new BOSS_4_GunNormal_2 { Bolt = BossShots.Bolt, fire_point = BossRig.Point(part, 0, 44) });

        // A missile leaves toward its launcher's left, so the launcher lies on its side under an upright picture.
        Node Launcher(float x, float delay) => rig.Part(Spider.Launcher, x, -104, on: false, weapon: (part, look) =>
        {
            look.Turned(-90);
            var muzzle = BossRig.Point(part.Turned(90), -60, 0);
            return new BOSS_4_MissleHoming { HomingMissile = EnemyBullets.Seeker, fire_point = muzzle, delay = delay };
        });
    }
}
