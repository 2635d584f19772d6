/*
 * Checks the order and timing of a level: waves, the mini waves within them, bonus rows, the boss
 * and the win. Tests clear enemies by hand and count the frames until the next event. The level's
 * counters, EnemyMiniWave1 to EnemyMiniWave3, decide when a part is over, so several tests look at
 * which enemies are counted. The last test plays a mixed level under many random orders of killing
 * to show that the counters still come out at zero.
 */
using static Swarmfall.Tests.Waves;

namespace Swarmfall.Tests;

public sealed class SchedulerTests
{
    [Fact]
    public void Waves_follow_two_seconds_apart_and_then_come_the_warning_and_the_boss()
    {
        var wave = Wave(Group(0, Beetle, Beetle));
        var waves = new Waves().Start(wave + wave, boss: new Template("Boss", _ => { }));
        var (game, data) = (waves.Game, waves.Level._leveldata);
        // The first wave's banner has to go out first, or the wait below would end at once on it
        // instead of on the second wave's.
        game.Until(() => !data.WaveEffect.IsOn, seconds: 3);

        LevelSessions.DestroyEnemies();
        Assert.Equal(120, game.Until(() => data.WaveEffect.IsOn));
        Assert.Equal(
            (WaveBanner.Digits[1], WaveBanner.Digits[1]), (data.txtCurrentWave.Sprite, data.txtTotalWave.Sprite));

        // Ten frames let the second wave appear before it is destroyed. The warning then follows
        // after 2 seconds and the boss 3 seconds later, by which time four kills have paid 400.
        game.Step(10);
        LevelSessions.DestroyEnemies();
        Assert.Equal(120, game.Until(() => data.warningBoss.IsOn));
        Assert.Equal(180, game.Until(() => data.Boss!.IsOn));
        Assert.Equal((false, false, 400), (data.warningBoss.IsOn, Player.instance.winLevel, Player.instance.iScore));
    }

    [Fact]
    public void A_mini_wave_ends_without_its_shields_and_an_empty_one_ends_the_wave()
    {
        // The first wave tests shields that outlive their mini wave. The second has groups in mini
        // waves 1 and 3 but none in 2, and this gap ends the wave, so its mantis is not to appear.
        var waves = new Waves().Start(
            Wave(Group(0, Beetle, Shield, Shield) + InPart(2, Group(0, Firefly)))
                + Wave(Group(0, Beetle) + InPart(3, Group(0, Mantis))));
        // Killing a shield leaves the count at 1, as only the beetle is counted. Once the beetle
        // dies the other shield goes too, and the firefly is alone.
        Kill(Enemies[1]);
        Assert.Equal((1, 1), (waves.Level.currentMiniWave, waves.Level.EnemyMiniWave1));
        Kill(Enemies[0]);
        waves.Game.Step(5);
        Assert.Equal(CommonEnemies.Firefly, Assert.Single(Enemies).Node.Template);

        Kill(Enemies[0]);
        waves.Game.Until(() => Enemies.Count > 0);
        Kill(Enemies[0]);
        waves.Game.Until(() => Player.instance.winLevel);
        Assert.Empty(Enemies);
    }

    [Fact]
    public void The_board_fires_once_in_each_mini_wave_when_its_fliers_have_settled_or_died()
    {
        var waves = new Waves().Start(
            Wave(Group(0, Beetle, Beetle, Beetle) + Group(1, Beetle) + InPart(2, Group(0, Beetle))),
            [Row, Flight.Circuit(Track.Across(0))]);
        Kill(Enemies[^1]);
        waves.Game.Wait(2.2f);
        Assert.Equal(0, waves.BoardFirings);
        waves.Game.Wait(1);
        Assert.Equal(1, waves.BoardFirings);

        // The second firing belongs to mini wave 2, whose beetle has to fly in and settle first.
        LevelSessions.DestroyEnemies();
        waves.Game.Wait(4);
        Assert.Equal(2, waves.BoardFirings);
    }

    [Fact]
    public void A_medium_enemy_counts_twice_toward_the_board_and_the_straggler_still_takes_its_seat_first()
    {
        var waves = new Waves().Start(
            Wave(LevelSessions.Group(0, 0, 2, Medium, Beetle, Beetle, Beetle)), [Row.Then(Move.Shift(0, -1))]);
        waves.Game.Until(() => waves.BoardFirings == 1);
        Assert.Equal(2, Enemies.Count(enemy => enemy.movedone));
        waves.Game.Wait(5);
        // The follow-up shift is relative, so ending exactly one unit below its own seat proves
        // that an enemy reached the seat before it moved on.
        Assert.All(Enemies, enemy =>
            Assert.Equal(
                0, enemy.Position.DistanceTo(Row.Entry.Points[^(1 + enemy.indexSpawn)] - Vector2.UnitY), 1e-3f));
    }

    [Fact]
    public void Bonus_rows_fall_five_seconds_before_the_groups()
    {
        var waves = new Waves().Start(Wave(Group(0, Beetle), "i='0' upgrades='2' weapons='6'"));
        // Six weapons come out as one of each of the first six templates, followed by the two
        // upgrades. With i='0' nothing else falls.
        Assert.Equal([1, 1, 1, 1, 1, 1, 2, 0, 0], waves.Level._leveldata.ItemTemplates.Select(Count));
        // Five seconds are 300 frames, and the groups appear on the next one; 10 frames have
        // passed before the count begins.
        Assert.Equal(301 - 10, waves.Game.Until(() => Enemies.Count > 0));
    }

