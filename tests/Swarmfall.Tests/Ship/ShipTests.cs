/*
 * Checks the ship itself: which one flies and how it looks, what pick-ups and coins do to it, its
 * pet, and what touching a hazard costs. Each test enters ShipArena, whose callback writes
 * settings, stock or armour before the level starts, because the ship is set up from them on
 * entry. After that the tests act on Player.instance directly or through game.Take, and step the
 * game wherever an effect needs frames to show.
 */
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

public sealed class ShipTests
{
    private static Player Ship => Player.instance;

    /// <summary>
    /// An owned ship flies without its trials being counted. On trial, a count of 2 still flies and
    /// becomes 3; a count of 3 is refused and becomes 4, and 5 stays 5. A refused ship gives way to
    /// the one last selected, number 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 2, 0)]
    [InlineData(0, 0, 0, 1, 0)]
    [InlineData(0, 1, 2, 2, 3)]
    [InlineData(0, 1, 3, 1, 4)]
    [InlineData(0, 1, 5, 1, 5)]
    public void ALockedShipFliesOnlyItsThreeTrials(int owned, int onTrial, int played, int flies, int playedAfter)
    {
        ShipArena.Enter(() =>
        {
            Settings.SetInt("selectedship", 2);
            Settings.SetInt("unlockship2", owned);
            Settings.SetInt("starttrialship2", onTrial);
            Settings.SetInt("totaltrialship2", played);
            ShipUpgradeManager.lastSelected = 1;
            ShipUpgradeManager.CollectionShip[1].Armor = 0.25f;
            ShipUpgradeManager.CollectionShip[2].Armor = 0.5f;
        });
        Ship.DecreaseDamage(20);

        Assert.Equal((flies, playedAfter), (Settings.GetInt("selectedshipplay"), Settings.GetInt("totaltrialship2")));
        Assert.Equal(flies, ShipUpgradeManager.SelectedShip);
        // The armour of the ship that really flies decides the loss: 20 less a quarter costs 15
        // and leaves 85, 20 less a half costs 10 and leaves 90.
        Assert.Equal(flies == 1 ? 85 : 90, Ship.health);
    }

    [Fact]
    public void StoredValuesOutOfRangeReadAsTheNearestValidOnes()
    {
        ShipArena.Enter(() =>
        {
            // The stage ends at 4, the selected ship at 2 and the magnet at 10, so 99, 7 and 40
            // must come out as those; the colour of -3 must do no harm on the way.
            ShipArena.Own(2, stage: 99);
            Settings.SetInt("selectedship", 7);
            Settings.SetInt("colorship2", -3);
            Settings.SetInt("magnetupgrade", 40);
        });

        Assert.Equal(Art.Ships.Ship2.Stage4, Ship.ChosenShips[2].Hull.Sprite);
        Assert.Equal(Scene.Find<SpecialItemManager>()!.MagnetUpgrade[10].range, Ship.RangeMagnet);
    }

    [Fact]
    public void TheStageHandedOverForPlayCanBeShownAgain()
    {
        ShipArena.Enter(() => ShipArena.Own(2, stage: 1));
        // These keys count ships from 1, so Ship3 is the one at index 2. With 5 in the second key
        // the ship keeps stage 1 although 3 is stored; with 4 it takes the stored stage.
        Settings.SetInt("TheShip3", 3);
        Settings.SetInt("UpdateTheShip3", 5);
        Ship.UpdateSpriteInGame();
        Assert.Equal(Art.Ships.Ship2.Stage1, Ship.ChosenShips[2].Hull.Sprite);

        Settings.SetInt("UpdateTheShip3", 4);
        Ship.UpdateSpriteInGame();
        Assert.Equal(Art.Ships.Ship2.Stage3, Ship.ChosenShips[2].Hull.Sprite);
    }

