/*
 * Follows single shots from their launch to their end: whom they hurt, how they burst, turn and
 * sway, and that they don't stay in flight. Most are spawned straight from a template, without a
 * gun, near targets whose loss of health from Sturdy is the measure.
 */
using Swarmfall.Playtest;
using static Swarmfall.Playtest.FiringRange;

namespace Swarmfall.Tests;

public sealed class ProjectileTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees another's targets or
    /// shots.
    /// </summary>
    private readonly FiringRange range = new(power: 40);

    [Theory]
    [InlineData("dart", new[] { 40, 0, 0, 0, 0 })]
    [InlineData("lance", new[] { 40, 40, 40, 40, 0 })]
    [InlineData("wave", new[] { 20, 0, 0, 0, 0 })]
    [InlineData("tracer", new[] { 0, 0, 0, 0, 0 })]
    public void OfFiveEnemiesInOneSpotAShotHurtsOnlyItsShare(string name, int[] taken)
    {
        // ToList places the five targets now, once; a lazy query would place new ones each time it
        // was read.
        var enemies = taken.Select(_ => range.Target(0, 1)).ToList();
        var shot = Pool.Spawn(name switch
        {
            "dart" => Ammunition.Darts[0],
            "lance" => Ammunition.Lances[1],
            "wave" => SpareShots.SoundWave,
            _ => SpareShots.Tracer,
        });
        range.Game.Wait(1);

        Assert.Equal(taken, enemies.Select(enemy => Sturdy - enemy.Health));
        Assert.False(shot.IsOn);
    }

    [Theory]
    [InlineData(true, 0.3f, 0.5f)]
    [InlineData(false, 1.19f, 1.23f)]
    public void AShellBurstsIntoEightOnAnEnemyOrInTime(bool meetsEnemy, float earliest, float latest)
    {
        if (meetsEnemy)
            range.Target(0, 0);
        var shell = Pool.Spawn(SpareShots.BurstShell, new Vector2(0, -2), 90);

        // Until gives a number of frames, which the length of a frame turns into seconds.
        Assert.InRange(range.Game.Until(() => !shell.IsOn) * Time.RealDelta, earliest, latest);
        // The fragments are 45 degrees apart, and angles past 180 read as negative: 225 is -135.
        Assert.Equal([0, 45, 90, 135, 180, -135, -90, -45], Scene.All<Bullet1>().Select(fragment => fragment.Rotation));
    }

    [Fact]
    public void AMissileTurnsOnATargetBesideItsCourse()
    {
        var enemy = range.Target(1.6f, 1.5f);
        var missile = Pool.Spawn(Ammunition.Missile, new Vector2(0, -3), 90);
        range.Game.Until(() => !missile.IsOn, seconds: 2);

        Assert.Equal(Sturdy - 100, enemy.Health);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1.5f, false)]
    public void ShardsHomeOnlyOnWhatIsAboveTheGun(float x, bool homes)
    {
        var enemy = range.Target(x, 4);
        range.Fire(Ice, 9);
        var shards = Scene.All<IceBullet>();
        range.Game.Step(2);
        // The gun stops after two frames, so that only the first volley is in play.
        range.CeaseFire();
        range.Game.Wait(0.25f);
        Assert.All(shards, shard => Assert.Equal(homes, shard.bDirectTarget));

        range.Game.Wait(1);
        // Six shards of 48 each take 288 when all of them hit.
        Assert.Equal(homes, enemy.Health == Sturdy - 6 * 48);
    }

    [Fact]
    public void AShardWhoseTargetIsDestroyedInMidTurnDoesNotCircleForEver()
    {
        var enemy = range.Target(0, 0);
        range.Fire(Ice);
        range.Game.Step();
        range.CeaseFire();
        // The shard starts beside the enemy and flies downwards, so it is still turning when its
        // target goes.
        var shard = Pool.Spawn(Ammunition.Shards[0], new Vector2(1.5f, -1.8f), -90).Get<IceBullet>();
        range.Game.Until(() => shard.bDirectTarget);
        enemy.Node.Destroy();

        range.Game.Until(() => !shard.Node.IsOn, seconds: 3);
    }

    [Fact]
    public void AWavyBulletSwaysThenFliesStraightAndSlowMotionDoesNotSlowIt()
    {
        var mote = Pool.Spawn(Ammunition.Motes[0], new Vector2(0, -4));
        range.Game.Wait(0.65f);
        var swayed = mote.Position.X;
        range.Game.Wait(0.2f);
        Assert.NotEqual(0, swayed);
        Assert.Equal(swayed, mote.Position.X);

        TimeManager.SetSpeed(0.1f);
        mote = Pool.Spawn(Ammunition.Motes[1], new Vector2(0, -4));
        range.Game.Wait(0.5f);
        // From -4 to 1 in half a second is 10 units a second. Slowed to a tenth, it would only
        // reach about -3.5.
        Assert.Equal(1, mote.Position.Y, 0.25f);
    }
}
