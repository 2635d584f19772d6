/*
 * Fires the player's guns and checks what leaves them: the strength, angle and pace of volleys,
 * the laser's reach and width, the size of missile salvos and the patterns of the spare guns. Most
 * tests make a FiringRange, call Fire with a gun type, step the game and look the shots up through
 * Scene.All. The level, super power, ship records and time speed are static, so a test sets them
 * after it has made its range or entered the arena, and before the frames that depend on them.
 */
using Swarmfall.Playtest;
using static Swarmfall.Playtest.FiringRange;

namespace Swarmfall.Tests;

public sealed class GunTests
{
    /// <summary>Each level's volley, as the strengths of its shots in the order in which they are fired.</summary>
    [Theory]
    [InlineData(0, Default, "1 11 111 1111 11111 111111 1111111 2222222 3332222 3333333 3333333 ")]
    [InlineData(1, Default, "1 11 111 1111 11111 111111 1111111 2222222 3223322 333333333 3333333 ")]
    [InlineData(0, Cyan, "11 111 1111 11111 111111 222111 222222 223322 333322 333333 333333 ")]
    [InlineData(1, Cyan, "1 11 111 1111 11111 11111 22211 22222 33322 33333 333333 ")]
    [InlineData(0, Green, "1 11 1111 1122 2222 222211 222222 223322 333322 333333 333333 ")]
    [InlineData(0, Ice, "11 111 1111 11111 11111 111111 222111 222222 222333 333333 2222 ")]
    [InlineData(2, Green, "1 11 22 33 111 211 122 222 233 333 SSS ")]
    public void EachLevelFiresItsPatternAndOneBeyondTheTableFiresNothing(int ship, int type, string volleys)
    {
        var range = new FiringRange(ship);

        // Levels 0 to 11 are fired in turn. Level 11 gives an empty string, which Join still sets
        // off with a space, so the expected texts end in one.
        Assert.Equal(volleys, string.Join(' ', Enumerable.Range(0, 12).Select(level =>
        {
            range.Fire(type, level);
            // The shots are copied into a list of their own before they are destroyed, and they
            // are gone before the next level fires, so that each string holds one volley. Plasma
            // balls come after bullets in it.
            List<Node> shots = [.. Scene.All<PlayerProjectile>().Select(shot => shot.Node),
                .. Scene.All<PlasmaBall>().Select(ball => ball.Node)];
            shots.ForEach(shot => shot.Destroy());
            return string.Concat(shots.Select(Strength));
        })));

        // Bullets are named by their strength; plasma balls are told apart by their templates.
        static char Strength(Node shot) => shot.Find<PlasmaBall>() is null ? shot.Name[^1]
            : Array.IndexOf(ArcGuns.PlasmaBalls, shot.Template) is var ball and >= 0 ? (char)('1' + ball) : 'S';
    }

    [Fact]
    public void PairsLeanOutward()
    {
        // Level 3 of this gun fires four shots, which make two pairs. The right one of each pair
        // comes first, and its negative angle turns it clockwise, as far from straight up as its
        // partner leans to the left.
        var muzzle = new FiringRange(1).Fire(Cyan, 3).Position;

        Assert.Equal(
            [(0.2f, -8f), (-0.2f, 8f), (0.4f, -24f), (-0.4f, 24f)],
            Scene.All<Bullet1>().Select(shot => (shot.Position.X - muzzle.X, shot.Rotation)));
    }

    /// <summary>
    /// The three records say 4, 5 and 10 shots a second, and every gun keeps the pace of the ship that flies: 15, 12
    /// or 6 frames between volleys. Plasma waits 0.1 s more, and 0.1 s more again in super power.
    /// </summary>
    [Theory]
    [InlineData(0, Default, false, 15)]
    [InlineData(1, Default, false, 12)]
    [InlineData(2, Default, false, 6)]
    [InlineData(2, Default, true, 3)]
    [InlineData(0, Ice, false, 15)]
    [InlineData(1, Ice, false, 12)]
    [InlineData(2, Ice, false, 6)]
    [InlineData(0, Green, false, 15)]
    [InlineData(1, Green, false, 12)]
    [InlineData(2, Green, false, 12)]
    [InlineData(2, Green, true, 18)]
    [InlineData(0, Cyan, false, 15)]
    [InlineData(1, Cyan, false, 12)]
    [InlineData(2, Cyan, false, 6)]
    public void TheFirstVolleyLeavesAtOnceAndTheNextAtTheFlyingShipsRate(int ship, int type, bool super, int frames)
    {
        var range = new FiringRange(ship);
        float[] rates = [4, 5, 10];
        // All three records get different rates, so a gun that took its pace from another ship's
        // record would miss the expected number of frames.
        for (var record = 0; record < rates.Length; record++)
            ShipUpgradeManager.CollectionShip[record].Speed = rates[record];
        Player.bSupperPower = super;
        range.Fire(type);
        var first = InFlight();

        Assert.NotEqual(0, first);
        // At 60 frames a second, 4 shots a second are 60 / 4 = 15 frames apart. Super power halves
        // ship 2's 6 frames to 3 for the default gun, but its green gun goes from 6 + 6 = 12
        // frames to 18.
        Assert.Equal(frames, range.Game.Until(() => InFlight() > first));
    }

