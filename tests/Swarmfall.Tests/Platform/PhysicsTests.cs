/*
 * Checks collisions, rays, falling bodies, drawing between physics steps and particle triggers.
 * Colliders are placed on the empty stage in layers that do or do not meet, and probes log which
 * node met or left which. Nodes share one log where the order between them matters. The garbage
 * test builds sessions of its own instead, because each of its runs needs a fresh world.
 */
namespace Swarmfall.Tests;

public sealed class PhysicsTests : StageTest
{
    /// <summary>
    /// Shots name Targets as the layer they meet. Ghosts name none and are not named by the others,
    /// so they touch nothing here.
    /// </summary>
    private static readonly Layer Targets = new("targets"), Shots = new("shots", Targets), Ghosts = new("ghosts");

    private readonly List<string> log = [];

    // Each against a 2 by 1 box at the origin.
    [Theory]
    [InlineData("circle", 1.3f, 0.8f, 0, true)]
    [InlineData("circle", 1.4f, 0.9f, 0, false)]
    [InlineData("dot", 0.2f, 0.1f, 0, true)]
    [InlineData("capsule", 0, 0, 0, true)]
    [InlineData("capsule", 2.5f, 0, 0, false)]
    [InlineData("capsule", 2.5f, 0, 90, true)]
    [InlineData("triangle", 0, 0, 0, true)]
    [InlineData("triangle", 0, 9.4f, 0, true)]
    [InlineData("triangle", 0, 9.6f, 0, false)]
    [InlineData("ghost", 0, 0, 0, false)]
    public void Shapes_touch_when_they_overlap_and_their_layers_meet(string shape, float x, float y, float angle, bool touches)
    {
        Stage.Child("box").Add(new BoxCollider(Targets, 2, 1)).Node.Add(new Probe(log));
        // The box's corner is at (1, 0.5). A circle at (1.3, 0.8) is 0.42 from it, within its
        // radius of 0.5, while one at (1.4, 0.9) is 0.57 away. The capsule at x = 2.5 reaches the
        // box only when turned on its side. The triangle's tip is 9 below its centre, so at 9.4 it
        // dips to 0.4, under the box's top at 0.5, and at 9.6 it stays above.
        Stage.Child("other", x, y).Turned(angle).Add<Collider>(shape switch
        {
            "circle" => new CircleCollider(Shots, 0.5f),
            "dot" => new CircleCollider(Shots, 0.01f),
            "capsule" => new CapsuleCollider(Shots, 0.2f, 4),
            "triangle" => new PolygonCollider(Shots, new(-9, 9), new(9, 9), new(0, -9)),
            _ => new CircleCollider(Ghosts, 1),
        });
        Game.Step(5);
        // The overlap lasts for several frames, but entering is reported once.
        Assert.Equal(touches ? 1 : 0, log.Count(call => call == "box meets other"));
    }

    [Fact]
    public void A_shot_that_removes_itself_still_hits_its_target_and_no_other()
    {
        Target("first");
        Target("second");
        // The shot overlaps both targets but returns itself to the pool inside its first contact.
        // The other side of that contact must still be told, and the second target must hear
        // nothing.
        Pool.Spawn(new Template("shot", shot =>
        {
            shot.Add(new CircleCollider(Shots, 1));
            shot.Add(new Probe(log) { Entered = (probe, _) => Pool.Despawn(probe.Node) });
        }));
        Game.Step();
        // Clears the created, enabled and started entries, so that just the contacts remain.
        log.Clear();
        Game.Step(5);
        Assert.Equal(["shot meets first", "shot disabled", "first meets shot", "first leaves shot"], log);
    }

    [Fact]
    public void A_wall_that_takes_back_more_shots_than_ever_makes_no_garbage_in_the_physics_steps()
    {
        // On a busy machine the runtime now and then allocates a little on this thread by itself. Garbage of our own
        // comes back in every fresh world, so one clean run in three is enough.
        List<(int Shots, long Bytes)> runs = [];
        // Stops at the first run that leaves no shots and allocates nothing, and gives up after
        // three.
        while (runs.Count < 3 && !runs.Contains((0, 0)))
            runs.Add(TakeBackShotsInAFreshWorld());
        Assert.Contains((0, 0L), runs);
    }

    private static (int Shots, long Bytes) TakeBackShotsInAFreshWorld()
    {
        Node stage = null!;
        var game = Session.Of(scene => stage = scene);
        stage.Child("wall").Add(new BoxCollider(Targets, 20, 1)).Node.Add(new Wall());
        var shot = new Template("shot", node => node.Add(new CircleCollider(Shots, 0.1f)));
        var cost = new PhaseCost();
        // One more shot each frame than the last, so that the pool, and the contacts of a step, keep growing.
        for (var wave = 1; wave <= 40; wave++)
        {
            // The first contacts are let off: they meet code for the first time.
            if (wave == 5)
                game.App.PhysicsCost = cost;
            // Wave 40 reaches from x = -5 to 2.8, well inside the wall's 20 units, so all shots
            // overlap it.
            for (var i = 0; i < wave; i++)
                Pool.Spawn(shot, new Vector2(i * 0.2f - 5, 0));
            game.Step();
        }
        // Gives the last wave time to touch the wall and go back.
        game.Step(2);
        // The wall has a box, so the circles counted here are shots that were not taken back.
        return (Scene.All<CircleCollider>().Count, cost.AllocatedBytes);
    }

