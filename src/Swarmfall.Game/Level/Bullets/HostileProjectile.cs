namespace Swarmfall.Game;

/// <summary>Anything fired at the ship whose damage the ship reads when it is touched.</summary>
public abstract class HostileProjectile : Component
{
    public float Damage { get; set; }
}
