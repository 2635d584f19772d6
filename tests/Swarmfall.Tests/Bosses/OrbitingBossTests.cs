/*
 * Follows Boss6 and Boss7 through stages in which flight and weapons run as chains, each link
 * calling back when it is done. Tests bring a boss to a stage with WearDownTo and waits, or start
 * one weapon directly with a callback, and then compare times, counts and visible nodes. Two
 * helpers do the watching: Fired gathers the names of shots that appear, and Record lists the time
 * and angle of one kind. Both hold the game's EachFrame while they run and clear it afterwards, so
 * per-frame checks are passed in as an extra action.
 */
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

/// <summary>Bosses 6 and 7: their flights, their chains of weapons, and what a death leaves behind.</summary>
public sealed class OrbitingBossTests
{
    private static readonly string[] Boss7Shots = ["Boss bolt", "Seeker", "Boss orb"];

    /// <summary>
    /// A row tells which weapons must be seen in a stage and which must not, so a weapon left over
    /// from an earlier stage fails as well.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, false, false)]
    [InlineData(2, true, true, false, false)]
    [InlineData(3, false, false, true, true)]
    [InlineData(4, true, false, true, true)]
    [InlineData(5, true, true, true, false)]
    public void Each_stage_of_boss_7_runs_its_own_weapons(int stage, bool bolts, bool seekers, bool orbs, bool flames)
    {
        var arena = new BossArena(Bosses.Boss7);
        var body = (BOSS_7_Manager)arena.Body;
        arena.Game.Wait(5);
        // Stage 1 takes no threshold; stage 3 takes the first two, 99999 and 79999. The wait after
        // each lets the change of stage play out before the next.
        foreach (var threshold in BossCase.Named("Boss7").Thresholds[..(stage - 1)])
        {
            arena.WearDownTo(threshold);
            arena.Game.Wait(4);
        }
        Assert.Equal(stage, body.StateBoss);

        // Long enough for the orbit of the stage and the first of its chains.
        arena.Game.Wait(8);
        // The flames come and go, so one frame with a burning fire is enough to set this for good.
        var burned = false;
        var fired = Fired(arena, Boss7Shots, 16, () => burned |= body.Fires.Any(fire => fire.IsPlaying));
        Assert.Equal((bolts, seekers, orbs, flames), (fired.Contains("Boss bolt"), fired.Contains("Seeker"),
            fired.Contains("Boss orb"), burned));
    }

    /// <summary>
    /// Two thresholds bring the boss to stage 3, the first whose weapons include the flames.
    /// </summary>
    [Fact]
    public void The_flames_of_boss_7_burn_a_ship_in_their_jet()
    {
        var arena = new BossArena(Bosses.Boss7);
        var body = (BOSS_7_Manager)arena.Body;
        arena.Game.Wait(5);
        arena.WearDownTo(99999);
        arena.Game.Wait(4);
        arena.WearDownTo(79999);
        arena.Game.Until(() => body.Fires[0].Count > 10, seconds: 10);

        var ship = Player.instance;
        ship.isHurt = true;
        var before = ship.health;
        // The boss keeps moving, so the ship is put back below the fire in each frame to stay in
        // the jet.
        arena.Game.EachFrame = () => ship.Position = body.Fires[0].Position - new Vector2(0, 1.2f);
        arena.Game.Wait(1);
        Assert.True(ship.health < before);
    }

    [Fact]
    public void Boss_7s_beam_goes_out_by_itself_and_a_new_swing_of_its_spread_gun_replaces_the_old()
    {
        var arena = new BossArena(Bosses.Boss7);
        var body = (BOSS_7_Manager)arena.Body;
        var (cannon, spread) = (body.Cannons, body.SpreadWeapons);
        arena.Game.Wait(5);
        cannon.ActiveLaser(() => { });
        arena.Game.Until(() => cannon.lineLaser.IsOn, seconds: 4);
        // Called with the beam already on; the beam has to be out 0.55 s later.
        cannon.StopFire();
        arena.Game.Wait(0.55f);
        Assert.False(cannon.lineLaser.IsOn);

        // The chain starts the gun again while the swing of its first start still runs.
        var (ends, turns) = (0, new List<float>());
        spread.ActiveFire(Again);
        arena.Game.EachFrame = () => turns.Add(spread.Node.LocalRotation);
        // Long enough for two runs of about 4.6 s. The first end starts the gun again and the
        // second does not, so two ends are expected.
        arena.Game.Wait(9.3f);
        Assert.Equal(2, ends);
        // Two swings at work together would throw the gun between two angles. A turn of at most
        // 1.5 degrees a frame shows that one of them has stopped.
        Assert.All(turns.Zip(turns.Skip(1)), step => Assert.InRange(Math.Abs(step.Second - step.First), 0, 1.5f));
        Assert.InRange(turns.Max(), 55, 60.01f);

        void Again()
        {
            if (++ends == 1)
                spread.ActiveFire(Again);
        }
    }