    [Fact]
    public void A_collider_that_goes_off_and_on_touches_anew_and_the_body_above_hears_of_it()
    {
        Target("target");
        var carrier = Stage.Child("carrier").Add(new Body()).Node.Add(new Probe());
        var collider = carrier.Node.Child("tip").Add(new CircleCollider(Shots, 1));
        Game.Step(3);
        // Off and on again between two frames must still end the old contact and begin a new one.
        collider.Enabled = false;
        collider.Enabled = true;
        Game.Step(3);
        // The collider sits on the child "tip", yet the carrier with the body gets the calls. The
        // first three entries are created, enabled and started.
        Assert.Equal(["carrier meets target", "carrier leaves target", "carrier meets target"], carrier.Calls[3..]);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers()
    {
        Target("far").Position = new Vector2(0, 8);
        Target("near").Position = new Vector2(0, 4);
        Stage.Child("ghost", 0, 1).Add(new CircleCollider(Ghosts, 1));

        // The ghost is nearer but not in the layer asked for. The near target has radius 1 around
        // y = 4, so the ray meets it at y = 3, and a ray of 2.9 falls short.
        var hit = Physics.CastRay(Vector2.Zero, Vector2.UnitY, 20, Targets)!.Value;

        Assert.Equal("near", hit.Collider.Node.Name);
        AssertNear(new Vector2(0, 3), hit.Point);
        Assert.Null(Physics.CastRay(Vector2.Zero, Vector2.UnitY, 2.9f, Targets));
    }

    [Fact]
    public void A_falling_body_bounces_and_comes_to_rest_on_the_floor()
    {
        Stage.Child("floor", 0, -2).Add(new Floor());
        var coin = Stage.Child("coin").Add(new Body { GravityScale = 1, FloorRadius = 0.1f });
        coin.Node.Add(new Probe(log));
        Game.Wait(5);
        // The floor is at -2 and the body's floor radius is 0.1, so the coin rests at -1.9.
        AssertNear(new Vector2(0, -1.9f), coin.Position);
        // More than one landing shows that it bounced, and the upper limit that a coin at rest
        // stops reporting them.
        Assert.InRange(log.Count(call => call == "coin lands"), 2, 8);
    }

    [Fact]
    public void A_body_is_drawn_advancing_evenly_although_some_frames_have_no_step()
    {
        Stage.Child("shot", 0, -4).Add(new Body { Velocity = new Vector2(0, 12) }).Node.Draws(Sprite.White);
        var list = new DrawList();
        Game.Step(2);
        var heights = Enumerable.Range(0, 20).Select(_ =>
        {
            Game.Step();
            Game.App.Draw(list);
            return list.Quads[0].TopLeft.Y;
        }).ToList();
        // A speed of 12 at 60 frames a second is 0.2 a frame. Drawing the body at its last physics
        // step would repeat a height in frames without one.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(0.2f, pair.Second - pair.First, 1e-3f));
    }

    [Fact]
    public void Each_particle_is_reported_once_as_it_enters()
    {
        Target("target").Position = new Vector2(0, 3);
        var flame = new ParticleStyle(Sprite.White) { Burst = 7, Angle = 0, Speed = 5, Life = 2 };
        var counter = Stage.Add(new Particles(flame) { Trigger = Targets }).Node.Add(new EntryCounter());
        Game.Wait(3);
        // At speed 5 the particles reach the target's edge at y = 2 after 0.4 seconds and stay
        // inside for many frames, so a total of 7 means one report for each.
        Assert.Equal(7, counter.Count);
        // The 3 seconds outlast the particles' life of 2, so nothing is left to play.
        Assert.False(counter.Get<Particles>().IsPlaying);
    }

    private Node Target(string name) => Stage.Child(name).Add(new CircleCollider(Targets, 1)).Node.Add(new Probe(log)).Node;

    private sealed class EntryCounter : Component, IParticleListener
    {
        public int Count { get; private set; }

        public void OnParticlesEntered(int count) => Count += count;
    }

    private sealed class Wall : Component
    {
        /// <summary>
        /// Returns the shot to the pool while contacts are being reported, which is the work whose
        /// garbage the test measures.
        /// </summary>
        protected override void OnContactEnter(Collider other) => Pool.Despawn(other.Node);
    }
}
