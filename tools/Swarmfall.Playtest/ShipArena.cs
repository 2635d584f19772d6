namespace Swarmfall.Playtest;

/// <summary>A level that has nothing in it but the ship.</summary>
public static class ShipArena
{
    /// <summary>A run in which the ship has just flown in.</summary>
    /// <param name="prepare">Runs at the main menu, to set what the player has bought and chosen.</param>
    public static Session Enter(Action? prepare = null, int level = 1)
    {
        var game = Sessions.AtMenu();
        prepare?.Invoke();
        game.EnterLevel(level, scene => Build(scene, level));
        game.Until(() => Player.instance.allowControll);
        return game;
    }

    public static void Build(Node scene, int level)
    {
        PlayField.Build(scene);
        Skies.ForLevel(scene, level);
        ShipRig.Build(scene, LevelMenus.Build(scene));
    }

    /// <summary>Makes a ship the player's own and selected one, with every weapon level in its reach.</summary>
    public static void Own(int ship, int stage = 0)
    {
        Settings.SetInt(Tags.prefs_selected_ship, ship);
        Settings.SetInt(Tags.prefs_unlock_ship + ship, 1);
        Settings.SetInt($"TheShip{ship + 1}", stage);
        ShipUpgradeManager.CollectionShip[ship].maxUpgradeWeapon = 9;
    }

    public static void Stock(int charges) => ShopManager.countShield = ShopManager.countBom =
        ShopManager.countDoubleCoin = ShopManager.countMagnet = charges;

    /// <summary>Drops coins or pick-ups on the ship, one after the other.</summary>
    public static void Take(this Session game, params Template[] loot)
    {
        foreach (var template in loot)
        {
            var piece = Pool.Spawn(template, Player.instance.Position);
            game.Until(() => !piece.IsOn, seconds: 1);
        }
    }

    /// <summary>Taps under the ship, which opens the item panel, and presses a button there.</summary>
    public static void UseItem(this Session game, string button)
    {
        game.Tap(Player.instance.Position - new Vector2(0, 0.75f));
        game.Press(button);
    }
}
