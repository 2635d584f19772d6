/*
 * Pays for the level and plays the closing summary. ShowSumary follows a victory and
 * ShowSumaryLose a defeat; both begin with Settle, which puts the coins in the wallet, and then
 * animate the numbers. Their last step shows the double button, and a completed advert leads to
 * ClickTheDoubleScoreBtn, which pays mycoins once more. hasPaid keeps ShowWin from starting
 * another victory after the payment.
 */
namespace Swarmfall.Game;

// The two summaries, which pay the level's coins, and the advert that pays them once more.
public sealed partial class Player
{
    private const string LevelCoinsKey = "goldCount";
    private static readonly Wait Beat = Wait.Seconds(0.3f);

    private bool hasPaid;

    /// <summary>The coins have been doubled.</summary>
    private bool addOnce;

    /// <summary>What the summary added to the balance.</summary>
    private int mycoins;

    public required SummaryView sumaryView { get; init; }

    public void ClickAdTheDoubleScoreBtn() => Adverts.ShowRewardedVideo(CheckCharacterReward);

    private static void CollectGameobject()
    {
        CollectObjectPool.CollectGameobject();
        Pool.DespawnAll(Tags.bulletenemy2, Tags.Enemy, Tags.Boss);
        SoundManager.Stop(Tags.audio_ultra_heavy_laser);
        SoundManager.Stop(Tags.audio_impact_laser);
        SoundManager.Stop(Tags.audio_laser);
    }

    private static IEnumerator<Wait> increaseValueTextEffect(Label text, int value)
    {
        // Below 20, value / 20 would be 0 and the loop would never end, so small values step by 5.
        // A value of 1000 takes 20 frames, and 200 takes 40.
        var step = value > 200 ? value / 20 : 5;
        for (var shown = 0; shown < value; shown += step)
        {
            text.Text = $"{shown}";
            yield return Wait.Frame;
        }
        // The loop stops short of the value: 203 is counted by tens up to 200, and this line shows
        // the rest.
        text.Text = $"{value}";
    }

    /// <summary>Pays the level's coins and clears the view for the summary.</summary>
    private void Settle(int coins)
    {
        (hasPaid, mycoins) = (true, coins);
        Settings.SetInt(LevelCoinsKey, Settings.GetInt(LevelCoinsKey) + coins);
        Wallet.Earn(coins);
        Hud.Node.Hide();
        CollectGameobject();
    }

    private IEnumerator<Wait> ShowSumary()
    {
        // Health is paid here in whole coins, before ConvertH2C adds the same amount to goldCount
        // for show. With 40 coins and 72.5 health, 112 are paid, and goldCount climbs from 40 to
        // 112 over 72 frames. Settling after that would pay the health twice.
        Settle(goldCount + (int)health);
        // Compared before the old score is overwritten; an equal score is no record.
        var isRecord = Settings.GetInt(Tags.prefs_high_score) < iScore;
        if (isRecord)
            Settings.SetInt(Tags.prefs_high_score, iScore);
        sumaryView.OpenWon((int)health, isRecord);
        yield return Run(CountScoreAndCoins(sumaryView.txtSumaryBaseCoin));

        yield return Run(ConvertH2C());
        sumaryView.Play(SummaryView.hashPanel5);
        yield return Beat;
        sumaryView.Play(SummaryView.hashPanel6);
        yield return Beat;
        // Comes last because DoubleTheScore writes to the same total label as the counting
        // routines above.
        sumaryView.DoubleCoinBtn.Show();
    }

    private IEnumerator<Wait> ShowSumaryLose()
    {
        Settle(goldCount);
        sumaryView.OpenLost();
        yield return Run(CountScoreAndCoins(sumaryView.txtSumaryTotalCoin));

        sumaryView.Play(SummaryView.hashPanel7);
        yield return Beat;
        sumaryView.DoubleCoinBtn.Show();
    }

    private IEnumerator<Wait> CountScoreAndCoins(Label coins)
    {
        yield return Beat;
        yield return Run(increaseValueTextEffect(sumaryView.txtSumaryScore, iScore));
        yield return Beat;
        yield return Run(CountCoins(coins, goldCount));
    }

    private IEnumerator<Wait> CountCoins(Label text, int coins)
    {
        yield return Run(increaseValueTextEffect(text, coins));
        sumaryView.Play(SummaryView.hashPanel4);
        yield return Beat;
        // After a win, the count ran in the base coin label, so this gives the total label the
        // figure from which ConvertH2C counts on.
        sumaryView.txtSumaryTotalCoin.Text = $"{coins}";
    }

    /// <summary>Each frame, a point of health becomes a coin.</summary>
    private IEnumerator<Wait> ConvertH2C()
    {
        for (var left = (int)health - 1; left >= 0; left--)
        {
            sumaryView.txtSumaryHealth.Text = $"{left}";
            sumaryView.HealthBonus.Text = $"{(int)health - left}";
            sumaryView.txtSumaryTotalCoin.Text = $"{++goldCount}";
            yield return Wait.Frame;
        }
    }

    private void CheckCharacterReward(bool completed, string advertiser)
    {
        LogRewardedVideo(completed, advertiser);
        if (completed)
            ClickTheDoubleScoreBtn();
    }

    /// <summary>Pays at once, so the coins are safe however the player leaves, and no others are doubled.</summary>
    private void ClickTheDoubleScoreBtn()
    {
        if (addOnce)
            return;
        addOnce = true;
        Wallet.Earn(mycoins);
        Run(DoubleTheScore());
    }

    private IEnumerator<Wait> DoubleTheScore()
    {
        sumaryView.txtSumaryTotalCoin.Text = "0";
        sumaryView.ShowDoubled();
        CollectGameobject();
        yield return Beat;
        // After a payment of 112 this counts up to 224. It is display only, as the wallet received
        // the second 112 before the routine began.
        yield return Run(CountCoins(sumaryView.txtSumaryTotalCoin, 2 * mycoins));
        sumaryView.Play(SummaryView.hashPanel7);
        Settings.SetInt("ResultAD", 0);
        Log.Debug($"P Coins {Settings.GetInt(Tags.prefs_total_coin)}");
    }
}
