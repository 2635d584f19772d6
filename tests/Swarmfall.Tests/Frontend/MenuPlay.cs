/*
 * Gives the menu tests short names for the running menu's balance, hangar and toast, and builds
 * saves for returning players. The getters read static state, so they follow whichever session is
 * current and need one to be open.
 */
namespace Swarmfall.Tests;

/// <summary>Short ways to play the menus.</summary>
internal static class MenuPlay
{
    public static int SavedCoins => Settings.PeekInt(Tags.prefs_total_coin);

    public static ShipUpgradeManager Hangar => ShipUpgradeManager.instance!;

    public static string ShownCoins => Hangar.txtTotalCoin.Text;

    public static string? Toast => Scene.Find<OnScreenHelper>()!.Toast;

    /// <summary>A player who has played before, and whom no daily bonus awaits.</summary>
    public static HeadlessHost Returning(int coins, params (string Key, int Value)[] saved)
    {
        // The given values are written last, so a test can replace a default, such as the day
        // count of 15.
        var host =
            new HeadlessHost { Saved = { ["firstplay"] = 1, ["DaysCount"] = 15, [Tags.prefs_total_coin] = coins } };
        foreach (var (key, value) in saved)
            host.Saved[key] = value;
        return host;
    }

    public static Session MenuWith(int coins, params (string Key, int Value)[] saved) =>
        Sessions.AtMenu(host: Returning(coins, saved));

    public static void PressAll(this Session game, params string[] buttons)
    {
        foreach (var button in buttons)
            game.Press(button);
    }
}
