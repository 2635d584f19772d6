/*
 * Exercises single enemies and what they leave behind: damage and death, eggs, drops, bullets,
 * links between two enemies, and reuse after a scene change. Most tests build a Waves session from
 * a short wave string and a flight, run the game by frames or seconds, and then read the shared
 * static state, chiefly Enemies, Scene and Player.instance. That state belongs to the session last
 * started, so a test has to start its session before it touches the state. Two tests start from
 * the menu instead, because they enter levels through the game itself, and one uses a bare Arena
 * without a wave.
 */
using static Swarmfall.Tests.Waves;

namespace Swarmfall.Tests;

public sealed class EnemyTests
{
    /// <summary>
    /// Damage loses its fraction before it is subtracted: 30 - 0 - 20 = 10. Cutting the health
    /// after each hit instead would give 29 and then 8, so the two fractional hits tell the two
    /// orders apart.
    /// </summary>
    [Fact]
    public void Damage_is_truncated_and_an_enemy_dies_only_once()
    {
        var waves = new Waves().Fly(Row, Beetle, Beetle, Beetle);
        var enemy = Enemies[0];
        enemy.Health = 30;
        enemy.DecreaseHealth(0.9f);
        enemy.DecreaseHealth(20.7f);
        Assert.Equal(10, enemy.Health);

        // The first hit of 10 takes the health to zero and the second lands on a dead enemy. One
        // kill is worth 100 points and takes the count from 3 to 2; paying out twice would show as
        // 200 and 1.
        enemy.DecreaseHealth(10);
        enemy.DecreaseHealth(10);
        Assert.Equal((100, 2, 1), (Player.instance.iScore, waves.Level.EnemyMiniWave1, waves.Level.totalenemystopfly));
    }

    [Fact]
    public void An_egg_cracks_in_its_sectors_colours_and_its_children_keep_the_wave_going()
    {
        // The values after t are the egg's children by position, with -1 for an empty place. This
        // egg therefore releases kinds 1, 16 and 2.
        var waves = new Waves().Start(Wave("<g p='0' s='0' d='0'><e t='17' a='1' b='-1' c='16' d='2'/></g>"), level: 6);
        var egg = Enemies[0];
        egg.Health = egg.startHealth = 300;
        // The pairs stand on both sides of the thirds of 300. Health runs 200, 199, 100, 99, so
        // exactly two thirds still shows stage 0 and exactly one third still shows stage 1; the
        // next picture needs one point less.
        foreach (var (damage, stage) in new[] { (100, 0), (1, 1), (99, 1), (1, 2) })
        {
            egg.DecreaseHealth(damage);
            waves.Game.Step();
            Assert.Same(egg.EggBreakSprite[stage].Variants!["ember"], egg.Node.FindBelow<SpriteRenderer>()!.Sprite);
        }

        Kill(egg);
        // The wave still counts two, although Enemies lists only the gnat: the wasp is held in the
        // hole's own list, and a look at Enemies alone would miss it.
        Assert.Equal(2, waves.Level.EnemyMiniWave1);
        Assert.Equal(CommonEnemies.Gnat, Assert.Single(Enemies).Node.Template);
        Assert.Equal(CommonEnemies.Wasp, Assert.Single(Scene.Find<BlackHoleControl>()!.enemyinhole).Template);
    }

    [Theory]
    [InlineData(10, 0, 0, false)]
    [InlineData(11, 2, 3, false)]
    [InlineData(20, 1, 1, true)]
    public void A_waves_enemies_drop_exactly_its_budgets(int level, int leastWeapons, int mostWeapons, bool dropsHealth)
    {
        // 25 groups of 6 make 150 enemies, far more than there are items to hand out, so the
        // budgets and not the number of kills limit the drops.
        var group = Group(0, [.. Enumerable.Repeat(Beetle, 6)]);
        var waves = new Waves()
            .Start(Wave(string.Concat(Enumerable.Repeat(group, 25)), "i='40' u='0' w='0' s='2'"), level: level);
        // Read before the kills, so that the sum below is held to the budget as it stood before
        // anything dropped.
        var weapons = waves.Level.totalWeaponSpawn;
        Assert.InRange(weapons, leastWeapons, mostWeapons);
        LevelSessions.DestroyEnemies();

        var dropped = waves.Level._leveldata.ItemTemplates.Select(Count).ToArray();
        // The 40 ordinary items, the 2 super powers and the weapons add up exactly. Upgrades and
        // health come out of the 40, which is why they are checked apart and not added to the sum.
        Assert.Equal((40 + 2 + weapons, 2), (dropped.Sum(), dropped[ItemSlot.SuperPower]));
        Assert.InRange(dropped[ItemSlot.Upgrade], 12, 28);
        Assert.Equal(dropsHealth, dropped[ItemSlot.Health] > 0);
    }

