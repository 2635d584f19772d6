/*
 * Checks the larger enemies: their entry and roaming, the rhythm and aim of their guns, their
 * lasers, and what their death pays out. Tests of waves build an Arena from a group and await the
 * medium in it, while tests of guns and drops spawn from the pool without a wave. Time is driven
 * by the test, so expected shot times and phase lengths can be given in seconds or frames. Where a
 * medium is spawned twice, the second life must act like the first.
 */
namespace Swarmfall.Tests;

/// <summary>The medium enemies, each in its real template and a real wave.</summary>
public class MediumEnemyTests
{
    private const int Stag = 18, Hornet = 19, Longhorn = 20, Dragonfly = 21;
    private const int Fortress = 22, Prism = 24, Spider = 25, Moth = 26;

    /// <summary>The fortress's other pair of guns.</summary>
    private const int FortressRepeaters = -Fortress;

    public static TheoryData<int> Numbers => [Stag, Hornet, Longhorn, Dragonfly, Fortress, Prism, Spider, Moth];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void EntersKeepsToTheUpperFieldAndEndsItsWaveByDyingOnce(int number)
    {
        var arena = new Arena(Arena.Group(0, number));
        var medium = arena.Await<MediumEnemyManager>();
        Arena.Ship.isHurt = false;
        arena.Game.Wait(1);
        var arrival = medium.Position;
        Assert.True(arrival.DistanceTo(new Vector2(2, 3)) < 0.3f);

        for (var second = 0; second < 12; second++)
        {
            arena.Game.Wait(1);
            Assert.InRange(medium.Position.X, -2.8f, 2.8f);
            Assert.InRange(medium.Position.Y, -0.5f, 4.3f);
        }
        // Only the prism stays where it arrived; the others must have moved by the end of the 12
        // seconds.
        Assert.Equal(number == Prism, medium.Position.DistanceTo(arrival) < 0.01f);

        // Of 3000 health one point is left, and neither the wave nor the health bar may be at its
        // end yet.
        medium.DecreaseHealth(2999);
        Assert.Equal((1, 1), (medium.healthBar.Value, arena.Level.EnemyMiniWave1));
        medium.DecreaseHealth(1);
        // This blow strikes an enemy that is already dead. If it counted, both counts would go to
        // -1.
        medium.DecreaseHealth(1);
        Assert.Equal((0, 0, 0), (arena.Level.EnemyMiniWave1, arena.Level.totalenemyonrwave, Arena.Ship.iScore));
        Assert.InRange(Scene.AllByTag(Tags.coin).Count, 15, 24);

        // Nothing of it moves or burns on.
        var grave = medium.Position;
        arena.Game.Until(() => Arena.Ship.winLevel, seconds: 2.1f);
        Assert.Equal(grave, medium.Position);
        Assert.Empty(Scene.All<LaserChildBunker>());
    }

