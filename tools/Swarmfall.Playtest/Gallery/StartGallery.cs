/*
 * Starts the app on a host with no saved progress and a fixed seed, and pictures the loading
 * screen, the menu's arrival and the settled menu in that order.
 */
namespace Swarmfall.Playtest;

/// <summary>What a new player sees first.</summary>
internal sealed class StartGallery : IGalleryChapter
{
    public void Take(Shots shot)
    {
        var game = new Session(SwarmfallApp.Start(new HeadlessHost(), seed: 1));
        game.Step();
        shot.Strip("loading", game, frames: 4, every: 5, Area.Around(Vector2.Zero, new Vector2(2.4f)));

        game.UntilScene(SceneNames.MainMenu);
        shot.Strip("arrival", game, frames: 4, every: 10);
        game.Wait(2);
        shot.Save("menu");
    }
}
