namespace Swarmfall.Content;

// SHELL (weapons)
/// <summary>What each ship carries.</summary>
public static class Armoury
{
    public static readonly Template PetShot1 = new("PetShot1", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template PetShot2 = new("PetShot2", node => node.Add(new AutoDespawnEffect()));

    private static readonly Template Lightning =
        new("Lightning", node => node.Child("gun", on: false).Add(new ThunderWeaponController()));

    /// <summary>Adds a ship's guns to its object, all switched off.</summary>
    public static AllWeapons Mount(Node ship, int model)
    {
        return new(Gun(), Gun(), Gun(), Gun(), Gun(), Lightning);

        Node Gun() => ship.Child("gun", 0, 0.5f, on: false);
    }

    /// <summary>Adds the homing missile launcher, switched off.</summary>
    public static Node MountLauncher(Node ship) => ship.Child("launcher", on: false);
}