    /// <summary>
    /// The times are seconds from the spawn. The stag fires three rounds 0.6 s apart, from 3 to
    /// 4.2, and rests 3.6 s until 7.8. The window closes just after the last expected shot.
    /// </summary>
    [Theory]
    [InlineData(Stag, 8.5f, 2, new[] { 3, 3.6, 4.2, 7.8, 8.4 })]
    [InlineData(Hornet, 12.5f, 1, new[] { 2, 2.65, 3.3, 4.95, 5.6, 6.25, 7.9, 8.55, 9.2, 12.35 })]
    [InlineData(Longhorn, 6.2f, 2, new[] { 0.1, 0.4, 3.1, 3.4, 6.1 })]
    [InlineData(Moth, 6.2f, 1, new[] { 1.5, 1.85, 2.2, 6.05 })]
    [InlineData(Fortress, 4.7f, 2, new[] { 0, 0.5, 1, 4.5 })]
    [InlineData(FortressRepeaters, 8.3f, 2,
        new[] { 0, 0.2, 0.4, 0.6, 0.8, 1, 2, 2.2, 2.4, 2.6, 2.8, 3, 4, 4.2, 4.4, 4.6, 4.8, 5, 8.2 })]
    public void GunsKeepTheirRhythmInEveryLife(int gun, float seconds, int muzzles, double[] times)
    {
        var bullet = gun switch
        {
            Stag => EnemyBullets.Tumbler,
            Hornet => EnemyBullets.Seeker,
            Longhorn => EnemyBullets.Dart,
            Moth => EnemyBullets.Nova,
            Fortress => EnemyBullets.Saw,
            _ => EnemyBullets.Needle,
        };
        var arena = new Arena();
        Arena.Ship.isHurt = false;
        // A first life is cut short at once, so that a gun routine which outlived it would show as
        // a stray or doubled shot.
        Pool.Despawn(Pool.Spawn(SpecialEnemies.Medium(Math.Abs(gun))));
        Arena.All(bullet).ForEach(Pool.Despawn);
        Assert.Empty(arena.ShotTimes(bullet, 0.5f));

        Pool.Spawn(SpecialEnemies.Medium(Math.Abs(gun)), new Vector2(0, 3));

        // Muzzles fire together, so a time stands in the list once for each: the stag's five times
        // become ten shots.
        var expected = times.SelectMany(time => Enumerable.Repeat(time, muzzles));
        // The lists must be equally long, so an extra shot fails as a missing one does. The
        // tolerance of 0.04 s is a little over two frames.
        Assert.Equal(expected, arena.ShotTimes(bullet, seconds), (a, b) => Math.Abs(a - b) < 0.04);
    }

    [Theory]
    [InlineData(Longhorn, 2)]
    [InlineData(Spider, 5)]
    public void AimedGunsFindTheShipOnEitherSideInEveryLife(int number, float seconds)
    {
        var arena = new Arena();
        // The second side is tried with a medium spawned after the first was pooled, so an aim
        // kept from the earlier life would miss.
        foreach (var side in new[] { -1, 1 })
        {
            Arena.Ship.Position = new Vector2(2 * side, -0.5f);
            var medium = Pool.Spawn(SpecialEnemies.Medium(number), new Vector2(0, 2));
            Assert.InRange(arena.Loss(seconds), 9, 45);
            Pool.Despawn(medium);
        }
    }

    [Fact]
    public void AGroupEndsItsEntryAsALineAndThoseWithoutAWaypointKeepTheFirst()
    {
        var arena = new Arena(Arena.Group(0, Prism, Prism, Prism, Prism, Prism), level: 25);
        arena.Game.Wait(1.2f);

        var prisms = Scene.All<MediumEnemyManager>().OrderBy(prism => prism.indexSpawn).ToList();
        // The first four stand two units apart, and the fifth shares x = -4 with the fourth.
        Assert.Equal([2, 0, -2, -4, -4], prisms.Select(prism => MathF.Round(prism.Position.X, 2)));
        // At level 25 they have 4000 health, against the 3000 seen in the tests at the default
        // level.
        Assert.All(prisms, prism => Assert.Equal(4000, prism.Health));
    }

    [Fact]
    public void TouchingOneCostsFifteenAndItReadsOnlyTheShotsThatDoNotDealTheirOwnDamage()
    {
        var arena = new Arena();
        var medium = Pool.Spawn(Mediums.Prism, Vector2.Zero).Get<MediumEnemyManager>();
        Arena.Shot(Tags.laser_player, 70, Vector2.Zero);
        Arena.Shot(Tags.bullet_player, 500, Vector2.Zero);
        Arena.Ship.Position = Vector2.Zero;

        Assert.Equal(15, arena.Loss(0.5f));
        // Only the laser's 70 is taken from 3000. The bullet's 500 is left out, as that shot deals
        // its own damage.
        Assert.Equal(2930, medium.Health);
    }

