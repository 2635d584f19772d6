namespace Swarmfall.Playtest;

/// <summary>What a new player sees first.</summary>
internal sealed class StartGallery : IGalleryChapter
{
    public void Take(Shots shot)
    {
        var game = new Session(SwarmfallApp.Start(new HeadlessHost(), seed: 1));
        game.Step();
        shot.Save("loading");

        game.UntilScene(SceneNames.MainMenu);
        shot.Strip("arrival", game, frames: 4, every: 10);
        game.Wait(2);
        shot.Save("menu");
    }
}
