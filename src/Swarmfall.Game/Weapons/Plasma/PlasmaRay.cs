/*
 * Holds one target through a TargetLock, moves its end object there each frame and deals damage
 * from a routine. Spawning sets the damage, then StartAttackEnemy must follow before the first
 * frame, or OnFrame finds no target and stops the ray.
 */
namespace Swarmfall.Game;

/// <summary>A ray from a plasma ball that stays on one target and hurts it about nine times a second.</summary>
public sealed class PlasmaRay : Component
{
    private const float HitInterval = 0.11f;

    private TargetLock hold;

    public required Node endObject { get; init; }

    public int levelBonus { get; init; }

    public int damage { get; private set; }

    public PlasmaBall? _plasmaBallClass { get; set; }

    /// <summary>None once the target has died or left.</summary>
    public Node? TargetEnemy => hold.Target;

    public void StartAttackEnemy(Node enemy)
    {
        hold = new TargetLock(enemy);
        endObject.Position = enemy.Position;
        Run(AttackEnemy());
    }

    public void StopAttackEnemy()
    {
        _plasmaBallClass?.listPlasmaRay.Remove(this);
        Pool.Despawn(Node);
    }

    protected override void OnEnabled() => damage = Firepower.With(levelBonus);

    /// <summary>
    /// A default hold has no target, so a reused ray starts without its last one.
    /// </summary>
    protected override void OnDisabled() => (hold, endObject.LocalPosition) = (default, default);

    protected override void OnFrame()
    {
        if (TargetEnemy is { } target)
            endObject.Position = target.Position;
        else
            StopAttackEnemy();
    }

    private IEnumerator<Wait> AttackEnemy()
    {
        while (TargetEnemy is not null)
        {
            yield return Wait.Seconds(HitInterval);
            // Asks again because the target may have gone during the wait; the first hit lands
            // after 0.11 seconds, not at once.
            if (TargetEnemy is { } target)
                Firepower.Hurt(target, damage);
        }
        StopAttackEnemy();
    }
}
