namespace Swarmfall.Game;

// SHELL (ship)
/// <summary>The player's ship.</summary>
public sealed partial class Player : Component
{
    private static readonly PerRun<Player?> Current = new();
    private static readonly PerRun<int> WeaponLevel = new();
    private static readonly PerRun<bool> SuperPower = new();

    /// <summary>The ship of the running level. It is created before the rest of the level's objects start.</summary>
    public static Player instance => Current.Value ?? throw new InvalidOperationException("There is no ship.");

    /// <summary>The weapon level, 0 to 10.</summary>
    public static ref int StatusUpdate => ref WeaponLevel.Value;

    public static ref bool bSupperPower => ref SuperPower.Value;

    public float health { get; private set; } = 100;
    public int iScore { get; private set; }
    public int goldCount { get; private set; }
    public bool winLevel { get; private set; }
    public bool allowControll { get; private set; }

    /// <summary>The ship can be hurt.</summary>
    public bool isHurt { get; set; } = true;

    /// <summary>The gun in use, 1 to 6.</summary>
    public int WeaponType { get; set; }

    public TimeManager timeManager { get; private set; } = null!;

    public void AddScore(int value) => iScore += value;

    public void DecreaseDamage(float _damage) => health -= _damage;

    public void ChangeWeapon(int weaponType) { }

    public void ShowWin() => winLevel = true;

    protected override void OnCreated()
    {
        Current.Value = this;
        timeManager = Scene.Find<TimeManager>()!;
    }
}
