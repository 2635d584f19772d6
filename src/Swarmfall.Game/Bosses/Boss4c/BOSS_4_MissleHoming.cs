namespace Swarmfall.Game;

/// <summary>Boss 4c's launcher. One that is back after its loss is silent and falls at the first hit.</summary>
public sealed class BOSS_4_MissleHoming : BossPart
{
    private static readonly float[] LaunchTimes = [0.6f, 1.2f, 1.8f];

    /// <summary>Seconds before the first cycle.</summary>
    public float delay { get; init; }

    public required Template HomingMissile { get; init; }

    public required Node fire_point { get; init; }

    protected override void OnEnabled() => Reprieve();

    protected override void OnStarted() => Run(threadShootMissle());

    protected override void Die()
    {
        CancelDelayed();
        base.Die();
    }

    private IEnumerator<Wait> threadShootMissle()
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            foreach (var time in LaunchTimes)
                After(time, Shoot_Missle);
            yield return Wait.Seconds(5);
        }
    }

    private void Shoot_Missle() => Fire(HomingMissile, fire_point.Position, Rotation);
}
