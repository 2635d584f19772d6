/*
 * Checks waits, delayed calls, routines, paces and physics by running a Probe for a counted number
 * of frames, 60 to a second. Callbacks and the Ticks routine write into one shared list, so each
 * test compares that list with the exact frames expected.
 */
namespace Swarmfall.Tests;

public sealed class TimingTests : StageTest
{
    /// <summary>
    /// Holds frame numbers; negative entries mark callbacks, so that a -1 or -2 shows which one
    /// ran.
    /// </summary>
    private readonly List<int> frames = [];

    /// <summary>
    /// At 60 frames a second, 0.05 s lasts 3 frames, and 1 s at half speed lasts 120. A wait of
    /// zero still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.05f, 1, 3)]
    [InlineData(1, 1, 60)]
    [InlineData(1, 0.5f, 120)]
    public void Waits_and_delayed_calls_last_their_game_time(float seconds, float scale, int expected)
    {
        Time.Scale = scale;
        var probe = Stage.Add(new Probe());
        probe.Run(Ticks(Wait.Seconds(seconds), 1));
        probe.After(seconds, () => frames.Add(Time.FrameCount));
        Game.Step(200);
        Assert.Equal([expected, expected], frames);
    }

    [Fact]
    public void A_rhythm_does_not_drift_even_through_awaited_routines()
    {
        var probe = Stage.Add(new Probe());
        probe.Run(Volleys());
        Game.Wait(10);
        // The hundredth tick is due after 100 × 0.061 s = 6.1 s, which is frame 366. Rounding each
        // wait up to 4 whole frames would give 400.
        Assert.Equal(366, frames[99]);

        IEnumerator<Wait> Volleys()
        {
            while (true)
                yield return probe.Run(Ticks(Wait.Seconds(0.061f), 2));
        }
    }

    [Fact]
    public void Switching_off_ends_routines_but_not_delayed_calls_and_destruction_ends_those()
    {
        var (hidden, destroyed) = (Stage.Child("a").Add(new Probe()), Stage.Child("b").Add(new Probe()));
        hidden.Run(Ticks(Wait.Frame, 9));
        hidden.Node.Hide();
        hidden.Run(Ticks(Wait.Frame, 9));
        // A delayed call is accepted on a hidden node and still runs. Showing the node again
        // doesn't bring back the routines, or their frame numbers would be in the list.
        hidden.After(0.05f, () => frames.Add(-1));
        hidden.Node.Show();
        destroyed.After(0.05f, () => frames.Add(-2));
        destroyed.Node.Destroy();
        Game.Step(9);
        Assert.Equal([-1], frames);
    }

    [Fact]
    public void Stopping_spares_the_awaited_routine_and_those_started_afterwards()
    {
        var probe = Stage.Add(new Probe());
        probe.Run(Outer()).Stop();
        Game.Step(2);
        // Only the outer routine was stopped: the inner one still ticks in frame 1, but the -1
        // after it is not reached.
        Assert.Equal([1], frames);

        probe.Run(StopsAll());
        Game.Step(2);
        Assert.Equal([1, 3], frames);

        IEnumerator<Wait> Outer()
        {
            yield return probe.Run(Ticks(Wait.Frame, 1));
            frames.Add(-1);
        }

        IEnumerator<Wait> StopsAll()
        {
            // Ends the calling routine too, at its next yield, so -2 is not added. The Ticks
            // started after this call survives and records frame 3.
            probe.StopRoutines();
            probe.Run(Ticks(Wait.Frame, 1));
            yield return Wait.Frame;
            frames.Add(-2);
        }
    }

    [Fact]
    public void A_pause_stills_the_field_and_a_hold_the_menus_too()
    {
        var (field, menu, overlay) = (At(Pace.Game), At(Pace.RealTime), At(Pace.Overlay));
        field.Run(Ticks(Wait.RealSeconds(0.05f), 1));
        field.Node.MoveTo(Vector2.One, 0.01f);
        field.Node.Add(new Body { Velocity = Vector2.One });

        Time.Scale = 0;
        Game.Step(10);
        Time.Held = true;
        Game.Step(10);

        // A time scale of 0 stops the field alone, for 10 frames; the hold then stops the menu as
        // well, for 10 more.
        Assert.Equal((0, 10, 20), (field.Frames, menu.Frames, overlay.Frames));
        Assert.Contains("Game started", field.Calls);
        Assert.Equal(Vector2.Zero, field.Position);
        (Time.Scale, Time.Held) = (0.1f, false);
        Game.Step(10);
        // The wait had not advanced in the 20 frames of pause and hold, so its 3 frames end at 23.
        // Counted in game time at a tenth of the speed, it would take 30 frames and miss these ten
        // steps.
        Assert.Equal([23], frames);

        Probe At(Pace pace)
        {
            var node = Stage.Child(pace.ToString());
            node.Pace = pace;
            return node.Add(new Probe());
        }
    }

    [Fact]
    public void Physics_keeps_its_fifty_steps_a_second_when_the_step_shrinks_with_the_time_scale()
    {
        var probe = Stage.Add(new Probe());
        Game.Step(61);
        TimeManager.SetSpeed(0.05f);
        Game.Step(59);
        // 61 + 59 frames make 2 s of real time, hence 100 steps at fifty a second.
        Assert.Equal(100, probe.Steps);
    }

    private IEnumerator<Wait> Ticks(Wait wait, int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }
    }
}
