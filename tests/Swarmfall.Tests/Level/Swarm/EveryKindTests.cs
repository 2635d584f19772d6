using Swarmfall.Playtest;

namespace Swarmfall.Tests;

/// <summary>Every kind in its real template and a real wave: in, at work, hurtful, and out again.</summary>
public class EveryKindTests
{
    private const int Beetle = 0, Meteor = 12, Hole = 16, Egg = 17;

    /// <summary>
    /// Each kind, with what touching it costs, and the bullet of a common kind's gun. The medium enemies' guns are
    /// tried on their own.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "")]
    [InlineData(1, 10, "")]
    [InlineData(2, 10, "")]
    [InlineData(3, 10, "")]
    [InlineData(4, 10, "")]
    [InlineData(5, 10, "")]
    [InlineData(6, 10, "")]
    [InlineData(7, 10, "Dart")]
    [InlineData(8, 10, "Fan")]
    [InlineData(9, 10, "Sting")]
    [InlineData(10, 10, "Dart")]
    [InlineData(11, 10, "Splitter")]
    [InlineData(12, 10, "")]
    [InlineData(13, 10, "")]
    [InlineData(14, 10, "")]
    [InlineData(15, 10, "")]
    [InlineData(16, 100, "")]
    [InlineData(17, 10, "")]
    [InlineData(23, 10, "Sting")]
    [InlineData(18, 15, "")]
    [InlineData(19, 15, "")]
    [InlineData(20, 15, "")]
    [InlineData(21, 15, "")]
    [InlineData(22, 15, "")]
    [InlineData(24, 15, "")]
    [InlineData(25, 15, "")]
    [InlineData(26, 15, "")]
    public void EntersDoesItsWorkHurtsAtATouchAndLeavesTheWaveCountRight(int number, int cost, string bullet)
    {
        // A shield bearer or a hole ends no wave by itself, and an egg hatches a beetle.
        var groups = number switch
        {
            Egg => """<group path="0" start="0" gap="0"><egg type="17" a="0"/></group>""",
            13 or 14 or 15 or Hole => Arena.Group(0, number, Beetle),
            _ => Arena.Group(0, number),
        };
        var arena = new Arena(groups, flights: number == Meteor ? Flight.Pass(Track.Fall(0)) : Arena.Entry);
        var kind = EnemyRoster.ByNumber[number];
        arena.Game.Until(() => Arena.All(kind).Any(InView), seconds: 6, what: $"kind {number} is in view");
        var figure = Arena.All(kind).First(InView);
        if (number != Meteor)
            arena.Game.Wait(1);

        if (bullet != "")
        {
            Arena.Ship.isHurt = false;
            var template = (Template)typeof(EnemyBullets).GetField(bullet)!.GetValue(null)!;
            var times = arena.ShotTimes(template, 30);
            Assert.NotEmpty(times);
            if (bullet == "Fan" || number == 23)
                Assert.All(times.CountBy(time => time), volley => Assert.Equal(0, volley.Value % 3));
        }

        Arena.Ship.isHurt = true;
        Arena.Ship.Position = figure.Position;
        Assert.Equal(cost, arena.Loss(0.05f), 1e-3f);
        Arena.Ship.Position = Arena.Corner;

        if (number != Meteor)
        {
            // Those that it hatches or holds come out to be shot, each once and twice over.
            Assert.Equal(1, arena.Level.EnemyMiniWave1);
            for (var turn = 0; arena.Level.EnemyMiniWave1 > 0; turn++)
            {
                Assert.True(turn < 600, $"kind {number} keeps its wave going");
                foreach (var enemy in Scene.All<Enemy>().Where(enemy => !enemy.ShieldEnemy && enemy.Node.IsOn))
                {
                    Waves.Kill(enemy);
                    enemy.DecreaseHealth(enemy.Health);
                }
                foreach (var medium in Scene.All<MediumEnemyManager>())
                {
                    medium.DecreaseHealth(medium.Health);
                    medium.DecreaseHealth(medium.Health);
                }
                arena.Game.Step();
            }
        }

        arena.Game.Until(() => arena.Level.EnemyMiniWave1 == 0, seconds: 10, what: "the wave is over");

        // Those that end no wave stay on, for the boss fight of a level's last part.
        Assert.Equal(number is 13 or 14 or 15 or Hole, Arena.All(kind).Any(node => node.IsOn));
        if (number != Hole)
            arena.Game.Until(() => Arena.Ship.winLevel, seconds: 4, what: "the level is won");
    }

    private static bool InView(Node node) =>
        node.IsOn && MathF.Abs(node.Position.X) < View.HalfSize.X - 0.3f && MathF.Abs(node.Position.Y) < 4.5f;

    /// <summary>The ship's own shots find whatever comes out of eggs and holes, and bring the mediums down.</summary>
    [Fact]
    public void UnderRealFireAWaveOfEggsHolesShieldsLinksAndMediumsComesToItsEnd()
    {
        const string Eggs =
            """<group path="0" start="0" gap="0.4"><egg type="17" a="1" b="16" c="2"/><egg type="17" a="7"/></group>""";
        const string Linked =
            """<group path="1" start="0.5" gap="0.3"><e t="4"/><e t="4"/><e t="10" g="1" i="0"/></group>""";
        var groups = Eggs + Linked
            + Waves.InPart(2, Arena.Group(0, 13, 9, 19) + LevelSessions.Group(1, 1, 0.3f, 8, 14, 16, 0, 23, 0))
            + Waves.InPart(3, Arena.Group(0, 24, 3, 3) + Arena.Group(1, 11, 15, 5));
        Flight[] flights =
        [
            Formation.Row(4).At(0, 2.5f).From(Approach.Top).ThenWander(),
            Formation.Ring(6, 1.3f).At(0, 0.5f).From(Approach.Side).ThenHop(),
        ];

        for (var seed = 1; seed <= 8; seed++)
        {
            var arena = new Arena(groups, seed: seed, flights: flights);
            arena.Game.Until(() => Arena.Ship.allowControll);
            arena.Game.EachFrame = () => Arena.Ship.isHurt = false;
            BossArena.Arm(gun: 1, level: 6);
            Autopilot.TakeOver(arena.Game);
            arena.Game.Until(() => Arena.Ship.winLevel, seconds: 240, what: $"seed {seed} is won");
            Assert.Equal(0, arena.Level.EnemyMiniWave1 + arena.Level.EnemyMiniWave2 + arena.Level.EnemyMiniWave3);
        }
    }
}
