namespace Swarmfall.Playtest;

/// <summary>
/// The first seconds of every mini-wave that comes in across the ship's part of the field, from the moment its cue
/// shows, a quarter of a second apart. "approaches-04-2-1" is level 4, wave 2, part 1.
/// </summary>
internal sealed class ApproachesGallery : IGalleryChapter
{
    private static readonly Vector2 Station = new(0, -3.3f);

    public void Take(Shots shot)
    {
        var game = Sessions.AtMenu();
        foreach (var plan in Campaign.Plans)
        {
            game.EnterLevel(plan.Number);
            foreach (var (wave, data) in Scene.Find<LevelManager>()!.Wave.Index())
            {
                var parts = data.ListOrbit.Where(group => group.orbitclass.Warning is not null)
                    .Select(group => group.miniwave).Distinct();
                foreach (var part in parts)
                {
                    var name = $"{plan.Number:D2}-{wave + 1}-{part}";
                    if (shot.Wants(name))
                        shot.Strip(name, AtCueOf(plan.Number, wave, part), frames: 12, every: 15);
                }
            }
        }
    }

    /// <summary>The ship at its usual place, in the frame in which the part's first cue shows.</summary>
    private static Session AtCueOf(int number, int wave, int part)
    {
        var game = Sessions.InLevel(number);
        var level = Scene.Find<LevelManager>()!.StartWithoutShip(wave);
        game.EachFrame = LevelSessions.DestroyEnemies;
        game.Until(() => level.currentMiniWave == part, seconds: 60);
        game.EachFrame = null;
        Player.instance.Position = Station;
        game.Until(() => Scene.All<EntryWarning>().Count > 0, seconds: 30);
        return game;
    }
}
