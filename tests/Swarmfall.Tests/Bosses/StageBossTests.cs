/*
 * Puts two bosses into a BossArena and checks what they spawn, burn or launch as their health
 * falls. A test builds its own arena, moves the game clock on with Wait or Until, and pushes the
 * boss into a stage with WearDownTo. It then reads the result from the live scene, the pool or the
 * boss's body. The missile tests leave the stages out: they hide the boss and spawn the missile
 * from the body's own template, so that only its flight is measured.
 */
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

/// <summary>What bosses 4M and 4-3 do beyond what every boss does: the brood, the flames, the missiles.</summary>
public sealed class StageBossTests
{
    [Fact]
    public void Boss_4M_releases_a_brood_that_wanders_and_dies_without_counting_for_a_wave()
    {
        var arena = new BossArena(Bosses.Boss4M);
        arena.Game.Wait(3);
        arena.WearDownTo(31999);
        // Until returns as soon as the first child exists. The four seconds after it let the rest
        // come out, since a count taken at once could fall short of five.
        arena.Game.Until(() => Scene.All<Enemy>().Count > 0, seconds: 10);
        arena.Game.Wait(4);

        var brood = Scene.All<Enemy>();
        Assert.InRange(brood.Count, 5, 7);
        // The children are marked as the boss's own, yet they hold the scene's LevelManager, and
        // the call below that destroys enemies must reach them too.
        Assert.All(brood, child => Assert.True(child.isChildBoss && child._levelmanager == Scene.Find<LevelManager>()));
        LevelSessions.DestroyEnemies();
        Assert.Empty(Scene.All<Enemy>());
    }

    /// <summary>
    /// The level's own enemies of the brood's kind have been shot down, so the pool holds them with their health
    /// spent: the brood must not take that over.
    /// </summary>
    [Fact]
    public void Boss_4M_brood_starts_with_the_level_s_stats_for_its_kind_whatever_the_pool_held()
    {
        var arena = new BossArena(Bosses.Boss4M, level: 21);
        var driver = Scene.Find<LevelManager>()!;
        var kind = driver._leveldata.EnemyTemplates[1];
        // Seven is the largest brood the test above accepts, so the pool can hold enough used
        // enemies for all of it. ToList makes the spawns happen once; a lazy query would spawn
        // afresh each time it was enumerated.
        var spent = Enumerable.Range(0, 7).Select(_ => Pool.Spawn(kind, new Vector2(0, 3)).Get<Enemy>()).ToList();
        // Values that can't pass for the right ones: the brood is expected to have QType 5 and a
        // health above 1, not 0 and -12.
        foreach (var enemy in spent)
        {
            (enemy.Health, enemy.startHealth, enemy.QType) = (-12, 40, 0);
            Pool.Despawn(enemy.Node);
        }

        arena.Game.Wait(3);
        arena.WearDownTo(31999);
        arena.Game.Until(() => Scene.All<Enemy>().Count >= 5, seconds: 10);
        arena.Game.Wait(1.5f);

        var brood = Scene.All<Enemy>();
        // At least one child must be an enemy spent above. Without this the test could pass on
        // newly made children and prove nothing about the pool.
        Assert.Contains(brood, spent.Contains);
        var stats = driver.QType[5];
        var health = stats.HealthInWave(driver.CurrentWave);
        // The loop below takes one point from each child and expects it to live, which needs more
        // than one point to start with.
        Assert.True(health > 1);
        Assert.All(brood, child => Assert.Equal((5, health, health), (child.QType, child.Health, child.startHealth)));
        Assert.All(brood, child => Assert.Equal(stats.BulletDamage, child.BulletEnemy.Get<BulletEnemy>().Damage));
        foreach (var child in brood)
            child.DecreaseHealth(1);
        Assert.All(brood, child => Assert.True(child.Node.IsOn));
    }

    [Fact]
    public void Boss_4M_flames_burn_the_ship_in_front_of_them()
    {
        var arena = new BossArena(Bosses.Boss4M);
        var flame = ((BOOS_4_Manager)arena.Body)._bossFires[0];
        arena.WearDownTo(25999);
        // The flame is lit by the boss's own attack, not by the test, so the wait allows up to 20
        // seconds for its turn.
        arena.Game.Until(() => flame._partFire.IsPlaying, seconds: 20);

        var (ship, before) = (Player.instance, Player.instance.health);
        ship.isHurt = true;
        // Puts the ship back 1.2 units from the flame's bone, against its Up direction, on each
        // frame, so that no movement of ship or boss takes it out of the fire.
        arena.Game.EachFrame = () => ship.Position = flame.BoneFire.Position - flame.BoneFire.Up * 1.2f;
        arena.Game.Wait(1);
        Assert.True(ship.health < before);
    }

    [Fact]
    public void A_dead_boss_4M_lights_no_flame_launches_no_missile_and_falls_silent()
    {
        var arena = new BossArena(Bosses.Boss4M);
        var body = (BOOS_4_Manager)arena.Body;
        arena.Game.Wait(3);
        // Both weapons are started by hand, and the sound is checked while the boss lives;
        // otherwise the silence after its death would prove nothing.
        body._bossFires[0].StartFire();
        body._bossMissile[0].StartFire();
        Assert.True(SoundManager.instance.weap_apear2.IsPlaying);
        arena.WearDownTo(-1);
        Assert.False(SoundManager.instance.weap_apear2.IsPlaying);

        var fired = BossWeaponTests.Record(arena, "Magma missile right", 2);
        Assert.Empty(fired);
        Assert.False(body._bossFires[0]._partFire.IsPlaying);
    }

