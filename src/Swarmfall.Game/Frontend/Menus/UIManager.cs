namespace Swarmfall.Game;

// SHELL (fronta)
/// <summary>A scene's menu controller.</summary>
public sealed partial class UIManager : Component
{
    public required Node loadingobject { get; init; }

    public void LoadSelectedScene(string namescene)
    {
        SoundManager.Play(Tags.audio_click);
        SceneChange.Through(loadingobject, namescene);
    }

    public void MenuWinLoseClickEvent(string eventname) => LoadSelectedScene(SceneNames.MainMenu);
}
