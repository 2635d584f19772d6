/*
 * Checks the cue that marks where a low stream of enemies will enter. The first test plays a real
 * wave and compares the frame of the cue with the frame in which an enemy is first in view. The
 * second asks flights directly for their UnseenWayIn, and the third measures the drawn corners of
 * the cues in each campaign level. They cover timing, choice and placement separately, so a
 * failure points to one of the three.
 */
namespace Swarmfall.Tests;

public sealed class EntryWarningTests
{
    /// <summary>Level 4's second wave opens with a stream of gnats along the bottom of the field, through the ship.</summary>
    [Fact]
    public void A_stream_that_comes_in_low_is_marked_at_its_edge_before_the_first_of_it_comes_into_view()
    {
        var game = Sessions.InLevel(4);
        // Waves are counted from 0, so 1 is the second wave.
        Scene.Find<LevelManager>()!.StartWithoutShip(wave: 1);
        int? cueShown = null, firstSeen = null;
        EntryWarning? cue = null;
        // The loop ends at the first enemy in view or after ten seconds. Only the first cue is
        // kept, and both frame numbers come from the same counter, so their difference is the
        // warning time in frames.
        for (var frame = 0; frame < 10 * Time.FramesPerSecond && firstSeen is null; frame++)
        {
            game.Step();
            if (cueShown is null && Scene.All<EntryWarning>().FirstOrDefault() is { } shown)
                (cue, cueShown) = (shown, frame);
            if (Scene.All<Enemy>().Any(enemy => View.Bounds.Contains(enemy.Position)))
                firstSeen = frame;
        }

        Assert.NotNull(cue);
        Assert.True(cue.Position is { X: < -1.5f, Y: < Flight.ShipsPart }, $"the cue is at {cue.Position}");
        // One frame less than the full lead is allowed for, as the two events are seen only at
        // whole frames. The upper limit keeps the cue from coming far too early.
        Assert.InRange(firstSeen!.Value - cueShown!.Value, EntryWarning.LeadSeconds * Time.FramesPerSecond - 1, 200);
        Assert.False(cue.Node.IsOn, "the cue is still up as the stream comes in");
    }

    /// <summary>
    /// Null coordinates stand for a flight that gets no warning. The two ripples share their height
    /// and differ in the sign of x, since mirroring swaps the side they enter from.
    /// </summary>
    [Theory]
    [InlineData("a ripple along the bottom", -2.8f, -2.4f)]
    [InlineData("the same, from the right", 2.8f, -2.4f)]
    [InlineData("a row that comes in level, low down", -2.8f, -2.2f)]
    [InlineData("a row that comes in level, high up", null, null)]
    [InlineData("a fall from the top to the bottom", null, null)]
    [InlineData("a swoop down to the middle", null, null)]
    public void Only_a_way_in_that_reaches_the_ships_part_of_the_field_unseen_is_warned_of(
        string flight, float? x, float? y)
    {
        var wayIn = Flights[flight].UnseenWayIn;

        Assert.Equal(x is null, wayIn is null);
        if (wayIn is { Point: var point })
            Assert.True(Vector2.Distance(point, new Vector2(x!.Value, y!.Value)) < 0.1f, $"{point}");
    }

    public static TheoryData<int> Levels => [.. Campaign.Plans.Select(plan => plan.Number)];

    /// <summary>What every cue in the level draws, its chevrons and their glow, lies wholly in the view.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_cue_is_drawn_wholly_inside_the_view(int level)
    {
        Sessions.InLevel(level);
        // The cues are taken from the level's wave data and not from what is on screen, so later
        // waves are covered without playing them. OfType drops the groups that have no warning.
        var cues = Scene.Find<LevelManager>()!.Wave.SelectMany(wave => wave.ListOrbit)
            .Select(group => group.orbitclass.Warning).OfType<EntryWarning>().ToList();

        foreach (var cue in cues)
            foreach (var picture in cue.Node.Subtree().Select(node => node.Find<SpriteRenderer>()).OfType<SpriteRenderer>())
            {
                var sprite = picture.Sprite!;
                var size = sprite.Size / View.PixelsPerUnit;
                // The top left corner relative to the pivot, in world units. A sprite 2 by 1 with
                // its pivot in the middle gives (-1, 0.5); the corner (1, 1) then lands at (1,
                // -0.5), because sprite fractions run downwards and the world runs upwards.
                var topLeft = sprite.Pivot / sprite.Size * size * new Vector2(-1, 1);
                // A sprite without pieces counts as one whole area. All four corners are needed,
                // since a turned node can push any of them outside.
                var corners = (sprite.Pieces ?? [Area.Unit])
                    .SelectMany(piece => new[] { piece.Min, piece.Max, new(piece.Min.X, piece.Max.Y), new(piece.Max.X, piece.Min.Y) })
                    .Select(corner => topLeft + corner * size * new Vector2(1, -1));
                foreach (var corner in corners.Select(picture.Node.ToWorld))
                    Assert.True(
                        MathF.Abs(corner.X) <= View.HalfWidth && MathF.Abs(corner.Y) <= View.HalfHeight,
                        $"A cue at {cue.Position} draws {sprite.Name} out to {corner}.");
            }
    }

    /// <summary>
    /// Keys must match the InlineData strings above letter for letter, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Flight> Flights = new()
    {
        ["a ripple along the bottom"] = Flight.Pass(Track.Ripple(-2.6f, height: 0.5f)),
        ["the same, from the right"] = Flight.Pass(Track.Ripple(-2.6f, height: 0.5f)).Mirrored(),
        ["a row that comes in level, low down"] = Formation.Row(6).At(0, -2.2f).From(Approach.Side),
        ["a row that comes in level, high up"] = Formation.Row(6).At(0, 2.2f).From(Approach.Side),
        ["a fall from the top to the bottom"] = Flight.Pass(Track.Fall(0)),
        ["a swoop down to the middle"] = Formation.Vee(5).At(0, 2).From(Approach.Swoop),
    };
}
