/*
 * Puts the laser pair and the asteroids into an arena and checks what they cost the ship, how they
 * break and how they leave. The pair is launched through the level's own spawn routine, so that
 * the level's enemy count includes it, while single rocks come straight from the pool and showers
 * from a scene component. Costs are read from the ship's health, directly or through Arena.Loss.
 * Pooled objects are used a second time to show that damage from one life does not reach the next.
 */
namespace Swarmfall.Tests;

/// <summary>The twin bunker with its laser, and asteroids.</summary>
public class HazardTests
{
    /// <summary>
    /// The laser charges on a three-frame cycle, so starting 0, 1 or 2 frames later tries the touch
    /// at each point of it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ALaserCostsTenAndThenFiveOnEveryThirdFrameUntilTheShipLeaves(int framesLater)
    {
        var arena = new Arena();
        var pair = LaunchTwinBunker(arena);
        // With its routines stopped the pair stays where it is put, and the laser keeps lying
        // across the ship.
        pair.StopRoutines();
        pair.Position = Vector2.Zero;
        arena.Game.Step(framesLater);

        Arena.Ship.Position = Vector2.Zero;
        arena.Game.Until(() => Arena.Ship.health < 100);
        // The first touch costs 10, and a tick of 5 may fall in the same frame.
        Assert.InRange(Arena.Ship.health, 85, 90);
        // Half a second is 30 frames, so ten ticks of 5, wherever in the cycle the count begins.
        Assert.Equal(50, arena.Loss(0.5f));

        Arena.Ship.Position = Arena.Corner;
        arena.Game.Step(2);
        Assert.Equal(0, arena.Loss(0.5f));
    }

    [Fact]
    public void KillingOneTwinBreaksTheLaserAndAReusedPairIsWhole()
    {
        var arena = new Arena();
        Arena.Ship.Position = new Vector2(0, -3);
        for (var life = 0; life < 2; life++)
        {
            var pair = LaunchTwinBunker(arena);
            var (left, right, counted) = (pair.Node.Children[0], pair.Node.Children[1], arena.Level.totalenemyonrwave);
            arena.Game.Wait(2);

            // Together the two shots deal 300. The twin must outlive the first 299, and both tags
            // have to count.
            foreach (var (tag, damage) in new[] { (Tags.bullet_sin_player, 299), (Tags.bullet_player, 1) })
            {
                Assert.True(left.IsOn && pair.colliderLaser.Enabled);
                var shot = Arena.Shot(tag, damage, left.Position);
                arena.Game.Step(2);
                // The shot is removed so that it cannot strike again and blur the sum.
                shot.Destroy();
            }
            Assert.Equal((false, true, false), (left.IsOn, right.IsOn, pair.lineLaser.Enabled));
            // One twin's death takes one from the level's count, although the other twin flies on.
            Assert.Equal(counted - 1, arena.Level.totalenemyonrwave);

            arena.Game.Until(() => !pair.Node.IsOn, seconds: 4);
            Assert.Equal(-6, pair.Position.Y, 0.05f);
            // The pair has sunk past the ship at y = -3, so full health shows that the broken
            // laser charged nothing.
            Assert.Equal(100, Arena.Ship.health);
        }
    }

    [Fact]
    public void AnAsteroidTakesTenHitsWhateverTheirDamageAndCostsTwentyOnce()
    {
        var arena = new Arena();
        var rock = Pool.Spawn(Asteroids.Kinds[0], new Vector2(0, 4));
        // Ten shots of 500 are needed for 100 health, so a hit takes 10 whatever damage it
        // carries.
        for (var hit = 0; hit < 10; hit++)
        {
            Assert.True(rock.IsOn);
            Arena.Shot(Tags.bullet_ice_player, 500, rock.Position);
            arena.Game.Step(3);
        }
        Assert.False(rock.IsOn);

        // The same object comes back one unit above the ship and must have its full health again.
        Assert.Same(rock, Pool.Spawn(Asteroids.Kinds[0], Arena.Corner + Vector2.UnitY));
        Assert.Equal(100, rock.Get<Done_DestroyByContact>().Health);
        Assert.Equal(20, arena.Loss(0.3f));
        Assert.False(rock.IsOn);
    }

