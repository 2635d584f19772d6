/*
 * Lets the autopilot fly a dummy ship among bare colliders and checks where it goes and what it
 * touches. The constructor builds the scene; each test then puts shots, a beam, a pick-up or
 * targets in it and runs the session. Control passes through the pointer: the autopilot holds a
 * finger down, the Dummy follows it, and the autopilot reads the ship's position back through the
 * callback.
 */
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

public sealed class AutopilotTests
{
    /// <summary>
    /// Made before the constructor body runs, which adds it to the scene. xUnit creates the class
    /// anew for each case, so contacts don't carry over.
    /// </summary>
    private readonly Dummy ship = new();
    private readonly Session game;

    public AutopilotTests() => game = Session.Of(scene =>
    {
        PlayField.AddCamera(scene);
        scene.Canvas("CanvasToTouch", 0).Add(new TouchArea(View.CanvasSize));
        var body = scene.Child("Ship", 0, -3);
        body.Add(new CapsuleCollider(Layers.Ship, 0.3f, 0.45f));
        body.Add(ship);
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void ItDodgesAimedShotsThatOnlyTweensMove(bool asPerson, int mostHits)
    {
        Autopilot.TakeOver(game, asPerson ? Skill.Person : Skill.Machine, () => ship.Position);

        for (var shot = 0; shot < 100; shot++)
        {
            // The remainder runs through 0, 2, 4, 1, 3, so the shots start at x = -2, 0, 2, -1, 1
            // and over again.
            var from = new Vector2(shot * 7 % 5 - 2, 5);
            var bullet = Put(new CircleCollider(Layers.Hostile, 0.12f), from);
            // Aims at where the ship is now and flies on past it, 15 units in 3 s. From y = 5 to a
            // ship at -3 takes about 1.6 s, so several shots are in the air at once.
            bullet.MoveTo(from + (ship.Position - from).Unit() * 15, 3).OnComplete(bullet.Destroy);
            game.Wait(0.25f);
        }

        Assert.InRange(ship.Touched.Count, 0, mostHits);
    }

    [Fact]
    public void ItGivesWayToASweepingBeam()
    {
        // The offset hangs the beam from its node, so it turns about its upper end. Going from -30
        // to 10 degrees, it passes straight down, across the ship's starting place.
        var beam = Put(new BoxCollider(Layers.Hostile, 0.3f, 10) { Offset = new Vector2(0, -5) }, new Vector2(0, 4));
        beam.Rotation = -30;
        beam.RotateBy(40, seconds: 2);
        Autopilot.TakeOver(game, Skill.Person, () => ship.Position);

        game.Wait(2);

        Assert.Empty(ship.Touched);
    }

    [Fact]
    public void ItFetchesAPickUpAndThenTriesEachTargetInTurn()
    {
        var pickUp = Put(new CircleCollider(Layers.Loot, 0.2f), new Vector2(-2, -1)).Tagged(Tags.item);
        Put(new CircleCollider(Layers.Target, 0.3f), new Vector2(-1, 3));
        Put(new CircleCollider(Layers.Target, 0.3f), new Vector2(2, 3));
        Autopilot.TakeOver(game, Skill.Person, () => ship.Position);

        game.Until(() => ship.Touched.Contains(pickUp), seconds: 2);
        // The Dummy only notes contacts, so the test has to remove the pick-up itself.
        pickUp.Destroy();
        game.Until(() => MathF.Abs(ship.Position.X + 1) < 0.05f, seconds: 2);
        game.Until(() => MathF.Abs(ship.Position.X - 2) < 0.05f, seconds: 10);
    }

    // Some guns fan out with no shot straight ahead, so a target that outlasts its spell under the ship
    // is tried from either side, further out each time.
    [Fact]
    public void ItShootsAtALoneTargetThatOutlastsItFromEitherSide()
    {
        Put(new CircleCollider(Layers.Target, 0.3f), new Vector2(0.5f, 3));
        Autopilot.TakeOver(game, Skill.Machine, () => ship.Position);

        // The steps are 0.45 to either side of the target at 0.5, then 0.9, with the right side
        // first.
        foreach (var x in new[] { 0.5f, 0.95f, 0.05f, 1.4f, -0.4f })
            game.Until(() => MathF.Abs(ship.Position.X - x) < 0.05f, seconds: 6);
    }

    private static Node Put(Collider collider, Vector2 position) => Scene.Add("Thing", thing =>
    {
        thing.Position = position;
        thing.Add(collider);
    });

    /// <summary>A ship that only follows the finger and notes what it touches.</summary>
    private sealed class Dummy : Component
    {
        public List<Node> Touched { get; } = [];

        protected override void OnFrame()
        {
            if (Input.PointerHeld)
                Position = Input.PointerPosition + new Vector2(0, 0.75f);
        }

        protected override void OnContactEnter(Collider other) => Touched.Add(other.Node);
    }
}
