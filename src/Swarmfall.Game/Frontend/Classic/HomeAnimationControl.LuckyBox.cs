namespace Swarmfall.Game;

/// <summary>One of the lucky box's three boxes, and what comes out of it.</summary>
/// <param name="Box">Shakes when it is opened. Its animator has the state "jump".</param>
/// <param name="rewardbox">Rises along its path from <paramref name="RewardRest"/>, then flies to the coin counter.</param>
/// <param name="ClaimPath">The way to the coin counter, without its end there.</param>
/// <param name="boxcollider">What is tapped to open it.</param>
public sealed record LuckyBoxParts(
    Node Box, Node effectbox, Node lidbox, Node rewardbox, Vector2 RewardRest, ScenePath RewardPath,
    ScenePath ClaimPath, Label coinreward, Node boxcollider);

// The lucky box: three boxes jump, one tap opens one, and its coins fly into the counter. It is free, as often as
// the player likes.
public sealed partial class HomeAnimationControl
{
    /// <summary>The id of box 1; boxes 2 and 3 have the next lower ids.</summary>
    public const int FirstBoxId = -7;

    private const int CoinsPerShare = 50, MostShares = 7;

    /// <summary>The size of the coins when they reach the counter, against their size out of the box.</summary>
    private const float ClaimedScale = 0.3f;

    /// <summary>How soon the claimed coins have shrunk, which they must before they pass beside the words.</summary>
    private const float ShrinkTime = 0.5f;

    public required Node LuckyBox { get; init; }
    public required IReadOnlyList<LuckyBoxParts> Boxes { get; init; }
    public required Node closecollider { get; init; }
    public required Node blackTransparent { get; init; }

    public int totalCoinReward { get; private set; }

    /// <summary>The box that was opened last.</summary>
    private LuckyBoxParts? opened;

    /// <summary>Sends the open box's coins to the counter, which shows them when they arrive.</summary>
    public void ClaimReward()
    {
        if (opened is not { } box)
            return;
        blackTransparent.Hide();

        // The coins go into the counter, which then says how many they were: their figure would cross the words on
        // the way and land over the counter's own.
        box.coinreward.Node.Hide();
        box.rewardbox.ScaleTo(new Vector2(ClaimedScale), ShrinkTime);
        box.rewardbox.Follow([.. box.ClaimPath.Waypoints, CoinBarPos], box.ClaimPath).OnComplete(CompleteClaimReward);
    }

    private void OpenLuckyBox()
    {
        homeButton[1].Get<Animator>().Play("HomeButtonZoomIn", 0);
        homeButton[0].Get<Animator>().Play("HomeButtonleave1", 0);
        homeButton[2].Get<Animator>().Play("HomeButtonleave3", 0);
        Tweens.KillAll();
        foreach (var box in Boxes)
        {
            box.effectbox.Hide();
            box.rewardbox.LocalPosition = box.RewardRest;
            box.rewardbox.LocalScale = Vector2.One;
            box.lidbox.Show();
        }
        LuckyBox.Show();
        Run(RandomBoxJump());
    }

    private void CloseLuckyBox()
    {
        StopRoutines();
        LuckyBox.Get<Animator>().Play("LuckyBoxHide", 0);
        headUI.Hide();
        bottomUI.Hide();
        ManagerGame.BUTTON_HOME_SELECTED = NothingId;
        midUI.Hide();
        Run(OpenHomeAnimate());
    }

    private IEnumerator<Wait> RandomBoxJump()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Rules.Whole(1, 3));
            Chance.Looks.Pick(Boxes).Box.Get<Animator>().Play("jump", 0);
            yield return Wait.Frame;
        }
    }

    /// <param name="index">0 for box 1.</param>
    private void OpenBoxAnimate1(int index)
    {
        closecollider.Hide();
        foreach (var box in Boxes)
            box.boxcollider.Hide();
        Boxes[index].Box.Shake(0.3f, 1).OnComplete(() => Run(BoxAnimate2(Boxes[index])));
    }

    private IEnumerator<Wait> BoxAnimate2(LuckyBoxParts box)
    {
        totalCoinReward = Chance.Rules.Whole(1, MostShares) * CoinsPerShare;
        // Paid as soon as it is drawn, since it is shown at once: a game ended while the coins fly must not lose them.
        Wallet.Earn(totalCoinReward);
        opened = box;
        box.effectbox.Show();
        box.lidbox.Hide();
        yield return Wait.Seconds(0.1f);

        box.rewardbox.Show();
        var path = box.RewardPath;
        box.rewardbox.Follow(path.Waypoints, path).OnComplete(completeAnimate);
        box.rewardbox.ScaleTo(new Vector2(1.5f), path.Duration);
        box.coinreward.Text = $"{totalCoinReward}";
        box.coinreward.Node.Show();
        yield return Wait.Frame;
    }

    private void completeAnimate() => ClaimReward();

    /// <summary>The coins arrive, and the counter counts them in. They were paid when the box showed them.</summary>
    private void CompleteClaimReward()
    {
        DefineFunctions.SetTextFormat(ManagerGame.COIN, Cointxt);
        foreach (var box in Boxes)
            box.rewardbox.Hide();
        opened = null;
        closecollider.Show();
    }
}
