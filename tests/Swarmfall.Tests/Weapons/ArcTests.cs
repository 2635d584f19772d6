/*
 * Checks how lightning and plasma choose, strike and let go of targets. A FiringRange supplies the
 * ship, the game and the dummy targets; Fire switches on a gun and returns its node, from which
 * the tests take the bolts. Damage is read from the targets' health, where Sturdy stands for an
 * untouched one. Many checks depend on the moment, so they use Until with a tight limit or a
 * counted number of frames.
 */
using Swarmfall.Playtest;
using static Swarmfall.Playtest.FiringRange;

namespace Swarmfall.Tests;

/// <summary>Lightning and plasma, which lock on to their targets.</summary>
public sealed class ArcTests
{
    private readonly FiringRange range = new();

    /// <summary>A second super power comes two seconds into the first.</summary>
    [Theory]
    [InlineData(2, 0, "+----", 24)]
    [InlineData(3, 0, "-++--", 24)]
    [InlineData(9, 0, "+++--", 35)]
    [InlineData(10, 0, "+++--", 35)]
    [InlineData(3, 1, "+++++", 50)]
    [InlineData(3, 2, "+++++", 50)]
    public void TheLevelChoosesTheBoltsAndTheirDamage(int level, int superPowers, string bolts, int damage)
    {
        var gun = range.Fire(Lightning, level).Get<ThunderWeaponController>();
        var normal = BoltsAndDamage(gun);
        for (var time = 0; time < superPowers; time++)
        {
            // Waits 0 seconds before the first super power and 2 before the second.
            range.Game.Wait(2 * time);
            range.Ship.StartSuperPower();
        }
        // With two super powers this is 3.5 seconds after the first, which would have ended at 3,
        // so the bolts stay on only if the second began a new three seconds.
        range.Game.Wait(1.5f);
        Assert.Equal((bolts, damage), BoltsAndDamage(gun));

        // Now 3.6 seconds have passed since the last super power, and the gun must be back to what
        // its level gives.
        range.Game.Wait(2.1f);
        Assert.Equal(normal, BoltsAndDamage(gun));
    }

    [Fact]
    public void ALevelGainedInSuperPowerShowsWhenItEnds()
    {
        var gun = range.Fire(Lightning, 2).Get<ThunderWeaponController>();
        range.Ship.StartSuperPower();
        range.Game.Wait(0.5f);
        // Raises the level to 3 while all five bolts are on. The gain must not disturb them now,
        // but must show as bolts 1 and 2 afterwards, not as bolt 0 of level 2.
        range.Ship.UpdateWeapon();
        range.Game.Step();
        Assert.Equal(("+++++", 50), BoltsAndDamage(gun));

        range.Game.Wait(3);
        Assert.Equal(("-++--", 24), BoltsAndDamage(gun));
    }

    [Fact]
    public void ABoltStrikesTheNearestAndMovesOnWhenItDiesButSparesWhatIsAboveTheView()
    {
        range.Ship.Position = Vector2.Zero;
        var above = range.Target(0, 5.2f);
        // At 24 a strike, the near enemy takes two and the far one a single strike. The far one
        // must still be whole when the near one dies.
        var (far, near) = (range.Target(0.5f, 4, health: 24), range.Target(0, 2, health: 48));
        var bolt = range.Fire(Lightning).Children[0].Get<WeaponLightningBolt>();

        range.Game.Until(() => near.isDead, seconds: 0.2f);
        Assert.Equal(24, far.Health);
        range.Game.Until(() => far.isDead, seconds: 0.1f);
        range.Game.Wait(1);
        Assert.Equal(Sturdy, above.Health);
        // The bolt still reaches for the enemy above the view, but that enemy's health must stay
        // untouched.
        Assert.True(bolt.EndPos.IsOn);
        Assert.Equal(0, bolt.EndPos.Position.DistanceTo(above.Position), 0.001f);
    }

    [Theory]
    [InlineData(Lightning)]
    [InlineData(Green)]
    public void AnEnemyThatThePoolHasReusedIsNotStruckFromAfar(int type)
    {
        var third = new FiringRange(2);
        var enemy = third.Target(0, -1);
        third.Fire(type);
        third.Game.Until(() => enemy.Health < Sturdy);
        // The pool hands out the same object again, far from the gun, as Assert.Same confirms. A
        // weapon that went by the reference alone would still hold it as its target and strike it
        // there.
        Pool.Despawn(enemy.Node);
        Assert.Same(enemy, third.Target(2.6f, -4.5f));
        third.Game.Wait(1);

        Assert.Equal(Sturdy, enemy.Health);
    }

    [Fact]
    public void LightningLeavesABossItsHitPointsAtExactlyZeroAndKeepsItsEndsWhenTheyGo()
    {
        var boss = Scene.Add("boss", node =>
        {
            var point = node.Child("point", 0, 1).Tagged(Tags.BossPoint);
            point.Add(new CircleCollider(Layers.Marker, 0.3f));
            point.Add(new BossPointManager());
            node.Add(new HealthBossManager
            { Health = 48, healthBar = BossBars.Small(node, 0), listbosspoint = [point] });
        }).Get<HealthBossManager>();
        var gun = range.Fire(Lightning, 3);

        // Level 3 has two bolts of 24, which bring 48 to exactly 0, and the point must survive
        // that. The next strike makes it -24 and removes the point, so the other bolt finds
        // nothing more to hit.
        range.Game.Until(() => boss.Health == 0);
        Assert.False(boss.listbosspoint[0].IsDestroyed);
        range.Game.Wait(0.5f);
        Assert.True(boss.listbosspoint[0].IsDestroyed);
        Assert.Equal(-24, boss.Health);
        Assert.All(gun.Children.Take(1..3), bolt => Assert.True(bolt.Get<WeaponLightningBolt>().EndPos.IsOn));
    }

    [Fact]
    public void ABallHoldsFourRaysAtMostAndDropsThemAsItPasses()
    {
        // Five enemies on one spot come within reach together, so the limit of four rays is what
        // spares the fifth.
        var enemies = Enumerable.Range(0, 5).Select(_ => range.Target(0, 0)).ToList();
        var ball = Pool.Spawn(ArcGuns.PlasmaBalls[0], new Vector2(0, -4)).Get<PlasmaBall>();
        range.Game.Until(() => ball.Position.Y > 2);

        Assert.Equal(4, enemies.Count(enemy => enemy.Health < Sturdy));
        Assert.Empty(ball.listPlasmaRay);
    }

    [Fact]
    public void TheSpareLightningStrikesTheNearestEverySixthFrame()
    {
        var (far, near) = (range.Target(0, 3), range.Target(1, 1));
        Pool.Spawn(SpareShots.Thunder, range.Ship.Position);
        // A strike every sixth frame makes ten in 62 frames, at 25 each.
        range.Game.Step(62);

        Assert.Equal((Sturdy, Sturdy - 10 * 25), (far.Health, near.Health));
    }

    private static (string Bolts, int Damage) BoltsAndDamage(ThunderWeaponController gun) =>
        (string.Concat(gun.BulletThunders.Select(bolt => bolt.IsOn ? '+' : '-')), gun.Damage);
}
