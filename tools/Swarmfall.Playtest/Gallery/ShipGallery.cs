/*
 * Plays short runs with the player's ship and pictures its hulls, pick-ups, items, victory and
 * defeat. Each part enters an arena of its own, so damage, coins and items don't carry over in the
 * session. The end-of-level parts start from Earner, which gives the run coins, score and damage,
 * and then wait for the views to appear one after another instead of counting seconds.
 */
namespace Swarmfall.Playtest;

/// <summary>The ships, their loot and consumables, and the two ways in which a level ends.</summary>
internal sealed class ShipGallery : IGalleryChapter
{
    private static readonly Area AroundShip = new(new Vector2(-1.9f, -4.7f), new Vector2(1.9f, -1.1f));

    /// <summary>
    /// Reads the static at each use, so the code follows whichever player is current after a new
    /// arena is entered. A reference kept from before would belong to the earlier run.
    /// </summary>
    private static Player Ship => Player.instance;

    public void Take(Shots shot)
    {
        Models(shot);
        Items(shot);
        Victory(shot, level: 1);
        Victory(shot, GameConfig.LastLevel);
        Defeat(shot);
    }

    private static void Models(Shots shot)
    {
        for (var model = 0; model < 3; model++)
        {
            // The hull stage grows with the model, so the three ships are shown at stages 0, 2 and
            // 4.
            var game = ShipArena.Enter(() => ShipArena.Own(model, stage: 2 * model));
            game.Take(Loot.Upgrade, Loot.Upgrade);
            game.Wait(2);
            game.Take(Loot.SuperPower);
            game.Wait(2.4f);
            shot.Strip($"model{model}", game, frames: 2, every: 60, AroundShip);
            // The finger goes down to one side and stays there, so the ship is still moving across
            // while the strip is taken.
            game.FingerDown(new Vector2(1.2f, -3.75f));
            game.Step(5);
            shot.Strip($"model{model}-banking", game, frames: 4, every: 3, AroundShip);
            Stages(shot, model);
        }
    }

    /// <summary>The five stages of a ship's hull, which must grow from one to the next.</summary>
    private static void Stages(Shots shot, int model)
    {
        var game = ShipArena.Enter(() => ShipArena.Own(model));
        var (body, frames) = (Ship.ChosenShips[model], 0);
        // Integer division keeps each stage for two frames, to match the strip's step: frame 1
        // gives stage 0, frames 2 and 3 give 1, frames 4 and 5 give 2.
        game.EachFrame = () => body.Dress(0, ++frames / 2);
        shot.Strip($"model{model}-stages", game, frames: 5, every: 2, AroundShip);
    }

    private static void Items(Shots shot)
    {
        var game = ShipArena.Enter(() => ShipArena.Stock(3));
        ShopManager.countMagnet = 1;
        Template[] pickUps =
        [
            Loot.Gun1, Loot.Gun2, Loot.Gun3, Loot.Gun4, Loot.Gun5,
            Loot.Gun6, Loot.Upgrade, Loot.Health, Loot.SuperPower,
        ];
        // Five pick-ups fill the row at height 4 and the other four the row at 3: place 7 lands at
        // x 0, y 3.
        foreach (var (place, pickUp) in pickUps.Index())
            Pool.Spawn(pickUp, new Vector2(place % 5 - 2, 4 - place / 5));
        Loot.AddCoinSpawner(Ship.Node)._spawnCoin(0, 24, new Vector2(0, 0.5f));
        game.Wait(0.6f);
        Ship.DecreaseDamage(50);
        game.Step(2);
        shot.Save("hud-loot-and-hurt");
        // Clears the loot that is left, so that it doesn't get into the item pictures.
        Pool.DespawnAll(Tags.item);

        foreach (var item in (string[])["magnet", "doublecoin", "shield"])
        {
            game.UseItem("use" + item);
            game.Wait(1.5f);
            shot.Save(item, AroundShip);
            // The long wait keeps one item's effect out of the next item's picture.
            game.Wait(12);
        }
        game.Tap(new Vector2(2, -3.75f));
        game.Wait(1);
        shot.Save("item-panel");
        game.Press("usebomb");
        game.Step(26);
        shot.Strip("bomb", game, frames: 4, every: 11);
    }

    private static void Victory(Shots shot, int level)
    {
        var game = Earner(level);
        Ship.ShowWin();
        // The waits follow the order of the ending: first the victory effect, then the summary,
        // then its button for doubling the coins, which marks the summary as complete enough for
        // the still picture.
        game.Until(() => Ship.victoryEffect.IsOn);
        game.Step(10);
        shot.Strip($"victory{level}", game, frames: 3, every: 18);
        game.Until(() => Ship.sumaryView.Node.IsOn);
        shot.Strip($"summary-arrival{level}", game, frames: 8, every: 6);
        game.Until(() => Ship.sumaryView.DoubleCoinBtn.IsOn);
        game.Wait(1);
        shot.Save($"summary-won{level}");
    }

    private static void Defeat(Shots shot)
    {
        var game = Earner(level: 7);
        // Far more damage than the 28 that Earner dealt, so the ship dies at once and the offer to
        // revive comes up.
        Ship.DecreaseDamage(1000);
        game.Step(14);
        shot.Strip("death-and-revive", game, frames: 2, every: 70);
        game.Press("giveup");
        game.Wait(1.2f);
        shot.Save("defeat");
        game.Press("doublecoins");
        // The strip starts when the doubled mark appears, to catch the coins on their way.
        game.Until(() => Ship.sumaryView.DoubledMark.IsOn);
        shot.Strip("coin-flight", game, frames: 8, every: 8, new Area(new Vector2(-2.5f, -2.4f), new Vector2(2.5f, -0.2f)));
        shot.Save("summary-doubling");
        game.Wait(2);
        shot.Save("summary-lost-doubled");
    }

    /// <summary>A run whose ship has something to show in its summary.</summary>
    private static Session Earner(int level)
    {
        var game = ShipArena.Enter(level: level);
        // The coins are taken through the game, not written into a counter, so the summary counts
        // them as it would in play.
        game.Take([.. Enumerable.Repeat(Loot.SilverCoin, 190)]);
        Ship.AddScore(24000);
        Ship.DecreaseDamage(28);
        return game;
    }
}
