namespace Swarmfall.Content;

// SHELL (level)
/// <summary>The scene of a level.</summary>
public static class LevelScene
{
    public static void Build(Node scene, int level)
    {
        PlayField.Build(scene);
        Skies.ForLevel(scene, level);
        ShipRig.Build(scene, LevelMenus.Build(scene));
        scene.Child("Levelmanager").Add(new LevelManager { _leveldata = scene.Child("LevelData").Add(new LevelData()) });
    }
}