    [Theory]
    [InlineData(0, -3, 1)]
    [InlineData(View.HalfWidth, View.HalfHeight, 1)]
    [InlineData(-View.HalfWidth, -View.HalfHeight, 0.1f)]
    public void NothingIsLeftInFlightLongAfterTheGunsStop(float x, float y, float timeScale)
    {
        for (var ship = 0; ship < 3; ship++)
        {
            var range = new FiringRange(ship);
            range.Ship.Position = new Vector2(x, y);
            // The bait gives homing shots something to turn to. It is destroyed once the guns are
            // silent, so shots still on their way to it lose their target in flight and must leave
            // all the same.
            var bait = range.Target(x * 0.9f, 4.5f);
            TimeManager.SetSpeed(timeScale);
            range.Ship.HomingMissileWeapon.Show();
            var pet = range.Ship.Pets[ship] is { } kind ? Pool.Spawn(kind, range.Ship.Position) : null;
            // Counting down needs Lightning to be the highest type and Default the lowest. Each
            // gun is held for 12 frames and then replaced by the next without a pause, so shots of
            // several guns are in flight together.
            for (var type = Lightning; type >= Default; type--)
            {
                range.Fire(type, 9);
                range.Game.Step(12);
            }
            range.CeaseFire();
            pet?.Get<Pet1Controller>().StopShoot();
            // Normal speed returns before the wait, so that the five seconds below mean the same
            // for shots fired in slow motion.
            TimeManager.SetSpeed(1);
            range.Game.Wait(0.25f);
            bait.Node.Destroy();

            // Nothing is asserted after this, so the test relies on Until to fail when the time
            // runs out.
            range.Game.Until(() => InFlight() == 0, seconds: 5);
        }
    }

    [Theory]
    [InlineData(Laser, nameof(Sounds.Laser))]
    [InlineData(Lightning, nameof(Sounds.Electric))]
    public void AGunWithoutShotsHumsWhileItIsHeldAndNoLonger(int type, string sound)
    {
        var range = new FiringRange();
        range.Fire(type);
        range.Game.Step(2);
        Assert.Contains(sound, range.Game.Host.Looping.Select(loop => loop.Name));

        // Changing guns must end the hum just as letting go would; the two frames give the loop
        // time to stop.
        range.Fire(Default);
        range.Game.Step(2);
        Assert.DoesNotContain(sound, range.Game.Host.Looping.Select(loop => loop.Name));
    }

    [Fact]
    public void TheBeamEndsAtItsTargetAndDoesNotGrowInSlowMotion()
    {
        var range = new FiringRange();
        var laser = range.Fire(Laser).Get<PlayerWeapon_Laser>();
        range.Game.Wait(1);
        Assert.True(laser._line.Points[^1].Y > View.HalfHeight);

        // The beam has passed the top of the view by now, so this target has to shorten a beam
        // that is already out. Its end may lie up to 0.7 below the target's centre.
        range.Target(0, 0);
        range.Game.Step(3);
        Assert.InRange(laser._line.Points[^1].Y, -0.7f, 0);

        TimeManager.SetSpeed(0.5f);
        // A line with a single point has no length left, and the beam must come down to that
        // within a second.
        range.Game.Until(() => laser._line.Points.Count == 1, seconds: 1);
    }

    [Fact]
    public void TheBeamWidensWithTheLevelAndInSuperPower()
    {
        var range = new FiringRange();
        // One laser goes through all the changes in turn. Level 7 comes twice, first with super
        // power and then without, to show that the width falls back from 2 to 0.85 and does not
        // stick.
        var laser = range.Fire(Laser).Get<PlayerWeapon_Laser>();
        (int, bool, float)[] changes = [(2, false, 0.6f), (6, false, 0.8f), (7, true, 2), (7, false, 0.85f)];
        foreach (var (level, super, width) in changes)
        {
            (Player.StatusUpdate, Player.bSupperPower) = (level, super);
            range.Game.Step(2);
            Assert.Equal(width, laser.WidthMultiplier, 0.001f);
        }
    }

