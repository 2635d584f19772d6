namespace Swarmfall.Playtest;

/// <summary>
/// Every mini-wave of every level, left alone for twelve seconds. "waves-01-3-2" is level 1, wave 3, part 2.
/// </summary>
internal sealed class WavesGallery : IGalleryChapter
{
    public void Take(Shots shot)
    {
        foreach (var plan in Campaign.Plans)
        {
            for (var wave = 0; wave < plan.Waves.Count; wave++)
            {
                var name = $"{plan.Number:D2}-{wave + 1}";
                if (shot.Wants(name))
                    TakeWave(shot, name, plan.Number, wave);
            }
        }
    }

    private static void TakeWave(Shots shot, string name, int number, int wave)
    {
        var game = Sessions.InLevel(number);
        var level = Scene.Find<LevelManager>()!.StartWithoutShip(wave);
        var parts = level.Wave[wave].ListOrbit.Max(group => group.miniwave);
        for (var part = 1; part <= parts; part++)
        {
            game.EachFrame = LevelSessions.DestroyEnemies;
            game.Until(() => level.currentMiniWave >= part, seconds: 60);
            game.EachFrame = null;
            game.Until(() => (Scene.FindByTag(Tags.chicken) ?? Scene.FindByTag(Tags.Enemy)) is not null);
            game.Wait(1);
            shot.Strip($"{name}-{part}", game, frames: 8, every: 90);
        }
    }
}
