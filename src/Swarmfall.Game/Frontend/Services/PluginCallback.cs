namespace Swarmfall.Game;

/// <summary>What the helper library tells the game.</summary>
public interface PluginCallback
{
    void onRewardedVideoAdClosed();

    void onRewarded();

    void onRewardedVideoAdFailedToLoad();

    void onBuyClicked();
}

/// <summary>A listener that lets everything pass.</summary>
public class AndroidPluginCallback : PluginCallback
{
    public void onRewardedVideoAdClosed() { }

    public void onRewarded() { }

    public void onRewardedVideoAdFailedToLoad() { }

    public virtual void onBuyClicked() { }
}
