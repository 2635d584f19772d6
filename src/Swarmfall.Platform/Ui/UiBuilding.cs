namespace Swarmfall.Platform;

/// <summary>Short ways to describe menus. On a canvas, lengths are pixels of a 1080 by 1920 view, with y up.</summary>
public static class UiBuilding
{
    /// <summary>Adds a canvas that covers the view, with its origin in the middle.</summary>
    public static Node Canvas(this Node scene, string name, int depth, Pace pace = Pace.RealTime, bool on = true)
    {
        var canvas = scene.Child(name, on: on).Scaled(1 / View.PixelsPerUnit).AtDepth(depth);
        (canvas.FixedToScreen, canvas.Pace) = (true, pace);
        return canvas;
    }

    /// <summary>Adds a canvas that rides on an object of the world, as a health bar does.</summary>
    public static Node WorldCanvas(this Node node, string name, float x = 0, float y = 0, bool on = true) =>
        node.Child(name, x, y, on).Scaled(1 / View.PixelsPerUnit);

    /// <summary>Adds a picture, at its own size unless one is given.</summary>
    public static Image Image(this Node node, Sprite sprite, float x = 0, float y = 0, Vector2? size = null, Color? color = null) =>
        node.Child(sprite.Name, x, y).Add(new Image(sprite) { Size = size, Color = color ?? Color.White });

    /// <summary>Adds a line of text. If it is given a width, it shrinks to fit that.</summary>
    public static Label Label(
        this Node node, string text, float x, float y, float size, Color? color = null,
        TextAlign align = TextAlign.Centre, TextWeight weight = TextWeight.SemiBold, float width = 0) =>
        node.Child("label", x, y).Add(
            new Label(text, size) { Color = color ?? Color.White, Align = align, Weight = weight, Width = width });

    /// <summary>Adds a button. Draw its look on its <see cref="Platform.Button.Face"/>.</summary>
    public static Button Button(this Node node, string name, float x, float y, Vector2 size, Action? clicked = null)
    {
        var holder = node.Child(name, x, y);
        return holder.Add(new Button(size, holder.Child("face")) { Clicked = clicked });
    }
}
