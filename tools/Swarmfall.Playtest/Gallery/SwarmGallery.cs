/*
 * Shows the medium enemies and hazards in small staged levels. Enter starts a session whose ship
 * is disarmed and kept from harm on every frame; EmptyField builds on it for scenes that place
 * their own enemies, and Volley on that for a field of hostile shots. Every scene starts a new
 * session, so nothing is left over from the one before. EachFrame holds a single handler, and Duel
 * replaces the one from Enter to let the ship shoot.
 */
namespace Swarmfall.Playtest;

/// <summary>The medium enemies and the hazards in action, and the mediums in each sector's colours.</summary>
internal sealed class SwarmGallery : IGalleryChapter
{
    /// <summary>Each medium's type number, and when after its spawn it attacks; 0 for when it aims a laser.</summary>
    private static readonly (int Number, float Seconds)[] Mediums =
        [(18, 3.1f), (19, 2.7f), (20, 2.9f), (21, 0), (22, 2), (24, 0), (25, 2.6f), (26, 6)];

    public void Take(Shots shot)
    {
        foreach (var (number, seconds) in Mediums)
        {
            var game = Enter(3, LevelSessions.Group(0, 0, 0, number), Formation.Spot(0.3f, 2.4f).From(Approach.Top));
            // The seconds count from the moment the enemy exists, so its spawn must be awaited
            // first. For an entry of 0 the wait passes at once and the aim line gives the moment
            // instead.
            game.Until(() => Scene.FindByTag(Tags.Enemy) is not null);
            game.Wait(seconds);
            if (seconds == 0)
                game.Until(() => Scene.Find("aim line") is not null);
            shot.Strip($"medium-{number}", game, frames: 4, every: number == 24 ? 60 : 32);
        }

        // The sectors are reached through levels 2, 7, 12 and so on.
        foreach (var (index, sector) in Sectors.Names.Index())
            LineUp(shot, sector, level: 5 * index + 2);
        Duel(shot);
        Holes(shot);
        Rocks(shot);
        Bullets(shot);
    }

    /// <summary>A level of one wave whose ship neither fires nor can be hurt.</summary>
    private static Session Enter(int level, string groups, params Flight[] flights)
    {
        var game = Sessions.AtMenu();
        game.EnterGroups(level, groups, flights);
        // Both settings are renewed on every frame, so a gun that the game shows again is hidden
        // once more.
        game.EachFrame = () =>
        {
            Player.instance.isHurt = false;
            foreach (var gun in Player.instance.Weapons)
                gun.Hide();
        };
        return game;
    }

    private static Session EmptyField(int level)
    {
        var game = Enter(level, LevelSessions.Group(0, 999, 0, 0), Formation.Spot(0, 0).From(Approach.Top));
        game.Wait(6);
        return game;
    }

    private static void LineUp(Shots shot, string sector, int level)
    {
        var game = EmptyField(level);
        foreach (var (index, (number, _)) in Mediums.Index())
        {
            // Three columns 1.85 apart and rows 2.2 apart: index 4 lands at x 0, y 0.7. The eight
            // mediums leave the ninth place, x 1.85, y -1.5, for the black hole below.
            var place = new Vector2(index % 3 * 1.85f - 1.85f, 2.9f - index / 3 * 2.2f);
            var medium = Pool.Spawn(SpecialEnemies.Medium(number), place, number == 21 ? -90 : 0);
            // The damage grows by 350 from none for the first to 2450 for the last, so one picture
            // shows different states of health.
            medium.Get<MediumEnemyManager>().DecreaseHealth(index * 350);
        }
        Pool.Spawn(SpecialEnemies.BlackHole, new Vector2(1.85f, -1.5f));
        game.Wait(1.3f);
        // The mediums may have fired during the wait; their bullets are removed so that only the
        // line-up is seen.
        Pool.DespawnAll(Tags.bulletenemy);
        shot.Save($"sector-{sector}");
    }

    private static void Duel(Shots shot)
    {
        var game = Enter(3, LevelSessions.Group(0, 0, 0, 18), Formation.Spot(0, 2).From(Approach.Top));
        game.Wait(4);
        var stag = Scene.Find<MediumEnemyManager>()!;
        Player.instance.Weapons[0].Show();
        // Replaces the handler from Enter before another frame runs, or the gun just shown would
        // be hidden again. The ship is held below the stag at height -3, so its shots keep
        // hitting.
        game.EachFrame = () =>
        {
            Player.instance.isHurt = false;
            Player.instance.Position = stag.Position with { Y = -3 };
        };
        game.Until(() => stag.Health < 1500);
        shot.Strip("under-fire", game, frames: 4, every: 3);
        game.Until(() => stag.isDead);
        game.Step(3);
        shot.Strip("death", game, frames: 4, every: 10);
    }

    private static void Holes(Shots shot)
    {
        var game = Enter(
            7,
            LevelSessions.Group(0, 0, 0.1f, 16, 0, 0, 0, 0, 0) + LevelSessions.Group(1, 0, 0.1f, 16, 2, 2, 2, 2, 2),
            Formation.Spot(-1.6f, 3).From(Approach.Top),
            Formation.Spot(1.6f, 0.5f).From(Approach.Top));
        // Waits for three enemies to be out at once, so that both holes' groups have begun to
        // show.
        game.Until(() => Scene.AllByTag(Tags.chicken).Count >= 3);
        shot.Strip("holes", game, frames: 4, every: 40);
    }

    private static void Rocks(Shots shot)
    {
        var game = EmptyField(12);
        Scene.Add("hazards", Asteroids.Shower(wave: 1, count: 12, start: 0, gap: 0.4f));
        // The bunker is spawned by hand and not by a wave, so it must be given the level manager
        // here.
        Pool.Spawn(SpecialEnemies.TwinBunker).Get<TwinBunkerController>().m_levelManager = Scene.Find<LevelManager>()!;
        game.Wait(2);
        shot.Strip("asteroids-and-twin-bunker", game, frames: 4, every: 14);
    }

    /// <summary>Every hostile shot in flight, and then over each sector's sky, from which all must stand out.</summary>
    private static void Bullets(Shots shot)
    {
        var game = Volley(level: 8);
        shot.Strip("bullets", game, frames: 4, every: 24);
        foreach (var (index, sector) in Sectors.Names.Index())
        {
            // The returned session isn't needed, since Save takes its picture of the current
            // scene.
            Volley(level: 5 * index + 3);
            shot.Save($"bullets-{sector}");
        }
    }

    private static Session Volley(int level)
    {
        var game = EmptyField(level);
        // Reflection lists the public fields of EnemyBullets, so a new shot joins the pictures by
        // being declared there. Each such field must be static and hold a Template, or reading or
        // casting it throws.
        var kinds = typeof(EnemyBullets).GetFields().Select(field => (Template)field.GetValue(null)!);
        foreach (var (index, kind) in kinds.Index())
        {
            // Eight shots to a row, 0.65 apart, with rows 1.2 apart: index 9 lands at x -1.65, y
            // 2.8.
            var place = new Vector2(index % 8 * 0.65f - 2.3f, 4 - index / 8 * 1.2f);
            Pool.Spawn(kind, place, kind == EnemyBullets.Seeker ? 90 : 0);
        }
        game.Step(8);
        return game;
    }
}
