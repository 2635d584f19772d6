namespace Swarmfall.Game;

/// <summary>Random flight about the upper field, in diagonal steps of one to two units each way.</summary>
public static class Wander
{
    /// <summary>Draws a route whose first point is where the flier is.</summary>
    /// <param name="clearance">How far the other points stay above the bottom of the view.</param>
    public static Vector2[] Route(Vector2 from, int points, float clearance)
    {
        var least = new Vector2(0.5f - View.HalfWidth, clearance - View.HalfHeight);
        var most = new Vector2(View.HalfWidth - 0.5f, 0.75f * View.HalfHeight);
        var route = new Vector2[points];
        route[0] = from;
        for (var i = 1; i < points; i++)
        {
            var quadrant = Chance.Rules.Whole(0, 3);
            var signs = new Vector2(quadrant % 2 == 0 ? 1 : -1, quadrant < 2 ? 1 : -1);
            var step = new Vector2(Chance.Rules.Whole(10, 19), Chance.Rules.Whole(10, 19)) / 10;
            route[i] = Vector2.Clamp(route[i - 1] + signs * step, least, most);
        }
        return route;
    }

    /// <summary>Flies one route of four points at an even speed, without turning.</summary>
    public static Tween Roam(this Node flier, float clearance, float seconds) =>
        flier.Follow(Route(flier.Position, 4, clearance), seconds, PathShape.Curve).Eased(Easing.Linear);
}
