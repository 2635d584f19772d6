/*
 * Spawns bullets from their pooled templates, mostly in an arena without a wave, and measures
 * their flight and the health they take. Arena.Loss runs the game for some seconds and returns
 * what the ship lost, while bodies and nodes are read directly for speed, heading and end of life.
 * Several tests send an object back to the pool and spawn it again, because state left from an
 * earlier life would only show then.
 */
namespace Swarmfall.Tests;

/// <summary>What the swarm fires: how it flies, and what it costs the ship.</summary>
public class EnemyBulletTests
{
    [Fact]
    public void EveryBulletCostsItsDamageOnceAndIsSpent()
    {
        var arena = new Arena();
        // Reflection takes in every public field of EnemyBullets, so a new bullet is tested
        // without being listed. Such a field must be static and hold a Template, or the read or
        // the cast fails.
        foreach (var kind in typeof(EnemyBullets).GetFields().Select(field => (Template)field.GetValue(null)!))
        {
            kind.Get<HostileProjectile>().Damage = 2;
            Arena.Ship.Position = new Vector2(0, -3);
            var bullet = Pool.Spawn(kind, Arena.Ship.Position);

            // The kind stands on both sides only so that a failure names the bullet. A loss of
            // exactly 2 over 0.2 s shows that the damage was charged once.
            Assert.Equal((kind, 2), (kind, arena.Loss(0.2f)));
            Assert.False(bullet.IsOn);
        }
    }

    [Fact]
    public void AReusedBulletHasItsTemplatesPresentDamage()
    {
        _ = new Arena();
        var bullet = Pool.Spawn(EnemyBullets.Plain);
        Pool.Despawn(bullet);
        // The template changes after the bullet was made and pooled, so a value kept from its
        // first life would be out of date.
        EnemyBullets.Plain.Get<BulletEnemy>().Damage = 31;

        Assert.Same(bullet, Pool.Spawn(EnemyBullets.Plain));
        Assert.Equal(31, bullet.Get<BulletEnemy>().Damage);
    }

    [Fact]
    public void SplittersBurstIntoTheSameStarWhicheverWayTheyFlew()
    {
        var arena = new Arena();
        foreach (var (kind, angles) in new (Template, int[])[]
        {
            (EnemyBullets.Splitter, [-15, 0, 15]),
            (EnemyBullets.CrossSplitter, [-135, -45, 45, 135]),
            (EnemyBullets.StarSplitter, [-150, -90, -30, 30, 90, 150]),
            (EnemyBullets.Nova, [-150, -140, -90, -80, -30, -20, 30, 40, 90, 100, 150, 160]),
        })
        {
            var shell = Pool.Spawn(kind, new Vector2(-1, 2), 90);
            arena.Game.Until(() => !shell.IsOn, seconds: 1.2f);
            // One more frame lets the fragments take up their speed before their headings are
            // read.
            arena.Game.Step();

            var fragments = Arena.All(shell.Get<BulletEnemySpecial>().miniBullet!);
            // Adding 90 makes straight down 0 and right 90, the measure in which the expected
            // angles are given. The shell flies right, yet the star must not turn with it.
            var headings = fragments.Select(fragment => Geometry.Wrap(fragment.Get<Body>().Velocity.Angle() + 90));
            Assert.Equal(angles, headings.Select(angle => (int)MathF.Round(angle)).Order());
            Assert.All(fragments, fragment => Assert.InRange(fragment.Position.X, 0.7f, 1.2f));
            fragments.ForEach(Pool.Despawn);
        }
    }

    [Fact]
    public void ASlowingBulletFliesOnAtItsLeastSpeed()
    {
        var arena = new Arena();
        var bullet = Pool.Spawn(EnemyBullets.Fan, new Vector2(0, 4)).Get<BulletEnemySpecial>();
        arena.Game.Wait(1.5f);

        Assert.True(bullet.Node.IsOn);
        // Down is negative, hence the sign. The last cut may carry the speed below minSpeed, but
        // by no more than one deltaSpeed.
        Assert.InRange(-bullet.Get<Body>().Velocity.Y, bullet.minSpeed - bullet.deltaSpeed, bullet.minSpeed);
    }

    [Fact]
    public void ATumblerDartsToItsPointAndThenSinksSpinningInEveryLife()
    {
        var arena = new Arena();
        for (var life = 0; life < 2; life++)
        {
            var blade = Pool.Spawn(EnemyBullets.Tumbler, new Vector2(0, 2)).Get<Bullet_Torque>();
            arena.Game.Wait(1.9f);
            Assert.True(blade.Position.DistanceTo(blade.target_point) < 0.05f);
            // It must not spin during the dart; the spin and the sinking, about one unit in 1.1 s,
            // come afterwards.
            Assert.Equal(0, blade.Rotation);

            arena.Game.Wait(1.1f);
            Assert.Equal(blade.target_point.Y - 1, blade.Position.Y, 0.1f);
            Assert.True(blade.Get<Body>().AngularVelocity > 100);
            Pool.Despawn(blade.Node);
        }
    }

    [Theory]
    [InlineData(24, 10)]
    [InlineData(25, 40)]
    public void ASeekerSteersIntoTheShip(int level, float damage)
    {
        var arena = new Arena(level: level);
        Arena.Ship.Position = new Vector2(1.2f, -2);
        Pool.Spawn(EnemyBullets.Seeker, new Vector2(0, 2), 90);

        Assert.Equal(damage, arena.Loss(2));
    }

    [Fact]
    public void AFollowingBulletGoesWhereverItIsTurned()
    {
        var body = new Body();
        var game = Session.Of(scene => scene.Child("bullet").Add(body).Node.Add(new BulletFollowTarget()));
        game.Step(2);
        body.Rotation = 90;
        game.Step();

        // A quarter turn counterclockwise from up points left, so the velocity follows the body's
        // present rotation at speed 5.
        Assert.True(body.Velocity.DistanceTo(new Vector2(-5, 0)) < 0.001f);
    }

    [Fact]
    public void ASeekerThatMissesEndsAfterThreeSeconds()
    {
        var arena = new Arena();
        var seeker = Pool.Spawn(EnemyBullets.Seeker, new Vector2(2, 4.5f), 90);

        // Three seconds are 180 frames at 60 a second, with a small margin for the first and last.
        Assert.InRange(arena.Game.Until(() => !seeker.IsOn), 179, 183);
    }
}
