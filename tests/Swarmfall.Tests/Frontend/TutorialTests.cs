/*
 * Follows the tutorial hand, which points at the button a new player should press next. Two hands
 * are covered: the flight hand, chosen by the unlocked levels and by saved tutorial marks, and the
 * store hand, which answers the static StartTutorial request. Tests seed the saved settings
 * through MenuWith, let the game take a step or two so that the hand can settle on a target, and
 * then compare the target's name. Two more tests measure where the glove is drawn, so that it
 * hides neither labels nor other buttons.
 */
using static Swarmfall.Tests.MenuPlay;

namespace Swarmfall.Tests;

public class TutorialTests
{
    private static Hand FlightHand => Tutorial2.HandTutorial!;

    private static Hand StoreHand => Scene.Find<Tutorial>()!.HandTouch;

    /// <summary>
    /// A hand out of sight counts as pointing at nothing, whatever target it still holds.
    /// </summary>
    private static string? PointedAt(Hand hand) => hand.IsSeen ? hand.Target!.Name : null;

    /// <summary>
    /// The third case differs from the second only in that tutorial 2 is already marked done:
    /// flight 2 still applies, but no hand is shown.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1, "play")]
    [InlineData(1, 0, 0, 0, 2, "play")]
    [InlineData(1, 0, 0, 1, 2, null)]
    [InlineData(1, 1, 0, 0, 3, "play")]
    [InlineData(1, 1, 1, 0, Tutorial2.AllDone, null)]
    public void TheFlightThatAppliesFollowsTheLevelsUnlocked(
        int unlock2, int unlock3, int unlock4, int done, int tutorial, string? pointedAt)
    {
        var game = MenuWith(0, ("unlock2", unlock2), ("unlock3", unlock3), ("unlock4", unlock4), ("tutorial2", done));
        game.Step(2);
        Assert.Equal((tutorial, pointedAt), (Tutorial2.CurrentTutorial, PointedAt(FlightHand)));
        // With every flight over, all three marks are set. Otherwise only the seeded mark of
        // tutorial 2 may be there, so choosing a flight must not mark it done.
        int[] marked = tutorial == Tutorial2.AllDone ? [1, 1, 1] : [0, done, 0];
        Assert.Equal(marked, new[] { 1, 2, 3 }.Select(number => Settings.GetInt($"tutorial{number}")));
    }

    [Fact]
    public void TheHandLeadsANewPlayerIntoTheFirstLevel()
    {
        var game = Sessions.AtMenu();
        foreach (var (button, next) in new[] { ("play", "level 1"), ("level 1", "start") })
        {
            var hand = FlightHand.Node.Position;
            Assert.True(game.Locate(button) is not null && hand.DistanceTo(FlightHand.Target!.Position) < 0.01f);
            game.Press(button);
            game.Step(2);
            Assert.Equal(next, PointedAt(FlightHand));
        }
        game.Press("start");
        game.Step();
        // Pressing start, not reaching the level's end, is what marks the first tutorial done and
        // switches its hand off.
        Assert.Equal((1, false), (Settings.GetInt("tutorial1"), FlightHand.Node.SwitchedOn));
    }

    /// <summary>The glove lies beside its button, so that the label in the middle is clear, and over no other.</summary>
    [Fact]
    public void TheGloveLeavesTheLabelsClear()
    {
        var game = Sessions.AtMenu();
        foreach (var button in (string[])["play", "level 1", "start"])
        {
            game.Step(2);
            var target = FlightHand.Target!.Find<Button>()!;
            var label = Area.Around(default, target.Size / 2);
            foreach (var along in (float[])[60, 120, 180])
            {
                // Y points up from the fingertip, so the negative values walk down the glove, and
                // ToWorld takes the picture's own placement into account.
                var point = FlightHand.Picture.ToWorld(new Vector2(0, -along));
                Assert.False(label.Contains(target.Node.ToLocal(point)), $"The glove covers \"{button}\".");
                Assert.True(TouchArea.At(point) is not Button other || other == target, $"It lies over {point}.");
            }
            game.Press(button);
        }
    }

