namespace Swarmfall.Content;

/// <summary>The eight medium enemies. All are drawn head down, on a child that flashes when they are hit.</summary>
public static partial class Mediums
{
    /// <summary>Gives a medium enemy its tag, hit area, colours and health bar, and a child to draw on.</summary>
    /// <param name="top">How far the figure reaches above its middle; the health bar floats there.</param>
    private static Node Figure(Node enemy, Collider area, float top, out Slider healthBar)
    {
        enemy.Tagged(Tags.Enemy).AtDepth(Depths.Enemies - 10);
        var figure = enemy.Child("figure");

        var gauge = enemy.Child("gauge").AtDepth(Depths.Effects + 10);
        gauge.Draws(Art.Mediums.Gauge.Frame);
        var fill = gauge.Child("fill", -0.427f).Draws(Art.Mediums.Gauge.Fill);
        healthBar = gauge.Add(new Slider(fill));
        gauge.Add(new Gauge { Fill = fill, Height = top + 0.12f, Smoke = Effects.Smoke(enemy, 0, 0.1f) });

        enemy.Add(area);
        enemy.Add(new HitFlash(figure));
        enemy.Add(new SectorColours());
        return figure;
    }

    private static void Manage(
        Node enemy, Slider healthBar, Node? turret = null, bool roamingBunker = false, MediumBug4? laser = null) =>
        enemy.Add(new MediumEnemyManager
        {
            enemyType = laser is not null ? EnemyType.mBug4
                : turret is not null ? EnemyType.Bunker
                : EnemyType.mBugGeneral,
            healthBar = healthBar,
            Explosion = Effects.MediumExplosion,
            CoinSpawner = Loot.AddCoinSpawner(enemy),
            bunkertranform = turret,
            bunkerMoveRandom = roamingBunker,
            mBug4Class = laser,
        });

    private static CapsuleCollider Area(float width, float height, float y = 0) =>
        new(Layers.Target, width, height) { Offset = new Vector2(0, y) };

    private static (Node Right, Node Left) Pair(this Node figure, Sprite sprite, float x, float y) =>
        figure.Mirrored(side => side.Part(sprite, x, y));

    /// <summary>Swings a pair of wings or jaws together.</summary>
    private static Clip Swing(this Clip clip, (Node Right, Node Left) pair, Curve degrees) =>
        clip.Rotation(pair.Right, degrees).Rotation(pair.Left, degrees);

    /// <summary>Beats a pair of wings toward the eye and back, which shortens them.</summary>
    private static Clip Beat(this Clip clip, (Node Right, Node Left) pair, Curve length) =>
        clip.ScaleX(pair.Right, length).ScaleX(pair.Left, length);

    /// <summary>Adds pairs of legs that step in turn: each against its twin and against its neighbours.</summary>
    /// <returns>The right legs, and then the left ones.</returns>
    private static Node[] Legs(Node figure, Sprite leg, float seconds, params (float X, float Y, float Angle)[] hips)
    {
        var legs = figure.Child("legs");
        var walk = legs.Loops(seconds);
        var stride = 9f;
        List<(Node Right, Node Left)> pairs = [];
        foreach (var (x, y, angle) in hips)
        {
            var (right, left) = legs.Mirrored(side => side.Child("hip", x, y));
            pairs.Add((right.Part(leg), left.Part(leg)));
            walk.Rotation(right, [angle - stride, angle + stride, angle - stride]);
            walk.Rotation(left, [angle + stride, angle - stride, angle + stride]);
            stride = -stride;
        }
        return [.. pairs.Select(pair => pair.Right), .. pairs.Select(pair => pair.Left)];
    }

    /// <summary>Sends a twitch along six legs now and then.</summary>
    private static void Twitch(Node figure, Node[] legs)
    {
        foreach (var leg in legs)
        {
            var animator = leg.Add(new Animator());
            animator.State("rest", 1).Default().Rotation(leg, [0]);
            animator.State("default", 0.3f).Rotation(leg, [0, 24, -6, 0]);
        }
        figure.Add(new CrawControl { ListCraw = legs });
    }
}
