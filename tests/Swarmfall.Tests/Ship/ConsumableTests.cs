/*
 * Uses shield, magnet, coin doubler and bomb in a running level, then checks the sale of upgrades,
 * a broken item file and the bonus coin effect. The item tests enter ShipArena with a stock of
 * two, while the others start at the menu. Results are read from static state such as Player,
 * ShopManager and Settings, so each test opens a session of its own first.
 */
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

public sealed class ConsumableTests
{
    private static Player Ship => Player.instance;
    private static SpecialItemManager Items => Scene.Find<SpecialItemManager>()!;

    [Theory]
    [InlineData("useshield")]
    [InlineData("usemagnet")]
    [InlineData("usedoublecoin")]
    public void ASecondUseStartsTheTimeAnewAndAnEmptyButtonDoesNothing(string button)
    {
        var game = ShipArena.Enter(() => ShipArena.Stock(2));
        (float Seconds, Func<bool> IsOver) effect = button switch
        {
            "useshield" => (Items.Shield.timeUsing + 0.2f, () => Ship.isHurt),
            "usemagnet" => (Items.Magnet.timeUsing, () => !Ship.particleMagnet.IsOn),
            _ => (Items.DoubleCoin.timeUsing, () => !Ship.bDoubleCoin),
        };
        game.UseItem(button);
        game.Wait(2);
        game.UseItem(button);
        // Until gives the frames it took, 60 to the second. The full time must run from the second
        // use; had that use been ignored, the count would come out two seconds short.
        Assert.Equal(effect.Seconds, game.Until(effect.IsOver) / 60f, 0.05f);

        // Both items are spent by now, so this press must start no effect and leave play slowed.
        game.UseItem(button);
        Assert.True(effect.IsOver() && Time.Scale < 1);
    }

    [Fact]
    public void TheBombSweepsBulletsAndAsteroidsHurtsCommonEnemiesOnceAndIsNotWasted()
    {
        var game = ShipArena.Enter(() => ShipArena.Stock(2));
        // The ship's own gun could take health from the beetle too and spoil the sum.
        Ship.Weapons[0].Hide();
        var beetle = Pool.Spawn(CommonEnemies.Beetle, new Vector2(2, 3)).Get<Enemy>();
        beetle.Health = 10_000;
        var (bullet, beam, rock) = (Thing(Tags.bulletenemy), Thing(Tags.laser_boss), Thing(Tags.asteriod).Parent!);

        game.UseItem("usebomb");
        // Coming straight after the first bomb, this one must be refused: one of the two stays in
        // stock and the beetle loses the damage once.
        Ship.UseBom();
        game.Wait(1.2f);
        Assert.Equal((1, 10_000 - Items.Bomb.damage), (ShopManager.countBom, beetle.Health));
        Assert.Equal((false, true, false), (bullet.IsOn, beam.IsOn, rock.IsOn));

        static Node Thing(string tag) => Scene.Add(tag, thing =>
            thing.Child("trigger", -2, 2).Tagged(tag).Add(new CircleCollider(Layers.Hostile, 0.2f))).Children[0];
    }

    /// <summary>
    /// The spare is what the wallet holds beyond the price. At level 3 one missing coin stops the
    /// sale; at 10, the top, even 5000 spare coins buy nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 4)]
    [InlineData(3, -1, 3)]
    [InlineData(9, 0, 10)]
    [InlineData(10, 5000, 10)]
    public void AnUpgradeIsSoldOnlyIfItExistsAndIsCovered(int level, int spare, int levelAfter)
    {
        var host = new HeadlessHost { Saved = { ["bombupgrade"] = level } };
        var game = Sessions.AtMenu(host: host);
        ItemUpgradeRow row = null!;
        var store = Scene.Add("store", node =>
        {
            row = new(node.Pips(10, 0, 0, 400, Ink.Cyan), node.Button("up", 0, 0, default), node.Label("", 0, 0, 30));
            node.Add(new SpecialItemManager { ShopScene = true, BombRow = row });
        }).Get<SpecialItemManager>();
        var price = store.Bomb.priceUpgrade;
        Wallet.Set(price + spare);
        game.Step();
        Assert.Equal(levelAfter > level, row.ButtonUpgrade.Interactable);

        store.BombUpgradeClickEvent();
        Assert.Equal((levelAfter, levelAfter), (Settings.GetInt("bombupgrade"), row.UpgradeBar.Count(bar => bar.IsOn)));
        Assert.Equal(levelAfter > level ? spare : price + spare, Settings.GetInt("totalcoin"));
        Assert.Equal(levelAfter == 10, row.TextUpgrade.Text == "MAX");
    }

    [Fact]
    public void ABrokenItemFileIsNamedAndEndsTheLevel()
    {
        var game = Sessions.AtMenu();
        // Swapped in once the menu is up, so that it is the level's loading that meets the broken
        // text.
        game.Host.Texts["Item/shield"] = "<shield><level /></shield>";
        game.EnterLevel(1);
        game.UntilScene(SceneNames.MainMenu);
        Assert.Contains(game.Host.Errors, error => error.StartsWith("Item/shield"));
    }

    [Fact]
    public void BonusCoinsFlyToTheirCounterAndStartOverWhenShownAgain()
    {
        Node effect = null!;
        var game = Sessions.AtMenu();
        Scene.Add("menu", menu =>
        {
            effect = menu.Child("bonus");
            effect.Child("coin", 1, on: false);
            effect.Child("coin", 2, on: false);
            effect.Add(new coinBonus { target = menu.Child("counter", 0, 4) });
        });
        game.Until(() => !effect.IsOn, seconds: 1);
        Assert.All(effect.Children, coin => Assert.Equal(new Vector2(0, 4), coin.Position));

        effect.Show();
        // No frame runs between Show and this check, so showing alone must put the coins back at x
        // 1 and 2, the first lit and the second still waiting.
        Assert.Equal([(1, true), (2, false)], effect.Children.Select(coin => ((int)coin.Position.X, coin.IsOn)));
    }
}