    /// <summary>
    /// The ship also feels a rock's solid body, apart from the face that shots and the ship's own handler meet. Here
    /// the face is off and the body carries the tag, as a scene may choose: the touch then costs 20 through the body.
    /// </summary>
    [Fact]
    public void TheShipFeelsAnAsteroidsSolidBodyAndATaggedOneCostsTwenty()
    {
        var arena = new Arena();
        var rock = Pool.Spawn(Asteroids.Kinds[0], Arena.Corner + 1.5f * Vector2.UnitY);
        var face = rock.Children.Single(child => child.Tag == Tags.asteriod);
        face.Get<AsteroidDetect2D>().Enabled = face.Get<Collider>().Enabled = false;
        rock.Tag = Tags.asteriod;

        Assert.Equal(20, arena.Loss(1));
        // A touch through the body charges the ship but leaves the rock whole, unlike a touch
        // through the face.
        Assert.True(rock.IsOn);
    }

    /// <summary>
    /// In play both the face and the body meet the ship, whichever way a rock comes at it, and the touch costs 20 in
    /// all: the face is charged and breaks the rock, the body is felt and charges nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, 0)]
    [InlineData(0.35f, 1.5f, 0)]
    [InlineData(1.5f, 0.2f, -90)]
    [InlineData(0.3f, -0.6f, 200)]
    public void AnAsteroidThatTheShipFeelsStillCostsTwentyInAll(float x, float y, float rotation)
    {
        var arena = new Arena();
        var detector = Arena.Ship.Node.FindBelow<DetectPhysical3D>()!;
        Assert.Same(Arena.Ship.Node, detector.Node.Parent);
        var felt = detector.Node.Add(new Feel());
        var rock = Pool.Spawn(Asteroids.Kinds[1], Arena.Corner + new Vector2(x, y), rotation);

        Assert.Equal(20, arena.Loss(1.2f));
        Assert.False(rock.IsOn);
        // The list must hold one entry, the rock's root node: its body is felt once, and its face
        // child is not reported.
        Assert.Equal([rock], felt.Touched);
    }

    [Fact]
    public void AShowersRocksCrossTheWholeViewEachAtTheSpeedOfItsLife()
    {
        var arena = new Arena();
        // Far to the side, the ship meets no rock and cuts no fall short.
        Arena.Ship.Position = new Vector2(20, 0);
        Scene.Add("hazards", Asteroids.Shower(wave: 1, count: 12, start: 0) + Asteroids.Shower(wave: 2, count: 5));

        // A pooled rock may fall more than once, so its life number is part of the key and each
        // fall is kept apart.
        var lowest = new Dictionary<(Node, int), float>();
        for (var frame = 0; frame < 20 * Time.FramesPerSecond; frame++, arena.Game.Step())
        {
            foreach (var rock in Scene.All<Done_Mover>())
            {
                // Each frame overwrites the last, and as rocks fall, what remains is the height at
                // which the rock left.
                lowest[(rock.Node, rock.Node.Life)] = rock.Position.Y;
                // The mover's speed is negative for downward flight, so its sign is turned to
                // compare it with a length.
                Assert.Equal(-rock.speed, rock.Get<Body>().Velocity.Length(), 0.001f);
            }
        }

        // Only the 12 rocks of wave 1 may appear; the 5 of wave 2 have to wait.
        Assert.Equal(12, lowest.Count);
        Assert.All(lowest.Values, y => Assert.InRange(y, -5.6f, -5));
    }

    private static TwinBunkerController LaunchTwinBunker(Arena arena)
    {
        var group = new OrbitData { orbitclass = Scene.Find<OrBit>()!, ChickenType = { 0 } };
        arena.Level.Run(arena.Level.SpawnSpecialEnemy(group));
        return arena.Await<TwinBunkerController>();
    }

    /// <summary>Hears what the collider of its object meets.</summary>
    private sealed class Feel : Component
    {
        public List<Node> Touched { get; } = [];

        protected override void OnContactEnter(Collider other) => Touched.Add(other.Node);
    }
}
