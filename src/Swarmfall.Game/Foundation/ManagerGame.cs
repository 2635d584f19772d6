namespace Swarmfall.Game;

/// <summary>The state that all scenes of a run share.</summary>
public static class ManagerGame
{
    private static readonly PerRun<State> Run = new();

    /// <summary>The id of the older home scene's button that was pressed last.</summary>
    public static ref int BUTTON_HOME_SELECTED => ref Run.Value.HomeButton;

    /// <summary>The coin balance while a scene runs; the settings keep it as "totalcoin".</summary>
    public static ref int COIN => ref Run.Value.Coin;

    /// <summary>Coins owed for the consumables picked for the next level.</summary>
    public static ref int COIN_BUYITEM => ref Run.Value.CoinOwed;

    /// <summary>The scene to load next.</summary>
    public static ref string? SCENE_NAME => ref Run.Value.Scene;

    /// <summary>The scene that the player came from.</summary>
    public static ref string? BACK_SCENE_NAME => ref Run.Value.BackScene;

    /// <summary>A menu panel covers the screen.</summary>
    public static ref bool UI_SHOWING => ref Run.Value.UiShowing;

    /// <summary>The ship steers by move type 2, keeping its offset from the finger.</summary>
    public static ref bool TouchMore => ref Run.Value.TouchMore;

    private struct State
    {
        public int HomeButton, Coin, CoinOwed;
        public string? Scene, BackScene;
        public bool UiShowing, TouchMore;
    }
}
