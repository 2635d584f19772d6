namespace Swarmfall.Content;

// SHELL (fronta): restyle, with the loading scene.
/// <summary>The overlay that closes over a scene that is being left. It takes all input while it shows.</summary>
public static class LoadingOverlay
{
    public static Node Build(Node scene)
    {
        var overlay = scene.Canvas("Loading overlay", Depths.Loading, on: false);
        overlay.Add(new InputShield());
        var cover = overlay.Image(Sprite.White, size: View.CanvasSize, color: Color.Hex(0x050818)).Node;
        var events = overlay.Add(new AnimationTriggerEvent());
        overlay.Add(new Animator()).State("CloseLoading", 0.4f).Opacity(cover, [0, 1]).Event(1, events.LoadSceneName);
        return overlay;
    }
}
