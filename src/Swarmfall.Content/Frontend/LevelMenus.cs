namespace Swarmfall.Content;

// SHELL (fronta)
/// <summary>A level's pause button and menus.</summary>
public static class LevelMenus
{
    public static UIManager Build(Node scene) =>
        scene.Child("UIManager").Add(new UIManager { loadingobject = LoadingOverlay.Build(scene) });
}
