namespace Swarmfall.Game;

/// <summary>The beam from one entry of a group to another enemy of its wave.</summary>
/// <param name="_Orbit">The number of the other enemy's group; below 0 there is no beam.</param>
/// <param name="indexInOrbit">The other enemy's place in that group.</param>
/// <param name="delayConnect">Seconds from when both are there to the beam.</param>
public sealed record EnemyLinking(int _Orbit, int indexInOrbit, float delayConnect)
{
    private const float MostDelay = 30;

    public static EnemyLinking Read(DataElement entry) => new(
        entry.Int(1, absent: -1), entry.Int(2, absent: -1), entry.Decimal(3, absent: 0, least: 0, most: MostDelay));
}
