namespace Swarmfall.Game;

// SHELL (weapons)
/// <summary>Anything that the ship fires whose damage a target may read when it is touched.</summary>
public abstract class PlayerProjectile : Component
{
    public int Damage { get; set; }
}
