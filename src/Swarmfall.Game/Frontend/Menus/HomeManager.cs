namespace Swarmfall.Game;

/// <summary>A smaller switcher between a start screen with its level map and the ship chooser.</summary>
public sealed class HomeManager : Component
{
    public required Node CanVasChooseShip { get; init; }
    public required Node CanvasStart { get; init; }
    public required Node Maplevel { get; init; }
    public required ShopManager _shopmanager { get; init; }
    public required Label leveltxt { get; init; }

    public void SelectClick()
    {
        ShowChooser(true);
        leveltxt.Text = $"{LevelManager.SelectedLevel}";
    }

    public void BackToMainSelect() => ShowChooser(false);

    private void ShowChooser(bool shown)
    {
        _shopmanager.ResetItem();
        CanVasChooseShip.SetOn(shown);
        CanvasStart.SetOn(!shown);
        Maplevel.SetOn(!shown);
    }
}
