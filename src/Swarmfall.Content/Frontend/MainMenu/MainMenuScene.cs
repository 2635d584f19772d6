namespace Swarmfall.Content;

// SHELL (fronta)
/// <summary>The main menu.</summary>
public static class MainMenuScene
{
    public static void Build(Node scene)
    {
        PlayField.AddCamera(scene);
        Skies.ForMenu(scene);
        var menus = scene.Add(new UIManager { loadingobject = LoadingOverlay.Build(scene) });
        var play = scene.Canvas("Menu", Depths.Menus).Button("play", 0, -300, new Vector2(500, 140), () =>
        {
            LevelManager.SelectedLevel = 1;
            menus.LoadSelectedScene(SceneNames.Level(1));
        });
        play.Face.Image(Sprite.White, size: play.Size, color: Color.Hex(0x1a5fd0));
        play.Face.Label("PLAY", 0, 0, 64);
    }
}