    [Fact]
    public void EveryGunOfTheShipBringsOneDown()
    {
        for (var gun = 1; gun <= 6; gun++)
        {
            var arena = new Arena(Arena.Group(0, Prism));
            var prism = arena.Await<MediumEnemyManager>();
            arena.Game.Until(() => Arena.Ship.allowControll);
            // The hook that runs each frame is cleared before the ship is placed, so that it
            // cannot undo the position set next.
            arena.Game.EachFrame = null;
            (Arena.Ship.isHurt, Arena.Ship.Position) = (false, new Vector2(2, 0.5f));
            // The weapon type is stored first and then passed on, so the field and the call agree
            // on the gun.
            Arena.Ship.ChangeWeapon(Arena.Ship.WeaponType = gun);

            arena.Game.Until(() => prism.isDead, seconds: 40, what: $"gun {gun} has killed it");
        }
    }

    [Fact]
    public void AKillDropsASuperPowerOrAnItemButNeverBoth()
    {
        var level = new Arena().Level;
        var supers = 0;
        for (var kill = 0; kill < 100; kill++)
        {
            (level.totalSuperSpawn, level.totalItemSpawn, level.totalenemyonrwave) = (1, 1, 1);
            var medium = Pool.Spawn(Mediums.Prism).Get<MediumEnemyManager>();
            // A medium taken straight from the pool was not launched by the level, so the test
            // gives it the manager that holds the drop budgets.
            medium.m_levelManager = level;
            medium.DecreaseHealth(3000);

            // Both budgets start at 1 and one kill must use up exactly one of them.
            Assert.Equal(1, level.totalSuperSpawn + level.totalItemSpawn);
            Assert.Single(Scene.AllByTag(Tags.item));
            Pool.DespawnAll(Tags.item, Tags.coin);
            // An item budget still at 1 means that the super power was dropped, so the sum counts
            // those: about 80 in 100.
            supers += level.totalItemSpawn;
        }
        Assert.InRange(supers, 68, 92);
    }

    [Fact]
    public void TheDragonflyFacesDownAimsForASecondAndBurnsForOne()
    {
        var arena = new Arena(Arena.Group(0, Dragonfly));
        var lancer = arena.Await<MediumBug4>();
        for (var cycle = 0; cycle < 2; cycle++)
        {
            arena.Game.Until(() => lancer.OrientLines.IsOn);
            Arena.Ship.Position = lancer.Position with { Y = -3 };
            Assert.Equal(0, arena.Loss(0.95f));
            arena.Game.Until(() => lancer.LasersBeam.IsOn, seconds: 0.1f);
            // As with the twin bunker's laser, a loss of 15 to 20 in six frames fits a first 10
            // and one or two ticks of 5.
            Assert.InRange(arena.Loss(0.1f), 15, 20);

            // The ship moves to the side away from the dragonfly, so that the burning beam does
            // not reach it.
            Arena.Ship.Position = Arena.Corner with { X = lancer.Position.X < 0 ? 2.5f : -2.5f };
            // About six of the beam's 60 frames were used by the loss check above, which leaves
            // some 54.
            Assert.InRange(arena.Game.Until(() => !lancer.LasersBeam.IsOn), 52, 56);
            Assert.False(lancer.OrientLines.IsOn);
        }
    }

    [Fact]
    public void ThePrismWarnsBeforeItFiresAndSwaysItsTurret()
    {
        var arena = new Arena(Arena.Group(0, Prism));
        var prism = arena.Await<BunkerLaserController>();
        Arena.Ship.isHurt = false;
        var angle = prism.FirePointBunker.Rotation;

        // Aim lines and lasers that are on: rest, warning, fire, and round again.
        foreach (var phase in new[] { (0, 0), (3, 0), (0, 3), (0, 0), (3, 0) })
        {
            Assert.Equal(phase, Lines());
            // A phase lasts between about 1.5 and 3 s, as 88 to 182 frames at 60 a second.
            Assert.InRange(arena.Game.Until(() => Lines() != phase), 88, 182);
        }
        Assert.NotEqual(angle, prism.FirePointBunker.Rotation);

        (int, int) Lines() => (prism.orientLines.Count(line => line.IsOn), prism.LaserLines.Count(line => line.IsOn));
    }
}
