namespace Swarmfall.Content;

/// <summary>The blast door that closes over a scene that is being left. It takes all input while it does.</summary>
public static class LoadingOverlay
{
    private const float Travel = 1040;

    /// <summary>
    /// Adds the door, which is off, and a twin of it that opens as the scene begins. From the press that closes the one
    /// to the end of the other's opening, no press lands: the closing door comes in over the scene that is left.
    /// </summary>
    public static Node Build(Node scene)
    {
        var opening = scene.Canvas("Opening door", Depths.Loading);
        Slide(opening, "OpenLoading", 0.35f, Easing.InQuad).Default().Opening().Event(1, opening.Destroy);

        var overlay = scene.Canvas("Loading overlay", Depths.Loading, on: false);
        overlay.Add(new InputShield());
        var events = overlay.Add(new AnimationTriggerEvent());
        Curve closing = [(0, 1), (0.8f, 0, Easing.OutCubic)];
        Slide(overlay, "CloseLoading", 0.4f, closing.At).Opening().Event(1, events.LoadSceneName);
        return overlay;
    }

    /// <summary>Draws the door, shut.</summary>
    public static (Node Upper, Node Lower) Door(Node canvas)
    {
        var lower = canvas.Image(Art.Ui.Loading.Leaf).Node.Turned(180);
        var upper = canvas.Image(Art.Ui.Loading.Leaf).Node;
        upper.Image(Art.Ui.Loading.Lock);
        // The lock's rings turn against each other for as long as the door is shut.
        var spinner = upper.Image(Art.Ui.Loading.Spinner).Node;
        var dial = upper.Image(Art.Ui.Loading.Dial).Node;
        spinner.Loops(1.1f).Rotation(spinner, Curve.Ramp(0, -360));
        dial.Loops(2.6f).Rotation(dial, Curve.Ramp(0, 360));
        upper.Icon(Art.Ui.Icons.Ship, 0, 4, 150, Ink.Bright);
        return (upper, lower);
    }

    /// <param name="openness">From 0, shut, to 1, over the clip's time.</param>
    private static Clip Slide(Node canvas, string state, float seconds, Ease openness)
    {
        var (upper, lower) = Door(canvas);
        return canvas.Add(new Animator()).State(state, seconds).Track(time =>
        {
            // The upper leaf carries the lock, and so has farther to go.
            upper.LocalPosition = new Vector2(0, openness(time) * (Travel + 130));
            lower.LocalPosition = new Vector2(0, -openness(time) * Travel);
        });
    }
}
