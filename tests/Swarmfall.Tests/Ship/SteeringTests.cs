/*
 * Steers the ship with simulated fingers and checks where it ends up, which turn it plays and when
 * the item panel opens. ManagerGame.TouchMore picks the mode: off, the ship flies to a point 0.75
 * above the finger; on, it keeps its distance from the finger. Lifting the finger slows time and
 * opens the panel, and touching again closes it. The arena is stocked with one of each item
 * because some tests press the panel's buttons.
 */
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

public sealed class SteeringTests
{
    private readonly Session game = ShipArena.Enter(() => ShipArena.Stock(1));

    private static Player Ship => Player.instance;

    [Fact]
    public void MoveTypeOneGathersSpeedAndEndsAboveTheFinger()
    {
        var start = Ship.Position;
        game.FingerDown(new Vector2(2, 1));
        game.Step();
        // The first frame moves at 1.5 units a second, far too slow to cover the way in the 20
        // frames that follow, so the ship has to speed up.
        Assert.Equal(1.5f / 60, Ship.Position.DistanceTo(start), 0.001f);
        game.Step(20);
        Assert.Equal(new Vector2(2, 1.75f), Ship.Position);
        Assert.Equal("turnrightback", Ship.ChosenShips[0].Get<Animator>().Current!.Name);

        // With a second finger down, moving the first must leave the ship where it is.
        game.FingerDown(default, finger: 1);
        game.FingerMove(new Vector2(-2, 1));
        game.Step(5);
        Assert.Equal(new Vector2(2, 1.75f), Ship.Position);
    }

    [Fact]
    public void MoveTypeTwoKeepsItsOffsetAndComesBackFromTheEdgeAtOnce()
    {
        ManagerGame.TouchMore = true;
        game.FingerDown(new Vector2(-2, 0));
        // The finger went down at -2 with the ship at 0, so a finger at -1 puts the ship at 1.
        Assert.Equal(1, Drag(-1), 0.001f);
        Assert.Equal(View.HalfWidth, Drag(2.5f));
        // The drag to 2.5 asked for 4.5 and was held at the edge. Coming back by 0.5 must move the
        // ship by 0.5 at once, so the offset is taken anew at the edge and not kept at 2.
        Assert.Equal(View.HalfWidth - 0.5f, Drag(2), 0.001f);

        float Drag(float x)
        {
            game.FingerMove(new Vector2(x, 0));
            game.Step(2);
            return Ship.Position.X;
        }
    }

    /// <summary>
    /// The points lie below the middle, near two opposite corners and near the centre, where a
    /// panel placed beside the finger could leave the view or be covered.
    /// </summary>
    [Theory]
    [InlineData(0, -3.75f)]
    [InlineData(2.8f, -5)]
    [InlineData(-2.8f, 4.9f)]
    [InlineData(1, 0)]
    public void LiftingSlowsPlayAndOpensThePanelInSightAndClearOfTheFinger(float x, float y)
    {
        var finger = new Vector2(x, y);
        game.FingerDown(finger);
        game.Step(30);
        game.FingerUp(finger);
        game.Wait(1);
        Assert.True(Time.Scale <= 0.1f);
        Assert.All(["useshield", "usemagnet"], button => Assert.NotNull(game.Locate(button)));

        game.FingerDown(finger);
        game.Step(10);
        Assert.Equal((1, false), (Time.Scale, Ship.CanvasPlayer.Node.IsOn));
    }

    [Theory]
    [InlineData(-2, true)]
    [InlineData(-2, false)]
    [InlineData(2, true)]
    public void EitherWayBackUndoesTheTurnPlayedFromItsMirrorPointAndOnlyOnce(float x, bool left)
    {
        game.FingerDown(new Vector2(x, 1));
        game.Step(3);
        var turns = Ship.ChosenShips[0].Get<Animator>();
        var side = x < 0 ? "turnleft" : "turnright";
        Assert.Equal(side, turns.Current!.Name);

        var progress = turns.Progress;
        Back();
        Assert.Equal((side + "back", 1 - progress), (turns.Current!.Name, turns.Progress));
        // A turn left at 0.3 goes back from 0.7. Mirroring it a second time would return it to
        // 0.3, so the second call must change nothing.
        Back();
        Assert.Equal((side + "back", 1 - progress), (turns.Current!.Name, turns.Progress));

        void Back()
        {
            if (left)
                Ship.LeftToIdle();
            else
                Ship.RightToIdle();
        }
    }

    [Fact]
    public void AfterAnItemTheShipWaitsForTheFingerToMove()
    {
        game.UseItem("useshield");
        var start = Ship.Position;
        // Putting the finger down is not enough after an item has been used; the ship sets off
        // with the first move.
        game.FingerDown(new Vector2(2, 2));
        game.Step(20);
        Assert.Equal(start, Ship.Position);

        game.FingerMove(new Vector2(2, 1));
        game.Step(20);
        Assert.Equal(new Vector2(2, 1.75f), Ship.Position);
    }

    [Fact]
    public void AFingerHeldSinceBeforeTheEntrySteersAndItsLiftIsNoticed()
    {
        game.EnterLevel(1, scene => ShipArena.Build(scene, 1));
        // This finger goes down while the ship is still flying in, so steering has to pick up a
        // touch whose start it could not act on.
        game.FingerDown(new Vector2(1, 0));
        game.Wait(4);
        Assert.Equal(new Vector2(1, 0.75f), Ship.Position);

        game.FingerUp(new Vector2(1, 0));
        game.Step(3);
        Assert.True(Ship.CanvasPlayer.Node.IsOn);
    }
}
