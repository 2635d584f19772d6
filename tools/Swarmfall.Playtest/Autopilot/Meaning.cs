namespace Swarmfall.Playtest;

/// <summary>What a collider is to the autopilot.</summary>
/// <param name="Harm">Roughly the health that touching it costs.</param>
/// <param name="Worth">How many units it is worth flying to shoot or to collect it.</param>
internal readonly record struct Meaning(float Harm, float Worth = 0, bool IsTarget = false)
{
    public static Meaning Of(Collider collider)
    {
        if (collider.Layer == Layers.Loot)
            return new Meaning(Harm: 0, Worth: collider.Tag == Tags.item ? 12 : 3.5f);
        if (collider.Layer == Layers.Target)
            return new Meaning(Harm: collider.Tag == Tags.chicken ? 10 : 18, Worth: 3, IsTarget: true);
        return new Meaning(Harm: collider.Tag switch
        {
            Tags.blackhole => 100,
            Tags.ultra_laser_boss => 80,
            Tags.laser_boss => 30,
            _ => 10,
        });
    }
}
