/*
 * Plays whole levels in a simulated scene and checks how a hole lets its held enemies out, takes
 * them back and hands them to another hole. A test builds an Arena from group strings, waits for
 * the spawns, and then advances frames while it reads the live objects. A held enemy's state is
 * read from two flags: it is inside while its node is off, out on its own while on without a
 * parent, and crossing while on with the target hole as parent. Leaps relies on the same flags and
 * must be built after the holes are filled.
 */
namespace Swarmfall.Tests;

/// <summary>Black holes, and the waves that they carry.</summary>
public class BlackHoleTests
{
    private const int Beetle = 0, Shield = 13, Hole = 16;
    /// <summary>
    /// The values a to d are kind numbers, like the four-element array given to SpawnEnemyEgg
    /// below: one hole (16) among three beetles (0).
    /// </summary>
    private const string EggWithHole =
        """<group path="0" start="0" gap="0"><egg type="17" a="0" b="16" c="0" d="0"/></group>""";

    /// <summary>
    /// The second flight mirrors the first, so the holes of groups 0 and 1 come to different places
    /// and a crossing can be told from a return.
    /// </summary>
    private static readonly Flight[] Flights = [Arena.Entry, Arena.Entry.Mirrored()];

    /// <summary>
    /// The shield bearer in the second case ends no wave by itself, so the count has to reach zero
    /// without its death.
    /// </summary>
    public static TheoryData<string> Waves =>
    [
        Arena.Group(0, Hole, Beetle, Beetle, Beetle),
        Arena.Group(0, Hole, Beetle, Shield, Beetle) + Arena.Group(1, Hole, Beetle, Beetle),

        // Held enemies from the pool, whose objects go on to other groups when they have died.
        Arena.Group(0, Beetle, Hole, Beetle, Beetle)
            + LevelSessions.Group(1, 4, 2, Beetle, Beetle, Hole, Beetle, Beetle),
        EggWithHole + EggWithHole + Arena.Group(1, 18),

        // The spawner is still filling the hole when all that it held at first are dead.
        LevelSessions.Group(0, 0, 12, Hole, Beetle, Beetle),
    ];

    [Theory]
    [MemberData(nameof(Waves))]
    public void AWaveEndsWhenItsLastEnemyDiesAndNoSooner(string groups)
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            var arena = new Arena(groups, seed: seed, flights: Flights);
            // The same seed drives the level and the choice of victims, so a failing seed can be
            // replayed exactly.
            var luck = new Chance(seed);
            // Touches cost nothing while isHurt is off, so the ship outlasts a wave of many turns.
            Arena.Ship.isHurt = false;
            for (var turn = 0; arena.Level.EnemyMiniWave1 > 0; turn++)
            {
                Assert.True(turn < 150, $"With seed {seed} the wave does not end.");
                arena.Game.Wait(luck.Real(0.1f, 2));
                // At most one enemy is shot in a turn, and it must be gone from the scene by the
                // next one; a body left with no health fails here.
                Assert.DoesNotContain(Scene.All<Enemy>(), enemy => enemy.Health <= 0);
                // Only the case with kind 18 has a medium enemy. At 3000 health it needs three
                // turns of 1000.
                Scene.Find<MediumEnemyManager>()?.DecreaseHealth(1000);
                // Pick needs a list with something in it, so a turn that finds no enemy passes
                // without a shot.
                if (Scene.All<Enemy>() is [_, ..] enemies)
                    luck.Pick(enemies).DecreaseHealth(9999);
            }

