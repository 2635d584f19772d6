namespace Swarmfall.Game;

/// <summary>Makes the particles on its object burn the ship, each as it enters.</summary>
/// <remarks>The particle system needs <see cref="Layers.Ship"/> as its trigger.</remarks>
public sealed class FireParticleController : Component, IParticleListener
{
    private const float Burn = 3;

    public void OnParticlesEntered(int count)
    {
        for (var particle = 0; particle < count; particle++)
            Player.instance.DecreaseDamage(Burn);
    }
}
