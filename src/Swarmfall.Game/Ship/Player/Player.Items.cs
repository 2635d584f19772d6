/*
 * Spends the four consumables and times their effects. UseShield, UseMagnet, UseDoubleCoin and
 * UseBom hand their charge count to Spend, which decides whether the effect may start. The magnet
 * and the double coins end through EndAfter, the shield through the routine that resumeShield
 * runs. TakeStockOfItems must run as the level starts, because ReportItemsUsed compares the
 * charges left at a death with those totals.
 */
namespace Swarmfall.Game;

// The four consumables, spent from the item panel.
public sealed partial class Player
{
    /// <summary>An item button was pressed since the ship last moved.</summary>
    private bool useItem;

    /// <summary>The item panel.</summary>
    public required CanvasPlayerController CanvasPlayer { get; init; }

    public required Node particleMagnet { get; init; }
    public required Node _DoubleCoinEffect { get; init; }
    public required Node NuclearBom { get; init; }

    /// <summary>Every coin counts twice.</summary>
    public bool bDoubleCoin { get; private set; }

    public void UseShield()
    {
        if (Spend(ref ShopManager.countShield))
            resumeShield(_specialItemManager.Shield.timeUsing);
    }

    public void UseMagnet()
    {
        if (!Spend(ref ShopManager.countMagnet))
            return;
        particleMagnet.Show();
        EndAfter(_specialItemManager.Magnet.timeUsing, ReturnMagnet);
    }

    public void UseDoubleCoin()
    {
        if (!Spend(ref ShopManager.countDoubleCoin))
            return;
        bDoubleCoin = true;
        _DoubleCoinEffect.Show();
        EndAfter(_specialItemManager.DoubleCoin.timeUsing, ReturnDoubleCoin);
    }

    public void UseBom()
    {
        // A press while the bomb is still on costs no charge.
        if (Spend(ref ShopManager.countBom, isReady: !NuclearBom.IsOn))
            NuclearBom.Show();
    }

    /// <summary>Closes the panel and spends nothing.</summary>
    public void UseMagnetForMe()
    {
        ClickItemButton();
        CanvasPlayer.Close();
    }

    private static void ReportItemsUsed()
    {
        Report("MissingBom", ShopManager.totalBom - ShopManager.countBom);
        Report("MissingDoubleCoin", ShopManager.totalDoubleCoin - ShopManager.countDoubleCoin);
        Report("MissingMagnet", ShopManager.totalMagnet - ShopManager.countMagnet);
        Report("MissingShield", ShopManager.totalShield - ShopManager.countShield);

        // With 5 charges at the start and 3 now, 2 were used, and the event is sent once without
        // that number.
        static void Report(string eventName, int used)
        {
            if (used > 0)
                FireBaseLogEvent.LogEventNoParameter(eventName);
        }
    }

    private static void TakeStockOfItems()
    {
        ShopManager.totalBom = ShopManager.countBom;
        ShopManager.totalShield = ShopManager.countShield;
        ShopManager.totalDoubleCoin = ShopManager.countDoubleCoin;
        ShopManager.totalMagnet = ShopManager.countMagnet;
    }

    private void ClickItemButton()
    {
        // Makes the next GetTouchDown wait in CheckTouchMove, so the ship does not rush to a
        // finger that has only pressed a button.
        useItem = true;
        SoundManager.Play(Tags.audio_click);
    }

    /// <summary>
    /// Takes the charges by reference, so the count in ShopManager itself falls. The click is
    /// registered even when the use is refused, but a refusal neither closes the panel nor ends the
    /// slow motion.
    /// </summary>
    private bool Spend(ref int charges, bool isReady = true)
    {
        ClickItemButton();
        if (charges <= 0 || !isReady || !allowControll)
            return false;
        charges--;
        CanvasPlayer.ShowCharges();
        ResumeFullSpeed();
        return true;
    }

    /// <summary>A second use starts the time anew.</summary>
    private void EndAfter(float seconds, Action end)
    {
        // Without this, the timer of the first use would end the second one early. The same method
        // has to be passed each time, since the earlier call is found by it.
        CancelDelayed(end);
        After(seconds, end);
    }

    private void ReturnMagnet() => particleMagnet.Hide();

    private void ReturnDoubleCoin()
    {
        bDoubleCoin = false;
        _DoubleCoinEffect.Hide();
    }
}
