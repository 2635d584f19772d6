/*
 * Moves towards target_point on every step, while a routine keeps replacing that point. The entry
 * runs for a fixed two seconds instead of ending on arrival, and the halt at death ends the drift
 * by setting moveSpeed to 0.
 */
namespace Swarmfall.Game;

/// <summary>An armoured boss that drifts between random points instead of swaying, and pays nothing.</summary>
public abstract class DriftingBoss : ArmouredBoss
{
    private static readonly Vector2 EntryEnd = new(0, 3);

    protected DriftingBoss() => (moveSpeed, target_point) = (1, new Vector2(0, 5));

    public override (int Score, int Coins) PartReward => default;

    protected override BossReward Reward => new(Score: 0, Coins: 0, WinDelay: 3.5f);

    /// <summary>How far to either side it drifts.</summary>
    protected abstract int Range { get; }

    protected override void OnStep() => StepToTarget();

    protected override IEnumerator<Wait> threadAppear()
    {
        Position = EntryStart;
        for (var left = 2f; left > 0; left -= DeltaTime)
        {
            Position = Vector2.Lerp(Position, EntryEnd, 0.05f);
            yield return Wait.Frame;
        }
    }

    protected override IEnumerator<Wait> threadChangePosition()
    {
        while (true)
        {
            target_point = Pick();
            // Points are whole numbers, so a pick can be where the boss already is; after three
            // retries it is kept.
            for (var retry = 0; retry < 3 && Position.DistanceTo(target_point) < 1e-5f; retry++)
                target_point = Pick();
            // At the initial speed of 1 this allows about 1.5 units of flight, so a farther point
            // is replaced before it is reached.
            yield return Wait.Seconds(1.5f);
        }
    }

    private Vector2 Pick() => new(Chance.Rules.Whole(-Range, Range), Chance.Rules.Whole(2, 3));
}
