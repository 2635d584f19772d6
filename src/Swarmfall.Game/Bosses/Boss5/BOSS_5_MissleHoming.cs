namespace Swarmfall.Game;

/// <summary>Boss 5's launcher, which fires a homing missile every five seconds.</summary>
public sealed class BOSS_5_MissleHoming : BossPart
{
    public required Template HomingMissile { get; init; }

    protected override bool CanBeLast => false;

    protected override void OnStarted() => Run(threadShootMissle());

    private IEnumerator<Wait> threadShootMissle()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            Shoot_Missle();
            yield return Wait.Seconds(5);
        }
    }

    /// <summary>A missile flies toward its own left, so a quarter turn sends it down.</summary>
    private void Shoot_Missle() => Fire(HomingMissile, Position, 90);
}
