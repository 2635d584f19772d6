/*
 * Times the bosses' weapons by watching what appears in the scene. A test builds a BossArena,
 * brings the fight to the situation it needs by waiting, destroying or hiding parts or wearing
 * down the body, and then measures for some seconds of game time. Shots go through Record, which
 * notes when each was first seen and at what angle; beams and turrets are sampled by a hook on
 * EachFrame. Both use the same hook, so they can't run at once. Much of the rest concerns
 * reserves: parts that stay off until others are lost.
 */
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

/// <summary>The rhythms, patterns and chains of the bosses' weapons.</summary>
public sealed class BossWeaponTests
{
    /// <summary>
    /// The count is the shots of one kind in one cycle: Boss1 fires 2 * 10 = 20 slugs in 5 s. Shot
    /// i + count must therefore come one cycle after shot i, wherever in the cycle the recording
    /// began.
    /// </summary>
    [Theory]
    [InlineData("Boss1", "Boss slug", 2 * 10, 5f)]
    [InlineData("Boss1", "Boss dart", 18, 6.55f)]
    [InlineData("Boss3Stage", "Boss star", 9 * 12, 8.4f)]
    [InlineData("Boss3Stage", "Boss needle", 2 * 30, 8.4f)]
    [InlineData("Boss3", "Boss needle", 20, 5.5f)]
    [InlineData("Boss3", "Boss orb", 51, 8.06f)]
    [InlineData("Boss3", "Seeker", 1, 6f)]
    [InlineData("Boss4c", "Boss slug", 2 * 15, 4.5f)]
    [InlineData("Boss4c", "Boss bolt", 2 * 5, 9f)]
    [InlineData("Boss5", "Boss gem", 6 * 5, 8f)]
    [InlineData("Boss5", "Seeker", 2, 5f)]
    [InlineData("Boss4M", "Boss gem", 3 * 5 * 2, 8f)]
    [InlineData("Boss4_3", "Boss dart", 4 * 4 * 4, 7.4f)]
    [InlineData("Boss4_3", "Boss bolt", 2 * 2, 4.1f)]
    [InlineData("Boss6", "Boss gem", 2 * 3, 4.55f)]
    [InlineData("Boss7", "Boss bolt", 30, 6f)]
    public void Fires_its_number_of_shots_in_each_cycle(string boss, string shot, int count, float cycle)
    {
        var arena = new BossArena(BossCase.Named(boss).Boss);

        // What is fired above the view, during the entry, ends in the boundary at once.
        arena.Game.Wait(3);
        var times = Record(arena, shot, 3 * cycle).ConvertAll(fired => fired.Time);

        // Three cycles are recorded and more than two must be seen. This also keeps the index i +
        // count inside the list.
        Assert.True(times.Count > 2 * count);
        for (var i = 0; i < count; i++)
            Assert.Equal(cycle, times[i + count] - times[i], tolerance: 0.06);
    }

    [Fact]
    public void A_fan_sweeps_out_and_back_and_out_again_and_rests_its_delay_more_than_five_seconds()
    {
        // The tuple is evaluated from left to right, so the clock is read once the arena is there.
        var (arena, start) = (new BossArena(Bosses.Boss2), Time.Now);
        // Takes away the last part, so that the orbs recorded come from the fan that is left.
        arena.Destroy(arena.Parts[^1]);
        var fan = arena.LiveParts.OfType<BOSS_2_weapon2>().Single();
        int[] sweep = [-56, -42, -28, -14, 0, 14, 28, 42, 56];
        var fired = Record(arena, "Boss orb", 16);
        var angles = fired.Take(3 * sweep.Length).Select(shot => (int)MathF.Round(shot.Angle));
        // Each sweep has nine angles, 14 degrees apart. The way back starts at the angle where the
        // way out ended, so 56 comes twice in a row, and later -56.
        Assert.Equal([.. sweep, .. sweep.Reverse(), .. sweep], angles);
        Assert.Equal(fan.delayTime, fired[0].Time - start, tolerance: 0.06);
        // Shot 27 is the first after three sweeps of nine. It comes after 2.7 s of sweeping and a
        // rest of the delay plus 5 s.
        Assert.Equal(fan.delayTime + 2.7 + 5, fired[3 * sweep.Length].Time - fired[0].Time, tolerance: 0.06);
    }

