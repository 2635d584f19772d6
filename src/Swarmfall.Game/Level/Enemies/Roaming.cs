namespace Swarmfall.Game;

/// <summary>The random walk of whatever wanders over the view.</summary>
public static class Roaming
{
    /// <summary>So many points, the start first, each a diagonal step from the one before.</summary>
    /// <param name="floor">How far above the bottom of the view the walk stays.</param>
    public static Vector2[] Points(Vector2 start, int count, float floor)
    {
        var least = new Vector2(-View.HalfSize.X + 0.5f, -View.HalfSize.Y + floor);
        var most = new Vector2(View.HalfSize.X - 0.5f, 0.75f * View.HalfSize.Y);
        var points = new Vector2[count];
        points[0] = start;
        for (var i = 1; i < count; i++)
        {
            var quadrant = Chance.Rules.Whole(0, 3);
            var step = new Vector2(Chance.Rules.Whole(10, 19), Chance.Rules.Whole(10, 19)) / 10;
            var signs = new Vector2(quadrant % 2 == 0 ? 1 : -1, quadrant < 2 ? 1 : -1);
            points[i] = Vector2.Clamp(points[i - 1] + step * signs, least, most);
        }
        return points;
    }

    /// <summary>Flies one walk of four points at an even speed, without turning.</summary>
    /// <inheritdoc cref="Points"/>
    public static Tween Roam(this Node flier, float floor, float seconds) =>
        flier.Follow(Points(flier.Position, 4, floor), seconds, PathShape.Curve).Eased(Easing.Linear);
}
