namespace Swarmfall.Game;

/// <summary>A settings key that is reserved and not in use.</summary>
public static class KeyPrefs
{
    public const string KEY_SELECT_SHIP = "com.key.prefs.KEY_SELECT_SHIP";
}
