/*
 * Defines the plain kinds and the assembly shared by the whole class. Creature wraps a kind's
 * traits, build step and hit radius in a template; Assemble then fits out the node with its rig,
 * collider and Enemy component, and runs the build step last to add the limbs. Traits are the one
 * place where a kind's rules are chosen, and Assemble turns them into flags on Enemy.
 */
using Sheet = Swarmfall.Content.Art.Enemies;

namespace Swarmfall.Content;

/// <summary>
/// The small creatures of the swarm. These are the plain kinds, which only now and then let a shot fall.
/// </summary>
public static partial class CommonEnemies
{
    /// <summary>The health of a boss's child that has had no earlier life in a wave.</summary>
    private const int UnassignedHealth = 150;

    public static readonly Template Beetle = Creature("Beetle", Traits.Plain, rig =>
    {
        rig.Wings(Sheet.Beetle.Wing, 20, 2, swing: 11, beats: 17, fold: 0.15f);
        rig.Pair(Sheet.Beetle.Leg, 24, 12, swing: 10, beats: 4, walks: true);
        rig.Pair(Sheet.Beetle.Leg, 28, 0, swing: 10, beats: 4, angle: 35, lag: 0.5f, walks: true);
        rig.Pair(Sheet.Beetle.Jaw, 8, 45, swing: 14, beats: 3);
        rig.Part(Sheet.Beetle.Body);
    });

    public static readonly Template Gnat = Creature("Gnat", Traits.Plain, rig =>
    {
        rig.Pair(Sheet.Gnat.Leg, 18, 4, swing: 12, beats: 5);
        rig.Wings(Sheet.Gnat.Wing, 14, -8, swing: 18, beats: 23, fold: 0.15f);
        rig.Pulse(rig.Part(Sheet.Gnat.Body), 0.03f, beats: 5);
    });

    public static readonly Template Wasp = Creature("Wasp", Traits.Plain, rig =>
    {
        rig.Pair(Sheet.Wasp.Leg, 14, 14, swing: 9, beats: 3);
        rig.Wings(Sheet.Wasp.Wing, 12, 4, swing: 13, beats: 21, fold: 0.12f);
        rig.Swing(rig.Part(Sheet.Wasp.Tail, 0, -6), swing: 12, beats: 2);
        rig.Part(Sheet.Wasp.Body);
    });

    public static readonly Template Moth = Creature("Moth", Traits.Plain, rig =>
    {
        // Fold is the share of length lost at the top of a beat, so these wings run between 1 and
        // 0.72. Six beats in the 2.4-second loop make 2.5 a second, a slow flap beside the
        // beetle's 17 beats.
        rig.Wings(Sheet.Moth.Wing, 6, 2, swing: 5, beats: 6, fold: 0.28f);
        rig.Part(Sheet.Moth.Body);
    });

    public static readonly Template Spider = Creature("Spider", Traits.Plain, rig =>
    {
        // Lags count in whole beats, so 1.2 acts as 0.2. The right legs stand at 0, 0.4, 0.8 and
        // 0.2 and the left ones half a beat on, at 0.5, 0.9, 0.3 and 0.7: no two of the eight move
        // in step.
        rig.Pair(Sheet.Spider.Leg, 14, 2, swing: 10, beats: 4, angle: 46, walks: true);
        rig.Pair(Sheet.Spider.Leg, 16, 10, swing: 10, beats: 4, angle: 12, lag: 0.4f, walks: true);
        rig.Pair(Sheet.Spider.Leg, 16, 18, swing: 10, beats: 4, angle: -20, lag: 0.8f, walks: true);
        rig.Pair(Sheet.Spider.Leg, 12, 24, swing: 10, beats: 4, angle: -50, lag: 1.2f, walks: true);
        rig.Part(Sheet.Spider.Body);
    });

    public static readonly Template Dragonfly = Creature("Dragonfly", Traits.Flipped, rig =>
    {
        rig.Wings(Sheet.Dragonfly.Wing, 8, 8, swing: 9, beats: 19, fold: 0.1f, angle: 24);
        // The second pair reuses the same sprite and beats half a beat after the first, so one
        // pair folds as the other spreads.
        rig.Wings(Sheet.Dragonfly.Wing, 8, 20, swing: 9, beats: 19, fold: 0.1f, angle: -10, lag: 0.5f);
        rig.Swing(rig.Part(Sheet.Dragonfly.Tail, 0, 2), swing: 8, beats: 2);
        rig.Part(Sheet.Dragonfly.Body);
    });

