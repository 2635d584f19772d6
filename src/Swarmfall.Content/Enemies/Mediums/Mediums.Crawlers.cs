/*
 * Builds the templates of three medium enemies that walk on legs. Each builder starts with Figure,
 * which equips the enemy and returns the node to draw on, then adds parts and weapons, and ends
 * with Manage, which needs the health bar that Figure gave out. None of them passes Manage a
 * turret or a laser, so all three get the type mBugGeneral.
 */
namespace Swarmfall.Content;

// The ones on legs.
public static partial class Mediums
{
    /// <summary>Strews the upper field with blades that sink slowly.</summary>
    public static readonly Template GiantStag = new("GiantStag", stag =>
    {
        var figure = Figure(stag, Area(0.95f, 1.25f, 0.05f), top: 0.74f, out var healthBar);
        // Legs walks by turning the hips, while Twitch turns the leg parts inside them, so the two
        // motions add up instead of overwriting each other.
        Twitch(figure, Legs(
            figure, Art.Mediums.Stag.Leg, 0.8f, (0.34f, 0.44f, 40), (0.38f, 0.23f, 10), (0.23f, -0.19f, -30)));
        var jaws = figure.Pair(Art.Mediums.Stag.Jaw, 0.146f, -0.375f);
        figure.Part(Art.Mediums.Stag.Body);
        figure.Loops(1.6f).Swing(jaws, [(0, 0), (0.6f, 20), (0.7f, -3), (0.8f, 8), (0.9f, -3), (1, 0)]);

        var guns = figure.Child("guns");
        var (right, left) = guns.Pair(Art.Mediums.Stag.Cannon, 0.45f, -0.03f);
        // The recoil begins and ends at -0.03, the height at which the cannons are placed and
        // rest, so they don't jump between states. The kick peaks after 0.15 * 0.4 = 0.06 seconds,
        // 0.1 units back from the muzzles.
        Curve recoil = [(0, -0.03f), (0.15f, 0.07f), (1, -0.03f)];
        var animator = guns.Add(new Animator());
        animator.State("rest", 1).Default().Y(right, [-0.03f]).Y(left, [-0.03f]);
        animator.State("GunShot", 0.4f).Y(right, recoil).Y(left, recoil);
        guns.Add(new Weapon_level2
        {
            Bullet = EnemyBullets.Tumbler,
            FirePoint = [HostileLight.Muzzle(right, 0, -0.38f).Node, HostileLight.Muzzle(left, 0, -0.38f).Node],
            m_animator = animator,
        });
        Manage(stag, healthBar);
    });

    /// <summary>Snipes at the ship from the tips of its antennas.</summary>
    public static readonly Template Longhorn = new("Longhorn", longhorn =>
    {
        var figure = Figure(longhorn, Area(0.7f, 1.2f, 0.18f), top: 0.8f, out var healthBar);
        Twitch(figure, Legs(
            figure, Art.Mediums.Longhorn.Leg, 0.6f, (0.19f, 0.42f, 50), (0.23f, 0.24f, 20), (0.21f, 0.05f, 5)));
        var (right, left) = figure.Mirrored(Antenna);
        figure.Part(Art.Mediums.Longhorn.Body);
        longhorn.Add(new BigEnemy2Controller { _Antenna = [right, left] });
        Manage(longhorn, healthBar);
    });

    /// <summary>Keeps its head on the ship, and breathes fire when its furnace has flared.</summary>
    public static readonly Template GiantSpider = new("GiantSpider", spider =>
    {
        var figure = Figure(spider, Area(0.8f, 1.1f, 0.15f), top: 0.76f, out var healthBar);
        Legs(figure, Art.Mediums.Spider.Leg, 0.9f,
            (0.18f, 0.07f, 42), (0.2f, 0, 8), (0.19f, -0.1f, -24), (0.135f, -0.19f, -54));
        var body = figure.Part(Art.Mediums.Spider.Body);
        var head = figure.Part(Art.Mediums.Spider.Head, 0, -0.23f);
        head.Add(new RotateFollowPlayer());

        var charge = HostileLight.Charge(head, 0, -0.38f);
        var flames = HostileLight.Flames(head, 0, -0.36f);
        // Times are fractions of the 4.6 seconds: light gathers from 1.84 to 2.85, and fire burns
        // from 2.94 to 3.86. The body's glow and swelling peak at 0.64, just as the flames begin.
        figure.Loops(4.6f)
            .Event(0.4f, charge.Play).Event(0.62f, charge.Stop)
            .Event(0.64f, flames.Play).Event(0.84f, flames.Stop)
            .Glow(body, [(0.38f, 0), (0.64f, 0.6f), (0.9f, 0)])
            .Scale(body, [(0.38f, 1), (0.64f, 1.09f), (0.86f, 0.97f), (1, 1)]);
        Manage(spider, healthBar);
    });

    private static RandomBoneRotate Antenna(Node side)
    {
        // Each joint is a child of the one before, so the turns add up to 100, 65, 25 and 0
        // degrees, and the tip hangs straight at rest. The limits in listBone bracket each joint's
        // own turn, not the sum: 80 to 120 around the root's 100, -50 to -20 around the middle's
        // -35.
        const float length = -0.27f;
        var root = side.Part(Art.Mediums.Longhorn.Joint, 0.125f, -0.21f).Turned(100);
        var middle = root.Part(Art.Mediums.Longhorn.Joint, 0, length).Turned(-35);
        var outer = middle.Part(Art.Mediums.Longhorn.Joint, 0, length).Turned(-40);
        var tip = outer.Part(Art.Mediums.Longhorn.Tip, 0, length).Turned(-25);
        HostileLight.Muzzle(tip, 0, -0.33f);
        return side.Add(new RandomBoneRotate
        {
            listBone =
            [
                new(root, 80, 120, 0.9f),
                new(middle, -50, -20, 0.8f),
                new(outer, -55, -25, 0.7f),
                new(tip, -45, 0, 0.6f),
            ],
            timeDelayIdle = 0.9f,
            endBone = tip,
            Bullet = EnemyBullets.Dart,
        });
    }
}
