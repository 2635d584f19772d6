namespace Swarmfall.Playtest;

/// <summary>Every boss in every stage, and its death.</summary>
internal sealed class BossGallery : IGalleryChapter
{
    private static readonly Area Sky = new(new Vector2(-View.HalfWidth, -0.4f), View.HalfSize);

    /// <summary>The level gives the sky. The stages of a staged boss are the health values that begin them.</summary>
    private static readonly (string Name, Template Boss, int Level, int[] Stages)[] Cast =
    [
        ("1", Bosses.Boss1, 1, []),
        ("2", Bosses.Boss2, 3, []),
        ("3", Bosses.Boss3, 7, []),
        ("three-stage", Bosses.Boss3Stage, 11, [24999, 17999]),
        ("4c", Bosses.Boss4c, 16, []),
        ("5", Bosses.Boss5, 21, []),
        ("4m", Bosses.Boss4M, 16, [41999, 31999, 25999, 21999]),
        ("4-3", Bosses.Boss4_3, 17, [41999, 29999, 19999]),
        ("6", Bosses.Boss6, 23, [74999, 59999, 49999]),
        ("7", Bosses.Boss7, 26, [99999, 79999, 59999, 39999]),
    ];

    public void Take(Shots shot)
    {
        foreach (var (name, boss, level, stages) in Cast.Where(entry => shot.Wants(entry.Name + "-")))
        {
            var arena = new BossArena(boss, level);
            var game = arena.Game;
            // A boss that flies in on an orbit has come to rest later.
            game.Wait(arena.Body is OrbitingBoss ? 6 : 3);
            shot.Save($"{name}-portrait");
            Stage(0);
            if (arena.Body is ArmouredBoss body)
            {
                for (var stage = 1; !body.bFinal; stage++)
                {
                    arena.LiveParts.ForEach(arena.Destroy);
                    game.Wait(1);
                    Stage(stage);
                }
            }
            foreach (var (stage, health) in stages.Index())
            {
                arena.WearDownTo(health);
                game.Wait(3);
                Stage(stage + 1, every: 150);
            }
            // Boss 6 comes to its last stage through its orbits, not at a threshold.
            if (arena.Body is BOSS_6_Manager orbiter)
            {
                game.Until(() => orbiter.StateBoss > stages.Length, seconds: 40);
                Stage(stages.Length + 1, every: 150);
            }

            arena.WearDownTo(-1);
            shot.Strip($"{name}-death", game, frames: 12, every: 19, Sky);

            Fight(shot, name, new BossArena(boss, level));
            if (shot.Wants(name + "-recalled") && arena.Body is BOSS_4_Controller)
                Recalled(shot, name, new BossArena(boss, level));

            void Stage(int stage, int every = 85) =>
                shot.Strip($"{name}-stage{stage}", game, stages.Length > 0 ? 8 : 4, every);
        }
    }

    /// <summary>Launchers that are called back by a gun's death after their own, over their stumps.</summary>
    private static void Recalled(Shots shot, string name, BossArena arena)
    {
        var parts = ((BOSS_4_Controller)arena.Body).fire_points.Select(point => point.Get<BossPart>()).ToList();
        arena.Game.Wait(3);
        foreach (var index in (int[])[0, 1, 4, 5, 2])
        {
            arena.Destroy(parts[index]);
            arena.Game.Wait(0.5f);
        }
        shot.Strip($"{name}-recalled", arena.Game, frames: 2, every: 30);
    }

    /// <summary>Four moments of a real fight, with its hit flashes and sinking bars.</summary>
    private static void Fight(Shots shot, string name, BossArena arena)
    {
        BossArena.Arm(gun: 1, level: 5);
        Autopilot.TakeOver(arena.Game);
        arena.Game.Wait(6);
        shot.Strip($"{name}-fight", arena.Game, frames: 4, every: 420);
    }
}
