namespace Swarmfall.Playtest;

/// <summary>
/// The first seconds of every mini-wave that comes in across the ship's part of the field, a quarter of a second
/// apart: from the moment its cue shows, or, where it is seen coming in time to move away and has no cue, from the
/// moment its first enemy comes into view. "approaches-04-2-1" is level 4, wave 2, part 1.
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
                var low = data.ListOrbit.Where(group => ReachesShipsPart(group.orbitclass.MainOrbit)).ToList();
                foreach (var part in low.Select(group => group.miniwave).Distinct())
                {
                    var name = $"{plan.Number:D2}-{wave + 1}-{part}";
                    var warned = low.Any(group => group.miniwave == part && group.orbitclass.Warning is not null);
                    if (shot.Wants(name))
                        shot.Strip(name, AtStartOf(plan.Number, wave, part, warned), frames: 12, every: 15);
                }
            }
        }
    }

    /// <summary>Whether a way in goes below the top of the ship's part while it is within the view's sides.</summary>
    private static bool ReachesShipsPart(ScenePath way)
    {
        var route = new Route(way.Waypoints, way.Shape);
        return Enumerable.Range(0, 201).Select(step => route.At(step / 200f).Point)
            .Any(point => point.Y < Flight.ShipsPart && point.Y > -View.HalfHeight && MathF.Abs(point.X) < View.HalfWidth);
    }

    /// <summary>
    /// The ship at its usual place, in the frame in which the part's first cue shows, or, if it has none, in which its
    /// first enemy comes into view.
    /// </summary>
    private static Session AtStartOf(int number, int wave, int part, bool warned)
    {
        var game = Sessions.InLevel(number);
        var level = Scene.Find<LevelManager>()!.StartWithoutShip(wave);
        game.EachFrame = LevelSessions.DestroyEnemies;
        game.Until(() => level.currentMiniWave == part, seconds: 60);
        game.EachFrame = null;
        Player.instance.Position = Station;
        game.Until(() => warned ? Scene.All<EntryWarning>().Count > 0 : Scene.All<Enemy>().Any(InView), seconds: 30);
        return game;
    }

    private static bool InView(Enemy enemy) =>
        MathF.Abs(enemy.Position.X) < View.HalfWidth && MathF.Abs(enemy.Position.Y) < View.HalfHeight;
}
