namespace Swarmfall.Game;

/// <summary>Starts the advert service.</summary>
public sealed class InitializeKesmorAds : Component
{
    protected override void OnStarted() => Adverts.Initialise();
}

/// <summary>Marks a screen that has the banner.</summary>
public sealed class MainMenu : Component
{
    protected override void OnEnabled() => Adverts.ShowBanner();
}

/// <summary>Marks a screen that has no banner.</summary>
public sealed class BannerEnable : Component
{
    protected override void OnEnabled() => Adverts.HideBanner();
}

/// <summary>Marks the place of a native advert. It does nothing.</summary>
public sealed class NativeAd : Component;

/// <summary>Marks an offer of coins for a video. It does nothing: the hangar pays.</summary>
public sealed class CheckReward : Component
{
    public Node? RewardVideoBtn { get; init; }
    public int RewardedCoins { get; init; }

    public void CheckRewardedVideoBtn() { }
}
