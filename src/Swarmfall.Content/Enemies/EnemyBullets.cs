/*
 * Builds the templates for hostile shots. Shot gives each one its tag, depth, picture, body and
 * hit circle, and the factory or template then adds the component that moves it: BulletEnemy for
 * orbs and the saw, BulletEnemySpecial for straight, slowing and bursting shots, and one of their
 * own for Tumbler and Seeker. All of them name Effects.HostileHit as their strike effect. Enemies
 * refer to these templates by field, with an early and a later kind for most guns.
 */
using Shots = Swarmfall.Content.Art.Hostile.Shots;

namespace Swarmfall.Content;

/// <summary>What the swarm fires. "Later" kinds are those of level 15 and up.</summary>
public static class EnemyBullets
{
    public static readonly Template Plain = Orb("Plain", Shots.Orb);
    public static readonly Template LaterPlain1 = Orb("LaterPlain1", Shots.OrbElite);
    public static readonly Template LaterPlain2 = Orb("LaterPlain2", Shots.StarElite);
    public static readonly Template LaterPlain3 = Orb("LaterPlain3", Shots.GemElite);

    public static readonly Template Dart = Straight("Dart", Shots.Dart, speed: 3.6f);
    public static readonly Template LaterDart = Straight("LaterDart", Shots.DartElite, speed: 4.4f, damage: 14);
    public static readonly Template Sting = Straight("Sting", Shots.Sting, speed: 3.2f);
    public static readonly Template LaterSting = Straight("LaterSting", Shots.StingElite, speed: 4, damage: 14);
    public static readonly Template Needle = Straight("Needle", Shots.Needle, speed: 5, damage: 6, radius: 0.045f);

    /// <summary>
    /// One needle only: the fan of three comes from the gun, where Arm is called with fan set.
    /// </summary>
    public static readonly Template Fan = Slowing("Fan", Shots.Needle, from: 4.6f, to: 2.3f, damage: 10);
    public static readonly Template LaterFan = Slowing("LaterFan", Shots.DartElite, from: 5.4f, to: 2.9f, damage: 14);

    /// <summary>
    /// The two fragments must stay above the splitters. Bursting receives the template as a value
    /// while the static fields are being set in order, so a fragment declared lower down would be
    /// passed as null.
    /// </summary>
    public static readonly Template Fragment =
        Straight("Fragment", Shots.Fragment, speed: 2.4f, damage: 7, radius: 0.05f);
    public static readonly Template LaterFragment =
        Straight("LaterFragment", Shots.FragmentElite, speed: 2.7f, damage: 9, radius: 0.05f);

    /// <summary>
    /// The number of rays must match the picture and be 3, 4, 6 or 12, the only counts that
    /// Bursting knows.
    /// </summary>
    public static readonly Template Splitter = Bursting("Splitter", Shots.Splitter3, 3, Fragment);
    public static readonly Template CrossSplitter = Bursting("CrossSplitter", Shots.Splitter4, 4, Fragment);
    public static readonly Template StarSplitter = Bursting("StarSplitter", Shots.Splitter6, 6, Fragment);
    public static readonly Template LaterSplitter = Bursting("LaterSplitter", Shots.Splitter6Elite, 6, LaterFragment);
    public static readonly Template Nova = Bursting("Nova", Shots.Splitter12, 12, LaterFragment, spins: true);

    /// <summary>A plain bullet that spins as it falls.</summary>
    public static readonly Template Saw = new("Saw", saw =>
    {
        Shot(saw, Shots.BladeElite, 0.12f).Add(new BulletEnemy { EffectExplore = Effects.HostileHit });
        saw.Add(new bullet_bunker_f2_rotate());
    });

    /// <summary>
    /// Carries its own tag in place of the default one, to go with its different component,
    /// Bullet_Torque.
    /// </summary>
    public static readonly Template Tumbler = new("Tumbler", blade =>
        Shot(blade, Shots.Blade, 0.12f, Tags.bullet_torque_enemy)
            .Add(new Bullet_Torque { EffectExplore = Effects.HostileHit }));

