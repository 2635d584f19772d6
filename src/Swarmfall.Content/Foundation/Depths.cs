namespace Swarmfall.Content;

/// <summary>The order in which things are drawn, back to front. Add or take a little to order parts within a band.</summary>
public static class Depths
{
    public const int Sky = 0;
    public const int PlayerShots = 100;
    public const int Hazards = 200;
    public const int Bosses = 300;
    public const int Enemies = 400;
    public const int Effects = 500;
    public const int Loot = 600;
    public const int Ship = 700;
    public const int HostileShots = 800;
    public const int Dimmer = 900;
    public const int TouchCatcher = 950;
    public const int Hud = 1000;
    public const int Menus = 1100;
    public const int Dialogs = 1200;
    public const int Loading = 1400;
    public const int Overlays = 1500;
}
