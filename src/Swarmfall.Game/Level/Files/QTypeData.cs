namespace Swarmfall.Game;

/// <summary>A stat class of the common enemies.</summary>
/// <param name="BaseHealth">The health in a level's first wave.</param>
/// <param name="IncreaseHealth">The share by which the health grows with each wave.</param>
public readonly record struct QTypeData(int BaseHealth, float BulletDamage, float IncreaseHealth)
{
    public int HealthInWave(int wave) => (int)(BaseHealth * MathF.Pow(1 + IncreaseHealth, wave));

    // Well beyond the shipped classes. Past these, the enemies of a level's last wave take minutes to shoot down,
    // or two bullets kill the ship.
    private const int MostHealth = 1_000;
    private const float MostDamage = 50, MostGrowth = 0.5f;

    /// <summary>Reads a class element of the stat file. Values that it has no child for are 0.</summary>
    public static QTypeData Read(DataElement element)
    {
        var values = element.Children;
        return new QTypeData(
            values.Count > 0 ? values[0].Int(0, least: 1, most: MostHealth) : 0,
            values.Count > 1 ? values[1].Decimal(0, least: 0, most: MostDamage) : 0,
            values.Count > 2 ? values[2].Decimal(0, least: 0, most: MostGrowth) : 0);
    }
}