    /// <summary>
    /// Levels 14 and 15 sit on either side of the change of bullets. The names are fields of
    /// EnemyBullets, and an empty string means that the kind must not fire at all.
    /// </summary>
    [Theory]
    [InlineData(Beetle, 14, "Plain")]
    [InlineData(Beetle, 15, "LaterPlain1 LaterPlain2 LaterPlain3")]
    [InlineData(Firefly, 14, "Dart")]
    [InlineData(Mantis, 15, "LaterFan")]
    [InlineData(Scorpion, 14, "Sting")]
    [InlineData(Scorpion, 15, "LaterSting")]
    [InlineData(Shield, 1, "")]
    [InlineData(Egg, 1, "")]
    public void Each_kind_fires_its_own_bullet_and_a_later_one_from_level_15(int type, int level, string bullets)
    {
        var group = Group(0, [.. Enumerable.Repeat(type, 6)]);
        var waves = new Waves().Start(Wave(group + group + group), level: level);
        HashSet<Template> fired = [];
        // Bullets are sampled once a second and collected as a set, so a template needs to be in
        // flight at just one sample. Three groups of six over 25 seconds give all three later
        // beetle bullets time to turn up.
        for (var second = 0; second < 25; second++)
        {
            waves.Game.Wait(1);
            fired.UnionWith(Scene.All<HostileProjectile>().Select(bullet => bullet.Node.Template!));
        }
        // Without RemoveEmptyEntries an empty string would yield one empty name, and the field
        // lookup below would fail instead of expecting no bullets.
        var expected = bullets.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(
            expected.Select(name => (Template)typeof(EnemyBullets).GetField(name)!.GetValue(null)!).ToHashSet(), fired);
    }

    [Fact]
    public void A_fan_is_three_bullets_and_is_not_fired_from_outside_the_view()
    {
        var waves = new Waves().Fly(Formation.Spot(3, 2).From(Approach.Via(new Vector2(4, 2))), Mantis);
        for (var second = 0; second < 40; second++)
        {
            waves.Game.Wait(1);
            Assert.False(Scene.All<HostileProjectile>().Count > 0);
        }
        // The same enemy is moved into the view, so its place is what changes between the silent
        // 40 seconds and the shot.
        Enemies[0].Position = Vector2.Zero;
        waves.Game.Until(() => Scene.Find<HostileProjectile>() is not null, seconds: 90);
        Assert.Equal([0, 20, -20], Scene.All<HostileProjectile>().Select(bullet => bullet.Rotation));
    }

    [Fact]
    public void A_link_waits_for_its_target_hurts_in_ticks_and_ends_with_either_enemy()
    {
        // The kind 13 enemy names its partner by group and index, g='1' i='0', and that partner
        // enters a second later. BothSides supplies the second path as a mirror image, which puts
        // the two at x = -2 and x = 2 with the origin between them.
        var waves = new Waves().Start(
            Wave("<g p='0' s='0' d='0'><e t='13' g='1' i='0' after='0.5'/></g><g p='1' s='1' d='0'><e t='17'/></g>"),
            Formation.Spot(-2, 0).From(Approach.Side).BothSides());
        var (game, ship) = (waves.Game, Player.instance);
        // One second until the target's group starts plus the link's own 0.5 make 90 frames, of
        // which 10 have passed when Until begins to count.
        Assert.Equal(90 - 10, game.Until(() => Scene.FindByTag(Tags.lineEnemy) is not null), tolerance: 1.0);
        game.Wait(1);

        ship.isHurt = true;
        ship.Position = Vector2.Zero;
        game.Step(3);
        var tick = 100 - ship.health;
        Assert.InRange(tick, 1, 5);
        // 3 + 57 = 60 frames on the link must cost four ticks in all, the one measured above and
        // three more. The following second at y = -3 must add none.
        game.Step(57);
        ship.Position = new Vector2(0, -3);
        game.Wait(1);
        Assert.Equal(100 - 4 * tick, ship.health, 1e-3f);

        Kill(Enemies.First(enemy => enemy.ShieldEnemy));
        game.Step();
        Assert.Null(Scene.FindByTag(Tags.lineEnemy));
    }

