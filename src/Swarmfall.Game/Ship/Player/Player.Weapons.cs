namespace Swarmfall.Game;

// The guns, the weapon level and super power.
public sealed partial class Player
{
    private const int LightningGun = 6, LightningSuperMode = 10;
    private const int PetLevel = 4, MissileLevel = 7;

    /// <summary>The weapon level that a ship begins a level with.</summary>
    public const int FirstLevel = 2;

    private static readonly PerRun<int> WeaponLevel = new();
    private static readonly PerRun<bool> SuperPower = new();

    private ThunderWeaponController m_thunder = null!;
    private Routine? superPower;

    /// <summary>The weapon level, 0 to 10.</summary>
    public static ref int StatusUpdate => ref WeaponLevel.Value;

    public static ref bool bSupperPower => ref SuperPower.Value;

    /// <summary>The guns of each of the three ships.</summary>
    public required IReadOnlyList<AllWeapons> AllWeapons { get; init; }

    /// <summary>The pet of each ship that has one.</summary>
    public required IReadOnlyList<Template?> Pets { get; init; }

    public required Node HomingMissileWeapon { get; init; }

    /// <summary>The guns of the ship that flies; a gun's index is its type less 1.</summary>
    public IReadOnlyList<Node> Weapons { get; private set; } = [];

    /// <summary>The gun in use, 1 to 6; 0 until the ship has flown in.</summary>
    public int WeaponType { get; set; }

    public Node? PetObject { get; private set; }

    /// <summary>Raises the weapon level, as far as the ship allows.</summary>
    public void UpdateWeapon()
    {
        if (WeaponType is < 1 or > LightningGun || StatusUpdate >= Record.maxUpgradeWeapon)
            return;
        Hud.SetStatusUpdate(++StatusUpdate);
        if (WeaponType == LightningGun)
            m_thunder.ActiveLightning(StatusUpdate);
        if (StatusUpdate == PetLevel && Pets[ShipUsing] is { } pet)
            PetObject = Pool.Spawn(pet, Offstage);
        if (StatusUpdate >= MissileLevel)
            HomingMissileWeapon.Show();
    }

    public void ChangeWeapon(int weaponType)
    {
        HideGuns();
        Weapons[weaponType - 1].Show();
        if (weaponType == LightningGun && Body.BoostEffect.SwitchedOn)
            m_thunder.ActiveLightning(LightningSuperMode);
    }

    /// <summary>Starts three seconds of super power, or starts them anew.</summary>
    public void StartSuperPower()
    {
        superPower?.Stop();
        superPower = Run(SupperPower());
    }

    private void TakeGuns()
    {
        var guns = AllWeapons[ShipUsing];
        var lightning = Pool.Spawn(guns.Lightning).Children[0];
        Weapons = [guns.Default, guns.Ice, guns.Laser, guns.Green, guns.Cyan, lightning];
        m_thunder = lightning.Get<ThunderWeaponController>();
        StatusUpdate = FirstLevel;
        Hud.ShowWeaponCap(Record.maxUpgradeWeapon);
        Hud.SetStatusUpdate(StatusUpdate);
    }

    private void PickUpGun(int type)
    {
        if (WeaponType == type)
            UpdateWeapon();
        else
            ChangeWeapon(WeaponType = type);
    }

    private void HideGuns()
    {
        foreach (var gun in Weapons)
            gun.Hide();
    }

    private IEnumerator<Wait> SupperPower()
    {
        bSupperPower = true;
        Body.BoostEffect.Show();
        if (WeaponType == LightningGun)
            m_thunder.ActiveLightning(LightningSuperMode);
        yield return Wait.Seconds(3);
        Body.BoostEffect.Hide();
        bSupperPower = false;
    }
}
