/*
 * Checks movement over time: paths, routes, tweens and animator clips. Most tests start a motion
 * on a node of the empty stage, let the session run for a set time and compare the pose with one
 * worked out by hand. The route test needs no frames, since it samples the curve directly.
 */
namespace Swarmfall.Tests;

public sealed class MotionTests : StageTest
{
    [Fact]
    public void A_path_starts_where_the_object_is_and_is_eased_by_distance_with_the_head_leading()
    {
        var wasp = Stage.Child("wasp");
        wasp.Head = Vector2.UnitX;
        // The path runs from (0, 0) over (1, 0) to (1, 3), so it is 4 long. Halfway through the 2
        // seconds the node has gone 2: one along x and one up, to (1, 1). It is then heading up,
        // and a head along x needs a turn of 90 degrees for that.
        wasp.Follow([new(1, 0), new(1, 3)], 2).Facing(-Vector2.UnitX).Eased(Easing.Linear);
        Game.Wait(1);
        AssertNear(new Vector2(1, 1), wasp.Position);
        Assert.Equal(90, wasp.Rotation, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_path_of_no_length_still_takes_its_time_and_completes(int points)
    {
        var isDone = false;
        Stage.Follow(new Vector2[points], 1, PathShape.Curve).Facing(Vector2.UnitX).Delayed(0.5f).OnComplete(() => isDone = true);
        // Half a second of delay and one second of path make 90 frames at 60 a second, even with
        // no points at all.
        Assert.Equal(90, Game.Until(() => isDone));
        Assert.Equal(Vector2.Zero, Stage.Position);
    }

    [Fact]
    public void A_closed_curve_passes_through_its_points_at_an_even_speed()
    {
        Vector2[] corners = [new(0, 0), new(4, 0), new(4, 1), new(0, 2)];
        var route = new Route(corners, PathShape.ClosedCurve);
        var points = Enumerable.Range(0, 201).Select(i => route.At(i / 200f).Point).ToList();

        Assert.All(corners, corner => Assert.Contains(points, point => point.DistanceTo(corner) < 0.04f));
        // The 201 samples leave 200 gaps. A gap times 200 over the length is 1 at a perfectly even
        // speed, so 20 percent either way is allowed.
        Assert.All(points.Zip(points.Skip(1)), pair => Assert.InRange(pair.First.DistanceTo(pair.Second) * 200 / route.Length, 0.8f, 1.2f));
        AssertNear(points[0], points[^1]);
    }

    [Fact]
    public void Tweens_loop_outlive_switching_off_and_end_uncompleted_when_killed_or_destroyed()
    {
        var (hidden, killed, destroyed) = (Stage.Child("hidden"), Stage.Child("killed"), Stage.Child("destroyed"));
        List<Node> completed = [];
        // Two loops there and back end where they began, after 2 seconds. At 1 second the nodes
        // are at (1, 1), where the killed one stays.
        foreach (var node in Stage.Children)
            node.MoveTo(Vector2.One, 1).Looped(2, LoopType.BackAndForth).OnComplete(() => completed.Add(node));
        hidden.Hide();
        Game.Wait(1);
        killed.KillTweens();
        destroyed.Destroy();
        Game.Wait(1);

        Assert.Equal([hidden], completed);
        Assert.Equal((Vector2.Zero, Vector2.One), (hidden.Position, killed.Position));
    }

    [Fact]
    public void Clips_pose_fire_each_event_once_a_pass_and_follow_their_exits()
    {
        List<string> events = [];
        var animator = new Animator();
        animator.State("idle", 0.5f).Loop().Default().Event(0, () => events.Add("beat")).When("start", true, "strike");
        animator.State("strike", 1).X(Stage, [0, 2, 0]).Event(1, () => events.Add("hit")).Then("rest");
        animator.State("rest", 1);
        Stage.Add(animator);

        Game.Wait(1.2f);
        animator.SetBool("start", true);
        Game.Wait(0.25f);
        // Playing the state that is already running must not restart it: x reaches its peak of 2
        // only if both quarter seconds count.
        animator.Play("strike");
        Game.Wait(0.25f);
        Assert.Equal(2, Stage.Position.X, 0.01f);

        Game.Wait(2);
        // The idle clip lasts half a second, so 1.2 seconds hold the beats at 0, 0.5 and 1.
        Assert.Equal(["beat", "beat", "beat", "hit"], events);
        Assert.Equal(("rest", 1f), (animator.Current!.Name, animator.Progress));
    }
}
