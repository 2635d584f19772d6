namespace Swarmfall.Game;

/// <summary>The bomb's blast, which wipes out enemy bullets and asteroids and hurts common enemies.</summary>
public sealed class ActiveNuclearBom : Component
{
    public required SpecialItemManager _specialItemManager { get; init; }

    protected override void OnContactEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.bulletenemy or Tags.bulletenemy2:
                Pool.Despawn(other.Node);
                break;
            case Tags.asteriod:
                Pool.Despawn(other.Node.Parent!);
                break;
            case Tags.chicken:
                other.Find<Enemy>()?.DecreaseHealth(_specialItemManager.Bomb.damage);
                break;
        }
    }
}
