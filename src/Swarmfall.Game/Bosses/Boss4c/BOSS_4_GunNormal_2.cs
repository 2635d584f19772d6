namespace Swarmfall.Game;

/// <summary>Boss 4c's laser gun, which fires five bolts straight down.</summary>
public sealed class BOSS_4_GunNormal_2 : BossPart
{
    public required Template Bolt { get; init; }

    public required Node fire_point { get; init; }

    protected override bool CanBeLast => false;

    protected override void OnStarted() => Run(threadShoot_Laser());

    /// <summary>Starts one more round of bolts beside the one that runs, which doubles the gun's fire.</summary>
    public void Shoot() => Run(threadShoot_Laser());

    private IEnumerator<Wait> threadShoot_Laser()
    {
        while (true)
        {
            for (var bolt = 0; bolt < 5; bolt++)
            {
                Fire(Bolt, fire_point.Position);
                yield return Wait.Seconds(0.2f);
            }
            yield return Wait.Seconds(8);
        }
    }
}