    /// <summary>
    /// Runs the cannon and one launcher together. No game time passes between reading the clock and
    /// starting them, so all times count from the same moment.
    /// </summary>
    [Fact]
    public void Boss_7s_laser_and_rocket_programmes_keep_their_times_and_then_call_back()
    {
        var arena = new BossArena(Bosses.Boss7);
        var body = (BOSS_7_Manager)arena.Body;
        arena.Game.Wait(5);
        var (cannon, launcher) = (body.Cannons, body.Launchers[0]);
        // Both launchers are stopped first, so that the first Seekers recorded belong to the
        // programme started here.
        body.Launchers[1].StopFire();
        launcher.StopFire();

        var (start, beams, wasOn) = (Time.Now, new List<double>(), false);
        double? laserEnded = null, salvosEnded = null;
        cannon.ActiveLaser(() => laserEnded = Time.Now - start);
        // Keeps the time of the first callback, should another follow.
        void Salvos() => launcher.ActiveFire(() => salvosEnded ??= Time.Now - start);
        var rockets = Record(arena, "Seeker", 14.2f, begin: Salvos,
            eachFrame: () =>
            {
                if (!wasOn && cannon.lineLaser.IsOn)
                    beams.Add(Time.Now - start);
                wasOn = cannon.lineLaser.IsOn;
            });

        // Five beams, 2.5 s apart from 3.5 s on, with the callback half a second after the last
        // one begins. The 14.2 s of recording just take in that callback at 14 s.
        Assert.Equal([3.5, 6, 8.5, 11, 13.5], beams, (a, b) => Math.Abs(a - b) < 0.04);
        Assert.Equal(14, laserEnded!.Value, tolerance: 0.04);
        // Rockets leave in pairs half a second apart, and the callback comes with the third pair.
        // Later rockets are ignored.
        Assert.Equal([3.5, 3.5, 4, 4, 4.5, 4.5], rockets.Take(6).Select(rocket => rocket.Time - start),
            (a, b) => Math.Abs(a - b) < 0.04);
        Assert.Equal(4.5, salvosEnded!.Value, tolerance: 0.04);
    }