    /// <summary>The right pod's missile flies its curve mirrored, the left one's as drawn.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    public void Boss_4M_missiles_cross_where_the_ship_was_at_the_launch_and_fly_on_for_three_seconds(int pod, int side)
    {
        var arena = new BossArena(Bosses.Boss4M);
        var body = (BOOS_4_Manager)arena.Body;
        body.Node.Hide();
        var (start, target) = (new Vector2(0, 2), Player.instance.Position);
        var missile = Pool.Spawn(body._bossMissile[pod].PathMissile, start).Get<MissileBoss>();
        missile.startMove();
        // The ship moves two units aside after startMove, so a path that followed it would no
        // longer hold the old position that is looked for below.
        Player.instance.Position = target + new Vector2(2, 0);

        var way = missile.waypoints;
        var last = start + new Vector2(side * 1.5f, -0.3f);
        Assert.Equal(start, way[0]);
        Assert.Equal(side * 0.9f, way[1].X - start.X, tolerance: 1e-4);
        Assert.Contains(target, way);
        // The path ends at the mirror image of its point "last" through the target. For side 1,
        // "last" is (1.5, 1.7); with the ship at (0, -3) the end would be (-1.5, -7.7).
        Assert.Equal(0, way[^1].DistanceTo(2 * target - last), tolerance: 1e-3);

        // The two waits bracket the three seconds: still on at 2.9, gone at 3.1.
        arena.Game.Wait(2.9f);
        Assert.True(missile.Node.IsOn);
        arena.Game.Wait(0.2f);
        Assert.False(missile.Node.IsOn);
    }

    /// <summary>After a stage begins, and once what was under way is over, what fires in the next seconds.</summary>
    /// <param name="after">Seconds from the switch-on to the hit; the entry lasts about two.</param>
    [Theory]
    [InlineData(41999, 3, "Boss dart,Storm seeker", "Boss bolt")]
    [InlineData(29999, 3, "Storm seeker,Boss star", "Boss dart,Boss bolt")]
    [InlineData(19999, 3, "Boss star,Storm curler left,Storm curler right", "Boss dart,Boss bolt,Storm seeker")]
    [InlineData(19999, 0.1f, "Boss dart,Boss bolt,Boss star,Storm curler left,Storm curler right", "Storm seeker")]
    public void Boss_4_3_changes_its_weapons_at_each_stage(int health, float after, string fires, string silent)
    {
        var arena = new BossArena(Bosses.Boss4_3);
        // With 3 the entry is over before the hit. With 0.1 the hit falls into the entry, and the
        // same health of 19999 then still lets darts and bolts be seen.
        arena.Game.Wait(after);
        arena.WearDownTo(health);
        arena.Game.Wait(1);
        Assert.Equal(health <= 29999, ((BOSS_4_3_Manager)arena.Body).electricEffect.IsOn);

        // Nodes are reused by the pool, so a node alone can't tell a new shot from an old one.
        // Paired with its Life, a shot already in flight is left out and a reused node counts
        // again.
        var before = Scene.All<Body>().Select(body => (body.Node, body.Node.Life)).ToHashSet();
        var names = fires.Split(',').Concat(silent.Split(',')).ToHashSet();
        var seen = new HashSet<string>();
        arena.Game.EachFrame = () => seen.UnionWith(Scene.All<Body>()
            .Where(body => body.Node.IsOn && names.Contains(body.Node.Name) && !before.Contains((body.Node, body.Node.Life)))
            .Select(body => body.Node.Name));
        arena.Game.Wait(18);
        // Equal sorted lists prove both halves: each name in "fires" was seen, and none in
        // "silent" was.
        Assert.Equal(fires.Split(',').Order(), seen.Order());
    }

    /// <summary>How far a missile turns in its first second, when it starts six units above the ship.</summary>
    [Theory]
    [InlineData("seeker", 90, 0, 0)]
    [InlineData("seeker", 270, 0, 0)]
    [InlineData("seeker", 0, 20, 100)]
    [InlineData("left", 90, 12, 72)]
    [InlineData("right", 90, -72, -12)]
    public void Boss_4_3_missiles_turn_for_a_moment_and_then_fly_straight(string kind, float rotation, int least, int most)
    {
        var arena = new BossArena(Bosses.Boss4_3);
        var body = (BOSS_4_3_Manager)arena.Body;
        body.Node.Hide();
        var template = kind switch
        {
            "seeker" => body.HomingMissile,
            "left" => body.RandomMissileLeft,
            _ => body.RandomMissileRight,
        };
        var missile = Pool.Spawn(template, Player.instance.Position + new Vector2(0, 6), rotation);
        // Slightly longer than the turning second, so the rotation is final and the angular
        // velocity must have dropped to zero.
        arena.Game.Wait(1.2f);

        Assert.InRange(Geometry.Turn(rotation, missile.Rotation), least - 0.5f, most + 0.5f);
        Assert.Equal(0, missile.Get<Body>().AngularVelocity);
    }
}
