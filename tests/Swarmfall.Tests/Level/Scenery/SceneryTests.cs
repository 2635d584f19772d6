/*
 * Runs each self-moving component on a small scene of its own and compares positions, angles or
 * event order with values worked out from its settings. Start creates the moving node, lets the
 * test attach components to it and takes the first step. Until returns the number of frames it
 * took, at 60 to the second, so durations are checked as frame counts.
 */
namespace Swarmfall.Tests;

/// <summary>The components with which scenery and parts of creatures move by themselves.</summary>
public class SceneryTests
{
    /// <summary>
    /// Start assigns this before it calls the build action, so helpers that run inside that action,
    /// such as Claw, can already use it.
    /// </summary>
    private Node node = null!;

    [Fact]
    public void HalfTurnsKeepTheirDirectionAndPauseBetween()
    {
        var game = Start(it => it.Turned(170).Add(
            new SpecialOrbit { rotateidle = true, movestraight = true, rotateSpeed = 3, rotateTimeIdle = 1 }));

        // From 170, a half turn passes 260, which reads as -100, and rests at 350, which reads as
        // -10. The next passes 80 and rests at 170. A turn that went back would meet 80 first.
        foreach (var (halfway, rest) in new[] { (-100, -10), (80, 170), (-100, -10) })
        {
            game.Until(() => Math.Abs(node.Rotation - halfway) < 0.01f, seconds: 0.6f);
            game.Until(() => Math.Abs(node.Rotation - rest) < 0.01f, seconds: 0.6f);
            // The rest lasts 60 to 62 frames, which is the one second of rotateTimeIdle.
            Assert.InRange(game.Until(() => Math.Abs(node.Rotation - rest) > 1), 60, 62);
        }
    }

    [Theory]
    [InlineData(-2, 1.5f + 0.95f)]
    [InlineData(0, 1.5f)]
    public void AStraightMoveEndsAtItsDestinationsHeight(float height, float seconds)
    {
        var game = Start(it => it.Add(new SpecialOrbit
        {
            movestraight = true,
            speedMove = 2,
            delayTime = 1.5f,
            destination = it.Parent!.Child("end", height == 0 ? 9 : 0, height),
        }));

        // Two units at speed 2 take about a second after the delay, so 2.45 seconds gives 147
        // frames. With equal heights the move ends with the delay, after 90 frames, although the
        // destination lies 9 units to the side.
        Assert.Equal(seconds * 60, game.Until(() => node.IsDestroyed), tolerance: 2f);
    }

    [Fact]
    public void LoopsComeRoundAndRestWhileSwitchedOff()
    {
        Node item = null!;
        var game = Start(it =>
        {
            it.Add(new MovingLoop { timeMove = 2, orbitLoop = [new(1, 0), new(0, 0)] });
            item = it.Parent!.Child("item", 1, 0);
            var points = Enumerable.Range(0, 6).Select(i => Geometry.Direction(60 * i));
            item.Add(new PathItem { listpoint = [.. points.Select(at => it.Parent.Child("point", at.X, at.Y))] });
        }, y: 3);

        // One round takes 2 seconds, so after 3 the node is half way through its second, at its
        // far point. The item has reached the point opposite its start.
        game.Wait(3);
        Assert.True(node.Position.DistanceTo(new Vector2(1, 3)) < 0.06f);
        Assert.True(item.Position.DistanceTo(new Vector2(-1, 0)) < 0.12f);

        node.Hide();
        item.Hide();
        var places = (node.Position, item.Position);
        game.Wait(0.5f);
        Assert.Equal(places, (node.Position, item.Position));
    }

    [Fact]
    public void AParallaxPieceSinksAtOneUnitASecondAndThenFliesItsPath()
    {
        var game = Start(it =>
        {
            it.Add(new parallaxBackground());
            it.Add(new ScenePath { Waypoints = [new(0, -12)], Duration = 4 });
        }, y: 3);

        // Sinking from 3 for 15 seconds leads to -12, so a height above 11 shows that the piece
        // has been moved to the top. The path's 12 units down then bring it to 0.
        Assert.Equal(15.1f * 60, game.Until(() => node.Position.Y > 11), tolerance: 2f);
        game.Wait(6 + 3);
        Assert.Equal(0, node.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void LightningSwingsMostInTheMiddleAndKeepsItsEnds()
    {
        var line = new Line(Sprite.White, 0.1f);
        var game = Start(it => it.Add(new ThunderConnectEnemy
        {
            _lineRenderer = it.Add(line),
            listPoint = [it.Child("0"), it.Child("1", 2.5f), it.Child("2", 5), it.Child("3", 12)],
            Amplitude = 2,
            timeAmplitude = 4,
        }));

        // This is about a quarter of the four-second swing, when the middle point stands at the
        // full amplitude of 2 and both ends remain at 0.
        game.Wait(1.05f);
        Assert.Equal([0, 1, 2, -0.8f, 0], line.Points.Select(point => point.Y), (a, b) => Math.Abs(a - b) < 0.08f);
    }

    [Fact]
    public void EveryClawTwitchesOnceARoundOneGroupAfterTheOther()
    {
        var twitched = new List<int>();
        var game = Start(it => it.Add(new CrawControl { ListCraw = [.. Enumerable.Range(0, 6).Select(Claw)] }));

        game.Until(() => twitched.Count == 6 * 8, seconds: 60);
        // Each round of six is split into its first and last three and sorted: claws 0 to 2 must
        // come before 3 to 5, but their order within a group is free.
        Assert.All(twitched.Chunk(6), round =>
            Assert.Equal([0, 1, 2, 3, 4, 5], [.. round[..3].Order(), .. round[3..].Order()]));

        Node Claw(int index)
        {
            var claw = node.Child("claw");
            claw.Add(new Animator()).State("default", 0.2f).Event(0, () => twitched.Add(index));
            return claw;
        }
    }

    private Session Start(Action<Node> build, float y = 0)
    {
        var game = Session.Of(scene => build(node = scene.Child("it", 0, y)));
        // This step is not part of any measured time, since counting starts with the test's own
        // Until or Wait.
        game.Step();
        return game;
    }
}
