namespace Swarmfall.Playtest;

/// <summary>Every sky by itself. One that is bright enough to hide a shot fails the gallery.</summary>
internal sealed class SkyGallery : IGalleryChapter
{
    private const int Levels = 26;
    private const int BrightnessLimit = 40;

    public void Take(Shots shot)
    {
        Show(shot, "menu", Skies.ForMenu);
        foreach (var level in Enumerable.Range(1, Levels))
            Show(shot, $"{level:00}", scene => Skies.ForLevel(scene, level));

        var game = Session.Of(scene => Skies.ForLevel(scene, 1));
        game.Step();
        shot.Strip("passing", game, frames: 4, every: 50 * Time.FramesPerSecond);
    }

    private static void Show(Shots shot, string name, Action<Node> sky)
    {
        if (!shot.Wants(name))
            return;

        var game = Session.Of(sky);
        game.Wait(3);
        shot.Save(name);

        // The clouds scroll, so one picture does not tell.
        var brightest = 0;
        for (var look = 0; look < 4; look++)
        {
            game.Wait(look > 0 ? 20 : 0);
            brightest = Math.Max(brightest, shot.MedianBrightness());
        }
        Console.WriteLine($"sky {name}: median brightness up to {brightest} of 255");
        if (brightest >= BrightnessLimit)
            throw new InvalidOperationException($"Sky {name} is too bright.");
    }
}
