/*
 * Checks the life of nodes and components: the order of their handlers, faults in handlers,
 * pooling, scene changes, world rotation and state kept per session. Probes write handler calls to
 * a list or run a callback inside them, and the tests compare the result after stepping the
 * session. Pool tests tell instances apart by reference, so the order in which they spawn and
 * despawn nodes matters.
 */
namespace Swarmfall.Tests;

public sealed class ObjectTests : StageTest
{
    [Fact]
    public void A_subtree_is_created_then_enabled_children_first_and_then_started()
    {
        List<string> log = [];
        var top = Stage.Child("top", on: false);
        top.Add(new Probe(log));
        // While "a" is being created, "b" must already be findable, although its own handler has
        // not run yet.
        top.Child("a").Add(new Probe(log) { Created = _ => Assert.NotNull(Scene.Find("b")) });
        top.Child("b").Add(new Probe(log));
        // This child is itself switched off, so showing its parent must not bring any of its calls
        // into the log.
        top.Child("off", on: false).Add(new Probe(log));
        Assert.Empty(log);

        top.Show();
        Game.Step();

        Assert.Equal(
            ["a created", "b created", "top created", "a enabled", "b enabled", "top enabled", "a started", "b started", "top started"],
            log);
    }

    [Fact]
    public void An_exception_ends_its_handler_only_and_is_logged_with_the_objects_name()
    {
        Stage.Child("broken").Add(new Probe { EachFrame = () => throw new FormatException() });
        var sound = Stage.Child("sound").Add(new Probe());

        // Step throws once a handler has failed, with the handler's exception inside. The probe on
        // "sound" must still have had its frame by then.
        var fault = Assert.Throws<InvalidOperationException>(() => Game.Step());

        Assert.IsType<FormatException>(fault.InnerException);
        Assert.Contains("scene/broken", Assert.Single(Game.Host.Errors));
        Assert.Equal(1, sound.Frames);
    }

    [Fact]
    public void The_pool_reuses_only_returned_instances_placed_and_at_rest()
    {
        var template = new Template("shot", node => node.Add(new Body()));
        var hidden = Pool.Spawn(template);
        hidden.Hide();
        var returned = Pool.Spawn(template);
        returned.Get<Body>().Velocity = Vector2.One;
        returned.SetParent(Stage.Child("carrier", 3, 3));
        Pool.Despawn(returned);
        // The second return must do nothing. If it put the node into the pool twice, the last
        // spawn below would hand out the node that is already in use.
        Pool.Despawn(returned);

        var reused = Pool.Spawn(template, new Vector2(1, 2), 90);

        Assert.NotSame(hidden, returned);
        Assert.Same(returned, reused);
        // The node went back with a parent and a velocity, and must come out with neither.
        Assert.Equal((null, new Vector2(1, 2), 90f, Vector2.Zero), (reused.Parent, reused.Position, reused.Rotation, reused.Get<Body>().Velocity));
        Assert.NotSame(reused, Pool.Spawn(template));
    }

    [Fact]
    public void A_scene_change_pools_what_is_kept_destroys_the_rest_and_resets_the_templates()
    {
        var kept = new Template("kept", node => node.Add(new Probe { Created = probe => probe.Node.KeepAcrossScenes() }));
        var plain = new Template("plain", node => node.Add(new Body()));
        // Three fates: "flying" is pooled because it was spawned from the pool and is kept, "held"
        // is destroyed because it was instantiated without the pool, and "idle" is destroyed
        // although it lay in the pool.
        var (flying, held, idle) = (Pool.Spawn(kept), kept.Instantiate(), Pool.Spawn(plain));
        Pool.Despawn(idle);
        // This changes the template itself, which would affect later spawns if the scene change
        // did not reset it.
        plain.Get<Body>().GravityScale = 9;

        Scene.Load("scene");
        Game.Step();

        Assert.False(flying.IsOn);
        Assert.True(held.IsDestroyed && idle.IsDestroyed);
        Assert.Same(flying, Pool.Spawn(kept));
        Assert.True(Pool.Spawn(plain).IsOn);
        Assert.Equal(0, plain.Get<Body>().GravityScale);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(2, -2)]
    public void World_rotation_agrees_with_the_matrix_under_mirrored_parents(float scaleX, float scaleY)
    {
        var muzzle = Stage.Child("body", 1, 1).Turned(30).Scaled(scaleX, scaleY).Child("arm", 1).Turned(50).Child("muzzle");
        muzzle.Rotation = 100;

        // Up lies 90 degrees on from the rotation, so a world rotation of 100 gives the direction
        // 190, whatever the parents' turns and mirroring.
        AssertNear(Geometry.Direction(190), muzzle.Up);
        AssertNear(muzzle.Up, (muzzle.ToWorld(Vector2.UnitY) - muzzle.Position).Unit());
    }

    [Fact]
    public void Runs_share_no_state()
    {
        var count = new PerRun<int>(() => 7);
        count.Value++;
        // A second session becomes the current one and sees the initial 7. Stepping the first
        // makes it current again, with its own 8.
        Session.Of(_ => { });
        Assert.Equal(7, count.Value);
        Game.Step();
        Assert.Equal(8, count.Value);
    }
}
