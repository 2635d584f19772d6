namespace Swarmfall.Game;

/// <summary>Boss 3's launcher, which fires a homing missile every six seconds.</summary>
public sealed class BOSS_3_weapon3 : BossPart
{
    public required Template HomingMissile { get; init; }

    public required Node _FirePoint { get; init; }

    protected override bool CanBeLast => false;

    protected override void OnStarted() => Run(threadShootMissle());

    private IEnumerator<Wait> threadShootMissle()
    {
        while (true)
        {
            Fire(HomingMissile, _FirePoint.Position, _FirePoint.Rotation);
            yield return Wait.Seconds(6);
        }
    }
}