    [Fact]
    public void A_stream_of_boss_7s_spread_gun_is_31_stars_of_six()
    {
        var arena = new BossArena(Bosses.Boss7);
        var spread = ((BOSS_7_Manager)arena.Body).SpreadWeapons;
        arena.Game.Wait(5);
        var ends = 0;
        var orbs = Record(arena, "Boss orb", 4.55f, begin: () => spread.ActiveFire(() => ends++));
        // All 186 orbs are out after 4.55 s, but the gun has not called back yet; it does so
        // within the next 0.1 s.
        Assert.Equal((31 * 6, 0), (orbs.Count, ends));
        // Angles are measured from the first orb. Adding 720 keeps the remainder from being
        // negative: -60 becomes 660, and 660 % 360 is 300.
        var star = orbs.Take(6).Select(orb => (int)MathF.Round(orb.Angle - orbs[0].Angle + 720) % 360);
        Assert.Equal([0, 60, 120, 180, 240, 300], star.Order());
        arena.Game.Wait(0.1f);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// Takes the three thresholds in quick succession, which leads to stage 4, and follows what
    /// comes next in order: the flight to the top, the laser, the mines.
    /// </summary>
    [Fact]
    public void Boss_6_fires_its_heavy_laser_at_the_top_then_sows_two_orbits_of_mines_and_powers_its_spread()
    {
        var arena = new BossArena(Bosses.Boss6);
        var body = (BOSS_6_Manager)arena.Body;
        arena.Game.Wait(5);
        foreach (var threshold in BossCase.Named("Boss6").Thresholds)
        {
            arena.WearDownTo(threshold);
            arena.Game.Wait(0.2f);
        }
        arena.Game.Until(() => body.LaserEffect.IsOn, seconds: 3);
        Assert.Equal(0, body.Position.DistanceTo(new Vector2(0, 3)), tolerance: 0.01);
        // The other guns are silent while the heavy laser has its turn; they must be back on, the
        // spread with more power, when the mines are sown.
        Assert.All(body.Weapon2s.Concat(body.DiffuseWeapons), gun => Assert.False(gun.IsOn));
        arena.Game.Wait(2.6f);
        Assert.True(body.Laser.IsOn);

        var mines = Record(arena, "Boss mine", 24);
        Assert.Equal(12, mines.Count);
        Assert.Equal(4, body.StateBoss);
        Assert.All(body.Weapon2s.Concat(body.DiffuseWeapons), gun => Assert.True(gun.IsOn));
        Assert.All(body.DiffuseWeapons, gun => Assert.True(gun.Get<DiffuseWeapon_boss6>().bIncreasePower));
        Assert.False(body.Laser.IsOn);
    }

    /// <summary>
    /// Runs both templates through the same steps. They must differ in the opening, where the one
    /// in place neither moves nor shows its first guns, and agree from the first threshold on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Boss_6_in_place_skips_its_opening_orbit_and_guns_and_fights_on_from_its_first_stage(bool inPlace)
    {
        var arena = new BossArena(inPlace ? Bosses.Boss6InPlace : Bosses.Boss6);
        var body = (BOSS_6_Manager)arena.Body;
        Assert.Equal(inPlace, body is TailBoss6);
        var start = body.Position;
        arena.Game.Wait(3);
        Assert.Equal(!inPlace, body.Position.DistanceTo(start) > 0.5f);
        Assert.All(body.WaveWeapons.Concat(body.HomingWeapons), gun => Assert.Equal(!inPlace, gun.IsOn));

        // Passing 74999 swaps the guns: the second set comes on, and the opening set is off for
        // both templates.
        arena.WearDownTo(74999);
        Assert.All(body.Weapon2s.Concat(body.DiffuseWeapons), gun => Assert.True(gun.IsOn));
        Assert.All(body.WaveWeapons.Concat(body.HomingWeapons), gun => Assert.False(gun.IsOn));

        // The stage explosion holds it for four and a half seconds; then it flies its loop.
        arena.Game.Wait(5);
        var held = body.Position;
        arena.Game.Wait(1);
        Assert.True(body.Position.DistanceTo(held) > 0.1f);
    }

    /// <summary>
    /// The ship starts seven units below the mine, out of its radar, so that the plain sinking can
    /// be measured first.
    /// </summary>
    [Fact]
    public void A_mine_sinks_closes_in_on_a_ship_in_its_radar_and_bursts_on_it_once()
    {
        var arena = new BossArena(Bosses.Boss6);
        var template = ((BOSS_6_Manager)arena.Body).bomWeapon.Mine;
        var ship = Player.instance;
        (ship.isHurt, ship.Position) = (true, new Vector2(0, -4));
        var mine = Pool.Spawn(template, new Vector2(0, 3)).Get<BomController>();
        arena.Game.Until(() => mine.Get<Body>().Velocity != Vector2.Zero, seconds: 10);
        // The mine sinks at between 40 / 60 and 61 / 60 units a second, about 0.67 to 1.02.
        Assert.InRange(-mine.Get<Body>().Velocity.Y, 40 / 60f, 61 / 60f);

        // Puts the ship about 0.95 away, inside the radar; the mine must be following it two
        // frames later.
        ship.Position = mine.Position + new Vector2(0.9f, -0.3f);
        arena.Game.Step(2);
        Assert.True(mine.bFollow);
        var before = ship.health;
        arena.Game.Until(() => !mine.Node.IsOn, seconds: 2);
        // Leaves time for a second burst to do its harm before the health is read.
        arena.Game.Wait(0.5f);
        var armour = ShipUpgradeManager.CollectionShip[ShipUpgradeManager.SelectedShip].Armor;
        // One burst costs 30 less the share that armour takes: an armour of 0.1 would leave a loss
        // of 27.
        Assert.Equal(before - 30 * (1 - armour), ship.health, tolerance: 0.01);
    }

    /// <summary>Stages reached a second apart, and how long after the last the boss is killed.</summary>
    public static TheoryData<string, int[], float> Deaths => new()
    {
        // During the pause after a stage explosion, and during the heavy laser.
        { "Boss6", [74999, 49999], 1.8f },
        { "Boss6", [49999], 2.8f },
        { "Boss7", [99999], 2.8f },
        { "Boss7", [99999, 79999], 2.8f },
    };

    /// <summary>
    /// Kills a boss in the middle of a chain, when a pending step could still switch a weapon on or
    /// move the body, and watches until it is gone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Deaths))]
    public void A_dead_boss_brings_back_neither_its_weapons_nor_its_flight(string name, int[] stages, float after)
    {
        var expected = BossCase.Named(name);
        var arena = new BossArena(expected.Boss);
        arena.Game.Wait(5);
        foreach (var stage in stages)
        {
            arena.WearDownTo(stage);
            arena.Game.Wait(1);
        }
        // The loop has already waited one second after the last stage, so 1.8 leaves another 0.8.
        arena.Game.Wait(after - 1);
        // -1 is low enough for both kinds of boss, those that die at 0 and those that die at -1.
        arena.WearDownTo(-1);
        Assert.True(arena.Body.isDead);
        arena.Game.Step();
        // Taken one frame after the death. From then on the body must not move, and nodes may go
        // off but none outside this set may come on.
        var (still, shown) = (arena.Body.Position, arena.Body.Node.Subtree().Where(node => node.IsOn).ToHashSet());
        var untilGone = () => arena.Game.Until(() => !arena.Body.Node.IsOn, seconds: 10);
        var fired = Fired(arena, expected.Weapons, () => untilGone(), () =>
        {
            Assert.Equal(still, arena.Body.Position);
            Assert.DoesNotContain(arena.Body.Node.Subtree(), node => node.IsOn && !shown.Contains(node));
        });
        Assert.Empty(fired);
        Assert.False(SoundManager.instance.ultra_heavy_laser2.IsPlaying);
    }

    /// <summary>The names of the shots of some kinds that are fired while time goes by.</summary>
    private static HashSet<string> Fired(BossArena arena, string[] shots, float seconds, Action? eachFrame = null) =>
        Fired(arena, shots, () => arena.Game.Wait(seconds), eachFrame);

    private static HashSet<string> Fired(BossArena arena, string[] shots, Action meanwhile, Action? eachFrame)
    {
        var fired = new HashSet<string>();
        // What is already flying is marked as seen, so shots fired before the watch don't count.
        var seen = InFlight().ToHashSet();
        arena.Game.EachFrame = () =>
        {
            // Runs before the caller's own check, so a shot is noted in the frame in which it
            // appears.
            fired.UnionWith(InFlight().Where(seen.Add).Select(shot => shot.Node.Name));
            eachFrame?.Invoke();
        };
        meanwhile();
        arena.Game.EachFrame = null;
        return fired;

        IEnumerable<(Node Node, int Life)> InFlight() =>
            Scene.All<Body>().Select(body => body.Node)
                .Where(node => node.IsOn && shots.Contains(node.Name)).Select(node => (node, node.Life));
    }

    private static List<(double Time, float Angle)> Record(
        BossArena arena, string shot, float seconds, Action? begin = null, Action? eachFrame = null)
    {
        var (fired, seen) = (new List<(double, float)>(), new HashSet<(Node, int)>());
        // The bodies present are noted before the start action runs, so a shot that this action
        // fires at once is still counted as new.
        foreach (var body in Scene.All<Body>().Where(body => body.Node.IsOn))
            seen.Add((body.Node, body.Node.Life));
        begin?.Invoke();
        arena.Game.EachFrame = () =>
        {
            foreach (var body in Scene.All<Body>())
            {
                // The name is tested before the pair is added to the set, so each matching shot is
                // listed once, at the frame where it first shows.
                if (body.Node.IsOn && body.Node.Name == shot && seen.Add((body.Node, body.Node.Life)))
                    fired.Add((Time.Now, body.Node.Rotation));
            }
            eachFrame?.Invoke();
        };
        arena.Game.Wait(seconds);
        arena.Game.EachFrame = null;
        return fired;
    }
}
