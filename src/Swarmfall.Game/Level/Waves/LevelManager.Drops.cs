namespace Swarmfall.Game;

// The pick-ups of a wave: its bonus rows, and the budgets that its dying enemies spend.
public sealed partial class LevelManager
{
    private const int FirstLevelWithHealth = 20;

    /// <summary>Item drops left in the wave.</summary>
    public int totalItemSpawn { get; set; }

    /// <summary>Extra weapon drops left in the wave.</summary>
    public int totalWeaponSpawn { get; set; }

    /// <summary>Super-power drops left in the wave.</summary>
    public int totalSuperSpawn { get; set; }

    /// <summary>Maybe drops an item, at a chance that spreads the wave's items over the enemies it has left.</summary>
    /// <param name="allowed">Without it the chance is drawn, but nothing falls.</param>
    public bool TryDropItem(Vector2 position, bool allowed = true)
    {
        if (Chance.Rules.Whole(0, totalenemyonrwave - 1) >= totalItemSpawn || !allowed)
            return false;
        totalItemSpawn--;
        var slot = Chance.Rules.Percent() < 50 ? ItemSlot.Upgrade
            : SelectedLevel < FirstLevelWithHealth || Chance.Rules.Percent() < 70 ? DrawWeapon()
            : ItemSlot.Health;
        Pool.Spawn(Items[slot], position);
        return true;
    }

    /// <summary>Maybe drops a super power, while the wave has one left.</summary>
    /// <inheritdoc cref="TryDropItem"/>
    public bool TryDropSuperPower(Vector2 position, int percent, bool allowed = true)
    {
        if (totalSuperSpawn < 1 || Chance.Rules.Percent() >= percent || !allowed)
            return false;
        totalSuperSpawn--;
        Pool.Spawn(Items[ItemSlot.SuperPower], position);
        return true;
    }

    /// <summary>Maybe drops one of the extra weapons that the waves of later levels have.</summary>
    /// <inheritdoc cref="TryDropItem"/>
    public void TryDropWeapon(Vector2 position, bool allowed)
    {
        if (SelectedLevel < 11 || totalWeaponSpawn < 1 || Chance.Rules.Percent() >= 20 || !allowed)
            return;
        totalWeaponSpawn--;
        Pool.Spawn(Items[DrawWeapon()], position);
    }

    private static int DrawWeapon() => Chance.Rules.Whole(0, ItemSlot.WeaponCount - 1);

    private void DropBonus(WaveData wave)
    {
        var row = 0;
        for (; wave.BonusUpgrade > 0; wave.BonusUpgrade--)
            Drop(ItemSlot.Upgrade);

        List<int> weapons = [.. Enumerable.Range(0, ItemSlot.WeaponCount)];
        for (; wave.BonusWeapon > 0; wave.BonusWeapon--)
        {
            var weapon = Chance.Rules.Pick(weapons);
            weapons.Remove(weapon);
            Drop(weapon);
        }

        void Drop(int slot) =>
            Pool.Spawn(Items[slot], new Vector2(Chance.Rules.Real(-rangex, rangex), rangey + 0.7f * ++row));
    }
}
