namespace Swarmfall.Game;

/// <summary>
/// Scrolls the older level map's strip sideways under a finger, lets a flick coast to a stop, and turns the radar
/// and slides the parallax layers along while the strip is not held at one of its ends.
/// </summary>
public sealed class CameraMovement : Component
{
    /// <summary>How far the strip goes for each pixel that the finger moves, while dragged and while it coasts.</summary>
    private const float DragPace = 0.23f, CoastPace = 0.2f;

    /// <summary>The frames over which a flick's speed falls to nothing.</summary>
    private const float Friction = 30;

    /// <summary>The parallax layers stay within this distance of the middle.</summary>
    private const float ParallaxReach = 3;

    private static readonly PerRun<(float Min, float Max)> Limits = new();

    /// <summary>The colliders at the two ends of the map; their bounds give the limits of the strip.</summary>
    public required BoxCollider StartMap { get; init; }
    public required BoxCollider EndMap { get; init; }
    public required Node radar { get; init; }
    public required MapManager _maplevel { get; init; }

    /// <summary>Five layers behind and before the stops, and how fast each follows the finger.</summary>
    public Node?[] Parralax { get; } = new Node?[5];
    public float[] deltraParralax { get; } = new float[5];

    public static float minX => Limits.Value.Min;
    public static float maxX => Limits.Value.Max;

    public float camerahalfhieght { get; private set; }
    public float camerahalfwidth { get; private set; }
    public float posx { get; private set; }
    public Vector2 lastdeltaspeed { get; private set; }
    public Vector2 deltaswipe { get; private set; }
    public bool moved { get; private set; }

    protected override void OnEnabled()
    {
        (camerahalfhieght, camerahalfwidth) = (View.HalfHeight, View.HalfWidth);
        var start = StartMap.Bounds.Max.X;
        Limits.Value = (2 * start - EndMap.Bounds.Max.X + 3 * camerahalfwidth, start + 1.5f * camerahalfwidth);
        var current = _maplevel.ListLevel[_maplevel.CurrentLevel].LocalPosition.X;
        Node.LocalPosition = new Vector2(Math.Clamp(-current, minX, maxX), 0);
        posx = Node.LocalPosition.X;
        Run(CheckTouchMap());
    }

    private IEnumerator<Wait> CheckTouchMap()
    {
        while (true)
        {
            if (Input.Touches is [var touch])
                Follow(touch);
            yield return Wait.Frame;
        }
    }

    private void Follow(Touch touch)
    {
        Node.KillTweens();
        if (touch.Phase == TouchPhase.Began)
            moved = false;
        if (touch.Movement != Vector2.Zero)
        {
            moved = true;
            var swipe = touch.Movement * View.PixelsPerUnit;
            (deltaswipe, lastdeltaspeed) = (swipe, -swipe);
            Slide(swipe.X * DragPace);
        }
        if (touch.Phase == TouchPhase.Ended && moved)
            Run(Inertia(deltaswipe, Friction));
    }

    private IEnumerator<Wait> Inertia(Vector2 speed, float friction)
    {
        var isRightward = speed.X > 0;
        var running = speed.X;
        while (isRightward ? running >= 0 : running < 0)
        {
            running -= speed.X / friction;
            Slide(running * CoastPace);
            yield return Wait.Frame;
        }
    }

    /// <param name="pixels">The finger's movement in canvas pixels, already scaled by the pace.</param>
    private void Slide(float pixels)
    {
        var by = pixels * Time.StepLength;
        Node.Position += Node.Right * by;
        posx = Math.Clamp(Node.Position.X, minX, maxX);
        Node.Position = new Vector2(posx, 0);
        if (posx <= minX || posx >= maxX)
            return;
        radar.Rotate(-by * 0.5f);
        for (var layer = 0; layer < Parralax.Length; layer++)
        {
            if (Parralax[layer] is not { } parallax)
                continue;
            parallax.Position += parallax.Right * by * deltraParralax[layer];
            parallax.Position = new Vector2(Math.Clamp(parallax.Position.X, -ParallaxReach, ParallaxReach), 0);
        }
    }
}
