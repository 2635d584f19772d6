namespace Swarmfall.Content;

/// <summary>A panel over a dimmed screen. It slides in when switched on, and out in "hide" or "ScrollOut".</summary>
/// <param name="Root">Its canvas, which carries the animator and is off at first.</param>
/// <param name="Body">The panel, with its origin in the middle. The title takes its top 170 pixels.</param>
public sealed record Dialog(Node Root, Node Body, Vector2 Size)
{
    public void Open() => Root.Show();

    public void Close() => Root.Get<Animator>().Play("hide");

    /// <summary>Puts a cross on the panel's top right corner. Without a handler, it closes the dialog.</summary>
    public Button CloseButton(string name, Action? clicked = null) =>
        Body.IconButton(name, Art.Ui.Icons.Close, Size.X / 2 - 76, Size.Y / 2 - 76, clicked ?? Close, size: 96);
}