    [Fact]
    public void PickUpsSwitchGunsAndRaiseTheLevelUpToTheShipsCap()
    {
        var game = ShipArena.Enter(() => ShipArena.Own(1));
        game.Take(Loot.Gun6);
        Assert.Equal((6, 2), (Ship.WeaponType, Player.StatusUpdate));
        Assert.Equal([Ship.Weapons[5]], Ship.Weapons.Where(gun => gun.IsOn));

        game.Take(Loot.Gun6);
        Assert.Null(Ship.PetObject);
        // A gun already in hand raises the level, another one just switches. From 3, the upgrade
        // gives 4, the first Gun2 leaves it there, and the next two bring it to 6. The missiles
        // come on one level later.
        game.Take(Loot.Upgrade, Loot.Gun2, Loot.Gun2, Loot.Gun2);
        Assert.Equal((2, 6, false), (Ship.WeaponType, Player.StatusUpdate, Ship.HomingMissileWeapon.IsOn));
        game.Take(Loot.Upgrade);
        Assert.True(Ship.HomingMissileWeapon.IsOn);

        game.Take(Loot.Upgrade, Loot.Upgrade, Loot.Upgrade);
        // The last upgrade finds the level already at 9 and still scores: ten pick-ups at 50
        // points make 500. Levels count from 0, so level 9 lights ten pips.
        Assert.Equal((9, 500), (Player.StatusUpdate, Ship.iScore));
        Assert.Equal(10, Ship.Hud.LevelWeapons.Count(pip => pip.IsOn));
        Assert.Single(Scene.All<Pet1Controller>());
    }

    [Fact]
    public void ASecondSuperPowerStartsTheThreeSecondsAnew()
    {
        var game = ShipArena.Enter();
        game.Take(Loot.SuperPower);
        game.Wait(2);
        game.Take(Loot.SuperPower);
        // Three seconds are 180 frames. Without the fresh start, about 60 would be left.
        Assert.InRange(game.Until(() => !Player.bSupperPower), 179, 181);
    }

    [Fact]
    public void ThePetFliesInAndFiresPairsUntilItIsStopped()
    {
        var game = ShipArena.Enter(() => ShipArena.Own(1));
        Ship.Weapons[0].Hide();
        var pet = Pool.Spawn(Pets.Darts, Ship.Position - new Vector2(0, 10));
        Assert.InRange(game.Until(() => Shots() > 0), 98, 99);
        // Seven more frames bring the second pair, so the count goes from 2 to 4.
        game.Step(7);
        Assert.Equal(4, Shots());

        pet.Get<Pet1Controller>().StopShoot();
        // Moving the ship shows that a pet told to stop firing goes on following.
        Ship.Position = new Vector2(2, 0);
        game.Wait(2);
        Assert.Equal(0, Shots());
        Assert.True(pet.Position.DistanceTo(Ship.Position) < 0.01f);

        static int Shots() => Scene.All<PlayerProjectile>().Count(shot => shot.Node.Template == Armoury.PetShot1);
    }