    /// <summary>
    /// Notes each moment at which one beam goes on or off. Boss2 has to switch on at 2.5 s, off at
    /// 4.5 s and on again at 10 s.
    /// </summary>
    [Theory]
    [InlineData("Boss2", 2.5f, 2f, 5.5f)]
    // Boss 5's charge lasts as long as its effect, which glows on for a while after its second of light.
    [InlineData("Boss5", 2.45f, 1f, 6.45f)]
    public void A_laser_part_charges_then_holds_its_beam_then_rests(string name, float first, float hold, float dark)
    {
        var arena = new BossArena(BossCase.Named(name).Boss);

        // Boss 5's lasers wait until its launchers are gone; the first of them waits the least.
        arena.LiveParts.FindAll(part => part is BOSS_5_MissleHoming).ForEach(arena.Destroy);
        // Boss2's laser part is looked for first; where there is none, the Boss5 laser with the
        // shortest delay supplies the beam.
        var beam = arena.Parts.OfType<BOSS_2_weapon1>().FirstOrDefault()?._damage
            ?? arena.Parts.OfType<BOSS_5_Laser>().MinBy(laser => laser.delay)!._laser;
        var (start, changes, on) = (Time.Now, new List<double>(), beam.IsOn);
        arena.Game.EachFrame = () =>
        {
            if (beam.IsOn != on)
                (on, changes) = (beam.IsOn, [.. changes, Time.Now - start]);
        };
        // The extra half second lets the third change be seen but is shorter than either hold, so
        // a fourth can't slip in and exactly three are expected.
        arena.Game.Wait(first + hold + dark + 0.5f);

        Assert.Equal(3, changes.Count);
        Assert.Equal(first, changes[0], tolerance: 0.06);
        Assert.Equal(hold, changes[1] - changes[0], tolerance: 0.06);
        Assert.Equal(dark, changes[2] - changes[1], tolerance: 0.06);
    }

    /// <summary>
    /// Loses the two parts of a pair one after the other. The first loss must bring nothing, the
    /// second both reserves. Boss3 and Boss5 are tried in both orders, and Boss4c with each of its
    /// two pairs.
    /// </summary>
    [Theory]
    [InlineData("Boss3", 1, 2, 3, 4)]
    [InlineData("Boss3", 2, 1, 3, 4)]
    [InlineData("Boss4c", 0, 1, 4, 5)]
    [InlineData("Boss4c", 3, 2, 4, 5)]
    [InlineData("Boss5", 0, 1, 2, 3)]
    [InlineData("Boss5", 1, 0, 2, 3)]
    public void Held_back_parts_come_at_the_loss_of_the_second_of_a_pair(
        string name, int first, int second, int reserve, int otherReserve)
    {
        var arena = new BossArena(BossCase.Named(name).Boss);
        // The indices in the rows count within these lists, which the controllers keep under
        // different names.
        IReadOnlyList<Node> parts = arena.Body switch
        {
            BOSS_3_Controller boss => boss.fire_points,
            BOSS_4_Controller boss => boss.fire_points,
            _ => ((BOSS_5_Controller)arena.Body).all_guns,
        };
        arena.Destroy(parts[first].Get<BossPart>());
        Assert.False(parts[reserve].IsOn || parts[otherReserve].IsOn);

        arena.Destroy(parts[second].Get<BossPart>());
        Assert.True(parts[reserve].IsOn && parts[otherReserve].IsOn);
        // The reserves are still to be beaten, so the boss must not count as being in its final
        // state yet.
        Assert.False(((ArmouredBoss)arena.Body).bFinal);
        Assert.True(parts[reserve].Get<BossPart>().healthBar.Node.IsOn);
    }

