namespace Swarmfall.Content;

/// <summary>What every level stands on: the camera, slow motion, the boundary and the coins' floor.</summary>
public static class PlayField
{
    /// <summary>How far outside the view the boundary begins; far enough that things leave the picture first.</summary>
    public const float Margin = 0.6f;

    private const float Thickness = 4;

    public static void AddCamera(Node scene)
    {
        var camera = scene.Child("Main Camera");
        camera.Add(new Camera());
        camera.Add(new CameraController { shakeDuration = 0.35f, shakePower = 0.09f });
    }

    public static void Build(Node scene)
    {
        AddCamera(scene);

        var dimmer = scene.Canvas("Dimmer", Depths.Dimmer).Image(Sprite.White, size: View.CanvasSize, color: Color.Hex(0x020618, 0));
        dimmer.Node.Hide();
        scene.Child("TimeManager").Add(new TimeManager { Tranparent = dimmer });

        // A shot is taken when its tip meets the top edge, so it can't reach enemies that wait high above the view.
        var reach = View.HalfSize + new Vector2(Margin + Thickness / 2);
        var span = reach * 2 + new Vector2(Thickness);
        Edge("Top", 0, reach.Y, span.X, Thickness).Add(new BoundaryController { topBoundary = true });
        Edge("Bottom", 0, -reach.Y, span.X, Thickness).Add(new BoundaryController());
        Edge("Left", -reach.X, 0, Thickness, span.Y).Add(new BoundaryController());
        Edge("Right", reach.X, 0, Thickness, span.Y).Add(new BoundaryController());

        // Laser segments end in the upper strip, mines in the lower. The upper one lies on the top edge, as deep: a
        // finger on the top of the screen holds the ship above it, and its beam then starts past the margin.
        Edge("Upper strip", 0, reach.Y, span.X, Thickness).Tagged(Tags.Respawn);
        Edge("Lower strip", 0, -View.HalfHeight - Margin - 0.5f, span.X, 1).Tagged(Tags.Respawn);

        scene.Child("Floor", 0, -View.HalfHeight).Add(new Floor());

        Node Edge(string name, float x, float y, float width, float height) =>
            scene.Child(name, x, y).Add(new BoxCollider(Layers.Edge, width, height)).Node;
    }
}
