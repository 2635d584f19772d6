/*
 * Plays the older home, map and shop scenes: the ways between them, the choice of levels, the
 * dragged map strip, the lucky box and the coins and upgrades given on arrival. Tests start from a
 * menu session and use ToHome or ToMap to load a scene directly and wait until it takes input.
 * Stop, TapStop and Drag then act on the map, whose stops are found through the scene that is
 * loaded, so ToMap has to come first. Scene is static, which is why both helpers make their
 * session's app current before loading.
 */
using static Swarmfall.Tests.MenuPlay;

namespace Swarmfall.Tests;

public class OlderScenesTests
{
    [Fact]
    public void EveryOlderSceneHasAWayOnAndBack()
    {
        var game = MenuWith(0);
        game.PressAll("play", "map settings", "older home");
        game.UntilScene(SceneNames.Home);

        (string Button, string Scene)[] route =
        [
            ("home map", SceneNames.Map), ("map shop", SceneNames.Shop), ("shop back", SceneNames.Map),
            ("map home", SceneNames.Home), ("home shop", SceneNames.Shop), ("shop back", SceneNames.Home),
            ("home map", SceneNames.Map), ("map main menu", SceneNames.MainMenu),
        ];
        // The route passes the shop twice, because its back button returns to the scene it was
        // opened from: once the map, once home.
        foreach (var (button, scene) in route)
        {
            game.Press(button);
            game.UntilScene(scene);
            // An advert may come up on arrival and has to be closed before the next button is
            // pressed.
            if (game.Locate("close advert") is not null)
                game.Press("close advert");
        }

        ToMap(game);
        game.PressKey(Key.Escape);
        game.UntilScene(SceneNames.Home);
        game.Press("home main menu");
        game.UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void TheMapChoosesAndStartsOnlyOpenLevels()
    {
        var game = MenuWith(0, ("unlock3", 1), ("unlock5", 1), ("UpdateTheShip1", 2));
        ToMap(game);
        // The map opens on the highest open level, 5, although level 4 before it is shut.
        Assert.Equal(5, LevelManager.SelectedLevel);
        // The second child of a stop is on while its level is shut and off once it is open.
        Assert.Equal((true, false), (Stop(4).Children[1].IsOn, Stop(3).Children[1].IsOn));

        TapStop(game, 4);
        Assert.Equal(5, LevelManager.SelectedLevel);
        // The strip follows the finger to the right. The wait lets it coast to rest, so the
        // position that TapStop reads is still right when the tap lands.
        Drag(game, 2.4f);
        game.Wait(1);
        TapStop(game, 3);
        // The third child marks the chosen stop, so it must move from 5 to 3.
        Assert.Equal((3, true, false), (LevelManager.SelectedLevel, Stop(3).Children[2].IsOn, Stop(5).Children[2].IsOn));

        game.Press("map play");
        game.UntilScene(SceneNames.Level(3));
        // Starting from this map carries the level saved under UpdateTheShip1 over to TheShip1.
        Assert.Equal(2, Settings.GetInt("TheShip1"));
    }

    [Fact]
    public void TheLastStopIsOnlyAPromise()
    {
        // Range takes a count, so the flags run from 2 to one past the last level. Even with that
        // extra flag the final stop must not be playable.
        var game = MenuWith(0, [.. Enumerable.Range(2, GameConfig.LastLevel).Select(level => ($"unlock{level}", 1))]);
        ToMap(game);
        Assert.Equal(GameConfig.LastLevel, LevelManager.SelectedLevel);

        TapStop(game, GameConfig.LevelComingSoon);
        Assert.Equal(("This level is still in development", GameConfig.LastLevel), (Toast, LevelManager.SelectedLevel));
    }

    [Fact]
    public void AFlickCoastsAndTheStripStopsAtItsEnds()
    {
        var game = MenuWith(0, ("unlock12", 1));
        ToMap(game);
        var strip = Scene.Find<CameraMovement>()!.Node;
        var radar = Scene.Find<RadarScan>()!.Node.Parent!;
        var (before, turn) = (strip.Position.X, radar.Rotation);

        Drag(game, -1.5f);
        var released = strip.Position.X;
        game.Wait(1);
        // The finger travels 1.5 to the left, and the strip may lag or lead it by a little, so a
        // range is checked.
        Assert.InRange(released, before - 2, before - 0.5f);
        Assert.True(strip.Position.X < released - 0.3f, "a flick coasts on");
        Assert.NotEqual(turn, radar.Rotation);
        Assert.Equal(12, LevelManager.SelectedLevel);

        // Twelve drags of 3 units carry the strip to its end, where it must stand exactly at minX.
        for (var flick = 0; flick < 12; flick++)
            Drag(game, -3);
        game.Wait(1);
        Assert.Equal(CameraMovement.minX, strip.Position.X);
        turn = radar.Rotation;
        Drag(game, -2);
        // The radar turns with the strip, so a drag against the end must leave both as they were.
        Assert.Equal((CameraMovement.minX, turn), (strip.Position.X, radar.Rotation));
        Assert.All(Enumerable.Range(1, 5).Select(layer => Scene.Find($"parallax {layer}")!.Position.X),
            x => Assert.InRange(x, -3, 3));
    }

    /// <summary>
    /// Each tiled layer of the map's sky, drawn alone: where two of its copies join, the picture changes no more from
    /// one column to the next than it does elsewhere.
    /// </summary>
    [Theory]
    [InlineData("parallax 1")]
    [InlineData("parallax 2")]
    [InlineData("parallax 4")]
    public void TheMapsSkyShowsNoSeam(string name)
    {
        const int Width = 270, Height = 480;
        var game = MenuWith(0, ("unlock12", 1));
        ToMap(game);
        Drag(game, -1.5f);
        game.Wait(1);
        var layer = Scene.Find(name)!;
        // The names include the tested layer, which the filter below leaves on. All the others are
        // hidden so that their pictures cannot cover up a seam.
        string[] others = ["Sky", "Map strip", "Map menu", "radar", .. Enumerable.Range(1, 5).Select(index => $"parallax {index}")];
        foreach (var other in others.Where(other => other != name))
            Scene.Find(other)!.Hide();
        // The scene is drawn into a list and painted into memory at 270 by 480, so its pixels can
        // be compared without a window.
        var list = new DrawList();
        App.Current.Draw(list);
        var pixels = BakedPainter.Paint(list, Width, Height);

        // Compares the columns on either side of the given one, averaged over all rows. It reads
        // column - 1 and column + 1, so the outermost columns must not be passed.
        float Step(int column) => Enumerable.Range(0, Height)
            .Average(row => Vector4.Distance(pixels[row * Width + column - 1], pixels[row * Width + column + 1]));
        // The average change over columns 2 to 267 is the measure of what is normal for this
        // picture.
        var usual = Enumerable.Range(2, Width - 4).Average(Step);
        // Each tile has two edges, half its width in units to either side of its middle. An edge
        // is turned from view units into a pixel column, so x = 0 becomes 135 of 270, and edges at
        // or beyond the picture's border are dropped.
        var joins = layer.Children.SelectMany(tile => (float[])[-1, 1], (tile, side) => tile.Position.X + side * tile.Get<SpriteRenderer>().Sprite!.Size.X / 2 / View.PixelsPerUnit)
            .Select(x => (int)MathF.Round((x + View.HalfWidth) / (2 * View.HalfWidth) * Width))
            .Where(column => column is > 2 and < Width - 3).Distinct().ToList();
        // Without a join in view the next check would pass on an empty list.
        Assert.NotEmpty(joins);
        // The added 1 leaves room for rounding in a layer so even that its usual change is close
        // to 0.
        Assert.All(joins, column => Assert.True(Step(column) < 2 * usual + 1, $"At column {column}: {Step(column)} against {usual}."));
    }

    [Fact]
    public void TheLuckyBoxIsFreeAndOpensAsOftenAsOneLikes()
    {
        var game = ToHome(MenuWith(40));
        var coins = SavedCoins;
        for (var round = 1; round <= 4; round++)
        {
            // The boxes are opened in the order 2, 3, 1, 2, so each is tried and one is opened
            // again.
            game.PressAll("home lucky box", $"box {round % 3 + 1}");
            game.Until(() => game.Locate("close lucky box") is not null);
            var won = SavedCoins - coins;
            Assert.True(won is >= 50 and <= 350 && won % 50 == 0, $"won {won}");
            Assert.Equal($"{SavedCoins:D5}", Scene.Find<HomeAnimationControl>()!.Cointxt.Text);
            coins = SavedCoins;
            game.Press("close lucky box");
        }
    }

    /// <summary>The coins that a box shows are the player's, even if the game is put away and ended while they fly
    /// to the counter; the counter still counts them in as they arrive.</summary>
    [Fact]
    public void ABoxsCoinsAreKeptOnceShown()
    {
        var game = ToHome(MenuWith(40));
        var home = Scene.Find<HomeAnimationControl>()!;
        game.PressAll("home lucky box", "box 2");
        game.Until(() => home.Boxes[1].coinreward.Node.IsOn);
        var won = home.totalCoinReward;
        // The counter still shows the old 40 while the coins are flying, although the prize is
        // already decided.
        Assert.Equal("00040", home.Cointxt.Text);

        game.App.SetPaused(true);
        Sessions.AtMenu(host: game.Host);
        // The second session is started before the coins land, so the prize must have been saved
        // by then and not on arrival.
        Assert.Equal(40 + won, SavedCoins);
    }

    [Fact]
    public void EscapeLeavesTheGameFromHomeButNotFromItsLuckyBox()
    {
        var game = ToHome(MenuWith(0));
        game.Press("home lucky box");
        // With the lucky box open Escape must not quit. The same key does quit once the box is
        // closed.
        game.PressKey(Key.Escape);
        Assert.False(game.Host.HasQuit);

        game.Press("close lucky box");
        game.Wait(0.5f);
        game.PressKey(Key.Escape);
        Assert.True(game.Host.HasQuit);
    }

    /// <summary>
    /// The 500 first coins come only with an empty balance and bonusgold at 0: 120 coins stay 120,
    /// and a flag of 1 gives none. Of the two upgrade keys the higher counts, so 2 and 3 give 3,
    /// and 4 and 1 give 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null, 3, 500, 3)]
    [InlineData(120, 0, 2, 3, 120, 3)]
    [InlineData(0, 1, 4, 1, 0, 4)]
    [InlineData(0, 1, null, 2, 0, 2)]
    public void HomeGivesFirstCoinsOnceAndKeepsPaidUpgrades(
        int coins, int given, int? oldUpgrade, int upgrade, int coinsAfter, int upgradeAfter)
    {
        var host = Returning(coins, ("bonusgold", given), ("currentupgradeship0", upgrade));
        if (oldUpgrade is { } old)
            host.Saved["ship0currentupgrade"] = old;
        var game = ToHome(Sessions.AtMenu(host: host));
        Assert.Equal((coinsAfter, upgradeAfter), (SavedCoins, Settings.GetInt("currentupgradeship0")));

        // The older key is taken over on the first visit only. Raising it to 4 afterwards and
        // coming home again must not lift the upgrade.
        Settings.SetInt("ship0currentupgrade", 4);
        game.Press("home map");
        game.UntilScene(SceneNames.Map);
        ToHome(game);
        Assert.Equal(upgradeAfter, Settings.GetInt("currentupgradeship0"));
    }

    [Fact]
    public void UnlockingLevelsOpensTheEarlyOnesAndShutsNone()
    {
        ToHome(MenuWith(0, ("unlock20", 1)));
        Scene.Find<HomeAnimationControl>()!.UnlockLevel();
        var open = Enumerable.Range(2, GameConfig.LastLevel - 1).Where(level => Settings.GetInt($"unlock{level}") == 1);
        // Range(2, 14) is fourteen levels, 2 to 15. Level 20 was open before and must stay so,
        // while those between remain shut.
        Assert.Equal([.. Enumerable.Range(2, 14), 20], open);
    }

    /// <summary>
    /// Levels count from 1 and the list from 0, so level 4 is entry 3.
    /// </summary>
    private static Node Stop(int level) => Scene.Find<MapManager>()!.ListLevel[level - 1];

    /// <summary>
    /// The stop's position is turned into view coordinates at the moment of the tap, so the strip
    /// should be at rest and the stop in view.
    /// </summary>
    private static void TapStop(Session game, int level) => game.Tap(Camera.ToView(Stop(level).Position));

    [Fact]
    public void HomeTakesNoPickWhileItsDoorsPopIn()
    {
        var game = MenuWith(0);
        // Loads the scene without ToHome, whose waiting would let the doors finish before the
        // early tap.
        Scene.Load(SceneNames.Home);
        game.Until(() => game.Locate("home map") is not null);
        game.Tap(game.Locate("home map")!.Value);
        game.Wait(1);
        // No scene change may have begun either, so both the name and the ending flag are checked.
        // The same button works a moment later.
        Assert.Equal((SceneNames.Home, false), (Scene.Name, Scene.IsEnding));

        game.Press("home map");
        game.UntilScene(SceneNames.Map);
    }

    private static Session ToHome(Session game)
    {
        game.App.MakeCurrent();
        Scene.Load(SceneNames.Home);
        game.UntilScene(SceneNames.Home);
        // The doors of home ignore taps while they pop in, and this second lets them finish.
        game.Wait(1);
        return game;
    }

    private static void ToMap(Session game)
    {
        game.App.MakeCurrent();
        Scene.Load(SceneNames.Map);
        game.UntilScene(SceneNames.Map);
        // Taps and drags could be lost while input is held, so the helper returns only when it is
        // free.
        game.Until(() => !Input.IsHeld);
    }

    /// <summary>Drags a finger sideways across the middle of the view, over a third of a second.</summary>
    private static void Drag(Session game, float by)
    {
        // The path is centred on the view: 2.4 runs from -1.2 to 1.2, and a negative distance runs
        // from right to left.
        var (from, to) = (new Vector2(-by / 2, 0.5f), new Vector2(by / 2, 0.5f));
        game.FingerDown(from);
        game.Step();
        // One frame passes for each of the 20 moves, and the finger lifts without resting, so the
        // strip is still moving and can coast on.
        for (var step = 1; step <= 20; step++)
        {
            game.FingerMove(Vector2.Lerp(from, to, step / 20f));
            game.Step();
        }
        game.FingerUp(to);
        game.Step();
    }
}