    /// <summary>
    /// Every step of every tutorial, drawn as the window draws it, all through the tap: the glove lies over no word,
    /// neither its button's own nor another's.
    /// </summary>
    [Theory]
    [InlineData("first flight", 0, 0)]
    [InlineData("second flight", 1, 0)]
    [InlineData("third flight", 2, 0)]
    [InlineData("store", 3, 1)]
    public void TheGloveCoversNoText(string tutorial, int levelsOpen, int store)
    {
        // Two open levels seed unlock2 and unlock3. The flight cases save tutorialdone as 1, which
        // keeps the store hand quiet, and the store case saves 0.
        var game = MenuWith(5000, [.. Enumerable.Range(2, levelsOpen).Select(level => ($"unlock{level}", 1)),
            ("tutorialdone", 1 - store)]);
        if (store == 1)
        {
            game.Press("play");
            Tutorial.StartTutorial = true;
        }
        var steps = new List<string>();
        // The hand is read again after each press, and the loop ends once it is out of sight.
        for (game.Step(2); (store == 1 ? StoreHand : FlightHand) is { IsSeen: true } hand; game.Step(2))
        {
            var button = hand.Target!.Name;
            steps.Add(button);
            // Ten samples, six frames apart, cover one second of the tapping motion for each
            // button.
            for (var frame = 0; frame < 60; frame += 6)
            {
                game.Step(6);
                var screen = ScreenTexts.Now();
                var covered = GlovePoints(screen.Picture).SelectMany(screen.At).Distinct().ToList();
                Assert.True(covered.Count == 0, $"In the {tutorial}, the glove on \"{button}\" covers {string.Join(", ", covered)}.");
            }
            game.Press(button);
            // This press opens a popup that has to be closed before the hand's next target can be
            // reached.
            if (button == "store upgrade 0")
                game.Press("close upgrade");
            // A hand that never goes away fails here instead of looping for ever.
            Assert.True(steps.Count < 8, string.Join(", ", steps));
        }
        // Without a least number of steps, a hand that never appeared would pass with nothing
        // sampled.
        Assert.True(steps.Count >= 3, $"The {tutorial} showed only {string.Join(", ", steps)}.");
    }

    /// <summary>Points of the glove itself, not of the clear corners of its picture, where it is drawn.</summary>
    private static IEnumerable<Vector2> GlovePoints(DrawList picture)
    {
        var quads = picture.Quads.ToArray().Where(quad => quad.Sprite == Art.Ui.Hand).ToList();
        Assert.Single(quads);
        // The corner and the two edges form the quad's own axes, so points given as shares of the
        // picture's size land correctly even when the glove is turned or scaled.
        var (corner, across, down) = (quads[0].TopLeft, quads[0].TopRight - quads[0].TopLeft,
            quads[0].BottomLeft - quads[0].TopLeft);
        foreach (var part in Hand.Silhouette)
        {
            // Steps of a third from 0 to 1 give four values each way, so 16 points for each part
            // of the silhouette, its edges included.
            for (var u = 0f; u <= 1; u += 1 / 3f)
            {
                for (var v = 0f; v <= 1; v += 1 / 3f)
                {
                    // The silhouette is in the picture's own space, from the fingertip with y up; the picture's top
                    // left corner is its first texel.
                    var point = Vector2.Lerp(part.Min, part.Max, new Vector2(u, v)) * new Vector2(1, -1) +
                        Art.Ui.Hand.Pivot;
                    yield return corner + across * point.X / Art.Ui.Hand.Size.X + down * point.Y / Art.Ui.Hand.Size.Y;
                }
            }
        }
    }

    [Fact]
    public void TheHandIsOutOfSightWhileAPopupCoversItsButton()
    {
        var game = Sessions.AtMenu();
        game.Step(2);
        foreach (var (press, pointedAt) in new[] { ("settings", (string?)null), ("settings done", "play") })
        {
            game.Press(press);
            game.Wait(0.5f);
            Assert.Equal(pointedAt, PointedAt(FlightHand));
        }
    }

    [Fact]
    public void ADailyBonusWindowEndsTheFlightThatApplies()
    {
        var game = MenuWith(0, ("DaysCount", 0));
        game.Wait(1);
        // The first flight is marked done although play was never pressed.
        Assert.Equal((1, null), (Settings.GetInt("tutorial1"), PointedAt(FlightHand)));
    }

    [Theory]
    [InlineData(0, "ships")]
    [InlineData(1, null)]
    public void TheStoreHandAnswersARequestUntilTheEarlyLevelsAreDone(int done, string? pointedAt)
    {
        var game = MenuWith(0, ("tutorialdone", done), ("unlock2", 1), ("unlock3", 1), ("unlock4", 1));
        game.Press("play");
        Tutorial.StartTutorial = true;
        game.Step(2);
        // The request is used up in both cases, even when the early levels are done and no hand
        // answers it.
        Assert.Equal((pointedAt, false), (PointedAt(StoreHand), Tutorial.StartTutorial));
        game.PressAll("ships");
        game.Step(2);
        Assert.Equal(done == 0 ? "store upgrade 0" : null, PointedAt(StoreHand));
        game.PressAll("items tab", "upgrade shield", "store back");
        // Leaving the store switches the hand off whether or not it was ever shown.
        Assert.False(StoreHand.Node.SwitchedOn);
    }
}
