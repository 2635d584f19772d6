namespace Swarmfall.Game;

/// <summary>Returns what is left of a fight to the pool when its scene starts.</summary>
public sealed class CollectObjectPool : Component
{
    public static void CollectGameobject() => Pool.DespawnAll(
        Tags.chicken, Tags.coin, Tags.bullet_player, Tags.bullet_ice_player, Tags.bullet_sin_player,
        Tags.laser_player, Tags.bulletenemy, Tags.explorebullet);

    protected override void OnStarted() => CollectGameobject();
}
