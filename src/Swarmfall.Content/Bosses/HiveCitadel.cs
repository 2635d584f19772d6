/*
 * Builds the fortress around a core behind doors, with five weapon parts placed round the hull.
 * Each weapon is made in a callback from BossRig.Part, and the resulting nodes go to the
 * controller as its fire points. Armoured then adds the body with its bar hidden and its hit area
 * disabled, and hands over the object whose going on opens the doors.
 */
using Citadel = Swarmfall.Content.Art.Bosses.Citadel;

namespace Swarmfall.Content;

/// <summary>Boss 3: a flying fortress of the hive, with a grub for a heart.</summary>
internal static class HiveCitadel
{
    private const int Honey = 0xffb030;

    private static readonly ParticleStyle Exhaust = new(Art.Fx.Light.Glow)
    {
        Rate = 40,
        Life = (0.25f, 0.4f),
        Angle = (-4, 4),
        Speed = (1.4f, 2),
        Size = (0.35f, 0.5f),
        Growth = [1, 0.3f],
        Color = Color.Hex(0xffd070),
        EndColor = Color.Hex(0xd05008),
        Attached = true,
    };

    public static void Build(Node boss)
    {
        var rig = new BossRig(boss);
        rig.Figure.Mirrored(side => BossRig.Point(side, 147, -180).Emitter(Exhaust));
        var hull = rig.Piece(Citadel.Body);
        rig.Figure.Mirrored(side => rig.Light(150, -40, 90, Honey, beats: 2, side));
        rig.Idle.Spin(rig.Piece(Citadel.Gear, 0, -14), -180);
        var opened = rig.Core(Citadel.Core, Citadel.Lid, -14, Honey);
        rig.Piece(Citadel.Spotter, 0, -146).Add(new BOSS_3_Gun());

        var spinner = rig.Part(Citadel.Spinner, -246, 48, (_, look) =>
            new BOSS_3_weapon2 { prefap_bullet_normal = BossShots.Orb, fire_point = look });
        // The quarter turn sends the seekers down, since they leave toward their own left.
        var launcher = rig.Part(Citadel.Launcher, 246, 48, (part, _) => new BOSS_3_weapon3
        {
            HomingMissile = EnemyBullets.Seeker,
            _FirePoint = BossRig.Point(part, 0, 70).Turned(90),
        });
        // The front turret, spinner and launcher start on; the outer turrets start off.
        var body = new BOSS_3_Controller
        {
            fire_points = [Turret(0, 146, on: true), spinner, launcher, Turret(-124, 110), Turret(124, 110)],
        };
        // Corners are in world units, not sheet pixels, and run in order round the outline.
        var hitArea = new PolygonCollider(
            Layers.Target, new(-0.9f, 0.6f), new(0.9f, 0.6f), new(1.1f, -0.2f), new(0, -0.6f), new(-1.1f, -0.2f));
        rig.Armoured(body, hull, opened, hitArea);

        Node Turret(float x, float y, bool on = false) => rig.Part(Citadel.Turret, x, y, on: on, weapon: (part, _) =>
        {
            var muzzle = BossRig.Point(part, 0, 96);
            var fire = HostileLight.Muzzle(muzzle, 0, 0);
            // The with expression makes a changed copy, so the lower rate stays with this turret's
            // flash.
            fire.Style = fire.Style with { Rate = 20 };
            return new BOSS_3_weapon1
            {
                prefap_bullet_normal = BossShots.Needle,
                _FirePoint = muzzle,
                _line = HostileLight.AimLine(muzzle, 0, 0),
                _muzzleParticle = fire,
            };
        });
    }
}
