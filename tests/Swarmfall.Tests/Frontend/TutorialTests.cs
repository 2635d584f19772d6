using static Swarmfall.Tests.MenuPlay;

namespace Swarmfall.Tests;

public class TutorialTests
{
    private static Hand FlightHand => Tutorial2.HandTutorial!;

    private static Hand StoreHand => Scene.Find<Tutorial>()!.HandTouch;

    private static string? PointedAt(Hand hand) => hand.IsSeen ? hand.Target!.Name : null;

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
                var point = FlightHand.Picture.ToWorld(new Vector2(0, -along));
                Assert.False(label.Contains(target.Node.ToLocal(point)), $"The glove covers \"{button}\".");
                Assert.True(TouchArea.At(point) is not Button other || other == target, $"It lies over {point}.");
            }
            game.Press(button);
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
        Assert.Equal((pointedAt, false), (PointedAt(StoreHand), Tutorial.StartTutorial));
        game.PressAll("ships");
        game.Step(2);
        Assert.Equal(done == 0 ? "store upgrade 0" : null, PointedAt(StoreHand));
        game.PressAll("items tab", "upgrade shield", "store back");
        Assert.False(StoreHand.Node.SwitchedOn);
    }
}