    /// <summary>
    /// Two plain values mean that the level mixes two health classes. Egg health is 1.5 times the
    /// plain value, with halves rounded to the even number: 31 gives 46 and 41 gives 62.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 10, 20 }, new[] { 15, 30 })]
    [InlineData(4, 0, new[] { 20, 31 }, new[] { 30, 46 })]
    [InlineData(7, 0, new[] { 31, 41 }, new[] { 46, 62 })]
    [InlineData(8, 0, new[] { 41, 50 }, new[] { 62, 75 })]
    [InlineData(11, 2, new[] { 14 }, new[] { 21 })]
    [InlineData(24, 1, new[] { 72 }, new[] { 108 })]
    [InlineData(25, 0, new[] { 70 }, new[] { 105 })]
    public void Health_goes_by_level_and_wave_and_is_half_again_for_eggs(int level, int wave, int[] plain, int[] eggs)
    {
        var waves = new Waves();
        int[] classes = [10, 20, 31, 41, 50, 60, 70];
        waves.Game.Host.Texts["EnemyType"] =
            $"<r>{string.Concat(classes.Select(h => $"<c><a v='{h}'/><a v='9'/><a v='0.2'/></c>"))}</r>";
        // Twelve beetles and twelve eggs make it likely that both classes of a mixed level are
        // drawn.
        var element = Wave(string.Concat(Enumerable.Repeat(Group(0, Beetle, Egg), 12)));
        // Empty waves fill the places before the wanted one, which is then started directly by its
        // index.
        waves.Start(string.Concat(Enumerable.Repeat(Wave(""), wave)) + element, level: level);
        if (wave > 0)
            waves.Level.SpawnEnemyWave(wave);
        waves.Game.Step(5);

        Assert.Equal(plain, Enemies.Where(enemy => !enemy.Egg).Select(enemy => enemy.Health).Distinct().Order());
        Assert.Equal(eggs, Enemies.Where(enemy => enemy.Egg).Select(enemy => enemy.Health).Distinct().Order());
        Assert.Equal(9, EnemyBullets.Plain.Get<BulletEnemy>().Damage);
    }

    [Fact]
    public void Waves_of_every_special_kind_come_to_their_end_in_whatever_order_they_are_shot()
    {
        // The last link points to an enemy with index 7, while no group holds more than four, so
        // the wave must also end when a link has no target.
        const string Linked =
            "<g p='1' s='0.3' d='0.2'><e t='4' g='0' i='0'/><e t='14' g='1' i='0'/><e t='2' g='7' i='7'/></g>";
        const string Eggs =
            "<g p='0' s='0' d='0.3'><e t='17' a='1' b='-1' c='16' d='2'/><e t='17' a='7' b='11'/><e t='17'/></g>";
        var mixed = Wave(
            Eggs + Linked + Group(2, Hole, Beetle, Firefly) + InPart(2, Group(0, Medium, 24, Shield, Scorpion))
            + InPart(2, Group(3, Meteor, Beetle)) + InPart(3, Group(2, Beetle, Hole, Beetle))
                + InPart(3, Eggs) + InPart(3, Group(4, 5, 23)),
            "i='2' u='0' w='0' s='1'");
        Flight[] flights =
        [
            Row.Then(Move.Dive()), Formation.Ring(3, 1).At(0, 2).From(Approach.Top).ThenWheel(),
            Row.Mirrored().ThenHop(),
            Flight.Pass(Track.Fall(0)), Flight.Rain(0),
        ];

        // The seed also sets the level and the pace, so the runs go from rapid fire that kills
        // enemies as they enter to slow fire that lets moves and links play out.
        for (var seed = 1; seed <= 24; seed++)
        {
            var waves = new Waves(seed).Start(mixed + mixed, flights, level: seed);
            var (gunner, pace) = (new Chance(seed), 3 * seed);
            waves.Game.EachFrame = () =>
            {
                // A shot falls on a random frame, about one in pace. The list pattern passes over
                // frames without a target, so that Pick is not given an empty list.
                if (gunner.Whole(0, pace) == 0
                    && Scene.AllByTag(Tags.Enemy, Scene.AllByTag(Tags.chicken)) is [_, ..] targets)
                {
                    var target = gunner.Pick(targets);
                    target.Find<Enemy>()?.DecreaseHealth(9999);
                    target.Find<MediumEnemyManager>()?.DecreaseHealth(9999);
                }
            };
            waves.Game.Until(() => Player.instance.winLevel, seconds: 300, what: $"seed {seed} is won");
            // CurrentWave counts from 0, so 1 is the second and last wave. A counter left above or
            // below zero would mean that some enemy was counted twice or not at all.
            Assert.Equal((1, 0, 0, 0), (waves.Level.CurrentWave, waves.Level.EnemyMiniWave1,
                waves.Level.EnemyMiniWave2, waves.Level.EnemyMiniWave3));
            Assert.Empty(Enemies);
        }
    }
}
