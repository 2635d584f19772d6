namespace Swarmfall.Game;

/// <summary>The older shop scene's balance, and its way back to the scene that the player came from.</summary>
public sealed class ShopSceneBack : Component
{
    public required Label Cointxt { get; init; }
    public required Node loadingobject { get; init; }

    /// <summary>The older map, if the player came from there, and else the older home scene.</summary>
    public static string Destination => ManagerGame.BACK_SCENE_NAME == SceneNames.Map ? SceneNames.Map : SceneNames.Home;

    public void Back()
    {
        SoundManager.Play(Tags.audio_click);
        SceneChange.Through(loadingobject, Destination);
    }

    protected override void OnStarted()
    {
        ManagerGame.COIN = Settings.GetInt(Tags.prefs_total_coin);
        DefineFunctions.SetTextFormat(Wallet.Spendable, Cointxt);
    }
}
