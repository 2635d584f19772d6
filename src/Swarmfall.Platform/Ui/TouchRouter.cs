/*
 * Tracks each finger from press to lift through a grip stored under its number. Press grips the
 * area that TopAt finds, Move can turn the grip into a drag of the list above that area, and Lift
 * ends it. Touch areas add themselves to Areas when enabled and leave it when disabled, so hit
 * tests see just the enabled ones.
 */
namespace Swarmfall.Platform;

/// <summary>Gives each finger to the topmost touch area under it, and follows it until it lifts.</summary>
internal sealed class TouchRouter
{
    /// <summary>How far, in view units, a finger may slip on a list's button before it drags the list instead.</summary>
    private const float DragThreshold = 0.1f;

    private static readonly PerRun<TouchRouter> Run = new(() => new TouchRouter());

    private readonly Dictionary<int, Grip> grips = [];

    public static TouchRouter Current => Run.Value;

    public List<TouchArea> Areas { get; } = [];

    public TouchArea? Hovered { get; private set; }

    public bool IsShielded => Areas.Exists(static area => area is InputShield);

    public TouchArea? TopAt(Vector2 point)
    {
        TouchArea? top = null;
        foreach (var area in Areas)
        {
            if (area.Covers(point) && (top is null || IsOver(area.Node, top.Node)))
                top = area;
        }
        return top;
    }

    public void Hover(Vector2? point) => Hovered = point is { } at ? TopAt(at) : null;

    public void Press(int finger, Vector2 point)
    {
        // The topmost area is chosen before it is asked whether it is awake, so a sleeping one
        // swallows the press instead of letting it through.
        if (TopAt(point) is not { IsAwake: true } area)
            return;
        var grip = grips[finger] = new Grip(area, area.Node.FindAbove<ScrollList>()) { Point = point };
        grip.List?.Grab();
        Log.Guard(area.Node, area, static area => area.Press());
    }

    public void Move(int finger, Vector2 point)
    {
        if (grips.GetValueOrDefault(finger) is not { List: { } list } grip)
            return;
        // Point stays at the press until the threshold is passed, so small slips add up: 0.06 and
        // then 0.06 more makes 0.12, and the list moves by all of it.
        if (!grip.IsDragging && Math.Abs(point.Y - grip.Point.Y) < DragThreshold)
            return;
        // The button is let go once, here, without a click. Lift then skips its own release.
        if (!grip.IsDragging)
            Release(grip.Area, isClick: false);
        list.Drag(point.Y - grip.Point.Y);
        (grip.IsDragging, grip.Point) = (true, point);
    }

    /// <param name="point">Where it lifted; none if it was taken away.</param>
    public void Lift(int finger, Vector2? point)
    {
        if (!grips.Remove(finger, out var grip))
            return;
        grip.List?.LetGo();
        if (!grip.IsDragging)
            Release(grip.Area, isClick: point is { } at && grip.Area.IsAwake && TopAt(at) == grip.Area);
    }

    public void Wheel(Vector2 point, float notches) => TopAt(point)?.Node.FindAbove<ScrollList>()?.Wheel(notches);

    private static void Release(TouchArea area, bool isClick)
    {
        if (area.IsRunning)
            Log.Guard(area.Node, (area, isClick), static lift => lift.area.Release(lift.isClick));
    }

    /// <summary>Whether one object is drawn after another.</summary>
    internal static bool IsOver(Node a, Node b)
    {
        if (a.Depth != b.Depth)
            return a.Depth > b.Depth;
        var (levelA, levelB) = (Level(a), Level(b));
        for (var level = levelA; level > levelB; level--)
            a = a.Parent!;
        for (var level = levelB; level > levelA; level--)
            b = b.Parent!;
        // Equal after levelling means that one holds the other, and the deeper one is on top: a
        // button at level 4 beats its panel at level 2.
        if (a == b)
            return levelA >= levelB;
        // Climbs to the siblings under the nearest shared parent, where the later child wins. For
        // two separate roots the answer is true.
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.Parent is not { } parent || parent.IndexOf(a) > parent.IndexOf(b);

        static int Level(Node node) => node.Parent is null ? 0 : Level(node.Parent) + 1;
    }

    private sealed record Grip(TouchArea Area, ScrollList? List)
    {
        public Vector2 Point { get; set; }
        public bool IsDragging { get; set; }
    }
}
