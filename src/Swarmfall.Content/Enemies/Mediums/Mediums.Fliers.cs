/*
 * Builds the templates of three winged medium enemies. Figure comes first and gives a node to draw
 * on, and Manage comes last with the health bar. Looping clips beat the wings, except on the
 * GiantDragonfly, whose Animator has two wing states. It alone hands Manage its weapon, which
 * makes its type mBug4.
 */
namespace Swarmfall.Content;

// The ones on wings.
public static partial class Mediums
{
    /// <summary>Spits seekers in volleys of three.</summary>
    public static readonly Template Hornet = new("Hornet", hornet =>
    {
        var figure = Figure(hornet, Area(0.7f, 1.35f, 0.12f), top: 0.98f, out var healthBar);
        figure.LocalPosition = new Vector2(0, -0.1f);
        var abdomen = figure.Part(Art.Mediums.Hornet.Abdomen, 0, 0.2f);
        figure.Part(Art.Mediums.Hornet.Body);
        figure.Loops(1.8f).Rotation(abdomen, [-8, 8, -8]).ScaleY(abdomen, [1, 0.94f, 1, 0.94f, 1]);

        // A fainter pair half a beat behind makes the blur of fast wings.
        var (blur, wings) = (figure.Child("blur"), figure.Child("wings"));
        blur.Opacity = 0.4f;
        // One clip drives both pairs, so they can't drift apart: at the start the blur is at 26
        // degrees and the wings at -4, and halfway, after 0.075 seconds, they are at -10 and 22.
        wings.Loops(0.15f)
            .Swing(blur.Pair(Art.Mediums.Hornet.Wing, 0.146f, 0.094f), [26, -10, 26])
            .Swing(wings.Pair(Art.Mediums.Hornet.Wing, 0.146f, 0.094f), [-4, 22, -4]);

        var mouth = HostileLight.Muzzle(figure, 0, -0.58f);
        hornet.Add(new BigEnemy1Controller { bullet = EnemyBullets.Seeker, PartShootEffect = mouth });
        Manage(hornet, healthBar);
    });

    /// <summary>Darts about, then hangs still and burns a line straight down.</summary>
    public static readonly Template GiantDragonfly = new("GiantDragonfly", dragonfly =>
    {
        // It rests turned by -90 degrees, so its head lies along its own x axis.
        dragonfly.Head = Vector2.UnitX;
        // The quarter turn cancels the enemy's own -90 degrees, so the aim line and beam, which
        // point down on the figure, point down the screen at rest. The hit area is added to the
        // enemy and not the figure, so its 1.15 lies along the body and isn't scaled by 0.92.
        var figure = Figure(dragonfly, Area(1.15f, 0.7f), top: 1, out var healthBar).Turned(90).Scaled(0.92f);

        var tail = figure.Child("tail", 0, 0.01f);
        var sway = tail.Loops(1.1f);
        var joint = tail;
        foreach (var link in Enumerable.Repeat(Art.Mediums.Dragonfly.Tail, 3).Append(Art.Mediums.Dragonfly.Fork))
        {
            // Each link hangs on the one before, so turn and scale build up: four links that swing
            // 6 degrees each turn the fork by 24, and draw it at 0.95 to the fourth power, about
            // 0.81.
            joint = joint.Part(link, 0, 0.22f).Scaled(0.95f);
            sway.Rotation(joint, [-6, 6, -6]);
        }

        var hind = figure.Pair(Art.Mediums.Dragonfly.Wing, 0.14f, 0.125f);
        var fore = figure.Pair(Art.Mediums.Dragonfly.Wing, 0.15f, -0.02f);
        figure.Part(Art.Mediums.Dragonfly.Body);
        var animator = figure.Add(new Animator());
        animator.State("mBug4Idle", 0.16f).Loop().Default().Swing(hind, [18, 28, 18]).Swing(fore, [-4, -14, -4]);
        animator.State("mBug4Move", 0.28f).Loop().Swing(hind, [22, 46, 22]).Swing(fore, [18, -6, 18]);

        const float lens = -0.43f;
        var charge = figure.Child("charge", on: false);
        HostileLight.Charge(charge, 0, lens, playing: true);
        Manage(dragonfly, healthBar, laser: dragonfly.Add(new MediumBug4
        {
            m_Part = charge,
            OrientLines = HostileLight.AimLine(figure, 0, lens),
            LasersBeam = HostileLight.Beam(figure, 0, lens, width: 0.62f),
            m_animator = animator,
        }));
    });

    /// <summary>Gathers light between its plumes and drops shells that burst into twelve.</summary>
    public static readonly Template GiantMoth = new("GiantMoth", moth =>
    {
        var figure = Figure(moth, Area(1.4f, 0.85f), top: 0.8f, out var healthBar);
        var hind = figure.Pair(Art.Mediums.Moth.Hindwing, 0.073f, 0.115f);
        var fore = figure.Pair(Art.Mediums.Moth.Forewing, 0.094f, 0.02f);
        var body = figure.Part(Art.Mediums.Moth.Body);
        // The hindwings trail the forewings by 0.15 of the cycle, about a tenth of a second: they
        // are longest at 0.15 rather than 0, and shortest at 0.7 rather than 0.55.
        figure.Loops(0.7f)
            .Beat(fore, [(0, 1), (0.55f, 0.66f), (1, 1)]).Swing(fore, [(0, -3), (0.55f, 9), (1, -3)])
            .Beat(hind, [(0, 0.96f), (0.15f, 1), (0.7f, 0.72f), (1, 0.96f)])
            .Y(body, [0.015f, -0.015f, 0.015f]);

        // It flutters in a small ring about its place, as moths do.
        var ring = Enumerable.Range(0, 6).Select(i => Geometry.Direction(60 * i) * 0.06f);
        // The points are children of the moth and not of the figure that carries the path, or they
        // would move along with it.
        figure.Add(new PathItem { listpoint = [.. ring.Select(point => moth.Child("ring", point.X, point.Y))] });

        var charge = HostileLight.Charge(figure, 0, -0.56f);
        charge.Node.Add(new WaveWeaponController { Bullet = EnemyBullets.Nova, partEnergy = charge });
        Manage(moth, healthBar);
    });
}
