namespace Swarmfall.Content;

/// <summary>Buttons of the older scenes, which act on what a tap's ray meets rather than on the button's own click.</summary>
public static class PickedButtons
{
    /// <summary>Gives a kit button the collider and the id that a pick finds. The button keeps only its look.</summary>
    public static Button Picked(this Button button, int id)
    {
        button.Node.Add(new BoxCollider(Layers.Pick, button.Size.X, button.Size.Y));
        button.Node.Add(new ButtonSelectedName { name = id });
        return button;
    }

    /// <summary>
    /// Lets a part of a canvas come in when the canvas is switched on, and go in a named state, which switches it off.
    /// </summary>
    public static Animator ComesAndGoes(this Node canvas, Node content, float from, string leave, float to)
    {
        var animator = canvas.Add(new Animator());
        animator.State("show", 0.35f).Default().Opening().Opacity(content, Curve.Ramp(0, 1, Easing.OutQuad))
            .Y(content, Curve.Ramp(from, 0, Easing.OutCubic));
        animator.State(leave, 0.3f).Opacity(content, Curve.Ramp(1, 0, Easing.InQuad))
            .Y(content, Curve.Ramp(0, to, Easing.InCubic)).Event(1, canvas.Hide);
        return animator;
    }
}