            // Four more seconds expose a wave that ended too soon, because a held enemy would
            // still come out. The count must also stay at zero; a death counted twice would take
            // it below.
            arena.Game.Wait(4);
            Assert.DoesNotContain(Scene.All<Enemy>(), enemy => !enemy.ShieldEnemy);
            Assert.Equal(0, arena.Level.EnemyMiniWave1);
            Assert.True(Arena.Ship.winLevel);
        }
    }

    [Fact]
    public void EnemiesComeOutOfOneHoleAndAreSwallowedByTheSameOrAnother()
    {
        // A seed whose draws are near the usual seven crossings in ten: one in a hundred draws falls outside the range.
        var arena = new Arena(Arena.Group(0, Hole, Beetle) + Arena.Group(1, Hole), seed: 2, flights: Flights);
        Arena.Ship.isHurt = false;
        // The second group's hole brings no enemies, so this beetle is the only one that can
        // travel between the two.
        var beetle = arena.Await<BlackHoleControl>().blackholeobject[0].Get<BlackHoleControl>().enemyinhole[0];
        var crossings = 0;
        for (var cycle = 0; cycle < 12; cycle++)
        {
            arena.Game.Until(() => beetle.IsOn, seconds: 4.2f);
            // Both are read in the very frame in which the beetle comes on, while its position
            // still tells which hole it left.
            var (start, crosses) = (HoleAtBeetle(), beetle.Parent is not null);
            var target = beetle.Parent;
            Assert.NotEmpty(start);
            // Any is used because both holes may be within 0.2 of the beetle at once; one that is
            // not the target is enough.
            Assert.True(!crosses || start.Any(hole => hole != target));

            var frames = arena.Game.Until(() => !beetle.IsOn, seconds: 10);
            Assert.NotEmpty(HoleAtBeetle());
            // Until returns the frames that passed. A leap that does not cross must last 3.5 s,
            // which is 210 frames at 60 a second; a crossing may be shorter.
            Assert.True(crosses || frames >= 3.5 * Time.FramesPerSecond);
            crossings += crosses ? 1 : 0;
        }
        // Seven in ten of 12 cycles is about 8.4 crossings, and the range leaves room for chance
        // on both sides.
        Assert.InRange(crossings, 5, 11);

        List<Node> HoleAtBeetle() =>
            arena.Level.allBlackHole.FindAll(hole => hole.Position.DistanceTo(beetle.Position) < 0.2f);
    }

    [Fact]
    public void HolesWanderOverTheUpperPartSoWhatLeapsOutIsSeenAboveTheShip()
    {
        for (var seed = 1; seed <= 2; seed++)
        {
            var arena = new Arena(Arena.Group(0, Hole, Beetle, Beetle) + Arena.Group(1, Hole), seed: seed, flights: Flights);
            Arena.Ship.isHurt = false;
            arena.Game.Wait(3);
            var holes = Scene.All<BlackHoleControl>().ToList();
            // The watcher lists the held enemies when it is built, so the three seconds before
            // this let the holes fill.
            var leaps = new Leaps(holes);
            var lowestHole = float.MaxValue;
            for (var frame = 0; frame < 150 * Time.FramesPerSecond; frame++)
            {
                arena.Game.Step();
                lowestHole = MathF.Min(lowestHole, holes.Min(hole => hole.Position.Y));
                leaps.Watch();
            }

            // Without enough leaps the check on the lowest point would prove nothing, since Lowest
            // starts at float.MaxValue.
            Assert.True(leaps.Count >= 10, $"Seed {seed}: only {leaps.Count} leaps out of a hole.");
            Assert.True(lowestHole >= 0, $"Seed {seed}: a hole wandered down to y = {lowestHole}.");
            Assert.True(
                leaps.Lowest > Flight.ShipsPart,
                $"Seed {seed}: an enemy leapt out of a hole into the ship's part of the field, to y = {leaps.Lowest}.");
        }
    }

    /// <summary>A move after the way in, such as a bob or a figure of eight, is made about the hole's seat.</summary>
    [Fact]
    public void AHoleMakesItsMovesAboutItsSeatNotTheMiddleOfTheField()
    {
        Flight[] seated = [Formation.Spot(1, 3).From(Approach.Top).Then(Move.Eight(0.8f, 0.2f, 8))];
        var arena = new Arena(Arena.Group(0, Hole, Beetle), flights: seated);
        Arena.Ship.isHurt = false;
        var hole = arena.Await<BlackHoleControl>();
        var lowest = float.MaxValue;
        for (var frame = 0; frame < 8 * Time.FramesPerSecond; frame++)
        {
            arena.Game.Step();
            lowest = MathF.Min(lowest, hole.Position.Y);
        }

        // The seat is at y = 3 and the eight reaches 0.2 below it, to about 2.8. Made about the
        // middle of the field, it would go down to about -0.2.
        Assert.True(lowest > 2.5f, $"The hole went down to y = {lowest}.");
    }

    [Fact]
    public void AHoleThatWasRemovedIsNeitherLeftNorEntered()
    {
        var arena = new Arena(Arena.Group(0, Hole, Beetle) + Arena.Group(1, Hole), flights: Flights);
        Arena.Ship.isHurt = false;
        arena.Game.Step(5);
        var (hole, removed) = (arena.Level.allBlackHole[0], arena.Level.allBlackHole[1]);
        // The hole is taken away while the beetle's own hole still works, so the rest of the test
        // shows whether it can still be chosen.
        Pool.Despawn(removed);

        var beetle = hole.Get<BlackHoleControl>().enemyinhole[0];
        for (var change = 0; change < 10; change++)
        {
            // Even changes wait for the beetle to come out and odd ones for it to go in: five
            // round trips, with both ends at the hole that is left.
            arena.Game.Until(() => beetle.IsOn == (change % 2 == 0), seconds: 10);
            Assert.True(beetle.Position.DistanceTo(hole.Position) < 0.2f);
        }
    }

    [Fact]
    public void AReusedHoleThatHatchesStartsWhereTheEggWasAndKillsAtATouch()
    {
        var arena = new Arena(Arena.Group(0, Hole, Beetle));
        var hole = arena.Await<BlackHoleControl>();
        var heldBefore = hole.enemyinhole[0];
        Pool.Despawn(hole.Node);
        // Held enemies belong to their hole: returning the hole to the pool destroys them, so the
        // next life starts with new ones.
        Assert.True(heldBefore.IsDestroyed);

        var nest = new Vector2(1, 1);
        arena.Level.SpawnEnemyEgg(nest, [Hole, Beetle, -1, -1]);
        arena.Game.Wait(0.5f);
        // The component from the first life is read again, which shows that the object was reused.
        // The lower bound proves that it already moves, the upper that it set out from the nest
        // and not from its old place.
        Assert.InRange(hole.Position.DistanceTo(nest), 0.01f, 0.5f);
        // Assert.Single runs on each check, so the hole must hold the beetle alone; the two -1
        // entries add nothing.
        arena.Game.Until(() => Assert.Single(hole.enemyinhole).IsOn, seconds: 2);

        Arena.Ship.Position = hole.Position;
        Assert.Equal(100, arena.Loss(0.1f));
    }

    /// <summary>
    /// An egg may die low in the field: at the bottom of a hairpin, or after hopping down. What its hole lets out still
    /// lands above the ship's part, and the hole does not stay there.
    /// </summary>
    [Theory]
    [InlineData(-0.4f)]
    [InlineData(-3)]
    public void AHoleThatHatchesLowRisesBeforeAnythingLeapsOutOfIt(float nest)
    {
        const string egg = """<group path="0" start="0" gap="0"><egg type="17" a="16" b="0" c="0"/></group>""";
        for (var seed = 1; seed <= 3; seed++)
        {
            var arena = new Arena(egg, seed: seed, flights: Formation.Spot(0, nest).From(Approach.Top));
            Arena.Ship.isHurt = false;
            var shell = arena.Await<Enemy>();
            // The egg is shot only when its flight is done, so that it hatches at the height given
            // by the case.
            arena.Game.Until(() => shell.movedone, seconds: 10);
            shell.DecreaseHealth(shell.Health);
            var hole = arena.Await<BlackHoleControl>();
            var leaps = new Leaps([hole]);
            var lowFrames = 0;
            for (var frame = 0; frame < 40 * Time.FramesPerSecond; frame++)
            {
                arena.Game.Step();
                lowFrames += hole.Position.Y < Flight.ShipsPart ? 1 : 0;
                leaps.Watch();
            }

            Assert.True(leaps.Count >= 4, $"Seed {seed}: only {leaps.Count} leaps out of the hole.");
            Assert.True(
                leaps.Lowest > Flight.ShipsPart,
                $"Seed {seed}: out of a hole hatched at y = {nest} an enemy leapt to y = {leaps.Lowest}.");
            // The hole may start in the ship's part, but has to spend fewer than 120 of the 2400
            // frames there.
            Assert.True(lowFrames < 2 * Time.FramesPerSecond, $"Seed {seed}: the hole stayed {lowFrames} frames low.");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HeldEnemiesDoNotOutliveTheLevel(bool whileDiving)
    {
        var arena = new Arena(Arena.Group(0, Hole, Beetle) + Arena.Group(1, Beetle, Hole, Beetle), flights: Flights);
        Arena.Ship.isHurt = false;
        arena.Game.Step(10);
        var held = Scene.All<BlackHoleControl>().SelectMany(hole => hole.enemyinhole).ToList();
        // A crossing enemy is a child of its target and another has no parent, so the two cases
        // end the level with different ownership.
        arena.Game.Until(() => held[1].Parent is not null == whileDiving);

        Scene.Load(SceneNames.MainMenu);
        arena.Game.Wait(5);

        Assert.Empty(Scene.All<Enemy>());
        Assert.True(held[0].IsDestroyed);
    }

    /// <summary>Counts the enemies' leaps out of some holes, and how low each went in its first 1.5 s out.</summary>
    private sealed class Leaps(IEnumerable<BlackHoleControl> holes)
    {
        /// <summary>
        /// The value is the number of frames since the enemy leapt out, or -1 while it is inside or
        /// crossing.
        /// </summary>
        private readonly Dictionary<Node, int> outFor = holes.SelectMany(hole => hole.enemyinhole).ToDictionary(enemy => enemy, _ => -1);

        public int Count { get; private set; }
        public float Lowest { get; private set; } = float.MaxValue;

        /// <summary>Looks at every held enemy once a frame.</summary>
        public void Watch()
        {
            foreach (var enemy in outFor.Keys)
            {
                // Going from -1 to 0 marks the first frame out, so a leap is counted once. Only
                // values of existing keys are written, which current .NET allows while the keys
                // are enumerated; adding a key would throw.
                var frames = outFor[enemy] = enemy.IsOn && enemy.Parent is null ? outFor[enemy] + 1 : -1;
                Count += frames == 0 ? 1 : 0;
                // The window is frames 0 to 89. Later an enemy may go lower without being held
                // against the hole.
                if (frames is >= 0 and < (int)(1.5f * Time.FramesPerSecond))
                    Lowest = MathF.Min(Lowest, enemy.Position.Y);
            }
        }
    }
}