    /// <summary>
    /// A finger on the top edge of the screen holds the ship above it, with its muzzle past the field's margin. Nothing
    /// that the beam fires from there may fly on for good, however the beam then ends.
    /// </summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "")]
    [InlineData(false, "another gun")]
    [InlineData(false, "lifted finger")]
    [InlineData(false, "lost ship")]
    public void NoLaserSegmentIsLostBeyondTheTopOfTheField(bool super, string end)
    {
        var game = ShipArena.Enter();
        game.Take(Loot.Gun3);
        Player.bSupperPower = super;
        var top = new Vector2(1, View.HalfHeight);
        // The finger lands 2 below the edge and is then moved up, so the ship is dragged to its
        // place as in play.
        game.FingerDown(top - new Vector2(0, 2));
        game.FingerMove(top);
        game.Until(() => Player.instance.Position.Y > View.HalfHeight + 0.7f, seconds: 2);
        game.Wait(0.5f);

        // An empty end matches no case: the beam is then still being fired when the segments are
        // counted.
        switch (end)
        {
            case "another gun":
                game.Take(Loot.Gun1);
                break;
            case "lifted finger":
                game.FingerUp(top);
                break;
            case "lost ship":
                Player.instance.isHurt = true;
                Player.instance.DecreaseDamage(1000);
                break;
        }
        // A stray segment needs this time to get beyond the field checked below; counted sooner,
        // it would still lie inside and pass unnoticed.
        game.Wait(1.5f);

        // As far beyond the view as the monkey looks for lost objects: nothing returns what is there.
        var field = new Area(-View.HalfSize - new Vector2(5), View.HalfSize + new Vector2(5));
        Assert.Equal(0, Pool.Lent().Count(node => node.Tag == Tags.laser_player && !field.Contains(node.Position)));
    }

    [Theory]
    [InlineData(7, 20, 2)]
    [InlineData(8, 20, 4)]
    [InlineData(9, 20, 6)]
    [InlineData(10, 20, 2)]
    [InlineData(9, 3, 2)]
    public void ASalvoGrowsWithTheLevelAndEndsWithTheLauncher(int level, int framesOn, int missiles)
    {
        var range = new FiringRange();
        Player.StatusUpdate = level;
        range.Ship.HomingMissileWeapon.Show();
        range.Game.Step(framesOn);
        // Stopping after 3 frames cuts a level 9 salvo from six missiles to two. The 15 frames
        // that follow would show any missile launched after the launcher has ended.
        range.CeaseFire();
        range.Game.Step(15);

        Assert.Equal(missiles, Scene.All<Missile>().Count);
    }

    [Fact]
    public void SpareGunsFireAsFarAsTheyHaveTemplates()
    {
        Template[] all = Ammunition.Darts;
        var muzzle = Vector2.Zero;

        Assert.Equal([0, 3, -3], Angles(new weapon1 { Templates = all }.Update2));
        Assert.Equal([0, 2, -2, 4, -4], Angles(new weapon1 { Templates = all }.Update5));
        Assert.Equal([0, 0, 0, 0, 0], Angles(new weapon2 { Templates = all }.Update9));
        Assert.Equal([0, 3, -3, 6, -6], Angles(new weapon3 { Templates = all }.Update5));
        Assert.Equal(new float[7], Angles(new weapon4 { Templates = all }.Update4));
        Assert.Equal([90], Angles(new weaponBurst { Templates = [SpareShots.BurstShell] }.Nomal));
        Assert.Equal([0], Angles(new weaponWaveSound { Templates = [SpareShots.SoundWave] }.Nomal));
        Assert.Equal([90, 50, 130], Angles(new weaponrocket { Templates = [Ammunition.Missile] }.Nomal));
        // Two templates are too few for this pattern, which must then fire nothing and not throw.
        Assert.Empty(Angles(new weapon1 { Templates = all[..2] }.Update7));

        float[] Angles(Action<Vector2> pattern)
        {
            // A new session for each pattern keeps the shots of the one before out of the list,
            // which is compared whole and in order.
            Session.Of(_ => { }).Step();
            pattern(muzzle);
            return [.. Scene.All<PlayerProjectile>().Select(shot => shot.Rotation)];
        }
    }

    /// <summary>
    /// The pace test waits for this sum to rise and the clearing test for it to reach zero, so the
    /// kinds of shot need not be told apart.
    /// </summary>
    private static int InFlight() =>
        Scene.All<PlayerProjectile>().Count + Scene.All<PlasmaBall>().Count + Scene.All<PlasmaRay>().Count;
}