    /// <summary>The calls that bring on the held-back parts without a loss, and the parts that they find gone.</summary>
    public static TheoryData<string, int[], int[]> ReserveCalls => new()
    {
        { "Boss3", [1, 2], [3, 4] },
        { "Boss3", [0, 1], [] },
        { "Boss4c", [0, 1, 3], [4, 5] },
        { "Boss4c", [0, 1, 2, 3], [4, 5] },
        // A gun's loss would bring the launchers for either of these.
        { "Boss4c", [0, 1], [] },
        { "Boss4c", [2, 3], [] },
        { "Boss4c", [0, 2], [] },
        { "Boss5", [0, 1], [2, 3] },
        { "Boss5", [1], [] },
    };

    /// <summary>
    /// Hides parts, then makes the controller's call directly. For Boss4c, hiding 0, 1 and 3 must
    /// bring 4 and 5, while hiding only 0 and 1 must bring nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(ReserveCalls))]
    public void A_call_for_the_reserves_brings_them_only_when_the_parts_before_them_are_gone(
        string name, int[] gone, int[] deployed)
    {
        var arena = new BossArena(BossCase.Named(name).Boss);
        arena.Game.Wait(3);
        var (parts, call) = arena.Body switch
        {
            BOSS_3_Controller boss => (boss.fire_points, (Action)boss.ChangeGunMachine),
            BOSS_4_Controller boss => (boss.fire_points, boss.AllGunManager),
            _ => (((BOSS_5_Controller)arena.Body).all_guns, ((BOSS_5_Controller)arena.Body).AllGunManager),
        };
        // Taken before anything is hidden; afterwards the parts just hidden would be listed as
        // held back too.
        var held = Enumerable.Range(0, parts.Count).Where(part => !parts[part].IsOn).ToList();
        Assert.NotEmpty(held);
        // Hide puts a part away without damage. Destroying it could bring the reserves by itself,
        // and the call would prove nothing.
        foreach (var part in gone)
            parts[part].Hide();

        call();
        arena.Game.Step();
        Assert.Equal(deployed, held.Where(part => parts[part].IsOn));
        Assert.False(((ArmouredBoss)arena.Body).bFinal);
    }

    [Fact]
    public void Boss_4cs_laser_gun_fires_twice_as_many_bolts_once_it_is_told_to_shoot_again()
    {
        var arena = new BossArena(Bosses.Boss4c);
        arena.Game.Wait(3);
        var guns = arena.LiveParts.OfType<BOSS_4_GunNormal_2>().ToList();
        // With the other guns of this type hidden, the bolts come from one gun: 5 in its 9 s
        // cycle. Calling Shoot again adds a second run beside the first, which makes 10.
        guns.Skip(1).ToList().ForEach(gun => gun.Node.Hide());
        Assert.Equal(5, Record(arena, "Boss bolt", 9).Count);

        // Past the first round of the second run, whose first bolt leaves at once.
        guns[0].Shoot();
        arena.Game.Wait(1);
        Assert.Equal(10, Record(arena, "Boss bolt", 9).Count);
    }

    [Fact]
    public void Boss_5s_laser_fires_where_the_ship_was_when_it_began_to_charge()
    {
        var arena = new BossArena(Bosses.Boss5);
        // The lasers are held back, and the loss of the live parts is what brings them in.
        arena.LiveParts.ForEach(arena.Destroy);
        var laser = arena.Parts.OfType<BOSS_5_Laser>().MinBy(laser => laser.delay)!;
        // The line comes on as the charge begins; the rotation at that moment is the aim that has
        // to last.
        arena.Game.Until(() => laser._lineRenderer.IsOn, seconds: 5);
        var aim = laser.Node.Rotation;
        Assert.Equal(BossAim.AtShip(laser.Node.Position), aim, tolerance: 0.01);

        Player.instance.Position += new Vector2(2, 0);
        arena.Game.Until(() => laser._laser.IsOn, seconds: 5);
        arena.Game.Wait(0.5f);
        Assert.Equal(aim, laser.Node.Rotation);
        // Makes sure that the ship's move was big enough to matter: a laser that still followed it
        // would now point more than a degree elsewhere.
        Assert.NotEqual(aim, BossAim.AtShip(laser.Node.Position), tolerance: 1);
    }

