namespace Swarmfall.Game;

/// <summary>The places in a level's list of pick-up templates. It begins with the weapons.</summary>
public static class ItemSlot
{
    public const int WeaponCount = 6;
    public const int Upgrade = 6;
    public const int SuperPower = 7;
    public const int Health = 8;
}
