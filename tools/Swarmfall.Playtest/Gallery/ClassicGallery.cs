/*
 * Walks one session from the main menu through the older home scene, the star map and the shop,
 * saving a picture at each stop. The presses form a single path: each step starts from the screen
 * that the step before left open, so none can be moved or dropped alone. See and Press share the
 * session of Take, while Drag plays a finger gesture frame by frame.
 */
namespace Swarmfall.Playtest;

/// <summary>The older scenes: the home screen with its panels and lucky box, the star map, and the shop.</summary>
internal sealed class ClassicGallery : IGalleryChapter
{
    public void Take(Shots shot)
    {
        var host = new HeadlessHost();
        (string Key, int Value)[] progress =
        [
            ("firstplay", 1), ("DaysCount", 15), ("totalcoin", 3250), ("highscore", 48200), ("selectedship", 1),
            ("unlockship1", 1), .. Enumerable.Range(2, 11).Select(level => ($"unlock{level}", 1)),
        ];
        // Progress is written before the session is created on this host. Range(2, 11) counts
        // eleven levels from 2, so unlock2 to unlock12 are set.
        foreach (var (key, value) in progress)
            host.Saved[key] = value;
        var game = Sessions.AtMenu(host: host);
        Press("play", "map settings", "older home");
        game.UntilScene(SceneNames.Home);

        game.Wait(0.7f);
        See("home");
        See("home-settings", "home settings");
        See("home-daily", "home settings done", "home daily reward");
        See("lucky-box", "daily reward later", "home lucky box");
        game.Press("box 2");
        game.Wait(1.25f);
        shot.Save("lucky-box-opening");
        game.Wait(0.6f);
        shot.Save("lucky-box-reward");
        shot.Strip("lucky-box-flight", game, frames: 6, every: 15);
        game.Until(() => game.Locate("close lucky box") is not null);
        See("lucky-box-paid");

        Press("close lucky box", "home map");
        game.Wait(0.15f);
        shot.Save("home-leaving");
        game.UntilScene(SceneNames.Map);
        // The advert is pressed away only if it is there, so the path works with or without it.
        if (game.Locate("close advert") is not null)
            game.Press("close advert");
        See("map");
        game.Tap(Camera.ToView(Scene.Find<MapManager>()!.ListLevel[10].Position));
        See("map-chosen");
        Drag(game, new Vector2(1.5f, 0), new Vector2(-1.5f, 0));
        See("map-dragged");

        game.Press("map shop");
        game.UntilScene(SceneNames.Shop);
        See("shop");

        void See(string picture, params string[] presses)
        {
            Press(presses);
            game.Wait(0.8f);
            shot.Save(picture);
        }

        void Press(params string[] buttons)
        {
            foreach (var button in buttons)
                game.Press(button);
        }
    }

    private static void Drag(Session game, Vector2 from, Vector2 to)
    {
        game.FingerDown(from);
        game.Step();
        // The float division spreads the movement over twelve frames: step 1 is a twelfth of the
        // way and step 12 is exactly the end. Integer division would hold the finger still until
        // the last step.
        for (var step = 1; step <= 12; step++)
        {
            game.FingerMove(Vector2.Lerp(from, to, step / 12f));
            game.Step();
        }
        game.FingerUp(to);
        game.Step();
    }
}