    /// <summary>
    /// Destroying entries 0 and 1 brings in the launchers at 4 and 5, and times are counted from
    /// that moment.
    /// </summary>
    [Fact]
    public void Boss_4cs_launchers_wait_their_delays_then_fire_three_missiles_in_every_five_seconds()
    {
        var arena = new BossArena(Bosses.Boss4c);
        var body = (BOSS_4_Controller)arena.Body;
        arena.Game.Wait(3);
        arena.Destroy(body.fire_points[0].Get<BossPart>());
        arena.Destroy(body.fire_points[1].Get<BossPart>());
        var start = Time.Now;
        var fired = Record(arena, "Seeker", 12).ConvertAll(shot => shot.Time - start);

        // A launcher with delay d fires at d + 0.6, d + 1.2 and d + 1.8, then 5 s later at d + 5.6
        // and so on. Three cycles are enough, as a fourth would begin past the 12 s recorded. The
        // times of both launchers are merged and sorted to match the recording.
        var expected = body.fire_points.Skip(4).Select(launcher => launcher.Get<BOSS_4_MissleHoming>().delay)
            .SelectMany(delay => Enumerable.Range(0, 3).SelectMany(cycle => (float[])[0.6f, 1.2f, 1.8f],
                (cycle, launch) => delay + 5 * cycle + launch))
            .Where(time => time < 12).Order().ToList();
        // Compared first, because Zip stops at the shorter list and would hide missing or surplus
        // missiles.
        Assert.Equal(expected.Count, fired.Count);
        Assert.All(expected.Zip(fired), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.06));
    }

    /// <summary>
    /// Boss4c calls its launchers for the loss of either pair of guns, 0 with 1 or 2 with 3. Here
    /// they are called, destroyed, and called a second time by the other pair.
    /// </summary>
    [Fact]
    public void A_launcher_comes_back_silent_when_a_gun_outlives_it()
    {
        var arena = new BossArena(Bosses.Boss4c);
        var body = (BOSS_4_Controller)arena.Body;
        arena.Game.Wait(3);
        // One gun of each pair goes, so neither pair is complete and the launchers stay away.
        Destroy(0, 2);
        Assert.False(body.fire_points[4].IsOn);

        Destroy(1);
        arena.Game.Wait(0.3f);
        // Both launchers fall before gun 3, whose loss completes the second pair and switches them
        // on again.
        Destroy(4, 5, 3);
        Assert.True(body.fire_points[4].IsOn && body.fire_points[5].IsOn && !body.bFinal);
        Assert.Empty(Record(arena, "Seeker", 8));

        // The returned launchers still count as parts to be beaten: the boss turns final after one
        // point of damage to each.
        arena.LiveParts.ForEach(launcher => BossArena.Hit(launcher, 1));
        Assert.True(body.bFinal);

        void Destroy(params int[] entries) =>
            Array.ForEach(entries, entry => arena.Destroy(body.fire_points[entry].Get<BossPart>()));
    }

    /// <summary>Boss 3's held-back turrets snap to the ship as they come; then each turret creeps after it.</summary>
    [Theory]
    [InlineData("turret", 0.3f)]
    [InlineData("cannon", 0.6f)]
    [InlineData("wing", 1f)]
    public void A_turret_creeps_after_the_ship_by_at_most_its_step_a_frame(string kind, float step)
    {
        // The turret comes from Boss3, the cannon and the wing from Boss7.
        var arena = new BossArena(kind == "turret" ? Bosses.Boss3 : Bosses.Boss7);
        var ship = Player.instance;

        // Boss 7 has righted itself in its loop by then, and carries its turrets round no more.
        arena.Game.Wait(7);
        Node turret;
        if (kind == "turret")
        {
            var body = (BOSS_3_Controller)arena.Body;
            turret = body.fire_points[3];
            // The ship is placed before the two losses that bring in turret 3, because the turret
            // takes its aim as it comes. One frame later it may be off by one step at most.
            ship.Position = turret.Position + new Vector2(2, -1);
            arena.Destroy(body.fire_points[1].Get<BossPart>());
            arena.Destroy(body.fire_points[2].Get<BossPart>());
            arena.Game.Step();
            Assert.Equal(BossAim.AtShip(turret.Position), turret.Rotation, tolerance: step);
        }
        else
        {
            var wings = arena.Body.Node.Subtree().Where(node => node.Find<BOSS_7_WingRotate>() is not null);
            turret = kind == "cannon" ? ((BOSS_7_Manager)arena.Body).Cannons.Node : wings.First();
        }

        // Far round to the other side, so that it turns at its full pace.
        ship.Position = turret.Position + new Vector2(-2.5f, -0.5f);
        var turns = new List<float>();
        arena.Game.EachFrame = () => turns.Add(turret.Rotation);
        arena.Game.Wait(1);
        // The change of rotation in each frame. The largest must equal the step, and more than
        // half must be full steps, so a single jump can't pass for steady turning.
        var steps = turns.Zip(turns.Skip(1), (before, after) => Math.Abs(after - before)).ToList();
        Assert.InRange(steps.Max(), step - 1e-3f, step + 1e-3f);
        Assert.True(steps.Count(turn => turn > step - 1e-3f) > steps.Count / 2);
    }

    /// <summary>
    /// The two rows sit on either side of the change in damage: 10 at level 24, 45 at level 25.
    /// </summary>
    [Theory]
    [InlineData(24, 10)]
    [InlineData(25, 45)]
    public void A_boss_bullet_flies_along_its_down_axis_and_hits_harder_in_late_levels(int level, float damage)
    {
        // The arena itself is not used, but building it sets the level that the bullet's damage
        // depends on.
        _ = new BossArena(Bosses.Boss1, level);
        // Turned by 90 degrees, the down axis points to the right, hence the expected velocity of
        // (3, 0).
        var bullet = Pool.Spawn(BossShots.Orb, Vector2.Zero, 90);
        Assert.Equal(0, bullet.Get<Body>().Velocity.DistanceTo(new Vector2(3, 0)), tolerance: 1e-4);
        Assert.Equal(damage, bullet.Get<Bullet_bossC1_1>().Damage);
    }

    [Fact]
    public void The_sound_of_a_weapon_ends_with_the_boss()
    {
        var arena = new BossArena(Bosses.Boss3Stage);
        arena.WearDownTo(17999);
        // The charge sound has to be playing when the boss is killed, or its silence afterwards
        // would mean nothing.
        arena.Game.Until(() => SoundManager.instance.power_charge2.IsPlaying, seconds: 40);
        arena.WearDownTo(0);
        Assert.False(SoundManager.instance.power_charge2.IsPlaying);
    }

    /// <summary>Lets time go by, and lists the shots of one kind that are fired in it.</summary>
    internal static List<(double Time, float Angle)> Record(BossArena arena, string shot, float seconds)
    {
        // Shots already in flight are put in the seen set first, so they are not taken for new
        // ones. Life is part of the key, so a node used again for a later shot counts once more.
        var (fired, seen) = (new List<(double, float)>(), InFlight().ToHashSet());
        // Add returns true only for a pair not seen before, so each shot is listed once, with the
        // time and rotation of the frame in which it first showed.
        arena.Game.EachFrame = () =>
            fired.AddRange(InFlight().Where(seen.Add).Select(one => (Time.Now, one.Node.Rotation)));
        arena.Game.Wait(seconds);
        arena.Game.EachFrame = null;
        return fired;

        IEnumerable<(Node Node, int Life)> InFlight() =>
            Scene.All<Body>().Select(body => body.Node)
                .Where(node => node.IsOn && node.Name == shot).Select(node => (node, node.Life));
    }
}
