namespace Swarmfall.Game;

/// <summary>What happens when a data file can't be loaded.</summary>
public static class DataFailure
{
    /// <summary>
    /// Logs the problem, tells the player, and leaves a level for the main menu. A level reads its files as it starts,
    /// before the ship has taken its charges, so those are paid back.
    /// </summary>
    public static void Report(DataFileException problem)
    {
        Log.Error(problem.Message);
        ToastAndroid.showToastByStringKey("s_bad_data", long_toast: true);
        if (!SceneNames.IsLevel(Scene.Name))
            return;
        ShopManager.RefundCharges();
        Scene.Load(SceneNames.MainMenu);
    }
}
