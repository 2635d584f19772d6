/*
 * Spawns effects on a firing range and films each set in a square just large enough for it. Show
 * starts a new range for every strip, so no effect lingers into the next; smoke is set up by hand
 * because it needs a node to rise from.
 */
namespace Swarmfall.Playtest;

/// <summary>The shared explosions and sparks, from their first frames to their last.</summary>
internal sealed class EffectsGallery : IGalleryChapter
{
    public void Take(Shots shot)
    {
        Show(shot, "small", every: 3, size: 2.6f, Effects.SmallExplosion);
        Show(shot, "medium", every: 5, size: 4.2f, Effects.MediumExplosion);
        Show(shot, "boss", every: 9, size: 5.6f, Effects.BossExplosion);
        Show(shot, "breaks", every: 4, size: 4.2f, Effects.EggBreak, Effects.RockBreak, Effects.BossSpark);
        Show(shot, "sparks", every: 2, size: 2.8f, Effects.HitSpark, Effects.HostileHit, Effects.PickUpSparkle);

        var game = new FiringRange().Game;
        Scene.Add("wreck", wreck => Effects.Smoke(wreck.AtDepth(Depths.Effects), 0, -0.6f).Show());
        game.Wait(1);
        shot.Strip("smoke", game, frames: 4, every: 12, Area.Around(Vector2.Zero, new Vector2(2.6f)));
    }

    private static void Show(Shots shot, string name, int every, float size, params Template[] effects)
    {
        var (game, centre) = (new FiringRange(sector: 4).Game, new Vector2(0, 1));
        game.Wait(1);
        // Several effects stand on a circle at 90, 210 and 330 degrees, a quarter of the size from
        // the centre; a single one stands at the centre.
        foreach (var (index, effect) in effects.Index())
            Pool.Spawn(effect, centre + Geometry.Direction(90 + 120 * index) * (effects.Length > 1 ? size / 4 : 0));
        game.Step(2);
        // Smaller pictures get more frames: size 2.6 gives 249 pixels, 2000 / 249 is 8, and
        // doubled that makes 16 frames; size 5.6 gives 6.
        shot.Strip(name, game, frames: 2000 / (int)(size * 96) * 2, every, Area.Around(centre, new Vector2(size)));
    }
}
