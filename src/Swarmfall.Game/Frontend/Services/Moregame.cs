namespace Swarmfall.Game;

/// <summary>Buttons that lead to the store pages of two promoted games.</summary>
public sealed class Moregame : Component
{
    public string packageGame1 { get; init; } = App.Current.Host.Setting("promotedApp1");
    public string packageGame2 { get; init; } = App.Current.Host.Setting("promotedApp2");

    public void OpenMoreGame(int index)
    {
        if (index is 1 or 2)
            AppRate.openAppstore(index == 1 ? packageGame1 : packageGame2);
    }
}
