namespace Swarmfall.Content;

// What can be shot: the parts and the body, with their rules, bars, hit areas and hit points.
public sealed partial class BossRig
{
    private const float PartRadius = 0.25f;

    private static readonly Color HitTint = Color.Hex(0xffb4a0);

    /// <summary>Adds a weapon part, and the stump that it will leave.</summary>
    /// <param name="weapon">Makes its rules, given the part's object and the child that draws it.</param>
    /// <param name="heart">How far below the picture's pivot its middle is.</param>
    /// <param name="pool">The health of its keeper. Without one the part keeps its own health.</param>
    public Node Part(
        Sprite sprite, float x, float y, Func<Node, Node, BossPart> weapon,
        float heart = 0, int? pool = null, bool on = true)
    {
        var node = Point(boss, x, y, sprite.Name, on).Tagged(Tags.Boss);
        var look = node.Part(sprite);
        node.Add(new CircleCollider(Layers.Target, PartRadius) { Offset = At(0, heart) });

        var part = node.Add(weapon(node, look));
        (part._sprite, part._color, part.Explosion) = (look.Get<SpriteRenderer>(), HitTint, Effects.MediumExplosion);
        part.healthBar = BossBars.Small(node, At(0, heart).Y + 0.33f);
        // In front of the part: a part that is called back after its death comes back scorched.
        part.smokeEffect = Point(Figure, x, y + heart, "stump", on: false).AtDepth(Depths.Bosses + 20);
        part.smokeEffect.Draws(Art.Bosses.Fittings.Stump);
        // Thin, so that a stump is not taken for something still to be shot.
        var plume = Effects.Smoke(part.smokeEffect, 0, 0);
        plume.Opacity = 0.45f;
        plume.Show();

        part.Kick = node.Add(new Animator());
        part.Kick.State("deploy", 0.45f).Default()
            .Scale(look, Curve.Ramp(0.2f, 1, Easing.OutBack)).Glow(look, [1.5f, 0]);
        part.Kick.State(nameof(BossPart.Recoil), 0.14f).Scale(look, [1]).ScaleY(look, [0.88f, 1]).Glow(look, [0.5f, 0]);
        if (pool is { } health)
            Keep(part, health, [HitPoint(node, 0, heart)]);
        return node;
    }

    /// <summary>Gives the boss a body that opens when its parts are gone.</summary>
    /// <param name="hull">The picture that is tinted at a hit.</param>
    /// <param name="opened">What <see cref="Core"/> gave.</param>
    /// <param name="pool">The health of its keeper. Without one the body keeps its own health.</param>
    public void Armoured(ArmouredBoss body, Node hull, Node opened, Collider hitArea, int? pool = null)
    {
        Body(body, hitArea, barOn: false);
        hitArea.Enabled = false;
        (body._sprite, body._color) = (hull.Get<SpriteRenderer>(), HitTint);
        (body.myCollider, body.listBossPoint) = (hitArea, opened);
        if (pool is { } health)
            Keep(body, health, [HitPoint(opened, 0, 0)]);
    }

    /// <summary>Gives the boss a body that can be hit from the start.</summary>
    /// <param name="hitPoints">Where on the sheet lightning and plasma strike it.</param>
    public void Staged(StagedBoss body, Collider hitArea, int pool, params (float X, float Y)[] hitPoints)
    {
        Body(body, hitArea, barOn: true);
        body.spriteMask = boss.Child("hurt mask", on: false);
        var mask = body.spriteMask.Add(new SpriteMaskHurtController());
        body.spriteMask.Add(new Animator()).State("hurt", 0.18f).Default().Event(1, mask.InActive)
            .Glow(Figure, [(0, 0.45f), (0.8f, 0)]);
        Keep(body, pool, [.. hitPoints.Select(point => HitPoint(boss, point.X, point.Y))]);
    }

    private static Node HitPoint(Node parent, float x, float y)
    {
        var point = Point(parent, x, y, "hit point").Tagged(Tags.BossPoint);
        point.Add(new CircleCollider(Layers.Marker, PartRadius));
        return point.Add(new BossPointManager()).Node;
    }

    private static void Keep(BossPiece piece, int health, Node[] points) =>
        piece.Node.Add(new HealthBossManager { Health = health, healthBar = piece.healthBar, listbosspoint = points });

    private void Body(BossBody body, Collider hitArea, bool barOn)
    {
        boss.Add(hitArea);
        boss.Add(body);
        (body.Spark, body.Explosion) = (Effects.BossSpark, Effects.BossExplosion);
        body.Coins = Loot.AddCoinSpawner(boss);
        body.healthBar = BossBars.Main(boss, barOn);
        body.Wreck = boss.Child("wreck", on: false);
        body.Wreck.Add(new BossWreck { Figure = Figure, Burst = Effects.SmallExplosion });
    }
}
