namespace Swarmfall.Game;

/// <summary>What hatches from one egg: a type number in each of four slots, or <see cref="Empty"/>.</summary>
public sealed record ChildEgg(int[] enemyChild)
{
    public const int Slots = 4;
    public const int Empty = -1;

    public static ChildEgg Read(DataElement entry) => new([.. Enumerable.Range(1, Slots).Select(position =>
    {
        var type = entry.Int(position, absent: Empty);
        return type is < Empty or > EnemyNumber.Last || EnemyNumber.IsMedium(type)
            ? throw entry.Error(position, "is nothing that can hatch")
            : type;
    })]);
}
