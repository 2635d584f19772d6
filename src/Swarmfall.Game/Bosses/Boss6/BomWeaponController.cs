namespace Swarmfall.Game;

/// <summary>Boss 6's mine dropper.</summary>
public sealed class BomWeaponController : Component
{
    public required Template Mine { get; init; }

    public void SpawnBom(int duration, float delayTime) => Run(threadSpawnBom(duration, delayTime));

    /// <summary>Drops a number of mines, one a second, the first after a delay.</summary>
    public IEnumerator<Wait> threadSpawnBom(int duration, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        for (var mine = 0; mine < duration; mine++)
        {
            Pool.Spawn(Mine, Position);
            yield return Wait.Seconds(1);
        }
    }
}
