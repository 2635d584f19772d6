namespace Swarmfall.Game;

// SHELL (level)
/// <summary>The common enemy.</summary>
public sealed partial class Enemy : Component
{
    public int Health { get; set; }
    public bool isChildBoss { get; set; }
    public bool isDead { get; private set; }
    public LevelManager _levelmanager { get; set; } = null!;

    public void DecreaseHealth(float damage) => Health -= (int)damage;

    public void FlyRandom() { }

    public void SpawnFromBlackHole() { }
}
