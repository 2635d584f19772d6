namespace Swarmfall.Game;

/// <summary>Constants of the whole game.</summary>
public static class GameConfig
{
    public const bool HAS_HEALTH_GIFT = false;
    public const bool IS_TEST_TOUCH = false;
    public const bool ClearVintor = true;

    /// <summary>The index of a level's first wave.</summary>
    public const int BEGIN_WAVE = 0;

    /// <summary>The gun that a ship has when it has flown in.</summary>
    public const int DEFAULT_WEAPON = 1;

    /// <summary>The first level that does not exist.</summary>
    public const int LevelComingSoon = 27;

    public const int LastLevel = LevelComingSoon - 1;

    public static string InterstitialID_android => App.Current.Host.Setting("interstitialId");

    public static string RewardID_android => App.Current.Host.Setting("rewardedVideoId");
}
