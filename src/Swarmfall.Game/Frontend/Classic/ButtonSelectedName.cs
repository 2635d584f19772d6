namespace Swarmfall.Game;

/// <summary>The number of a picture that acts as a button in the older scenes, which pick what lies under a tap.</summary>
public sealed class ButtonSelectedName : Component
{
    private static readonly PerRun<ButtonSelectedName?> Latest = new();

    /// <summary>The one that started last.</summary>
    public static ButtonSelectedName? instance => Latest.Value;

    /// <summary>What the button stands for: a level's number on the map, a home-screen button's id.</summary>
    public required int name { get; init; }

    /// <summary>The button of a layer that lies under a point of the view and is drawn over any others there.</summary>
    public static ButtonSelectedName? Under(Vector2 point, Layer layer)
    {
        var world = Camera.ToWorld(point);
        return Physics.All(layer).Where(collider => collider.Touches(world)).MaxBy(collider => collider.Node.Depth)
            ?.Node.Find<ButtonSelectedName>();
    }

    /// <summary>A level button's own click. It does nothing: the map picks what lies under the tap.</summary>
    public void ButtonClickLevel() { }

    protected override void OnStarted() => Latest.Value = this;
}
