/*
 * Checks how enemies move: entry to a seat, follow-up moves, endless moves such as wandering,
 * wheels and circuits, and flights that leave the field. A test composes a Flight, starts it
 * through Waves, waits for the enemies to settle and compares their places with worked-out points.
 * BoardFirings reaching 1 often serves as the starting signal, so the indexes into a Trace count
 * frames from there at 60 a second.
 */
using static Swarmfall.Tests.Waves;

namespace Swarmfall.Tests;

public sealed class FlightTests
{
    /// <summary>
    /// Seats are filled from the end of the entry path, so the last point belongs to the enemy with
    /// indexSpawn 0 and the one before it to the next.
    /// </summary>
    private static readonly Vector2 LastSeat = Row.Entry.Points[^1];

    [Fact]
    public void Every_kind_flies_head_first_to_its_own_seat_and_rests_facing_down()
    {
        // Chunks of six keep each group within the row. After one second the enemies are still
        // coming in from the left, and after three they must be in their seats.
        foreach (var kinds in new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 13, 14, 15, 23 }.Chunk(6))
        {
            var waves = new Waves().Fly(Row, kinds);
            waves.Game.Wait(1);
            Assert.All(Enemies, enemy => AssertNear(Vector2.UnitX, Heading(enemy)));
            waves.Game.Wait(2);
            Assert.All(Enemies, enemy => AssertNear(-Vector2.UnitY, Heading(enemy)));
            Assert.All(Enemies, enemy => AssertNear(Row.Entry.Points[^(1 + enemy.indexSpawn)], enemy.Position));
        }
    }

    [Fact]
    public void Follow_up_paths_are_chained_and_the_last_two_skip_their_delays()
    {
        var step = Move.Shift(-0.5f, -1, seconds: 1).After(1);
        var absolute = new Leg([new(9, 9), new(-1, 2)], 1).After(1);
        var waves = new Waves().Fly(Row.Then(step, step, absolute, step, step), Beetle);
        waves.Game.Until(() => waves.BoardFirings == 1);

        var places = waves.Trace(Enemies[0], 10);
        // Two follow-ups of one second's delay and one second's move take 4 seconds, so at 4.5 the
        // enemy waits before the third, two steps from its seat.
        AssertNear(LastSeat + new Vector2(-1, -2), places[4 * 60 + 30]);
        // The third follow-up ends at (-1, 2) after 6 seconds. The last two steps go on without
        // delay and reach (-2, 0) after 8; had they kept their delays, they would end after 10.
        AssertNear(new Vector2(-2, 0), places[8 * 60 + 10]);
        AssertNear(places[8 * 60 + 10], places[^1]);
        AssertNear(-Vector2.UnitY, Heading(Enemies[0]));
    }

    [Theory]
    [InlineData(false, 2.5f, -3.4f, 4.1f)]
    [InlineData(true, 2.82f, -3.5f, 5)]
    public void Wandering_and_hopping_go_on_and_stay_in_the_view(bool hops, float reach, float lowest, float highest)
    {
        var shifted = Row.Then(Move.Shift(-1, -1));
        var waves = new Waves().Fly(hops ? shifted.ThenHop() : shifted.ThenWander(), Beetle);
        waves.Game.Wait(5);
        var places = waves.Trace(Enemies[0], 90);
        Assert.All(places, place =>
            Assert.True(MathF.Abs(place.X) <= reach + 0.1f && place.Y >= lowest && place.Y <= highest, $"{place}"));
        // More than 60 different places in the last five seconds show that the motion is still
        // going on after a minute and a half.
        Assert.True(places[^300..].Distinct().Count() > 60);
    }

    [Fact]
    public void A_swing_goes_through_its_centre_to_the_mirror_image_and_back()
    {
        var waves = new Waves().Fly(Row.ThenSwing(through: new Vector2(0, 2)), Beetle);
        waves.Game.Until(() => waves.BoardFirings == 1);
        var places = waves.Trace(Enemies[0], 10);
        // A point (x, y) has its image through (0, 2) at (-x, 4 - y), so the expected 1 belongs to
        // a seat at y = 3. Half the swing takes 5 seconds, or 300 frames.
        AssertNear(new Vector2(-LastSeat.X, 1), places[300]);
        AssertNear(LastSeat, places[^1]);
    }

    [Fact]
    public void A_wheel_turns_as_one_about_its_drifting_hub()
    {
        var wheel = Formation.Ring(4, 1).At(0, 2).From(Approach.Top)
            .ThenWheel(degreesPerSecond: 90, drift: Move.Circle(0.5f, seconds: 2));
        var waves = new Waves().Fly(wheel, Beetle, Beetle, Beetle, Beetle);
        waves.Game.Until(() => Enemies[0].Node.Parent is not null);
        // With the frame that attached the enemies to the hub this makes one second: a quarter
        // turn of the wheel and half the drift circle. Half a circle of radius 0.5 moves the hub
        // by 1, from (0, 2) to (0, 1).
        waves.Game.Step(59);
        Assert.All(Enemies, enemy => AssertNear(
            new Vector2(0, 1) + Geometry.Direction(90 * enemy.indexSpawn), enemy.Position, within: 0.05f));
    }

    [Fact]
    public void Streams_rain_and_meteors_leave_the_wave_without_score_and_a_circuit_does_not()
    {
        var waves = new Waves().Start(
            Wave(Group(0, Beetle, Beetle) + Group(1, Beetle, 5) + Group(2, Meteor, Meteor) + Group(3, Beetle)),
            [Flight.Pass(Track.Across(2)), Flight.Rain(0), Flight.Pass(Track.Fall(0)),
                Flight.Circuit(Track.Across(3))]);
        // Meteors are checked before the wait, as they are gone after it. Health follows size: a
        // scale of 0.4 gives 0.4 * 5 = 2 times the starting health.
        Assert.All(Enemies.Where(enemy => enemy.Meteor), meteor =>
        {
            Assert.InRange(meteor.Node.LocalScale.X, 0.3f, 0.59f);
            Assert.Equal(meteor.startHealth * meteor.Node.LocalScale.X * 5, meteor.Health, 1f);
        });
        waves.Game.Wait(13);
        Assert.Equal((1, 1, 0), (Enemies.Count, waves.Level.EnemyMiniWave1, Player.instance.iScore));
    }

    [Fact]
    public void The_spare_moves_lunge_and_return_hold_an_angle_and_hurt_an_enemy_that_never_left_its_place()
    {
        var waves = new Waves().Fly(Row, Beetle, Beetle, Beetle);
        waves.Game.Wait(3);
        var (lunger, upright, level) = (Enemies[0], Enemies[1], Enemies[2]);
        var seat = lunger.Position;
        // Three units down at speed 6 take 0.5 seconds and the way back at speed 3 takes 1, so the
        // waits of 0.5 and 1.2 seconds catch the lowest point and the return.
        lunger.Run(lunger.FlyingTopPlayer(seat, seat - new Vector2(0, 3), speedAttack: 6, speedBack: 3));
        upright.StartDisableRotate();
        level.Rotation = 15;
        level.StartDisableRotate();

        waves.Game.Wait(0.5f);
        AssertNear(seat - new Vector2(0, 3), lunger.Position, within: 0.2f);
        waves.Game.Wait(1.2f);
        Assert.Equal((seat, 180, 0), (lunger.Position, upright.Rotation, level.Rotation));

        var health = lunger.Health;
        // The call in the seat costs nothing and the one back at the start of the path costs 100,
        // so the total after both must be exactly 100.
        lunger.CheckPosition();
        lunger.Node.LocalPosition = Row.Entry.Points[0];
        lunger.CheckPosition();
        Assert.Equal(health - 100, lunger.Health);
        Assert.Contains("Self Destruction Activated", waves.Game.Host.DebugLines);
        Assert.Empty(waves.Game.Host.Errors);
    }

    [Fact]
    public void A_path_bundle_is_scaled_and_moved_by_its_object()
    {
        OrBit bundle = null!;
        Session.Of(scene =>
        {
            bundle = new Flight(new Leg([new(2, 3)], 1)).Then(new Leg([new(1, 1)], 1)).PlaceIn(scene);
            bundle.Node.Scaled(1.5f, 1).LocalPosition = new Vector2(0, 2);
            bundle.AdditionOrBit[0]!.Node.Scaled(-1, 2);
        });
        // The main path takes the bundle's scale and place: (2 * 1.5, 3 + 2). The follow-up takes
        // only its own object's scale, giving (-1, 2); with the bundle's added it would be (-1.5,
        // 4).
        Assert.Equal((new Vector2(3, 5), new Vector2(-1, 2)),
            (bundle.MainOrbit.Waypoints[0], bundle.AdditionOrBit[0]!.Waypoints[0]));
    }

    /// <summary>
    /// The template's head direction turned by the current rotation, so that kinds drawn facing
    /// different ways can be compared.
    /// </summary>
    private static Vector2 Heading(Enemy enemy) => enemy.Node.Head!.Value.Rotated(enemy.Rotation);

    private static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.02f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected}, but was {actual}.");
}
