namespace Swarmfall.Game;

/// <summary>The ways out of a scene.</summary>
public sealed class SceneChange : Component
{
    /// <summary>Closes the loading overlay over the scene; the end of that animation loads the next one.</summary>
    public static void Through(Node overlay, string sceneName)
    {
        overlay.Show();
        ManagerGame.SCENE_NAME = sceneName;
        overlay.Get<Animator>().Play("CloseLoading");
    }

    /// <summary>The scene that was asked for, or the main menu if there is none of that name.</summary>
    public static string Destination()
    {
        if (Scene.Exists(ManagerGame.SCENE_NAME))
            return ManagerGame.SCENE_NAME!;
        Log.Error($"There is no scene \"{ManagerGame.SCENE_NAME}\"; going to the main menu.");
        return ManagerGame.SCENE_NAME = SceneNames.MainMenu;
    }

    /// <summary>Loads a scene by its place in the game's list, without the overlay.</summary>
    public void ChangeScene(int sceneNumber) => Scene.Load(sceneNumber);
}