    [Fact]
    public void A_link_taller_than_the_view_is_hidden_and_harmless_and_still_follows_its_enemies()
    {
        var arena = new Arena();
        // Bare nodes serve as the two ends, since the beam needs only their positions.
        var pole = new Template("pole", _ => { });
        var (low, high) = (pole.Instantiate(new Vector2(0, -6)), pole.Instantiate(new Vector2(0, 6)));
        var beam = Pool.Spawn(LinkBeam.Template, Vector2.Zero).Get<LineConnectEnemy>();
        (beam.targetEnemy1, beam.targetEnemy2, beam.Damage) = (low, high, 5);
        beam.StartConnectEnemy();
        // The ship stands right on the line between the two ends, so a loss of zero shows that the
        // hidden beam is harmless and not merely out of reach.
        Arena.Ship.Position = new Vector2(0, -1.5f);

        Assert.Equal(0, arena.Loss(1));
        Assert.False(beam.maskgameobject.IsOn || beam.spritegameobject.IsOn);

        high.Position = new Vector2(1, 3);
        arena.Game.Step(2);
        Assert.True(beam.maskgameobject.IsOn && beam.spritegameobject.IsOn);
        // The beam sits halfway between its ends: (0 + 1) / 2 and (-6 + 3) / 2. The ship is then
        // moved there, because the line has left x = 0.
        Assert.Equal(new Vector2(0.5f, -1.5f), beam.Position);
        Arena.Ship.Position = beam.Position;
        Assert.Equal(5, arena.Loss(0.2f));
    }

    [Fact]
    public void A_link_lets_go_of_a_ship_that_died_in_it()
    {
        var game = Sessions.AtMenu();
        game.EnterGroups(
            1, "<g p='0' s='0' d='0'><e t='13' g='1' i='0'/></g><g p='1' s='0' d='0'><e t='17'/></g>",
            Formation.Spot(-2, 2).From(Approach.Side).BothSides());
        game.Wait(5);
        var ship = Player.instance;
        ship.Position = new Vector2(0, 2);
        game.Until(() => ship.health <= 0);

        game.Press("revive");
        game.Until(() => ship.health == 100);
        ship.Position = new Vector2(0, -3);
        game.Wait(6);
        // The link must still be up, or the full health below would prove nothing. With isHurt
        // true and no loss over six seconds, the link has let go of the ship that died in it.
        Assert.NotNull(Scene.FindByTag(Tags.lineEnemy));
        Assert.Equal((true, 100), (ship.isHurt, ship.health));
    }

    [Fact]
    public void Every_gun_destroys_a_common_enemy()
    {
        var game = Sessions.AtMenu();
        for (var gun = 1; gun <= ItemSlot.WeaponCount; gun++)
        {
            game.EnterGroups(1, LevelSessions.Group(0, 3, 0, Beetle), Formation.Spot(0, 1).From(Approach.Side));
            game.Wait(4);
            Player.instance.ChangeWeapon(gun);
            // 100 points is what one common enemy pays, so reaching it means that this gun made
            // the kill.
            game.Until(() => Player.instance.iScore >= 100, seconds: 8, what: $"gun {gun} kills");
        }
    }

    [Fact]
    public void Nothing_of_a_level_flies_on_after_it_and_a_kept_enemy_serves_the_next()
    {
        var waves = new Waves().Start(Wave(Group(0, Beetle) + Group(0, Hole, Firefly, Firefly)));
        // The held fireflies are copied out now, because the hole cannot be looked up once its
        // scene is gone. The loose beetle is only switched off and handed out again, while the two
        // in the hole are destroyed.
        var (kept, held) = (Enemies[0], Scene.Find<BlackHoleControl>()!.enemyinhole.ToList());
        Scene.Load(SceneNames.MainMenu);
        waves.Game.Step();
        Assert.Equal((false, null), (kept.Node.IsOn, kept._Orbit));
        Assert.Equal([true, true], held.Select(enemy => enemy.IsDestroyed));

        waves.Fly(Row, Beetle);
        Assert.Same(kept, Enemies[0]);
        Kill(kept);
        Assert.Equal((100, 0), (Player.instance.iScore, waves.Level.EnemyMiniWave1));
    }
}