    public static readonly Template Stag = Creature("Stag", Traits.Plain, rig =>
    {
        rig.Pair(Sheet.Stag.Leg, 26, -42, swing: 11, beats: 3, angle: 35, walks: true);
        rig.Pair(Sheet.Stag.Leg, 28, -28, swing: 11, beats: 3, angle: 5, lag: 0.5f, walks: true);
        rig.Pair(Sheet.Stag.Leg, 26, -6, swing: 11, beats: 3, angle: -10, walks: true);
        rig.Pair(Sheet.Stag.Antler, 11, 17, swing: 12, beats: 2, angle: 7);
        rig.Part(Sheet.Stag.Body);
    });

    [Flags]
    private enum Traits
    {
        /// <summary>
        /// Zero has no bit to test: HasFlag(Plain) is true for every value, so never ask Has for
        /// it.
        /// </summary>
        Plain = 0,
        Flipped = 1,
        Shooter = 2,
        Shield = 4,
        RestsAtZero = 8,
        /// <summary>
        /// Holds both bits, 4 + 8 = 12, so a test for Shield is true for it as well. New traits
        /// need an unused power of two.
        /// </summary>
        RoundShield = Shield | RestsAtZero,
        Meteor = 16,
        Egg = 32,
    }

    private static Template Creature(string name, Traits traits, Action<Rig> build, float radius = 0.31f) =>
        new(name, node => Assemble(node, traits, build, radius));

    private static void Assemble(Node node, Traits traits, Action<Rig> build, float radius)
    {
        node.Tagged(Tags.chicken).AtDepth(Depths.Enemies);
        // Picks the local direction that points down at rest, and Rig turns the drawing by its
        // angle plus 90: 90 degrees for the usual UnitX, 0 for a kind that rests at zero. Flipped
        // is tested first and wins if both are set.
        var head = Has(Traits.Flipped) ? -Vector2.UnitX : Has(Traits.RestsAtZero) ? -Vector2.UnitY : Vector2.UnitX;
        var rig = new Rig(node, head);
        // Hangs from the node and not from the rig, so pulses and StayUpright leave the shade
        // alone.
        node.Part(Sheet.Shade).AtDepth(Depths.PlayerShots - 2);
        node.Add(new CircleCollider(Layers.Target, radius));
        node.Add(new SectorColours());
        node.Add(new Enemy
        {
            Health = UnassignedHealth,
            BulletEnemy = EnemyBullets.Plain,
            BulletEnemyv2 = [EnemyBullets.LaterPlain1, EnemyBullets.LaterPlain2, EnemyBullets.LaterPlain3],
            CoinSpawner = Loot.AddCoinSpawner(node),
            _explosion = Has(Traits.Meteor) ? Effects.RockBreak : Effects.SmallExplosion,
            EnemyFlip = Has(Traits.Flipped),
            SpecicalEnemy = Has(Traits.Shooter),
            ShieldEnemy = Has(Traits.Shield),
            Shield0 = Has(Traits.RestsAtZero),
            Meteor = Has(Traits.Meteor),
            noRotate = Has(Traits.Meteor),
            Egg = Has(Traits.Egg),
            EggBreakSprite = Has(Traits.Egg) ? [Sheet.Egg.Whole, Sheet.Egg.Cracked, Sheet.Egg.Broken] : [],
            eggbreakEffect = Has(Traits.Egg) ? Effects.EggBreak : null,
        });
        // Needs the Enemy added just above; moved before it, Get would find none to subscribe to.
        node.Get<Enemy>().Hurt += node.Add(new HitFlash(rig.Frame)).Flash;
        // Takes the animator that Rig's constructor made through Loops, so the rig must exist by
        // now.
        node.Add(new Liveliness(rig.Frame.Get<Animator>()));
        build(rig);

        bool Has(Traits trait) => traits.HasFlag(trait);
    }
}
