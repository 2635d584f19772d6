namespace Swarmfall.Playtest;

/// <summary>A level without waves, whose ship stands still, can't be hurt, and fires only when told to.</summary>
public sealed class FiringRange
{
    /// <summary>The gun types.</summary>
    public const int Default = 1, Ice = 2, Laser = 3, Green = 4, Cyan = 5, Lightning = 6;

    /// <summary>The health of a target that is not meant to die.</summary>
    public const int Sturdy = 1_000_000;

    private readonly LevelManager level;

    /// <param name="power">The power of the ship that flies.</param>
    /// <param name="speed">The rate of fire of all three ships.</param>
    public FiringRange(int ship = 0, int power = 20, float speed = 5, int sector = 0)
    {
        Game = Sessions.AtMenu();
        Settings.SetInt(Tags.prefs_selected_ship, ship);
        Settings.SetInt(Tags.prefs_unlock_ship + ship, 1);
        ShipUpgradeManager.CollectionShip[ship].BasePower = power;
        foreach (var record in ShipUpgradeManager.CollectionShip)
            (record.Speed, record.maxUpgradeWeapon) = (speed, 9);

        var unused = Formation.Spot(0, 0).From(Approach.Top);
        level = Game.EnterGroups(1 + 5 * sector, LevelSessions.Group(0, 0, 0, 0), unused);
        Game.Step();
        Ship = Player.instance;
        Ship.CancelDelayed();
        Ship.StartingShield.Hide();
        (Ship.Position, Ship.isHurt) = (new Vector2(0, -3), false);
    }

    public Session Game { get; }

    public Player Ship { get; }

    /// <summary>Switches a gun on at a weapon level, and gives its object.</summary>
    public Node Fire(int type, int weaponLevel = 2)
    {
        (Player.StatusUpdate, Ship.WeaponType) = (weaponLevel, type);
        Ship.ChangeWeapon(type);
        return Ship.Weapons[type - 1];
    }

    public void CeaseFire()
    {
        foreach (var gun in Ship.Weapons)
            gun.Hide();
        Ship.HomingMissileWeapon.Hide();
    }

    /// <summary>Puts up a common enemy that neither moves nor fires.</summary>
    public Enemy Target(float x, float y, int health = Sturdy, Template? kind = null)
    {
        var enemy = Pool.Spawn(kind ?? CommonEnemies.Beetle, new Vector2(x, y)).Get<Enemy>();
        enemy.StopRoutines();
        (enemy.Health, enemy.Rotation, enemy._levelmanager) = (health, -90, level);
        return enemy;
    }
}
