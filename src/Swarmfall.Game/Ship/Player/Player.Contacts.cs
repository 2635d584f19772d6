/*
 * Turns the ship's collisions into score, pick-ups or damage. OnContactEnter sorts a new touch by
 * its tag: an item goes to TakeItem, a coin to TakeCoin, and a tag with a price in CostOfTouching
 * to DecreaseDamage. OnContactStay adds repeated burns while a boss's laser stays on the ship. The
 * gold counted here is what the summaries later pay.
 */
namespace Swarmfall.Game;

// What touching things costs or gives.
public sealed partial class Player
{
    private const int FirstLevelOfHotLasers = 25, FramesPerLaserBurn = 5;

    private int silverCount, copperCount;

    /// <summary>Spawned where a pick-up is taken.</summary>
    public required Template AddScoreEffect { get; init; }

    public int iScore { get; private set; }

    /// <summary>The coins earned in this level.</summary>
    public int goldCount { get; private set; }

    public void AddScore(int value)
    {
        iScore += value;
        Hud.txtScore.ShowNumber(iScore);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.item)
            TakeItem(other.Get<ItemManager>());
        else if (other.Tag == Tags.coin)
            TakeCoin(other.Get<Coins>().type);
        else if (CostOfTouching(other) is { } damage)
            DecreaseDamage(damage);
    }

    /// <summary>
    /// Burns only on frames whose number divides by 5. This comes on top of the one-off cost of
    /// entry: below level 25 a boss laser takes 10 at first and then 5 a burn, all before armour.
    /// </summary>
    protected override void OnContactStay(Collider other)
    {
        if (Time.FrameCount % FramesPerLaserBurn != 0)
            return;
        if (other.Tag == Tags.laser_boss)
            DecreaseDamage(LevelManager.SelectedLevel < FirstLevelOfHotLasers ? 5 : 10);
        else if (other.Tag == Tags.ultra_laser_boss)
            DecreaseDamage(20);
    }

    /// <summary>
    /// Null means that the touch is free, which differs from 0: DecreaseDamage would flash the
    /// warning even for 0. A black hole's 1000 still takes 100 through an armour of 0.9, enough to
    /// empty full health.
    /// </summary>
    private static float? CostOfTouching(Collider other) => other.Tag switch
    {
        Tags.bulletenemy or Tags.bulletenemy2 or Tags.bullet_torque_enemy or Tags.rocket_enemy =>
            other.Get<HostileProjectile>().Damage,
        Tags.chicken or Tags.laser_boss => 10,
        Tags.Enemy => 15,
        Tags.asteriod => 20,
        Tags.ultra_laser_boss => 50,
        Tags.blackhole => 1000,
        _ => null,
    };

    private void TakeItem(ItemManager item)
    {
        AddScore(50);
        Pool.Spawn(AddScoreEffect, item.Position);
        SoundManager.Play(Tags.audio_eatitem);
        switch (item.TypeOfItem)
        {
            case <= ItemManager.ItemType.weapon5:
                PickUpGun((int)item.TypeOfItem + 1);
                break;
            case ItemManager.ItemType.weapomthunder:
                PickUpGun(LightningGun);
                break;
            case ItemManager.ItemType.upgrade:
                UpdateWeapon();
                break;
            case ItemManager.ItemType.health:
                SetHealth(health + 20, unit: "%");
                break;
            case ItemManager.ItemType.supperpower:
                StartSuperPower();
                break;
        }
        Pool.Despawn(item.Node);
    }

    /// <summary>Two coppers make three silvers, and two silvers four golds; each at most once a coin.</summary>
    private void TakeCoin(Coins.coin_type type)
    {
        var worth = bDoubleCoin ? 2 : 1;
        switch (type)
        {
            case Coins.coin_type.gold:
                AddScore(15);
                goldCount += worth;
                break;
            case Coins.coin_type.silver:
                AddScore(10);
                silverCount += worth;
                break;
            case Coins.coin_type.copper:
                AddScore(5);
                copperCount += worth;
                if (copperCount >= 2)
                    (copperCount, silverCount) = (copperCount - 2, silverCount + 3);
                break;
        }
        // A gold coin skips this step. With 1 copper and 1 silver held, a single copper gives 4
        // silvers; 2 of them become 4 golds, and 2 wait for the next silver or copper.
        if (type != Coins.coin_type.gold && silverCount >= 2)
            (silverCount, goldCount) = (silverCount - 2, goldCount + 4);
        Hud.ShowCoins(goldCount);
    }
}
