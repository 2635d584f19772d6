/*
 * Walks the levels in one session to read which waves and parts each holds, and for each wanted
 * part starts another session, plays it forward to that part and hands it over to be saved as a
 * strip.
 */
namespace Swarmfall.Playtest;

/// <summary>
/// Every mini-wave of every level, left alone for twelve seconds. "waves-01-3-2" is level 1, wave 3, part 2.
/// </summary>
internal sealed class WavesGallery : IGalleryChapter
{
    public void Take(Shots shot)
    {
        var game = Sessions.AtMenu();
        foreach (var plan in Campaign.Plans)
        {
            game.EnterLevel(plan.Number);
            foreach (var (wave, data) in Scene.Find<LevelManager>()!.Wave.Index())
            {
                foreach (var part in data.ListOrbit.Select(group => group.miniwave).Distinct())
                {
                    var name = $"{plan.Number:D2}-{wave + 1}-{part}";
                    // Asked first because the session is an argument of Strip, so it would be
                    // played up to its part before Strip could turn the name down.
                    if (shot.Wants(name))
                        shot.Strip(name, AtStartOf(plan.Number, wave, part), frames: 8, every: 90);
                }
            }
        }
    }

    private static Session AtStartOf(int number, int wave, int part)
    {
        var game = Sessions.InLevel(number);
        var level = Scene.Find<LevelManager>()!.StartWithoutShip(wave);
        // Clears enemies on each frame to bring the level on to the part; it has to come off
        // afterwards, or the part's own enemies would go too.
        game.EachFrame = LevelSessions.DestroyEnemies;
        game.Until(() => level.currentMiniWave == part, seconds: 60);
        game.EachFrame = null;
        game.Until(() => (Scene.FindByTag(Tags.chicken) ?? Scene.FindByTag(Tags.Enemy)) is not null);
        game.Wait(1);
        return game;
    }
}