    /// <summary>It charges its damage itself, so it has no tag for which the ship would charge it again.</summary>
    public static readonly Template Seeker = new("Seeker", seeker =>
    {
        seeker.Emitter(HostileLight.Exhaust, 0.2f).Node.Turned(-90);
        Shot(seeker, Shots.Seeker, 0.08f, tag: "").Add(new homing_missile { EffectExplore = Effects.HostileHit });
    });

    private static Template Orb(string name, Sprite sprite) => new(name, orb =>
    {
        Shot(orb, sprite, 0.07f).Add(new BulletEnemy { EffectExplore = Effects.HostileHit });
        // Scales the picture, which Shot adds as the first child, so the hit circle on the orb
        // itself keeps its 0.07 radius. The keys begin and end at 1, so the loop has no visible
        // seam.
        orb.Loops(0.4f).Scale(orb.Children[0], [1, 1.12f, 1]);
    });

    /// <summary>
    /// Speed has no default because it is what sets these kinds apart; damage and radius are given
    /// only where they differ from 10 and 0.07.
    /// </summary>
    private static Template Straight(
        string name, Sprite sprite, float speed, float damage = 10, float radius = 0.07f) =>
        new(name, shot => Shot(shot, sprite, radius).Add(
            new BulletEnemySpecial { maxSpeed = speed, Damage = damage, EffectExplore = Effects.HostileHit }));

    /// <summary>
    /// Speed falls from one figure to the other by deltaSpeed a step: Fan loses 2.3 in about 39
    /// steps of 0.06, then flies on at 2.3.
    /// </summary>
    private static Template Slowing(string name, Sprite sprite, float from, float to, float damage) =>
        new(name, shot => Shot(shot, sprite, 0.06f).Add(new BulletEnemySpecial
        {
            BulletNomalSlow = true,
            maxSpeed = from,
            minSpeed = to,
            deltaSpeed = 0.06f,
            Damage = damage,
            EffectExplore = Effects.HostileHit,
        }));

    /// <summary>A shell that comes to rest in a second, two units on, and throbs before it bursts.</summary>
    /// <param name="spins">Its picture turns, which only suits one whose burst goes every way.</param>
    private static Template Bursting(string name, Sprite sprite, int rays, Template fragment, bool spins = false)
    {
        return new(name, shell =>
        {
            // Turns the ray count into one of four flags; any other count would leave them all
            // false. The loss of speed is 3.6 - 0.3 = 3.3, or 60 steps of 0.055, which makes up
            // the second of slowing. Damage is not set here, so the component's own default holds.
            Shot(shell, sprite, 0.11f).Add(new BulletEnemySpecial
            {
                BulletSlow3Ray = rays == 3,
                BulletSlow4Ray = rays == 4,
                BulletSlow6Ray = rays == 6,
                BulletMediumBug = rays == 12,
                miniBullet = fragment,
                maxSpeed = 3.6f,
                minSpeed = 0.3f,
                deltaSpeed = 0.055f,
                EffectExplore = Effects.HostileHit,
            });
            // The state lasts one second, to match the slowing. The throbs grow toward 1.3, and
            // the glow starts only at 0.6 of the way, as a warning of the burst.
            shell.Add(new Animator()).State("swell", 1).Default()
                .Scale(shell.Children[0], [0.6f, 1, 0.92f, 1.06f, 0.92f, 1.14f, 0.96f, 1.3f])
                .Glow(shell, [(0.6f, 0), (1, 0.9f)]);
            // Spins the picture alone, so the shell's own heading is not disturbed.
            if (spins)
                shell.Children[0].Add(new EggRotate());
        });
    }

    /// <summary>Gives a hostile shot its picture, its body and its hit area.</summary>
    public static Node Shot(Node shot, Sprite sprite, float radius, string tag = Tags.bulletenemy)
    {
        // The picture must be the first child that Orb and Bursting find, so they call this before
        // they add anything else.
        shot.Tagged(tag).AtDepth(Depths.HostileShots).Part(sprite);
        shot.Add(new Body());
        shot.Add(new CircleCollider(Layers.Hostile, radius));
        // Returns the shot and not the result of the chain above, which is the picture's node, so
        // that callers add their components to the root.
        return shot;
    }
}
