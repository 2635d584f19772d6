/*
 * Stages enemies in one session, which is entered again with new groups for each scene. Every
 * sector gets the same grid of enemies, and the limb and egg strips then use the field of the last
 * sector, which is still running, so they must come before the next EnterGroups. A level of three
 * groups follows for the banner, links, meteors and rain, and a boss fight for the warning.
 */
namespace Swarmfall.Playtest;

/// <summary>
/// Every common enemy in each sector, the link beam, the egg's stages, meteors, the banner and the warning.
/// </summary>
internal sealed class CreaturesGallery : IGalleryChapter
{
    /// <summary>
    /// Twenty type numbers, one for each seat of the grid of 5 by 4 below.
    /// </summary>
    private static readonly int[] Kinds = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 23, 13, 14, 15, 17, 17, 17, 0];

    public void Take(Shots shot)
    {
        var game = Sessions.AtMenu();
        foreach (var (index, sector) in Sectors.Names.Index())
        {
            // The levels step by five, 1, 6, 11 and so on, to reach each sector in turn.
            var grid = Formation.Grid(5, 4, gap: 1.1f).At(0, 2).From(Approach.Side, speed: 6);
            game.EnterGroups(1 + 5 * index, LevelSessions.Group(0, 0, 0.25f, Kinds), grid).StartWithoutShip();
            game.Wait(11);
            // Stage 0 multiplies to no damage, so the first egg stays whole, while the second is
            // dealt 40% of its health and the third 80%.
            foreach (var (stage, egg) in Scene.All<Enemy>().Where(enemy => enemy.Egg).Index())
                egg.DecreaseHealth(egg.Health * 0.4f * stage);
            game.Wait(1);
            shot.Save(sector);
        }
        shot.Strip("limbs", game, frames: 8, every: 5, Area.Around(new Vector2(0, 2), new Vector2(5.6f, 4.6f)));

        // The whole egg takes two hits, one for each crack.
        var shell = Scene.All<Enemy>().First(enemy => enemy.Egg);
        var aroundEgg = Area.Around(Camera.ToView(shell.Position), new Vector2(1.2f));
        foreach (var crack in (string[])["cracked", "broken"])
        {
            // The damage is worked out from the health at that moment, so the second hit is 45% of
            // what the first one left.
            shell.DecreaseHealth(shell.Health * 0.45f);
            shot.Strip($"egg-{crack}", game, frames: 6, every: 2, aroundEgg);
        }

        const string Links = "<g p='0' s='0' d='0.3'><e t='4'/><e t='4' g='0' i='0'/><e t='10' g='0' i='1'/></g>";
        game.EnterGroups(
            1, Links + LevelSessions.Group(1, 0, 0.5f, 12, 12, 12, 12, 12, 12)
                + LevelSessions.Group(2, 0, 0.6f, 5, 23, 9, 11, 8),
            Formation.Ring(3, 1.8f).At(0, 2).From(Approach.Top, speed: 6).ThenWheel(),
            Flight.Pass(Track.Fall(-2, drift: 4)),
            Flight.Rain(1)).StartWithoutShip();
        shot.Strip("banner", game, frames: 8, every: 15, Area.Around(new Vector2(0, 1.4f), new Vector2(5.6f, 2)));
        game.Wait(1.5f);
        shot.Strip("links-meteors-rain", game, frames: 4, every: 45);

        game.EnterBossFight(1).StartWithoutShip();
        game.Until(() => Scene.Find("WarningBoss") is { IsOn: true });
        shot.Strip("warning-opening", game, frames: 4, every: 4, Area.Around(new Vector2(0, 1.35f), new Vector2(5.6f, 2)));
        game.Wait(1);
        shot.Strip("warning", game, frames: 4, every: 30);
    }
}
