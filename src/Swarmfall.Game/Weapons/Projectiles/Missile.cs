namespace Swarmfall.Game;

// SHELL (weapons)
/// <summary>The ship's homing missile.</summary>
public sealed class Missile : PlayerProjectile
{
    /// <summary>Spends the missile, once its target has taken the damage.</summary>
    public void TriggerEnemy() => Pool.Despawn(Node);
}
