namespace Swarmfall.Game;

// SHELL (weapons)
/// <summary>The lightning gun.</summary>
public sealed class ThunderWeaponController : Component
{
    public void ActiveLightning(int value) { }
}