    /// <summary>
    /// Entry is the cost of the first contact, burn that of the next charge while contact lasts. A
    /// laser_boss at level 24 takes health from 100 to 90 and then 85; from level 25 its burn is
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(Tags.chicken, 1, 10, 0)]
    [InlineData(Tags.Enemy, 1, 15, 0)]
    [InlineData(Tags.asteriod, 1, 20, 0)]
    [InlineData(Tags.blackhole, 1, 100, 0)]
    [InlineData(Tags.Boss, 1, 0, 0)]
    [InlineData(Tags.laser_boss, 24, 10, 5)]
    [InlineData(Tags.laser_boss, 25, 10, 10)]
    [InlineData(Tags.ultra_laser_boss, 1, 50, 20)]
    public void ATouchCostsByItsTagAndLasersBurnOn(string tag, int level, int entry, int burn)
    {
        var game = ShipArena.Enter(() => ShipUpgradeManager.CollectionShip[0].Armor = 0, level);
        Scene.Add("hazard", hazard =>
            hazard.Child("trigger", 0, -3).Tagged(tag).Add(new CircleCollider(Layers.Hostile, 1)));
        List<float> healths = [];
        // Set before the first step, so that the full 100 is recorded ahead of the first loss.
        game.EachFrame = () => healths.Add(Ship.health);
        game.Step(15);

        float[] expected = [100, 100 - entry, 100 - entry - burn];
        // Distinct drops the repeats that a zero entry or burn leaves in the expected row. Take
        // cuts off the later burns of a laser, which go on through the 15 frames.
        Assert.Equal(expected.Distinct(), healths.Distinct().Take(3));
    }

    [Fact]
    public void AShieldKeepsOutABlackHoleUntilTheShipTouchesItAnew()
    {
        var game = ShipArena.Enter(() => ShopManager.countShield = 1);
        Ship.UseShield();
        var hole = Scene.Add("hole", hole =>
            hole.Child("trigger", 0, -3).Tagged(Tags.blackhole).Add(new CircleCollider(Layers.Hostile, 1))).Children[0];
        game.Wait(8);
        Assert.Equal(100, Ship.health);

        // A black hole charges when contact begins, so the one still touching the ship does
        // nothing when the shield ends. The step while it is hidden ends that contact, and showing
        // it starts a new one.
        hole.Hide();
        game.Step();
        hole.Show();
        game.Step(2);
        Assert.Equal(0, Ship.health);
    }

    [Fact]
    public void TheLastSliverOfHealthShowsAsOneAndHealingStopsAtFull()
    {
        var game = ShipArena.Enter(() => ShipUpgradeManager.CollectionShip[0].Armor = 0);
        Ship.DecreaseDamage(10);
        game.Take(Loot.Health);
        Assert.Equal("100%", Ship.Hud.txtHealth.Text);

        Ship.DecreaseDamage(99.5f);
        // Half a point is left. It must be shown as 1, not 0, since the ship still flies.
        Assert.Equal(("1", true), (Ship.Hud.txtHealth.Text, Ship.allowControll));
    }

    /// <summary>
    /// A copper coin scores 5, a silver 10 and a gold 15, so two coppers and a gold make 25. The
    /// doubler raises the coins but not the score: one gold gives 2 coins and still 15 points.
    /// </summary>
    [Theory]
    [InlineData("g", false, 1, 15)]
    [InlineData("g", true, 2, 15)]
    [InlineData("ss", false, 4, 20)]
    [InlineData("c", false, 0, 5)]
    [InlineData("ccs", false, 8, 20)]
    [InlineData("ccg", true, 10, 25)]
    public void CoinsAreExchangedUpward(string kinds, bool doubled, int gold, int score)
    {
        var game = ShipArena.Enter(() => ShipArena.Stock(1));
        if (doubled)
            Ship.UseDoubleCoin();
        foreach (var kind in kinds)
            game.Take(kind switch { 'g' => Loot.GoldCoin, 's' => Loot.SilverCoin, _ => Loot.CopperCoin });
        Assert.Equal((gold, score), (Ship.goldCount, Ship.iScore));
    }

    [Fact]
    public void ACoinFliesToAShipInRangeAndOtherwiseVanishesAfterLanding()
    {
        var game = ShipArena.Enter();
        var near = Pool.Spawn(Loot.GoldCoin, Ship.Position + new Vector2(Ship.RangeMagnet - 0.1f, 0));
        game.Until(() => !near.IsOn, seconds: 0.3f);
        Assert.Equal(1, Ship.goldCount);

        // Takes the ship out of reach, so that the second coin lands and vanishes without being
        // collected.
        Ship.Position = new Vector2(0, 4);
        var far = Pool.Spawn(Loot.GoldCoin, new Vector2(0, -4.5f));
        game.Until(() => far.Position.Y < -4.87f);
        Assert.InRange(game.Until(() => !far.IsOn), 70, 74);
        Assert.Equal(1, Ship.goldCount);
    }
}
